using Engine;
using Zorbel.UI;
using Zorbel.UI.Panel;

namespace Velmoor;

/// <summary>
/// What must hold of the panels once the screens have settled (no panel opening or closing): every panel on
/// the manager's stack is alive, shown and there once; every pooled panel shown is on the stack; the cover
/// is up exactly when a blocking panel is on the stack, drawn under the newest one; the panel on top takes input.
/// </summary>
public static class PanelInvariants
{
    public static IEnumerable<string> Violations(World world)
    {
        var stack = UIPanelManager.shownPanels.Select(s => s.panel).ToList();
        var seen = new HashSet<UIPanel>();
        foreach (var panel in stack)
        {
            if (!panel.IsAlive()) yield return "the panel stack holds a destroyed panel";
            else if (!panel.SceneObject.ActiveInHierarchy) yield return $"panel {panel.poolName} is on the stack but not shown";
            if (!seen.Add(panel)) yield return $"panel {panel.poolName} is on the stack twice";
        }
        foreach (var panel in ShownPooledPanels(world))
            if (!seen.Contains(panel)) yield return $"panel {panel.poolName} is shown but not on the panel stack";
        if (stack.Count > 0 && stack[^1] is { } top && top.IsAlive() && top.isLock) yield return $"panel {top.poolName} on top stays locked";
        foreach (var v in CoverViolations(stack)) yield return v;
    }

    private static IEnumerable<string> CoverViolations(List<UIPanel> stack)
    {
        if (UIPanelContainer.Instance is not { } container || container.showType != PanelShowType.cover) yield break;
        if (container.coverImage is not { } cover || !cover.IsAlive()) yield break;
        var blocking = stack.LastOrDefault(p => p.IsAlive() && Detail(container, p) is { useBlock: true });
        var up = cover.SceneObject.ActiveSelf;
        if (blocking == null && up) yield return "the panel cover is up with no blocking panel on the stack";
        if (blocking != null && !up) yield return $"no panel cover under blocking panel {blocking.poolName}";
        if (blocking != null && up && cover.Transform.Parent == blocking.Transform.Parent
            && cover.Transform.GetSiblingIndex() > blocking.Transform.GetSiblingIndex())
            yield return $"the panel cover is drawn over blocking panel {blocking.poolName}";
    }

    private static UIPanelDetail? Detail(UIPanelContainer container, UIPanel panel) =>
        container.panelList.FirstOrDefault(d => d.panelName == panel.poolName);

    private static IEnumerable<UIPanel> ShownPooledPanels(World world) =>
        SceneRoots.Of(world).SelectMany(r => r.GetComponentsInChildren<UIPanel>()).Where(p => p.poolName.Length > 0);
}
