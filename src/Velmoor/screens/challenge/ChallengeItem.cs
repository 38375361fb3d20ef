using System.Globalization;
using Engine;

namespace Velmoor.UI;

/// <summary>
/// One cell of the difficult-level map: its number within the page (none on the gift level closing every page of
/// 16), and the look of the current, a passed or a locked level against the stored <c>difflevel</c>.
/// </summary>
public sealed class ChallengeItem : Behaviour
{
    public const int GiftEvery = 16;
    public const int CurrentSprite = 0;
    public const int PassedSprite = 1;
    public const int LockedSprite = 2;

    /// <summary>Backgrounds: current level, passed level, locked level.</summary>
    public List<Sprite?> sprites = new();
    public Image? mImg;
    public Text? mTxtLv;
    public SceneObject? objGift;
    public SceneObject? objhg;
    public SceneObject? objLock;

    /// <summary>The level's position in the difficult list, counted from 1.</summary>
    public int idx;
    public string id = "";

    public void InitData(int idx, string id)
    {
        this.idx = idx;
        this.id = id;
        RefreshUI();
    }

    public void RefreshUI()
    {
        var current = MG.difflevel;
        var gift = idx % GiftEvery == 0;
        if (mTxtLv != null) mTxtLv.Value = gift ? "" : (idx % GiftEvery).ToString(CultureInfo.InvariantCulture);
        objGift?.SetActive(gift);
        objhg?.SetActive(false);
        objLock?.SetActive(false);
        mTxtLv?.SceneObject.SetActive(true);
        if (idx == current) SetBackground(CurrentSprite);
        else if (idx < current)
        {
            SetBackground(PassedSprite);
            objhg?.SetActive(true);
        }
        else
        {
            SetBackground(LockedSprite);
            objLock?.SetActive(true);
            mTxtLv?.SceneObject.SetActive(false);
        }
    }

    private void SetBackground(int index)
    {
        if (mImg != null && index < sprites.Count) mImg.Sprite = sprites[index];
    }
}
