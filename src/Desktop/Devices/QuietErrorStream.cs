using System.Runtime.InteropServices;

namespace Wendlow.Desktop.Devices;

/// <summary>Mutes the process's error stream for a moment: Linux's sound libraries print a page of complaints when there is no device.</summary>
internal sealed class QuietErrorStream : IDisposable
{
    private const int ErrorStream = 2;

    private readonly int original = OperatingSystem.IsLinux() ? dup(ErrorStream) : -1;

    public QuietErrorStream()
    {
        if (original < 0)
            return;
        using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        _ = dup2((int)nowhere.DangerousGetHandle(), ErrorStream);
    }

    public void Dispose()
    {
        if (original < 0)
            return;
        _ = dup2(original, ErrorStream);
        _ = close(original);
    }

    [DllImport("libc")]
    private static extern int dup(int descriptor);

    [DllImport("libc")]
    private static extern int dup2(int descriptor, int replaced);

    [DllImport("libc")]
    private static extern int close(int descriptor);
}
