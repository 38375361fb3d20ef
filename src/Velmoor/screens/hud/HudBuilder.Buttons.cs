using System.Numerics;
using Engine;
using static Velmoor.UI.UiKit;

namespace Velmoor.UI;

public static partial class HudBuilder
{
    private static readonly Vector2 LabelSize = new(140f, 48f);
    /// <summary>The mode row's height from the top: under the keys, its captions clear of the board's far row.</summary>
    private const float RowY = -240f;

    /// <summary>
    /// One row under the keys, above the board's far row on every board (the board takes the whole width, so a
    /// button beside it would cover its corner cells): difficult levels and the home button share the first place,
    /// the challenge gate next to them, the skin shop beside the progress box; the sign-in calendar in the top bar.
    /// </summary>
    private static void BuildModeButtons(InGameUI ui, Transform root, Func<string, Sprite?> s)
    {
        var diff = Button<ChallengeBtn>(root, "mObjDiff", TopLeft, new(78f, RowY), RoundButton, s("btn_purple"));
        diff.gameType = 1;
        Picture(diff.Transform, "Icon", Centre, new(0f, 8f), new(64f, 64f), s("icon_star"));
        ui.mImgDiff = Caption(diff.Transform);
        ui.mObjDiff = diff.SceneObject;

        var main = Button<MainBtn>(root, "mObjMain", TopLeft, new(78f, RowY), RoundButton, s("btn_green"));
        Picture(main.Transform, "Icon", Centre, new(0f, 4f), new(68f, 68f), s("icon_home"));
        ui.mObjMain = main.SceneObject;

        var challenge = Button<ChallengeBtn>(root, "mObjChallenge", TopLeft, new(226f, RowY), RoundButton, s("btn_red"));
        challenge.gameType = 2;
        Picture(challenge.Transform, "Icon", Centre, new(0f, 8f), new(64f, 64f), s("icon_lock"));
        ui.mImgChallenge = Caption(challenge.Transform);
        challenge.objWen = Badge(challenge.Transform, s);
        ui.mObjChallenge = challenge.SceneObject;

        var skin = Button<SkinShopBtn>(root, "mObjSkin", TopRight, new(-262f, RowY), RoundButton, s("btn_yellow"));
        Picture(skin.Transform, "Icon", Centre, new(0f, 8f), new(64f, 64f), s("icon_gift"));
        ui.mImgSkin = Caption(skin.Transform);
        ui.mObjSkin = skin.SceneObject;

        // in the top bar between the level and pause: a finger drawing on the board never crosses it
        var sign = Button<SignBtn>(root, "mObjSign", TopRight, new(-194f, -72f), new(96f, 96f), s("btn_green"));
        Picture(sign.Transform, "Icon", Centre, new(0f, 2f), new(60f, 60f), s("icon_calendar"));
        sign.objBadge = Badge(sign.Transform, s);
        ui.mObjSign = sign.SceneObject;
    }

    /// <summary>The red dot with a "!" at a round button's corner.</summary>
    private static SceneObject Badge(Transform button, Func<string, Sprite?> s)
    {
        var badge = Picture(button, "objWen", TopRight, new(-10f, -10f), new(40f, 40f), s("circle"));
        badge.Color = Color.FromHex("#FF3B4E");
        Label(badge.Transform, "Mark", Centre, Vector2.Zero, new(40f, 40f), "!", 30, Color.White);
        return badge.SceneObject;
    }

    /// <summary>Skip and undo side by side at the bottom, big enough for a thumb.</summary>
    private static void BuildBottomButtons(InGameUI ui, Transform root, Func<string, Sprite?> s)
    {
        var size = new Vector2(210f, 120f);
        // Centred above the advert banner strip, so a tap on them never lands on the banner.
        var y = AdOverlayView.BannerHeight + size.Y / 2f + 15f;
        var skip = Button<SkipBtn>(root, "mObjSkip", Bottom, new(-140f, y), size, s("btn_yellow"));
        Picture(skip.Transform, "Icon", new(0f, 0.5f), new(58f, 6f), new(64f, 64f), s("icon_skip"));
        VideoBadge.On(Picture(skip.Transform, VideoOffer.BadgeName, TopRight, new(-22f, -22f), new(40f, 40f), s("icon_star")).Transform);
        VideoOffer.Mark(skip, AdsPlacement.Skip);
        ui.mImgSkip = Picture(skip.Transform, "mImgSkip", Centre, new(30f, 6f), LabelSize, null);
        ui.mObjSkip = skip.SceneObject;

        var undo = Button<UndoBtn>(root, "mObjUndo", Bottom, new(140f, y), size, s("btn_blue"));
        var face = Stretch(undo.Transform, "Face");
        Picture(face.Transform, "Icon", new(0f, 0.5f), new(58f, 6f), new(64f, 64f), s("icon_undo"));
        ui.mImgUndo = Picture(face.Transform, "mImgUndo", Centre, new(30f, 6f), LabelSize, null);
        undo.animator = HudAnimations.UndoShake(undo.SceneObject, "Face");
        ui.mObjUndo = undo.SceneObject;
    }

    /// <summary>The lettered name under a round button's icon.</summary>
    private static Image Caption(Transform button)
    {
        // a word painted shorter than the box (at the letter height of the longest caption) keeps its shape
        var caption = Picture(button, "Label", Bottom, new(0f, -10f), LabelSize, null);
        caption.PreserveAspect = true;
        return caption;
    }
}
