using Engine;

namespace Zorbel.PoolManager;

/// <summary>The pool as game code sees it: take an instance by id, give it back when it is no longer shown.</summary>
public static class Pool
{
    public static SceneObject? Spawn(string? id) => Spawn(id, null);

    /// <summary>
    /// Hands out an instance of <paramref name="id"/>. Under a parent it sits at local position zero with the
    /// scale and rotation it was created with; without one it stays (active) under its inactive pool root
    /// until the caller places it.
    /// </summary>
    public static SceneObject? Spawn(string? id, Transform? parent)
    {
        if (string.IsNullOrEmpty(id))
        {
            EngineLog.Error("ID为空，无法生成缓冲池对象");
            return null;
        }
        var obj = PoolController.LoadFromPool(id);
        if (obj == null) return null;
        if (parent != null)
        {
            // Leaving the inactive root enables the instance (and runs its re-use hook) before the placement is restored.
            obj.Transform.SetParent(parent, true);
            obj.GetComponent<PoolabledObjcet>()!.LoadFromPool();
        }
        return obj;
    }

    /// <summary>Gives an instance back; one that is not out is ignored, one that is not pooled is destroyed.</summary>
    public static void Remove(SceneObject? obj)
    {
        if (obj == null)
        {
            EngineLog.Error("需要放入缓冲池中的gameobject是空对象");
            return;
        }
        PoolController.PutIntoPool(obj);
    }
}
