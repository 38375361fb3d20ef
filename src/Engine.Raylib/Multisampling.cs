namespace Engine.Raylib;

/// <summary>Whether the window asks for 4× multisampling: always, never, or unless the renderer is software (the default).</summary>
public enum Multisampling
{
    Auto,
    On,
    Off,
}
