using System.Numerics;

namespace Engine.Rendering.Particles;

/// <summary>
/// Emits and simulates particles headless; the backend draws the live ones as camera-facing quads in their
/// current colour and size (the material gives texture and shading only). One cycle lasts <see cref="Duration"/>
/// seconds: bursts fire at their times in every cycle and <see cref="RateOverTime"/> emits steadily; a system
/// that does not loop stops emitting after one cycle and stops playing when its last particle dies.
/// It steps in the late-update phase in game time. Random draws come from the system's own generator, seeded
/// at every fresh <see cref="Play"/> from <see cref="RandomSeed"/>, or from the world's random source when
/// <see cref="UseAutoRandomSeed"/> is on, so a run with the same seeds repeats exactly.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    /// <summary>What a gravity modifier of 1 pulls with, in world units per second squared.</summary>
    public static readonly Vector3 Gravity = new(0f, -9.81f, 0f);

    private List<Particle> _particles = new();
    private List<ParticleBurst> _bursts = new();
    private List<ParticleSystem> _family = new();
    private SeededRandom _random = new(0);
    private float _rateAccumulator;

    public float Duration { get; set; } = 5f;
    public bool Loop { get; set; } = true;
    public bool PlayOnAwake { get; set; } = true;
    public FloatRange StartLifetime { get; set; } = 5f;
    public FloatRange StartSpeed { get; set; } = 5f;
    public FloatRange StartSize { get; set; } = 1f;
    public ColorRange StartColor { get; set; } = Color.White;
    public float GravityModifier { get; set; }
    public int MaxParticles { get; set; } = 1000;
    public ParticleSpace SimulationSpace { get; set; } = ParticleSpace.Local;
    /// <summary>Particles per second while emitting.</summary>
    public float RateOverTime { get; set; } = 10f;
    public ParticleShape Shape { get; set; } = ParticleShape.Cone(25f, 1f);
    /// <summary>Multiplies the start colour over each particle's life; none leaves it unchanged.</summary>
    public Gradient? ColorOverLifetime { get; set; }
    /// <summary>Multiplier of the start size at birth (Min) and at death (Max), linear in between.</summary>
    public FloatRange SizeOverLifetime { get; set; } = 1f;
    public bool UseAutoRandomSeed { get; set; } = true;
    public int RandomSeed { get; set; }
    public bool UseUnscaledTime { get; set; }

    public IReadOnlyList<ParticleBurst> Bursts => _bursts;
    public ReadOnlySpan<Particle> Particles => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_particles);
    public int ParticleCount => _particles.Count;
    /// <summary>Seconds into the current cycle.</summary>
    public float Time { get; private set; }
    public bool IsPlaying { get; private set; }
    public bool IsEmitting { get; private set; }

    public void AddBurst(ParticleBurst burst) => _bursts.Add(burst);
    public void ClearBursts() => _bursts.Clear();

    /// <summary>Starts from the beginning of a cycle unless already playing; children too when asked.</summary>
    public void Play(bool withChildren = true) => ForFamily(withChildren, static p => p.PlaySelf());

    /// <summary>Stops emitting; live particles finish their lives unless <paramref name="clear"/> removes them.</summary>
    public void Stop(bool withChildren = true, bool clear = false) => ForFamily(withChildren, p =>
    {
        p.IsEmitting = false;
        if (clear) p.ClearSelf();
        if (p._particles.Count == 0) p.IsPlaying = false;
    });

    /// <summary>Removes every live particle; a playing system goes on emitting.</summary>
    public void Clear(bool withChildren = true) => ForFamily(withChildren, static p => p.ClearSelf());

    /// <summary>True while it emits or has live particles (or a child does, when asked).</summary>
    public bool IsAlive(bool withChildren = true)
    {
        if (IsEmitting || _particles.Count > 0) return true;
        if (!withChildren) return false;
        CollectFamily();
        foreach (var p in _family)
            if (p.IsEmitting || p._particles.Count > 0) return true;
        return false;
    }

    /// <summary>Colour of a live particle now: its start colour times the colour over its life.</summary>
    public Color GetCurrentColor(in Particle p)
    {
        if (ColorOverLifetime == null) return p.StartColor;
        var g = ColorOverLifetime.Evaluate(p.NormalizedAge);
        return new Color(p.StartColor.R * g.R, p.StartColor.G * g.G, p.StartColor.B * g.B, p.StartColor.A * g.A);
    }

    public float GetCurrentSize(in Particle p) =>
        p.StartSize * Mathf.LerpUnclamped(SizeOverLifetime.Min, SizeOverLifetime.Max, p.NormalizedAge);

    /// <summary>Carries particle positions into world space.</summary>
    public Matrix4x4 ParticleToWorldMatrix => SimulationSpace == ParticleSpace.World ? Matrix4x4.Identity : LocalToWorldMatrix;

    public override Bounds Bounds
    {
        get
        {
            if (_particles.Count == 0) return new Bounds(Transform.Position, default);
            var m = ParticleToWorldMatrix;
            var min = Vector3.Transform(_particles[0].Position, m);
            var max = min;
            var size = 0f;
            foreach (var p in _particles)
            {
                var w = Vector3.Transform(p.Position, m);
                min = Vector3.Min(min, w);
                max = Vector3.Max(max, w);
                size = MathF.Max(size, GetCurrentSize(p));
            }
            return Bounds.FromMinMax(min, max).Expand(size);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnAwake) PlaySelf();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsPlaying = IsEmitting = false;
        ClearSelf();
    }

    protected override void LateUpdate() => Simulate(UseUnscaledTime ? World.Time.UnscaledDeltaTime : World.Time.DeltaTime);

    internal override void OnCopied(IReadOnlyDictionary<object, object> map)
    {
        base.OnCopied(map);
        _particles = new List<Particle>(_particles);
        _bursts = new List<ParticleBurst>(_bursts);
        _family = new List<ParticleSystem>();
        _random = new SeededRandom(RandomSeed);
    }

    private void PlaySelf()
    {
        if (IsPlaying && IsEmitting) return;
        IsPlaying = IsEmitting = true;
        Time = 0f;
        _rateAccumulator = 0f;
        _random.Reseed(UseAutoRandomSeed ? World.Random.Range(0, int.MaxValue) : RandomSeed);
    }

    private void ClearSelf()
    {
        _particles.Clear();
        _rateAccumulator = 0f;
    }

    private void ForFamily(bool withChildren, Action<ParticleSystem> action)
    {
        if (!withChildren)
        {
            action(this);
            return;
        }
        CollectFamily();
        foreach (var p in _family) action(p);
    }

    private void CollectFamily()
    {
        _family.Clear();
        SceneObject.GetComponentsInChildren(_family);
    }
}
