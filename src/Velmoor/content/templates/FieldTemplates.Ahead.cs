using Engine;
using Velmoor.Content;

namespace Velmoor.Content;

public static partial class FieldTemplates
{
    /// <summary>
    /// Paints the skin textures of every figure and monster look in the palette on the thread pool, so they
    /// are ready when the window first uploads them. Touches the level logic here, on the calling thread, for
    /// the palette. A texture not yet painted when its pixels are read is painted (or waited for) then; the
    /// task only saves that time.
    /// </summary>
    public static Task PaintSkinsAhead()
    {
        _ = Logic.Instance;
        var palette = Palette();
        return Task.Run(() => Parallel.ForEach(
            FigureLooks.All.SelectMany(look => FigureModels.Textures(look, palette))
                .Concat(MonsterLooks.All.SelectMany(monster => MonsterModels.Textures(monster.Key, monster.Value, palette))).ToArray(),
            texture => texture.Paint()));
    }
}
