using System.Runtime.InteropServices;

namespace Wendlow.Desktop.Gpu;

/// <summary>
/// Software OpenGL allocates and frees megabytes for each picture. Left alone, Linux's allocator hands them back to the
/// system every time, and faulting them in again takes as long as the drawing itself.
/// </summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = mallopt(TrimThreshold, 96 * Megabyte);
            _ = mallopt(MapThreshold, 8 * Megabyte);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, whose allocator has no such settings.
        }
    }

    /// <summary>
    /// Hands back to the system what is kept freed, once a scene's first picture is drawn: the last scene's uploads and the
    /// load's scratch. The pictures after it take back only what they use.
    /// </summary>
    public static void GiveBackFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = malloc_trim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, which hands freed memory back by itself.
        }
    }

    [DllImport("libc")]
    private static extern int mallopt(int setting, int value);

    [DllImport("libc")]
    private static extern int malloc_trim(nuint pad);
}
