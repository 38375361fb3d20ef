/*
 * Opens the HUD and three panels in one play world, takes one button from each, and checks that
 * the star images under it carry a child image with the video icon.
 */
using Engine;
using Velmoor.Tests.Wiring;
using Velmoor.UI;
using Zorbel.UI;

namespace Velmoor.Tests.Screens;

/// <summary>Every button that pays by a rewarded video shows its star with the video badge on it, on the HUD and on each panel.</summary>
public sealed class VideoBadgeTests
{
    [Fact]
    public void Each_star_that_means_watch_a_video_wears_the_video_badge()
    {
        using var w = new PlayWorld(signInPrompt: false);
        var buttons = new List<(string, UIButton?)> { ("skip", w.Hud.mObjSkip!.GetComponent<UIButton>()) };
        buttons.Add(("chest", Open<UIPanelProgChest>(w, GameManager.ProgChestPanel).mBtnOpenVideo));
        buttons.Add(("sign-in treble", Open<UIPanelSign>(w, GameManager.SignPanel).mBtnTreble));
        buttons.Add(("challenge gate", Open<UIPanelTrace>(w, UIPanelTrace.PanelName).mBtnPlay));
        foreach (var (name, button) in buttons)
        {
            // The panel fields are nullable, so an unwired button fails here, before it is
            // dereferenced.
            Assert.NotNull(button);
            // Inactive children count too, so a star hidden in the current state must also wear
            // its badge.
            var stars = button!.SceneObject.GetComponentsInChildren<Image>(includeInactive: true).Where(i => i.Sprite?.Name == "icon_star").ToList();
            Assert.True(stars.Count > 0, $"the {name} button expected to show a star");
            foreach (var star in stars)
            {
                var badge = star.Transform.Children.Select(c => c.SceneObject.GetComponent<Image>()).FirstOrDefault(i => i?.SceneObject.Name == VideoBadge.Name);
                Assert.True(badge?.Sprite?.Name == "icon_video", $"the star on the {name} button expected to wear the video badge");
            }
        }
    }

    /// <summary>
    /// A null from Show becomes an exception naming the panel, and one simulated second passes
    /// before the panel's buttons are read.
    /// </summary>
    private static T Open<T>(PlayWorld w, string name) where T : UIPanel
    {
        var panel = UIPanelManager.Show<T>(name) ?? throw new InvalidOperationException(name + " did not open");
        w.Host.StepSeconds(1f);
        return panel;
    }
}
