using Velmoor.Content;

namespace Velmoor.Tests.Content;

/// <summary>The window's icon comes from the painted sprite set instead of a second painting of the badge.</summary>
public sealed class GameIconTests
{
    [Fact]
    public void The_window_icon_from_the_sprite_set_is_the_badge_painted_at_the_launchers_first_size()
    {
        var icon = GameIcon.WindowIcon(GameSprites.Create());
        var painted = GameIcon.Paint(GameIcon.LauncherSizes[0]);

        Assert.Equal((painted.Width, painted.Height), (icon.Width, icon.Height));
        Assert.Equal(painted.Pixels, icon.Pixels);
    }
}
