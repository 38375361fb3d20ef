/*
 * Builds small scene trees and asks WindowHost.IsClickable about single objects, with no window
 * open. The answer depends on an enabled click handler on the object or above it.
 */
namespace Engine.Raylib.Tests.Window;

/// <summary>Which UI hit turns the mouse cursor into a pointing hand.</summary>
public class CursorTests
{
    private sealed class Clickable : Behaviour, IPointerClickHandler
    {
        public void OnPointerClick(PointerEventData eventData) { }
    }

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the tests do not share this world.
    /// </summary>
    private readonly World _world = new(new SimulatedClock());

    [Fact]
    public void A_hit_on_a_clickable_element_or_a_part_of_one_shows_the_hand()
    {
        var button = new SceneObject(_world, "button", null, rect: true);
        button.AddComponent<Clickable>();
        var label = new SceneObject(_world, "label", button.Transform, rect: true);

        Assert.True(WindowHost.IsClickable(button));
        // The label has no handler of its own; the one on its parent counts.
        Assert.True(WindowHost.IsClickable(label));
    }

    [Fact]
    public void Plain_pictures_disabled_buttons_and_no_hit_keep_the_arrow()
    {
        var picture = new SceneObject(_world, "picture", null, rect: true);
        var button = new SceneObject(_world, "button", null, rect: true);
        button.AddComponent<Clickable>().Enabled = false;

        Assert.False(WindowHost.IsClickable(picture));
        Assert.False(WindowHost.IsClickable(button));
        Assert.False(WindowHost.IsClickable(null));
    }
}
