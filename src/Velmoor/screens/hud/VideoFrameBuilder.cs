using System.Numerics;
using Engine;
using Velmoor.Content;
using Zorbel.UI;
using static Velmoor.UI.UiKit;

namespace Velmoor.UI;

/// <summary>
/// The idle video as scene content: a small framed card at the right edge of the HUD, below the skin shop button,
/// with the video on top, the title in the band under it and a button over the whole card. The card stays hidden
/// until the player has a first frame, so without a host message nothing shows.
/// </summary>
public static class VideoFrameBuilder
{
    /// <summary>The name the host's message is addressed to.</summary>
    public const string RootName = "VideoControll";
    public static readonly Vector2 CardPosition = new(-104f, -620f);
    public static readonly Vector2 CardSize = new(192f, 168f);

    /// <param name="layer">The canvas layer of the HUD.</param>
    public static VideoControll Build(RectTransform layer)
    {
        var root = Rect(layer.Transform, RootName, TopRight, CardPosition, CardSize);
        VideoControll video = null!;
        Inactive(root, obj =>
        {
            video = obj.AddComponent<VideoControll>();
            var playerObject = Stretch(root.Transform, "VideoPlayer");
            var player = playerObject.AddComponent<StillFramePlayer>();
            video.videoPlayer = player;

            var card = AddImage(Stretch(playerObject.Transform, "image"), null);
            card.PreserveAspect = false;
            player.target = card;
            player.stillFrame = StillFrame.Create();
            video.image = card;

            var band = CardSize.Y * StillFrame.TitleBand / StillFrame.Height;
            var title = Label(card.Transform, "mTxtName", Bottom, new(0f, band * 0.5f + 6f), new(CardSize.X - 28f, band - 8f), "", 24, Color.White);
            title.ResizeTextForBestFit = true;
            video.mTxtName = title;

            var button = Button<UIButton>(card.Transform, "mBtnClick", Centre, Vector2.Zero, CardSize, null);
            button.GetComponent<Image>()!.Color = Color.Clear;
            video.mBtnClick = button;
        });
        return video;
    }
}
