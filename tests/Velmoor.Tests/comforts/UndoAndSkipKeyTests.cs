/*
 * Plays one short scene twice, once with a tap on a button and once with the matching key, and
 * compares snapshots to show that both inputs end in the same state. Run makes a fresh world for
 * each pass, so nothing carries over between the two. The other tests count clicks while the
 * button is hidden, covered by a panel, or the pointer is held in a drag.
 */
using System.Numerics;
using Engine;
using Velmoor.Tests.Field;

namespace Velmoor.Tests.Comforts;

using Key = Engine.Input.Key;

public sealed class UndoAndSkipKeyTests
{
    /// <summary>
    /// Holds only strings and flags, so record equality compares two runs by content; a list member
    /// would compare by reference.
    /// </summary>
    private sealed record Snapshot(string Vehicles, bool Shaking, string Events, bool AdvertShown);

    private static Snapshot Take(ComfortWorld w)
    {
        var vehicles = string.Join(" | ", w.Field.Logic.allVehicles.Select(v =>
            $"{Round(v.Transform.Position)} ready={v.isReady} points={v.m_WayPoints.Count} line={v.drawLine?.pointCount}"));
        return new Snapshot(vehicles, w.Undo.animator!.Enabled, string.Join(", ", w.CustomEvents), w.Overlay.IsAdvertVisible);
    }

    /// <summary>
    /// Three decimals hide tiny float differences: 1.00004 and 1 both print as 1.000.
    /// </summary>
    private static string Round(Vector3 p) => $"({p.X:F3}, {p.Y:F3}, {p.Z:F3})";

    /// <summary>Draws, lets the car fly a moment, then acts; the key's press falls on the frame where the click lands.</summary>
    private static (Snapshot before, Snapshot after) Run(Func<ComfortWorld, Component> button, Key[]? keys)
    {
        using var w = new ComfortWorld();
        w.DrawAndRelease();
        w.StepSeconds(0.3f);
        var before = Take(w);
        if (keys == null)
        {
            w.Click(button(w));
            w.Step();
        }
        else
        {
            w.Step(2);
            w.PressKeys(keys);
        }
        w.StepSeconds(0.2f);
        return (before, Take(w));
    }

    public static TheoryData<Key[]> UndoKeys => new() { new[] { Key.Z }, new[] { Key.LeftControl, Key.Z }, new[] { Key.RightControl, Key.Z } };

    [Theory]
    [MemberData(nameof(UndoKeys))]
    public void Z_after_a_drawing_leaves_the_game_as_the_undo_button_does(Key[] keys)
    {
        var (before, tapped) = Run(w => w.Undo, null);
        var (_, pressed) = Run(w => w.Undo, keys);
        // Two runs in which nothing happened would also be equal, so the tap must first be shown
        // to change the vehicles.
        Assert.NotEqual(before.Vehicles, tapped.Vehicles);
        Assert.Contains("UNDO", tapped.Events);
        Assert.Equal(tapped, pressed);
    }

    [Fact]
    public void S_opens_the_skip_offer_as_the_skip_button_does()
    {
        var (before, tapped) = Run(w => w.Skip, null);
        var (_, pressed) = Run(w => w.Skip, [Key.S]);
        Assert.False(before.AdvertShown);
        Assert.True(tapped.AdvertShown);
        Assert.Contains("SKIP", tapped.Events);
        Assert.Equal(tapped, pressed);
    }

    [Fact]
    public void A_key_does_nothing_while_the_button_is_hidden_or_the_pointer_is_held_in_a_drag()
    {
        using var w = new ComfortWorld();
        var clicks = 0;
        w.Undo.onClick.AddListener(() => clicks++);
        w.Undo.SceneObject.SetActive(false);
        w.PressKeys(Key.Z);
        Assert.Equal(0, clicks);

        w.Undo.SceneObject.SetActive(true);
        var car = w.Field.Car();
        var start = car.m_StartPoint with { Y = 0f };
        w.Field.Host.Pointer(start, true);
        // The pointer goes down on the car's start point and moves 0.4 along negative Z without
        // being released, which makes it a drag.
        w.Field.Host.Pointer(start + new Vector3(0f, 0f, -0.4f), true);
        w.PressKeys(Key.Z);
        Assert.Equal(0, clicks);
        // The pointer is still held after the key press, so the zero was counted during the drag.
        Assert.True(w.World.Input.Held);

        // Once the pointer is released the same key counts, which proves the listener works and
        // gives the zeros above their meaning.
        w.Field.Host.Pointer(start + new Vector3(0f, 0f, -0.4f), false);
        w.PressKeys(Key.Z);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_key_does_nothing_while_a_panel_covers_its_button_as_a_tap_there_would_not()
    {
        using var w = new ComfortWorld();
        var clicks = 0;
        w.Undo.onClick.AddListener(() => clicks++);
        // Both buttons feed one counter, so a single zero covers both keys and the tap.
        w.Skip.onClick.AddListener(() => clicks++);
        w.Open<UIPanelPause>(UIPanelPause.PanelName);
        w.PressKeys(Key.Z);
        w.PressKeys(Key.S);
        w.Click(w.Undo);
        Assert.Equal(0, clicks);
    }
}
