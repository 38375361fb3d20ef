namespace Velmoor;

/// <summary>The sound switch: flips <see cref="SoundManager.mute"/>; its on look means sound on.</summary>
public sealed class UISoundBtn : UISwitchBtn
{
    public bool mute { set => ShowOn(!value); }

    protected override bool Flip()
    {
        SoundManager.mute = !SoundManager.mute;
        return !SoundManager.mute;
    }
}
