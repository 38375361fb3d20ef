using Engine;
using Zorbel.UI;

namespace Velmoor.UI;

/// <summary>
/// The buttons that offer a rewarded video: each carries an <see cref="AdsButton"/> of its placement, which dims
/// its video badge while no video is ready; a tap then says so in a short tip instead of doing nothing.
/// </summary>
public static class VideoOffer
{
    public const string NoVideoKey = "_novideo";
    /// <summary>Name of a button's video badge picture; a button without one dims its own picture.</summary>
    public const string BadgeName = "Video";

    /// <summary>Makes <paramref name="button"/> an offer of <paramref name="placement"/>'s video.</summary>
    public static T Mark<T>(T button, AdsPlacement placement) where T : UIButton
    {
        var ads = button.SceneObject.AddComponent<AdsButton>();
        ads.mBtnThis = button;
        ads.adName = placement.adName;
        ads.adsType = placement.type;
        var badges = button.SceneObject.GetComponentsInChildren<Image>(includeInactive: true).Where(i => i.SceneObject.Name == BadgeName).ToArray();
        ads.mSprChild = badges.Length > 0 ? badges : button.GetComponent<Image>() is { } own ? [own] : [];
        return button;
    }

    /// <summary>Before a rewarded video is asked for: with none ready the player is told (a load is asked for as ever).</summary>
    public static void TellWhenNone(AdsPlacement placement)
    {
        if (placement.type != AdsType.Reward || AdsUtil.IsReady(placement.type, placement.scene, placement.sub)) return;
        EngineLog.Info($"no video ready for {placement.adName}: the player is told");
        UITip.Show(Localised.Text(NoVideoKey));
    }
}
