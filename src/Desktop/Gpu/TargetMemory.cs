namespace Wendlow.Desktop.Gpu;

/// <summary>The bytes that all targets to draw into take.</summary>
internal static class TargetMemory
{
    private static long held;

    public static long Held => Interlocked.Read(ref held);

    /// <summary>Counts a target's storage, once its old size no longer is.</summary>
    public static void Change(ref long counted, long now)
    {
        Interlocked.Add(ref held, now - counted);
        counted = now;
    }
}
