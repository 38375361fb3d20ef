/*
 * Checks how the game sits in its window: which part it draws in, how pixels map into that part
 * and back, and how size and position survive a restart. The mapping tests chain Letterbox with
 * InputBridge, which turns downward rows into upward screen points. The placement tests save to or
 * fill an in-memory store and read it back through WindowPlacement.Load, whose size arguments are
 * the defaults. The last test covers screenshot file names.
 */
using System.Numerics;

namespace Engine.Raylib.Tests.Window;

public class WindowComfortTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]    // tall enough: the whole window
    [InlineData(600, 1000, 0, 0, 600, 1000)]  // exactly the widest shape
    [InlineData(800, 1000, 100, 0, 600, 1000)] // tall but too wide for portrait: a centred column
    [InlineData(900, 900, 180, 0, 540, 900)]   // square: still portrait, in a column
    [InlineData(1000, 600, 0, 0, 1000, 600)]   // landscape: the whole window
    [InlineData(1920, 1080, 0, 0, 1920, 1080)]
    public void The_game_fills_portrait_and_landscape_windows_and_takes_a_centred_column_of_a_squarish_one(int w, int h, int x, int y, int vw, int vh)
    {
        // 0.6 is the widest portrait shape, as width over height. At 800 x 1000 the column is 0.6
        // x 1000 = 600 wide and starts at (800 - 600) / 2 = 100.
        var box = Letterbox.For(w, h, 0.6f);
        Assert.Equal(new Letterbox(x, y, vw, vh), box);
        Assert.Equal(x == 0, box.IsFullWindow(w, h));
    }

    [Fact]
    public void A_window_pixel_maps_into_the_column_and_keeps_its_height()
    {
        var box = Letterbox.For(800, 1000, 0.6f);
        // The column starts at x = 100, so that comes off x; it is as tall as the window, so y
        // stays.
        Assert.Equal(new Vector2(0, 100), box.FromWindow(new Vector2(100, 100)));
        Assert.Equal(new Vector2(0, 1000 - 100), InputBridge.ToEngine(box.FromWindow(new Vector2(100, 100)), box.Height));
    }

    [Theory]
    [InlineData(800, 1000, 10.5f, 20f)]  // a column: the bars' width is added back
    [InlineData(1000, 600, 0f, 600f)]    // the whole window: the top row
    public void A_point_of_the_drawn_area_goes_back_to_the_window_pixel_it_came_from(int w, int h, float x, float y)
    {
        var box = Letterbox.For(w, h, 0.6f);
        // In the first case this is (110.5, 980). FromWindow gives (10.5, 980), ToEngine (10.5,
        // 20), and ToWindow must lead back to (110.5, 980).
        var window = new Vector2(box.X + x, box.Height - y);
        Assert.Equal(window, box.ToWindow(InputBridge.ToEngine(box.FromWindow(window), box.Height)));
    }

    [Fact]
    public void The_placement_round_trips_through_the_settings()
    {
        var store = new MemoryKeyValueStore();
        // The negative y is deliberate: a window may lie above the main screen, so such a position
        // must survive.
        new WindowPlacement(700, 1100, (40, -20), true).Save(store);
        Assert.Equal(new WindowPlacement(700, 1100, (40, -20), true), WindowPlacement.Load(store, 540, 960));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(100, 960)]       // narrower than the window's minimum
    [InlineData(540, -5)]
    [InlineData(99999, 960)]     // beyond any screen
    public void A_damaged_size_falls_back_to_the_default(int width, int height)
    {
        var store = new MemoryKeyValueStore();
        store.SetInt(WindowPlacement.WidthKey, width);
        store.SetInt(WindowPlacement.HeightKey, height);
        var placement = WindowPlacement.Load(store, 540, 960);
        Assert.Equal((540, 960), (placement.Width, placement.Height));
    }

    [Fact]
    public void A_size_written_as_text_by_hand_falls_back_to_the_default()
    {
        var store = new MemoryKeyValueStore();
        store.SetString(WindowPlacement.WidthKey, "700");
        // This height is valid by itself, yet 960 is expected: one unreadable side discards the
        // pair, so a saved side is not mixed with a default one.
        store.SetInt(WindowPlacement.HeightKey, 1100);
        var placement = WindowPlacement.Load(store, 540, 960);
        Assert.Equal((540, 960), (placement.Width, placement.Height));
    }

    [Fact]
    public void A_fresh_store_gives_the_default_size_and_lets_the_system_place_the_window()
    {
        // A null position is what leaves the placing to the system.
        Assert.Equal(new WindowPlacement(540, 960, null, false), WindowPlacement.Load(new MemoryKeyValueStore(), 540, 960));
    }

    [Fact]
    public void A_position_far_off_every_screen_is_not_restored()
    {
        var store = new MemoryKeyValueStore();
        // The size is valid, so only the position gives a reason to reject anything.
        new WindowPlacement(600, 900, (int.MaxValue, 10), false).Save(store);
        Assert.Null(WindowPlacement.Load(store, 540, 960).Position);
    }

    [Fact]
    public void Screenshot_names_sort_by_time_inside_the_folder()
    {
        // The two times differ by one millisecond. Zero padding, 008 against 009, makes plain text
        // order match time order.
        var first = WindowHost.ScreenshotName("/data/screenshots", new DateTime(2026, 3, 4, 5, 6, 7, 8));
        var later = WindowHost.ScreenshotName("/data/screenshots", new DateTime(2026, 3, 4, 5, 6, 7, 9));
        Assert.Equal("/data/screenshots/velmoor-20260304-050607-008.png", first);
        Assert.True(string.CompareOrdinal(first, later) < 0);
    }
}
