using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Wendlow.Desktop;

/// <summary>
/// The system's dialogs for opening and saving a file, and files dropped on the window. The system answers on a thread of its
/// own; every answer is handed to the main thread. Where no dialog can be shown (a desktop without a portal or zenity), the
/// request's fallback runs instead.
/// </summary>
public sealed unsafe class SystemDialogs(SDL_Window* window)
{
    private static readonly ConcurrentDictionary<nint, Request> Pending = [];
    private static long lastId;

    /// <summary>A path dropped on the window, on the main thread.</summary>
    public event Action<string>? Dropped;

    /// <param name="extensions">Without dots, such as "png".</param>
    /// <param name="answer">The chosen path, or null when the player cancelled.</param>
    /// <param name="failed">Runs when the system has no dialog to show.</param>
    public void Open(string title, string[] extensions, Action<string?> answer, Action failed) =>
        Show(title, extensions, answer, failed, (request, filter) =>
            SDL_ShowOpenFileDialog(&Answered, request, window, (SDL_DialogFileFilter*)filter, 1, (byte*)null, false));

    public void Save(string title, string[] extensions, string fileName, Action<string?> answer, Action failed) =>
        Show(title, extensions, answer, failed, (request, filter) =>
        {
            nint location = Marshal.StringToCoTaskMemUTF8(fileName);
            try
            {
                SDL_ShowSaveFileDialog(&Answered, request, window, (SDL_DialogFileFilter*)filter, 1, (byte*)location);
            }
            finally
            {
                Marshal.FreeCoTaskMem(location);
            }
        });

    internal void ReportDrop(in SDL_Event e)
    {
        if (Marshal.PtrToStringUTF8((nint)e.drop.data) is { Length: > 0 } path)
            Dropped?.Invoke(path);
    }

    private static void Show(string title, string[] extensions, Action<string?> answer, Action failed, Action<nint, nint> show)
    {
        var request = new Request(
            Marshal.StringToCoTaskMemUTF8(title), Marshal.StringToCoTaskMemUTF8(string.Join(';', extensions)), answer, failed);
        var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        *filter = new SDL_DialogFileFilter { name = (byte*)request.Name, pattern = (byte*)request.Pattern };
        request.Filter = (nint)filter;
        nint id = (nint)Interlocked.Increment(ref lastId);
        Pending[id] = request;
        show(id, (nint)filter);
    }

    // On the system's thread; the filter stays alive until here, as the system reads it while the dialog is open.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Answered(nint id, byte** files, int filter)
    {
        if (!Pending.TryRemove(id, out Request? request))
            return;
        string? error = files is null ? SDL_GetError() : null;
        string? path = files is null || *files is null ? null : Marshal.PtrToStringUTF8((nint)(*files));
        request.Free();
        MainThread.Post(() =>
        {
            if (error is not null)
            {
                Log.Warning($"No file dialog can be shown: {error}");
                request.Failed();
            }
            else
            {
                request.Answer(path);
            }
        });
    }

    [RunReset]
    private static void Reset() => Pending.Clear();

    private sealed record Request(nint Name, nint Pattern, Action<string?> Answer, Action Failed)
    {
        public nint Filter { get; set; }

        public void Free()
        {
            Marshal.FreeCoTaskMem(Name);
            Marshal.FreeCoTaskMem(Pattern);
            NativeMemory.Free((void*)Filter);
        }
    }
}
