namespace Engine.Core;

/// <summary>
/// An engine service stepped by the world (physics, tweens, animation, particles, UI events).
/// Phases run in this order each frame: <see cref="FixedStep"/> (zero or more times, after the behaviours'
/// fixed updates), <see cref="Update"/> (after behaviour updates and routines), <see cref="LateUpdate"/>
/// (after behaviour late updates).
/// </summary>
public interface IWorldSystem
{
    /// <summary>Lower runs first within a phase.</summary>
    int Order => 0;
    void FixedStep(float dt) { }
    void Update() { }
    void LateUpdate() { }
}
