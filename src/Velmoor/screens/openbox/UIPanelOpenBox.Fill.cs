using System.Globalization;
using System.Numerics;
using Engine;

namespace Velmoor;

// Preparing one opening: the big prize, the shuffled fill of the other boxes from the prize table, the keys.
public sealed partial class UIPanelOpenBox
{
    /// <summary>Prepares one opening; called by the opener right after the panel is shown.</summary>
    public void OnInit()
    {
        ChooseBigPrizeKind();
        m_RewardDiamondDict.Clear();
        foreach (var row in m_RewardDiamond) m_RewardDiamondDict[row.num] = row.Clone();
        if (m_RewardDiamondDict.Count == 0 || m_Boxes.Length == 0)
        {
            Trace.LogError("open-box panel has no prize table or no boxes");
            return;
        }
        var max = m_RewardDiamondDict.Keys.Max();
        var min = m_RewardDiamondDict.Keys.Min();
        var random = GameServices.Random;

        var boxes = m_Boxes.ToList();
        var big = boxes[random.Range(0, boxes.Count)];
        boxes.Remove(big);
        Trace.Log("暂时没有皮肤");
        m_DiamondBigReward = max;
        m_RewardDiamondDict[max].maxNum -= 1;
        Fill(big, max);
        if (itemJson != null) big.SetImg(MonsterSprite(itemJson.objName));
        if (m_DiamonNumBig != null) m_DiamonNumBig.Value = max.ToString(CultureInfo.InvariantCulture);

        var shuffled = new List<UIBox>(boxes.Count);
        while (boxes.Count > 0)
        {
            var pick = boxes[random.Range(0, boxes.Count)];
            boxes.Remove(pick);
            shuffled.Add(pick);
        }
        for (var i = shuffled.Count - 1; i >= 0; i--)
        {
            var amount = DrawAmount(random.Range(0, 100));
            Fill(shuffled[i], amount <= 0 ? min : amount);
        }
        shuffled.Clear();
        m_RewardDiamondDict.Clear();

        keysTaken = G.keyNum;
        G.keyNum = 0;
        ResetKeys();
        m_CanBoutKeyTimes = 1;
        m_OfferOpen = false;
        m_GetKeyBtnLayer?.SetActive(false);
        m_ConfirmBtn?.SceneObject.SetActive(true);
    }

    /// <summary>The amount of the first row at or above the drawn threshold that still has boxes to give; 0 when none.</summary>
    private int DrawAmount(int d)
    {
        // d / 100 rather than d × 0.01: the float of 0.3 must equal a row's rate of 0.3 exactly.
        var threshold = d / 100f;
        foreach (var row in m_RewardDiamond)
        {
            var working = m_RewardDiamondDict[row.num];
            if (working.rate < threshold || working.maxNum < 1) continue;
            working.maxNum -= 1;
            return working.num;
        }
        return 0;
    }

    private static void Fill(UIBox box, int amount)
    {
        box.OnInit(amount, null, amount);
        if (box.GetComponent<CanvasGroup>() is { } group)
        {
            Tweens.Kill(group);
            group.Alpha = 1f;
        }
        box.SceneObject.SetActive(true);
    }

    private void ChooseBigPrizeKind()
    {
        itemJson = null;
        if (!SkinDataUtil.isUnlockAllMonster())
        {
            itemJson = SkinDataUtil.randomMonstrItem(-1);
            if (itemJson != null && mImgMonster != null) mImgMonster.Sprite = MonsterSprite(itemJson.objName);
        }
        mObjGold?.SetActive(itemJson == null);
        mObjMonster?.SetActive(itemJson != null);
    }

    private Sprite? MonsterSprite(string skinName) => sprites_monster.FirstOrDefault(s => s.Name == skinName);

    /// <summary>Three lit keys at full scale in a shown row.</summary>
    private void ResetKeys()
    {
        keyTimes = KeyUses;
        m_Keys?.SceneObject.SetActive(true);
        mObjHint?.SetActive(true);
        for (var i = 0; i < KeyUses; i++)
        {
            if (m_Keys?.GetKey(i) is not { } key) continue;
            key.active = true;
            if (key.on == null) continue;
            Tweens.Kill(key.on.Transform);
            key.on.Transform.LocalScale = Vector3.One;
        }
    }
}
