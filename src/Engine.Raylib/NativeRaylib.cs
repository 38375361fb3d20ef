using System.Reflection;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Microsoft.Win32.SafeHandles;

namespace Engine.Raylib;

/// <summary>
/// A published program carries raylib's native library as a resource ("native/" and its file name) instead of a
/// file for the bundle to unpack, which needs a writable folder before the program's own code runs. On Linux the
/// library is loaded from a memory file (nothing is written to disk); elsewhere, or when that fails, from a copy
/// kept in the given cache folder under its content hash, written once. A program without the resource (a
/// development build) loads raylib from beside itself as usual.
/// </summary>
public static partial class NativeRaylib
{
    public const string ResourcePrefix = "native/";
    private const string LibraryName = "raylib";

    /// <summary>Call once, first thing in the process, before anything calls raylib.</summary>
    /// <returns>False when <paramref name="carrier"/> carries no raylib (raylib then loads as usual).</returns>
    public static bool Install(Assembly carrier, string cacheFolder)
    {
        var resource = carrier.GetManifestResourceNames().FirstOrDefault(n => n.StartsWith(ResourcePrefix, StringComparison.Ordinal));
        if (resource == null) return false;
        var library = new Lazy<IntPtr>(() => Load(carrier, resource, cacheFolder));
        NativeLibrary.SetDllImportResolver(typeof(Raylib_cs.Raylib).Assembly,
            (name, _, _) => name == LibraryName ? library.Value : IntPtr.Zero);
        return true;
    }

    private static IntPtr Load(Assembly carrier, string resource, string cacheFolder)
    {
        var bytes = Read(carrier, resource);
        if (OperatingSystem.IsLinux() && FromMemory(bytes) is var loaded and not 0) return loaded;
        return NativeLibrary.Load(Copy(bytes, resource[ResourcePrefix.Length..], cacheFolder));
    }

    private static byte[] Read(Assembly carrier, string resource)
    {
        using var stream = carrier.GetManifestResourceStream(resource)!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>The library loaded from an anonymous memory file, or 0 when the system refuses.</summary>
    private static IntPtr FromMemory(byte[] bytes)
    {
        try
        {
            var fd = MemfdCreate(LibraryName, 0);
            if (fd < 0) return 0;
            // the descriptor stays open for the process's life: the loader reads the library through it
            using (var file = new FileStream(new SafeFileHandle(fd, ownsHandle: false), FileAccess.Write)) file.Write(bytes);
            return NativeLibrary.TryLoad($"/proc/self/fd/{fd}", out var handle) ? handle : 0;
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException or IOException)
        {
            return 0;
        }
    }

    /// <summary>A copy of the library on disk, named by its hash so a new build never meets an old copy.</summary>
    private static string Copy(byte[] bytes, string fileName, string cacheFolder)
    {
        var hash = Convert.ToHexString(SHA256.HashData(bytes))[..16].ToLowerInvariant();
        foreach (var root in new[] { cacheFolder, Path.GetTempPath() })
        {
            try
            {
                var folder = Path.Combine(root, "native", hash);
                var path = Path.Combine(folder, fileName);
                if (File.Exists(path) && new FileInfo(path).Length == bytes.Length) return path;
                Directory.CreateDirectory(folder);
                // written aside and renamed, so a second copy starting at once never loads half a file
                var partial = path + "." + Environment.ProcessId + ".part";
                File.WriteAllBytes(partial, bytes);
                File.Move(partial, path, overwrite: true);
                return path;
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                // the next folder is tried
            }
        }
        throw new DllNotFoundException($"raylib could not be written to {cacheFolder} nor to {Path.GetTempPath()}");
    }

    [LibraryImport("libc", EntryPoint = "memfd_create", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MemfdCreate(string name, uint flags);
}
