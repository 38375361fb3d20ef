using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>
/// The OpenGL renderer of the current context, as the driver names it ("llvmpipe (LLVM 15.0.6, 256 bits)", a
/// GPU's name), read through the system's GL library; and whether it is Mesa's software rasteriser, on which
/// multisampling costs the CPU dearly.
/// </summary>
public static class GlRenderer
{
    private const uint GlRendererName = 0x1F01;
    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swrast", "software rasterizer"];

    /// <summary>The renderer's name, or none when the GL library or its answer cannot be had.</summary>
    public static unsafe string? Name()
    {
        foreach (var library in Libraries())
        {
            if (!NativeLibrary.TryLoad(library, out var handle)) continue;
            if (!NativeLibrary.TryGetExport(handle, "glGetString", out var export)) continue;
            var text = ((delegate* unmanaged<uint, byte*>)export)(GlRendererName);
            return text == null ? null : Marshal.PtrToStringUTF8((nint)text);
        }
        return null;
    }

    public static bool IsSoftware(string? name) =>
        name != null && SoftwareNames.Any(s => name.Contains(s, StringComparison.OrdinalIgnoreCase));

    private static string[] Libraries() =>
        OperatingSystem.IsWindows() ? ["opengl32.dll"]
        : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
        : ["libGL.so.1", "libGL.so"];
}
