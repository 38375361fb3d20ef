/*
 * Configures a floating text through chained calls that all pass through With. Values land
 * directly in the item's fields, where RunAction reads them when the animation starts, so a chain
 * should be finished before then. When two calls set the same field, the later one wins.
 */
using System.Numerics;
using Engine;

namespace Zorbel.UI.Tools;

/// <summary>Chained setters of a floating text: each writes into the handle's item and returns the handle.</summary>
public static class UIJumpScoreDelta
{
    public static UIJumpScore SetSize(this UIJumpScore handle, int size) => With(handle, i => i.fontSize = size);

    public static UIJumpScore SetSpawn(this UIJumpScore handle, Transform spawn) => With(handle, i => i.spawn = spawn);

    public static UIJumpScore SetSpawn(this UIJumpScore handle, Vector2 point) => With(handle, i =>
    {
        // Drops any transform set earlier, so the point is not left competing with it; the
        // transform overload leaves the stored point untouched.
        i.spawn = null;
        i.spawnPosition = point;
    });

    public static UIJumpScore SetTarget(this UIJumpScore handle, Transform target) => With(handle, i => i.target = target);

    public static UIJumpScore SetTarget(this UIJumpScore handle, Vector2 point) => With(handle, i =>
    {
        i.target = null;
        i.targetPosition = point;
    });

    public static UIJumpScore SetPath(this UIJumpScore handle, bool usePath) => With(handle, i => i.usePath = usePath);

    public static UIJumpScore SetFade(this UIJumpScore handle, bool useFade) => With(handle, i => i.useFade = useFade);

    public static UIJumpScore SetDrift(this UIJumpScore handle, bool useDrift) => With(handle, i => i.useDrift = useDrift);

    public static UIJumpScore SetUpdate(this UIJumpScore handle, bool useUpdate) => With(handle, i => i.useUpdate = useUpdate);

    public static UIJumpScore SetScale(this UIJumpScore handle, float scale) => With(handle, i => i.targetScale = scale);

    public static UIJumpScore SetColor(this UIJumpScore handle, Color color) => With(handle, i => i.color = color);

    public static UIJumpScore SetDelayTime(this UIJumpScore handle, float seconds) =>
        With(handle, i => i.delayTime = Math.Clamp(seconds, 0f, 9999f));

    public static UIJumpScore SetActionTime(this UIJumpScore handle, float seconds) =>
        With(handle, i => i.actionTime = Math.Clamp(seconds, 0.2f, 9999f));

    /// <summary>Called once the item has gone back to the pool.</summary>
    public static UIJumpScore SetActionTime(this UIJumpScore handle, Action actionDone) => With(handle, i => i.actionDone = actionDone);

    /// <summary>
    /// A handle without an item skips the write and still returns itself, so callers can chain
    /// without testing whether the spawn succeeded. The handle itself must not be null.
    /// </summary>
    private static UIJumpScore With(UIJumpScore handle, Action<UIJumpScoreItem> write)
    {
        if (handle.item != null) write(handle.item);
        return handle;
    }
}
