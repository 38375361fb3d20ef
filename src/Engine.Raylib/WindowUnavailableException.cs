namespace Engine.Raylib;

/// <summary>The window could not be opened, mostly for want of a display; the message says why in one line.</summary>
public sealed class WindowUnavailableException(string message) : Exception(message);
