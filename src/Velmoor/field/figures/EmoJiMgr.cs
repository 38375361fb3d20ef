using System.Collections;
using System.Numerics;
using Engine;

namespace Velmoor;

/// <summary>A named emoji bubble template.</summary>
[Serializable]
public sealed class EmoJiJson
{
    public string name = "";
    public Template? obj;
}

/// <summary>Shows short-lived emoji bubbles over figures and targets; each lives about 2 s of game time.</summary>
public sealed class EmoJiMgr : Behaviour
{
    private static EmoJiMgr? _i
    {
        get => InRun<EmoJiMgr>.Value;
        set => InRun<EmoJiMgr>.Value = value;
    }

    public List<EmoJiJson> emoJiJsons = new();

    /// <summary>The manager of the play scene: the one that was created last and still lives.</summary>
    public static EmoJiMgr? I => _i.IsAlive() ? _i : null;

    protected override void Awake() => _i = this;

    public void ShowEmoJI(string name, Transform tf)
    {
        var entry = emoJiJsons.Find(e => e.name == name);
        if (entry?.obj == null) return;
        var copy = CreateObj(entry.obj);
        StartCoroutine(WaitDesEmoji(copy));
        copy.Transform.SetParent(tf, false);
        copy.Transform.LocalScale = Vector3.One;
        copy.Transform.LocalRotation = Quaternion.Identity;
        copy.Transform.LocalPosition = Vector3.Zero;
    }

    public SceneObject CreateObj(Template template) => SceneObject.Instantiate(template);

    public IEnumerator WaitDesEmoji(SceneObject obj)
    {
        yield return null;
        yield return new WaitForSeconds(2f);
        if (obj.IsAlive()) SceneObject.Destroy(obj);
    }
}
