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

/// <summary>
/// Shows short-lived emoji bubbles over figures and targets; each lives about 2 s of game time (from the frame
/// after it appeared). A bubble that has had its time goes back to the manager and is shown again for the next
/// emoji of its name, so a hit after the first of a session builds nothing.
/// </summary>
public sealed class EmoJiMgr : Behaviour
{
    public const float LifeSeconds = 2f;

    /// <summary>A bubble on show; <see cref="Due"/> is NaN until the frame after <see cref="Frame"/>, when its wait starts.</summary>
    private readonly record struct Shown(SceneObject Bubble, string Name, int Frame, float Due);

    private readonly List<Shown> m_Shown = new();
    private readonly Dictionary<string, Stack<SceneObject>> m_Free = new(StringComparer.Ordinal);
    private int m_Made;

    private static EmoJiMgr? _i
    {
        get => InRun<EmoJiMgr>.Value;
        set => InRun<EmoJiMgr>.Value = value;
    }

    public List<EmoJiJson> emoJiJsons = new();

    /// <summary>The manager of the play scene: the one that was created last and still lives.</summary>
    public static EmoJiMgr? I => _i.IsAlive() ? _i : null;

    protected override void Awake() => _i = this;

    /// <summary>One bubble of each name is made as the scene starts, so even the first hit of a session shows one it has.</summary>
    protected override void Start()
    {
        foreach (var e in emoJiJsons) Reserve(e.name, 1);
    }

    /// <summary>
    /// As a level is built: enough bubbles for every car arriving at once, each figure's and each target's (the
    /// most a drive can show at one time), made now rather than in the frame of a hit. Bubbles are never unmade.
    /// </summary>
    public void ReserveForHits(int cars)
    {
        Reserve(Car.ArrivalEmoji, cars);
        foreach (var name in CarPark.HitEmojis) Reserve(name, cars);
    }

    private void Reserve(string name, int count)
    {
        var template = TemplateOf(name);
        if (template == null) return;
        for (var made = Made(name); made < count; made++)
        {
            var bubble = CreateObj(template);
            bubble.GetComponent<Animator>()?.Prepare();
            bubble.SetActive(false);
            bubble.Transform.SetParent(Transform, false);
            Keep(name, bubble);
            m_Made++;
        }
        // room to list every bubble shown at once is made now too
        if (m_Shown.Capacity < m_Made) m_Shown.Capacity = m_Made;
    }

    private int Made(string name)
    {
        var made = m_Free.TryGetValue(name, out var free) ? free.Count : 0;
        foreach (var shown in m_Shown)
            if (shown.Name == name) made++;
        return made;
    }

    public void ShowEmoJI(string name, Transform tf)
    {
        var template = TemplateOf(name);
        if (template == null) return;
        var copy = Take(name) ?? CreateObj(template);
        copy.Transform.SetParent(tf, false);
        copy.Transform.LocalScale = Vector3.One;
        copy.Transform.LocalRotation = Quaternion.Identity;
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.SetActive(true);
        m_Shown.Add(new Shown(copy, name, World.Time.FrameCount, float.NaN));
    }

    public SceneObject CreateObj(Template template) => SceneObject.Instantiate(template);

    /// <summary>Bubbles shown now (their time not yet up).</summary>
    public int ShownCount => m_Shown.Count;

    protected override void Update()
    {
        var time = World.Time;
        for (var i = m_Shown.Count - 1; i >= 0; i--)
        {
            var shown = m_Shown[i];
            if (float.IsNaN(shown.Due))
            {
                // the wait starts in the frame after the bubble appeared
                if (time.FrameCount > shown.Frame) m_Shown[i] = shown with { Due = time.Time + LifeSeconds };
                continue;
            }
            if (time.Time < shown.Due) continue;
            m_Shown.RemoveAt(i);
            PutAway(shown);
        }
    }

    private void PutAway(Shown shown)
    {
        var bubble = shown.Bubble;
        // a bubble whose figure was destroyed went with it
        if (!bubble.IsAlive()) return;
        bubble.SetActive(false);
        bubble.Transform.SetParent(Transform, false);
        Keep(shown.Name, bubble);
    }

    private void Keep(string name, SceneObject bubble)
    {
        if (!m_Free.TryGetValue(name, out var free)) m_Free[name] = free = new Stack<SceneObject>();
        free.Push(bubble);
    }

    private SceneObject? Take(string name)
    {
        if (!m_Free.TryGetValue(name, out var free)) return null;
        while (free.Count > 0)
            if (free.Pop() is var bubble && bubble.IsAlive()) return bubble;
        return null;
    }

    private Template? TemplateOf(string name)
    {
        foreach (var e in emoJiJsons)
            if (e.name == name) return e.obj;
        return null;
    }
}
