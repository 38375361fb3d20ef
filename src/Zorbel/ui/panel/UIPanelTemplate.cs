using Engine;

namespace Zorbel.UI;

/// <summary>
/// Builds panel templates the way the pool expects them: the whole tree is set up before the panel's creation
/// hook runs, so its close button and effect are seen, and a panel with an effect starts hidden.
/// </summary>
public static class UIPanelTemplate
{
    /// <param name="build">Fills in the panel (size, children, close button) while the tree is still inactive.</param>
    /// <param name="slide">Adds the slide effect.</param>
    public static Template Create<TPanel>(string name, Action<SceneObject, TPanel> build, bool slide = true)
        where TPanel : UIPanel, new() =>
        new(name, w =>
        {
            var root = new SceneObject(w, name, null, rect: true);
            root.SetActive(false);
            if (slide) root.AddComponent<UIPanelEffect>();
            var panel = root.AddComponent<TPanel>();
            build(root, panel);
            root.SetActive(true);
            return root;
        }, isUI: true);
}
