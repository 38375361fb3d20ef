using System.Numerics;

namespace Engine.Rendering;

public enum LightType
{
    /// <summary>Parallel light along the transform's forward axis (the sun).</summary>
    Directional,
    /// <summary>Light from the transform's position that fades to nothing at <see cref="Light.Range"/>.</summary>
    Point,
}

/// <summary>A light the backend shades lit materials with; listed in the world's registry while enabled.</summary>
public sealed class Light : Behaviour
{
    public LightType Type { get; set; } = LightType.Directional;
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1f;
    /// <summary>Reach of a point light in world units.</summary>
    public float Range { get; set; } = 10f;

    /// <summary>Direction the light travels (directional lights).</summary>
    public Vector3 Direction => Transform.Forward;
    public Vector3 Position => Transform.Position;

    protected override void OnEnable() => World.Rendering.Add(this);
    protected override void OnDisable() => World.Rendering.Remove(this);
}
