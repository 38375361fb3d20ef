namespace Velmoor;

/// <summary>The HUD's undo button as the flow drives it: shaken to hint at undo after a failed attempt.</summary>
public interface IUndoButton
{
    void Shake();
}

/// <summary>The tutorial guide: refreshed after every level the scene builder builds.</summary>
public interface INewbieGuide
{
    void RefreshUI();
}

/// <summary>Where short tips rise into view ("Skip" after a skipped level).</summary>
public interface ITipShower
{
    void Show(string tip);
}

/// <summary>What the flow asks of the unlock-skin panel it opens when a skin chest fills.</summary>
public interface IUnlockSkinPanel
{
    void Init(bool bFree, string objName, bool bSkin);
}

/// <summary>What the flow asks of the open-box panel it opens when 3 or more keys are held.</summary>
public interface IOpenBoxPanel
{
    void OnInit();
}
