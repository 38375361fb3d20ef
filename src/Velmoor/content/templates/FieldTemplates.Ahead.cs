using Engine;
using Velmoor.Content;

namespace Velmoor.Content;

public static partial class FieldTemplates
{
    /// <summary>
    /// Paints the skin textures of every figure and monster look in the palette on the thread pool, so the
    /// templates find them ready when the pool builds its first copies. Touches the level logic here, on the
    /// calling thread, for the palette. A texture not yet painted when a model asks for it is painted (or
    /// waited for) then; the task only saves that time.
    /// </summary>
    public static Task PaintSkinsAhead()
    {
        _ = Logic.Instance;
        var palette = Palette();
        return Task.Run(() =>
        {
            Parallel.ForEach(FigureLooks.All, look => FigureModels.Textures(look, palette));
            Parallel.ForEach(MonsterLooks.All, monster => MonsterModels.Textures(monster.Key, monster.Value, palette));
        });
    }
}
