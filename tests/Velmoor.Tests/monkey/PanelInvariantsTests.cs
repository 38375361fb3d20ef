/*
 * Opens the pause panel on the play scene, breaks one thing about the panel or its cover, and
 * looks for the matching message from PanelInvariants.Violations. That call returns a list of
 * messages for the world it is given, and an empty list means the check passed. OpenPause gives
 * the tests a common starting point.
 */
using Velmoor.Tests.Wiring;
using Zorbel.UI;
using Zorbel.UI.Panel;

namespace Velmoor.Tests.Monkey;

/// <summary>The panel check on the real play scene: an opened panel passes; each planted fault of the stack or the cover is named.</summary>
public sealed class PanelInvariantsTests : IDisposable
{
    private readonly PlayWorld _play = new();

    public void Dispose() => _play.Dispose();

    /// <summary>
    /// A row holds a label, the action that plants the fault and the expected message. The test
    /// method ignores the label, which only tells the cases apart.
    /// </summary>
    public static TheoryData<string, Action<UIPanel, Engine.UI.Image>, string> Faults => new()
    {
        { "panel hidden behind the stack's back", (panel, _) => panel.SceneObject.SetActive(false), "panel UIPanelPause is on the stack but not shown" },
        { "cover gone", (_, cover) => cover.SceneObject.SetActive(false), "no panel cover under blocking panel UIPanelPause" },
        { "cover over the panel", (_, cover) => cover.Transform.SetAsLastSibling(), "the panel cover is drawn over blocking panel UIPanelPause" },
        { "top panel left locked", (panel, _) => panel.isLock = true, "panel UIPanelPause on top stays locked" },
    };

    [Fact]
    public void An_opened_panel_and_its_cover_pass()
    {
        OpenPause();
        Assert.Empty(PanelInvariants.Violations(_play.Host.World));
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_planted_fault_is_named(string _, Action<UIPanel, Engine.UI.Image> plant, string expected)
    {
        var panel = OpenPause();
        // The fault goes in after the panel has opened, and the check follows without another
        // frame, so no update can undo the fault first.
        plant(panel, UIPanelContainer.Instance.coverImage!);
        Assert.Contains(expected, PanelInvariants.Violations(_play.Host.World));
    }

    [Fact]
    public void A_pooled_panel_shown_off_the_stack_is_named()
    {
        var panel = OpenPause();
        // Closing takes the panel off the stack while its object stays usable, which the next step
        // relies on.
        panel.ClosePanel(null);
        // shown again by hand, as a stray activation would: the manager no longer knows it
        panel.SceneObject.SetActive(true);
        _play.Host.StepSeconds(0.01f);
        Assert.Contains("panel UIPanelPause is shown but not on the panel stack", PanelInvariants.Violations(_play.Host.World));
    }

    private UIPanel OpenPause()
    {
        var panel = UIPanelManager.Show<UIPanel>(UIPanelPause.PanelName)!;
        // A second of frames passes so that the checks meet an opened panel and not one still on
        // its way.
        _play.Host.StepSeconds(1f);
        return panel;
    }
}
