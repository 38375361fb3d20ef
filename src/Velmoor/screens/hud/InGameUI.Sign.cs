using Engine;

namespace Velmoor.UI;

// The daily sign-in from the HUD: the calendar button, and the panel opened by itself at the first level start
// of a day on which a reward waits.
public sealed partial class InGameUI
{
    public SceneObject? mObjSign;
    public Text? mTxtSign;

    private readonly SignInPrompt m_SignPrompt = new();

    /// <summary>Called at every level start; the prompt decides whether today's offer is due.</summary>
    private void PromptSignIn() => m_SignPrompt.OpenAtLevelStart();
}
