using System.Numerics;

namespace Engine.Rendering.Particles;

public sealed partial class ParticleSystem
{
    /// <summary>
    /// One step: live particles age, fall and move (those past their lifetime are removed), then the
    /// emission of the step's stretch of the cycle adds new ones at their start points.
    /// </summary>
    public void Simulate(float deltaTime)
    {
        if (!IsPlaying) return;
        Age(deltaTime);
        if (IsEmitting) EmitOver(deltaTime);
        if (!IsEmitting && _particles.Count == 0) IsPlaying = false;
    }

    /// <summary>Emits <paramref name="count"/> particles at once, up to <see cref="MaxParticles"/>.</summary>
    public void Emit(int count)
    {
        EmitCount(count);
        if (_particles.Count > 0) IsPlaying = true;
    }

    private void Age(float dt)
    {
        var pull = Gravity * GravityModifier * dt;
        if (SimulationSpace == ParticleSpace.Local) pull = Transform.InverseTransformDirection(pull);
        var kept = 0;
        for (var i = 0; i < _particles.Count; i++)
        {
            var p = _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime) continue;
            p.Velocity += pull;
            p.Position += p.Velocity * dt;
            _particles[kept++] = p;
        }
        _particles.RemoveRange(kept, _particles.Count - kept);
    }

    private void EmitOver(float dt)
    {
        var from = Time;
        var to = Time + dt;
        while (true)
        {
            var end = MathF.Min(to, Duration);
            foreach (var b in _bursts)
                if (b.Time >= from && b.Time < end) EmitCount(_random.Range(b.MinCount, b.MaxCount + 1));
            _rateAccumulator += RateOverTime * (end - from);
            // A hair of slack so that sums of frame times just short of a whole count still emit it.
            var steady = (int)(_rateAccumulator + 1e-4f);
            _rateAccumulator -= steady;
            EmitCount(steady);
            if (to < Duration)
            {
                Time = to;
                return;
            }
            if (!Loop || Duration <= 0f)
            {
                Time = Duration;
                IsEmitting = false;
                return;
            }
            from = 0f;
            to -= Duration;
        }
    }

    private void EmitCount(int count)
    {
        for (var i = 0; i < count && _particles.Count < MaxParticles; i++) _particles.Add(NewParticle());
    }

    private Particle NewParticle()
    {
        Shape.Sample(_random, out var position, out var direction);
        var velocity = direction * StartSpeed.Sample(_random);
        if (SimulationSpace == ParticleSpace.World)
        {
            position = Transform.TransformPoint(position);
            velocity = Transform.TransformDirection(velocity);
        }
        return new Particle
        {
            Position = position,
            Velocity = velocity,
            Lifetime = StartLifetime.Sample(_random),
            StartSize = StartSize.Sample(_random),
            StartColor = StartColor.Sample(_random),
        };
    }
}
