/*
 * Sets an energy bar's value within range, below 0 and above 1, and checks that the clamped
 * number, such as 3 becoming 1, is both stored and shown as the image's fill.
 */
using Engine;
using Zorbel.Scenes;

namespace Zorbel.Tests.Scenes;

public class EnergyBarTests
{
    [Theory]
    [InlineData(0.25f, 0.25f)]
    [InlineData(-1f, 0f)]
    [InlineData(3f, 1f)]
    public void The_value_is_kept_within_0_and_1_and_shown_as_the_fill(float set, float shown)
    {
        using var t = new TestWorld();
        var obj = new SceneObject("Bar", rect: true);
        var bar = obj.AddComponent<EnergyBar>();
        bar.m_Fill = obj.AddComponent<Image>();

        bar.value = set;

        Assert.Equal(shown, bar.value);
        Assert.Equal(shown, bar.m_Fill.FillAmount);
    }
}
