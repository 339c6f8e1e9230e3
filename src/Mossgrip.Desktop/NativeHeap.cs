using System.Runtime.InteropServices;

namespace Mossgrip.Desktop;

/// <summary>Keeps the C library's heap from holding on to the memory of pictures that have been freed.</summary>
public static partial class NativeHeap
{
    private const int MapThreshold = -3;
    private const int MostArenas = -8;

    /// <summary>
    /// Left alone, glibc raises its threshold for mapping a block of its own to the largest block freed so far, and gives
    /// each thread an arena; every loading thread then keeps a picture's worth of free memory for good.
    /// </summary>
    public static void Tighten()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out _))
        {
            _ = Mallopt(MapThreshold, 256 * 1024);
            _ = Mallopt(MostArenas, 2);
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int Mallopt(int option, int value);
}
