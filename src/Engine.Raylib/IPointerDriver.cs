using System.Numerics;

namespace Engine.Raylib;

/// <summary>Stands in for the mouse (and may for the keyboard): a script or a bot that says, frame by frame, where the pointer is and whether it is held.</summary>
public interface IPointerDriver
{
    /// <summary>The pointer on frame <paramref name="frame"/> (1 for the first frame run), in window pixels from the top left.</summary>
    /// <returns>False to leave this frame to the mouse.</returns>
    bool TryGet(int frame, out Vector2 window, out bool held);

    /// <summary>The game's keys held on frame <paramref name="frame"/>, or null to leave this frame to the keyboard.</summary>
    IReadOnlySet<Key>? KeysOn(int frame) => null;

    /// <summary>Whether the window has the focus on frame <paramref name="frame"/>, or null to ask the system.</summary>
    bool? FocusedOn(int frame) => null;
}
