using Engine;

namespace Velmoor.UI;

// The daily sign-in from the HUD: the calendar button, and the panel opened by itself at a level start.
public sealed partial class InGameUI
{
    public SceneObject? mObjSign;

    /// <summary>Opens the sign-in panel at the day's first normal level start with a reward; null turns that off.</summary>
    public SignInPrompt? signInPrompt = new();

    private void OfferSignInAtLevelStart() => signInPrompt?.OpenAtLevelStart();
}
