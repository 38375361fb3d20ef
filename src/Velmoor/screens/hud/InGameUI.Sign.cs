using Engine;

namespace Velmoor.UI;

// The daily sign-in from the HUD: the calendar button.
public sealed partial class InGameUI
{
    public SceneObject? mObjSign;
}
