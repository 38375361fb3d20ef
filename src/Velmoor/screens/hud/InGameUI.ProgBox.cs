using System.Globalization;
using System.Numerics;
using Engine;

namespace Velmoor.UI;

// The HUD at level start and the progress box of the skin chest track.
public sealed partial class InGameUI
{
    private const float ProgBoxFillSeconds = 1f;
    private static readonly Vector2 RewardIconSize = new(200f, 200f);

    public void OnInit()
    {
        RefreshGold();
        if (m_LevelText != null) m_LevelText.Value = string.Format(CultureInfo.InvariantCulture, "{0} {1}", Localised.Text(LevelKey()), ShownLevel());
        if (m_KeyPart != null) m_KeyPart.keys = G.keyNum;
        ShowKeys();
        RefreshProgBox();
        ResetOverlay();
    }

    public const string HardLevelKey = "_hardlevel", ChallengeLevelKey = "_challengelevel";

    /// <summary>The label's word names the mode, so a hard or challenge level never reads as a normal one.</summary>
    private static string LevelKey() => Mode switch
    {
        GameType.Difficult => HardLevelKey,
        GameType.Challenge => ChallengeLevelKey,
        _ => "_level",
    };

    /// <summary>The level number the label shows: counted from 1 in every mode.</summary>
    private static int ShownLevel()
    {
        switch (Mode)
        {
            case GameType.Difficult: return MG.difflevel;
            case GameType.Challenge: return MG.challengelevel;
            default:
                var debugLevel = Logic.dataGame?.debugMode?.debugLevel ?? -1;
                return (debugLevel >= 0 ? debugLevel : MG.level) + 1;
        }
    }

    /// <summary>Shows the box as it stood before the level being played.</summary>
    public void RefreshProgBox()
    {
        if (Mode != GameType.Normal)
        {
            RefreshBoxUI(false);
            return;
        }
        var v = ProgChestUtil.fLvPrgo(GameDataUtil.progDay, out var lv, out var end);
        bShowOver = v > 1f;
        if (!bShowOver && lv != null)
        {
            SetProgBoxText(end - 1, lv.lv);
            if (mImgProgBoxRwd != null)
            {
                mImgProgBoxRwd.Sprite = getSpr(lv.rwd);
                if (mImgProgBoxRwd.RectTransform is { } rect) rect.SizeDelta = RewardIconSize;
            }
            if (mImgProgBox != null) mImgProgBox.FillAmount = (end - 1) / (float)lv.lv;
        }
        RefreshBoxUI(true);
    }

    /// <summary>Fills the box one step at the end of a won level, then runs <paramref name="action"/>; at once when there is no box.</summary>
    public void ShowProgBox(Action? action)
    {
        if (Mode != GameType.Normal)
        {
            action?.Invoke();
            return;
        }
        var v = ProgChestUtil.fLvPrgo(GameDataUtil.progDay, out var lv, out var end);
        if (v > 1f || lv == null || mImgProgBox == null)
        {
            action?.Invoke();
            return;
        }
        mImgProgBox.FillAmount = (end - 1) / (float)lv.lv;
        var need = lv.lv;
        mImgProgBox.DOFillAmount(v, ProgBoxFillSeconds).SetEase(Ease.Linear).SetUpdate(true).OnComplete(() =>
        {
            SetProgBoxText(end, need);
            action?.Invoke();
        });
    }

    private void SetProgBoxText(int done, int need)
    {
        if (mTxtProgBox != null) mTxtProgBox.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", done, need);
    }
}
