using System.Collections;
using System.Numerics;
using Engine;
using Zorbel.PoolManager;

namespace Zorbel.UI.Tools;

/// <summary>
/// The pooled floating text. It pops in at its spawn point, waits <see cref="delayTime"/>, flies to its target
/// (or along a small curve) in <see cref="actionTime"/> while fading out, then goes back to the pool.
/// <see cref="useUpdate"/> and <see cref="actionDone"/> are not reset by <see cref="Show"/>: a re-used item keeps
/// them from its previous use unless the caller sets them.
/// </summary>
public sealed partial class UIJumpScoreItem : UIComponent
{
    private const float StartDelay = 0.03f;
    private const float PathDuration = 1.5f;
    private static readonly Vector2 DefaultRise = new(0f, 300f);

    public Text? m_Text;
    public RectTransform? m_RectTransform;
    public CanvasGroup? m_CanvasGroup;
    public int fontSize = 34;
    public Vector2 spawnPosition;
    public Transform? spawn;
    public Vector2 targetPosition;
    public Transform? target;
    public bool usePath;
    public bool useFade = true;
    public bool useDrift;
    public bool useUpdate = true;
    public float targetScale = 1f;
    public Color color = Color.White;
    public float delayTime = 0.5f;
    public float actionTime = 0.8f;
    public Action? actionDone;

    private Coroutine? _starting;

    public void Show(string value)
    {
        spawn = null;
        target = null;
        spawnPosition = Vector2.Zero;
        targetPosition = Vector2.Zero;
        useDrift = false;
        usePath = false;
        useFade = true;
        color = Color.White;
        delayTime = 0.5f;
        actionTime = 0.8f;
        targetScale = 1f;
        fontSize = 34;

        FindComponents();
        m_CanvasGroup!.BlocksRaycasts = false;
        Tweens.Kill(m_RectTransform!);
        Tweens.Kill(m_CanvasGroup);
        if (m_Text != null) m_Text.Value = value;
        StopCoroutine(_starting);
        _starting = StartCoroutine(RunAfterStartDelay());
    }

    private IEnumerator RunAfterStartDelay()
    {
        yield return new WaitForSecondsRealtime(StartDelay);
        _starting = null;
        RunAction();
    }

    private void FindComponents()
    {
        m_Text ??= GetComponentInChildren<Text>(true);
        m_RectTransform ??= RectTransform;
        m_CanvasGroup ??= GetComponent<CanvasGroup>() ?? SceneObject.AddComponent<CanvasGroup>();
    }

    public void FixSpawnPosition() => spawnPosition = FixPosition(spawn, spawnPosition, true);

    public void FixTargetPosition() => targetPosition = FixPosition(target, targetPosition, false);

    /// <summary>Where the text starts or ends: a transform's canvas point, the given point, or the defaults
    /// (spawn at the canvas origin, target 300 units above the spawn); scattered when drifting.</summary>
    public Vector2 FixPosition(Transform? t, Vector2 position, bool isSpawn)
    {
        if (t == null && position == Vector2.Zero) position = isSpawn ? Vector2.Zero : spawnPosition + DefaultRise;
        else if (t != null) position = Utils.UIToCanvasPoint(t);
        if (!useDrift) return position;
        if (isSpawn) return position.Randomize(20f, -1f, 1f);
        return position with { X = position.X + EngineRandom.Range(-20, 20) };
    }

    /// <summary>Gives the item back to the pool, then tells whoever asked.</summary>
    public void Remove()
    {
        Pool.Remove(SceneObject);
        actionDone?.Invoke();
    }
}
