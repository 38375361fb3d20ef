using Engine;
using Zorbel.UI;

namespace Velmoor.UI;

/// <summary>Undoes the attempt; <see cref="Shake"/> draws attention to it until it is used.</summary>
public sealed class UndoBtn : UIButton, IUndoButton
{
    /// <summary>Plays the shake while enabled.</summary>
    public Animator? animator;

    protected override void Awake()
    {
        base.Awake();
        onClick.AddListener(OnClick);
    }

    public void Shake()
    {
        if (animator != null) animator.Enabled = true;
    }

    private void OnClick()
    {
        Logic.Instance.Undo();
        HudEvents.Undo();
        if (animator != null) animator.Enabled = false;
    }
}
