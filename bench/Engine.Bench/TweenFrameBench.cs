/*
 * Times world frames under tween load with two benchmarks, each building a world on a simulated
 * clock in Setup and stepping it in Iterate. The first starts endless tweens once in Setup, so its
 * iterations measure steady running. The second only creates targets there and starts tweens
 * inside Iterate, so killing and creating them is part of the measured cost.
 */
using System.Numerics;

namespace Engine.Bench;

/// <summary>A frame of 2,000 live behaviours plus 2,000 endless tweens of the kinds the game runs most.</summary>
internal sealed class TweenFrameBench : IBenchmark
{
    private SimulatedClock _clock = null!;
    private World _world = null!;

    public string Name => "frame: 2000 behaviours + 2000 tweens";
    public string Unit => "frame";

    public void Setup()
    {
        _clock = new SimulatedClock();
        _world = new World(_clock, random: new SeededRandom(1));
        for (var i = 0; i < 2000; i++)
        {
            var t = new SceneObject("mover" + i).AddComponent<Mover>().Transform;
            // Seven durations from 0.5 to 2 seconds spread out the loop ends: i = 9 gives 0.5 + 2
            // * 0.25 = 1 second.
            var duration = 0.5f + i % 7 * 0.25f;
            _ = (i % 4) switch
            {
                0 => t.DOLocalMoveY(1f, duration).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine),
                1 => t.DOLocalRotate(new Vector3(0, 360, 0), duration, RotateMode.FastBeyond360).SetLoops(-1).SetEase(Ease.Linear),
                2 => t.DOScale(1.2f, duration).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.OutBack).SetUpdate(true),
                _ => t.DOPunchScale(new Vector3(0.3f), duration).SetLoops(-1),
            };
        }
    }

    public void Iterate()
    {
        _clock.Advance(1 / 60.0);
        _world.RunFrame();
    }

    private sealed class Mover : Behaviour
    {
        protected override void Update() =>
            Transform.LocalPosition += new Vector3(World.Time.DeltaTime, 0, 0);
    }
}

/// <summary>A frame that starts 100 short tweens while about 1,000 run and finish: the pools should absorb it all.</summary>
internal sealed class TweenChurnFrameBench : IBenchmark
{
    private SimulatedClock _clock = null!;
    private World _world = null!;
    private Transform[] _targets = null!;
    private int _next;

    public string Name => "frame: 100 tweens started, ~1000 running";
    public string Unit => "frame";

    public void Setup()
    {
        _clock = new SimulatedClock();
        _world = new World(_clock, random: new SeededRandom(1));
        _targets = new Transform[1000];
        for (var i = 0; i < _targets.Length; i++) _targets[i] = new SceneObject("target" + i).Transform;
    }

    public void Iterate()
    {
        for (var i = 0; i < 100; i++)
        {
            // The counter carries on between iterations, so 100 starts a frame come back to the
            // same target after ten frames.
            var t = _targets[_next++ % _targets.Length];
            // The target's previous tween spans eleven frames, one of delay and ten of movement,
            // so without the kill two would overlap on it.
            t.DOKill();
            t.DOLocalMoveX(_next % 5, 10 / 60f).SetEase(Ease.OutQuad).SetDelay(1 / 60f);
        }
        _clock.Advance(1 / 60.0);
        _world.RunFrame();
    }
}
