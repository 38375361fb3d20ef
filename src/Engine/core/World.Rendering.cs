namespace Engine.Core;

public sealed partial class World
{
    /// <summary>The renderers, lights and light settings of this world, for the backend.</summary>
    public RenderRegistry Rendering { get; } = new();
}
