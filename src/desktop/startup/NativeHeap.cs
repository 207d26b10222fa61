using System.Runtime.InteropServices;

namespace TwinTales.Desktop;

internal static partial class NativeHeap
{
    private const int MappingThreshold = -3;

    /// <summary>
    /// Left to itself, the C library of Linux learns to keep freed blocks as large as the largest it has seen: decoded
    /// pictures, and the software rasteriser's textures and buffers. With a fixed threshold they go back to the system.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _))
            _ = mallopt(MappingThreshold, 512 * 1024);
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int parameter, int value);
}
