using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>
/// A connection to the X display held while the window opens. raylib carries on after a display it cannot reach
/// and crashes inside its own start, so the display is tried first; the connection stays open until raylib has
/// its own, since an X server resets when its last client leaves and would turn raylib away meanwhile.
/// </summary>
internal sealed class DisplayConnection : IDisposable
{
    private const string Library = "libX11.so.6";
    private nint _display;

    private DisplayConnection(nint display) => _display = display;

    /// <summary>Connects, or throws <see cref="WindowUnavailableException"/> saying why not. Off Linux there is nothing to try.</summary>
    public static DisplayConnection Open()
    {
        if (!OperatingSystem.IsLinux()) return new DisplayConnection(0);
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name)) throw new WindowUnavailableException("no display (DISPLAY is not set)");
        nint display;
        try
        {
            display = XOpenDisplay(0);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            throw new WindowUnavailableException($"no X library to reach the display {name} ({Library})");
        }
        if (display == 0) throw new WindowUnavailableException($"the display {name} cannot be opened");
        return new DisplayConnection(display);
    }

    public void Dispose()
    {
        if (_display != 0) XCloseDisplay(_display);
        _display = 0;
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint display);
}
