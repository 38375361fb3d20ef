/*
 * Puts the current state of an animator controller onto the transforms below the animator as local
 * position, rotation and scale. EnsureBound has to return true before WritePose runs, because Bind
 * fills the part list and the curve tables that WritePose reads. CaptureBlendStart records the
 * pose a fade leaves from, and WritePose mixes it with the state's own pose by the fade's
 * progress. The tables are indexed by state number, so a changed controller version makes
 * EnsureBound build them again.
 */
using System.Numerics;

namespace Engine.Rendering.Animation;

public sealed partial class Animator
{
    /// <summary>A part some clip of the controller moves, with its rest pose and the pose a blend starts from.</summary>
    private sealed class Part
    {
        public Transform? Transform;
        /// <summary>
        /// Set when a curve in any state keys that property; WritePose leaves the unset ones alone,
        /// so other code may drive them.
        /// </summary>
        public bool Position, Rotation, Scale;
        public Vector3 RestPosition, RestScale, FromPosition, FromScale, TargetPosition, TargetScale;
        public Quaternion RestRotation, FromRotation, TargetRotation;
    }

    private int _boundVersion = -1;
    private Part[] _parts = Array.Empty<Part>();
    /// <summary>
    /// Indexed by state, then by the curve's place in the clip; the value is an index into _parts.
    /// </summary>
    private int[][] _curveParts = Array.Empty<int[]>();
    private List<AnimatorTransition>[] _outgoing = Array.Empty<List<AnimatorTransition>>();
    private List<AnimatorTransition> _anyState = new();

    private bool EnsureBound()
    {
        if (_controller == null || _controller.States.Count == 0) return false;
        if (_boundVersion != _controller.Version) Bind(_controller);
        return true;
    }

    /// <summary>Finds the parts by path and remembers their rest pose; parts that are missing are skipped.</summary>
    private void Bind(AnimatorController controller)
    {
        var byPath = new Dictionary<string, int>(StringComparer.Ordinal);
        var parts = new List<Part>();
        var states = controller.States;
        _curveParts = new int[states.Count][];
        for (var s = 0; s < states.Count; s++)
        {
            var curves = states[s].Clip?.Curves ?? Array.Empty<TransformCurve>();
            _curveParts[s] = new int[curves.Count];
            for (var c = 0; c < curves.Count; c++)
            {
                var curve = curves[c];
                // Curves with the same path share one part across all states. If state 0 keys
                // "Body" and "Body/Head" and state 1 keys "Body", the rows become [0, 1] and [0].
                if (!byPath.TryGetValue(curve.Path, out var index))
                {
                    index = parts.Count;
                    byPath[curve.Path] = index;
                    parts.Add(NewPart(curve.Path));
                }
                var part = parts[index];
                part.Position |= curve.Property == AnimatedProperty.LocalPosition;
                part.Rotation |= curve.Property == AnimatedProperty.LocalRotation;
                part.Scale |= curve.Property == AnimatedProperty.LocalScale;
                _curveParts[s][c] = index;
            }
        }
        _parts = parts.ToArray();
        _outgoing = new List<AnimatorTransition>[states.Count];
        for (var s = 0; s < states.Count; s++) _outgoing[s] = new List<AnimatorTransition>();
        _anyState = new List<AnimatorTransition>();
        foreach (var t in controller.Transitions)
        {
            if (t.From == null) _anyState.Add(t);
            else _outgoing[controller.FindState(t.From)].Add(t);
        }
        _boundVersion = controller.Version;
        // A rebind enters the default state, whichever state was current before.
        Enter(controller.FindState(controller.DefaultState!), 0f);
    }

    private Part NewPart(string path)
    {
        // A missing part still gets an entry, with a null transform, so the indices in _curveParts
        // stay valid. The rest pose is whatever the transform holds at this moment.
        var t = path.Length == 0 ? Transform : Transform.Find(path);
        if (t == null) EngineLog.Warning($"animator on {SceneObject.Name}: no part '{path}'");
        return new Part
        {
            Transform = t,
            RestPosition = t?.LocalPosition ?? default,
            RestRotation = t?.LocalRotation ?? Quaternion.Identity,
            RestScale = t?.LocalScale ?? Vector3.One,
        };
    }

    /// <summary>
    /// Reads the live transforms, so a call in the middle of a fade picks up the mixed pose.
    /// </summary>
    private void CaptureBlendStart()
    {
        foreach (var p in _parts)
        {
            if (p.Transform == null) continue;
            p.FromPosition = p.Transform.LocalPosition;
            p.FromRotation = p.Transform.LocalRotation;
            p.FromScale = p.Transform.LocalScale;
        }
    }

    /// <summary>Poses every bound part: the state's clip where it keys the part, the rest pose elsewhere.</summary>
    private void WritePose()
    {
        // Starting from rest keeps a property this clip doesn't key from holding the previous
        // state's target.
        foreach (var p in _parts)
        {
            p.TargetPosition = p.RestPosition;
            p.TargetRotation = p.RestRotation;
            p.TargetScale = p.RestScale;
        }
        if (CurrentState!.Clip is { } clip)
        {
            var time = clip.ClipTime(StateTime);
            var curves = clip.Curves;
            var map = _curveParts[_state];
            for (var c = 0; c < curves.Count; c++)
            {
                var part = _parts[map[c]];
                var value = curves[c].Evaluate(time);
                switch (curves[c].Property)
                {
                    case AnimatedProperty.LocalPosition: part.TargetPosition = value; break;
                    // The angles are interpolated before conversion, so a linear 0 to 360 key pair
                    // gives 180 halfway.
                    case AnimatedProperty.LocalRotation: part.TargetRotation = Rotations.ToQuaternion(value); break;
                    default: part.TargetScale = value; break;
                }
            }
        }
        var blending = IsInTransition;
        // A fade 0.1 s into 0.4 s gives 0.25: a position going from x = 0 to x = 2 is written as
        // 0.5.
        var w = blending ? _fadeElapsed / _fadeDuration : 1f;
        foreach (var p in _parts)
        {
            var t = p.Transform;
            if (t == null) continue;
            if (p.Position) t.LocalPosition = blending ? Vector3.Lerp(p.FromPosition, p.TargetPosition, w) : p.TargetPosition;
            if (p.Rotation) t.LocalRotation = blending ? Quaternion.Slerp(p.FromRotation, p.TargetRotation, w) : p.TargetRotation;
            if (p.Scale) t.LocalScale = blending ? Vector3.Lerp(p.FromScale, p.TargetScale, w) : p.TargetScale;
        }
    }
}
