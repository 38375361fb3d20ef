using Engine;

namespace Velmoor.UI;

// The daily sign-in from the HUD: the calendar button and its caption.
public sealed partial class InGameUI
{
    public SceneObject? mObjSign;
    public Text? mTxtSign;
}
