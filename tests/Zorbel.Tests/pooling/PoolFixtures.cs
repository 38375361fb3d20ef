/*
 * Shared set-up for the pool tests: templates that build small objects, and short ways to register
 * them with PoolController and spawn them. A template must be registered before SpawnUnder is
 * called with its name, because the name serves as the pool's id.
 */
using System.Numerics;
using Engine;
using Zorbel.PoolManager;

namespace Zorbel.Tests.Pooling;

/// <summary>Counts its start-ups.</summary>
internal sealed class StartCounter : Behaviour
{
    public int Starts;

    protected override void Start() => Starts++;
}

internal static class PoolFixtures
{
    /// <summary>
    /// Neither value is the usual 1 or 0, so a test can tell an instance that keeps its created
    /// scale and angles from one that was reset.
    /// </summary>
    public static readonly Vector3 CreatedScale = new(2f, 2f, 2f);
    public static readonly Vector3 CreatedAngles = new(0f, 90f, 0f);

    /// <summary>A crate with a start counter on its root and on a child, created scaled and turned.</summary>
    public static Template Crate(string name = "Crate") => new(name, w =>
    {
        var root = new SceneObject(w, name);
        root.AddComponent<StartCounter>();
        root.Transform.LocalScale = CreatedScale;
        root.Transform.LocalEulerAngles = CreatedAngles;
        new SceneObject(w, "lid", root.Transform).AddComponent<StartCounter>();
        return root;
    });

    public static Template Tip(string name = "Tip") => new(name, w => new SceneObject(w, name, rect: true), isUI: true);

    public static PoolDetail Register(Template template, int maxPoolSize = 10, bool sendMessage = false)
    {
        var detail = PoolDetail.SetData(template.Name, template, maxPoolSize, false, 0, 1f, 0f, 1, sendMessage);
        PoolController.InitData(detail);
        return detail;
    }

    public static PoolDetail RegisterPreloaded(Template template, int preloadNums, int preloadOnce, float betweenDelay, float delay = 0f)
    {
        // SetData takes the delay between batches before the initial delay, and the batch size
        // after both, unlike this method's own parameter order. Both delays are floats, so
        // swapping them would still compile.
        var detail = PoolDetail.SetData(template.Name, template, 10, true, preloadNums, betweenDelay, delay, preloadOnce, false);
        PoolController.InitData(detail);
        return detail;
    }

    /// <summary>
    /// The exclamation mark only silences the compiler; a spawn that returns null passes null on to
    /// the test.
    /// </summary>
    public static SceneObject SpawnUnder(string id, Transform parent) => Pool.Spawn(id, parent)!;
}
