namespace Wendlow.Engine.Storage;

/// <summary>
/// A record kept whole in one file of the data folder. Writes run one at a time away from the main thread; a save asked for while one
/// runs is written right after it, with the latest content, so no change is lost and the file is never written twice at once.
/// </summary>
public sealed class RecordFile<T> where T : class
{
    private readonly Lock _gate = new();
    private readonly string _what;
    private string? _waiting;
    private bool _running;
    private bool _toldOfFailure;
    private Task _writing = Task.CompletedTask;

    /// <param name="what">What the record is, for the log: "maze shop data".</param>
    public RecordFile(string folder, string name, string what)
    {
        (Folder, Name, _what) = (folder, name, what);
        Run.Stopped += Finish;
    }

    public string Folder { get; }

    public string Name { get; }

    public string Path => DataFolder.PathOf(Folder, Name);

    /// <summary>False in a run without a data folder, which keeps nothing.</summary>
    public static bool Kept => Run.Setup.DataFolder != "";

    public bool Exists => Kept && File.Exists(Path);

    /// <summary>The stored record; null when there is none, or when the file is damaged, which is then set aside and the player told.</summary>
    public T? Load()
    {
        if (!Kept)
            return null;
        try
        {
            return RecordJson.Load<T>(Path);
        }
        catch (Exception error) when (SafeFile.IsDiskError(error))
        {
            FileTroubles.Report($"{Name} cannot be read", error.Message);
            return null;
        }
    }

    /// <summary>Moves a file that this game cannot use out of the way, keeping it whole, and tells the player.</summary>
    public void SetAside(string reason)
    {
        Finish();
        if (Exists)
            SafeFile.SetAside(Path, reason);
    }

    /// <summary>Takes the record's content now and writes it soon. The task ends when that content, or a later one, is in the file.</summary>
    public Task Save(T record)
    {
        if (!Kept)
            return Task.CompletedTask;
        string text = RecordJson.Write(record);
        lock (_gate)
        {
            _waiting = text;
            if (!_running)
            {
                _running = true;
                _writing = Task.Run(WriteWaiting);
            }
            return _writing;
        }
    }

    /// <summary>Waits until every save asked for so far is in the file.</summary>
    public void Finish()
    {
        Task writing;
        lock (_gate)
            writing = _writing;
        writing.Wait();
    }

    private void WriteWaiting()
    {
        while (true)
        {
            string? text;
            lock (_gate)
            {
                (text, _waiting) = (_waiting, null);
                if (text is null)
                {
                    _running = false;
                    return;
                }
            }
            try
            {
                SafeFile.WriteText(Path, text);
                Log.Info($"{char.ToUpperInvariant(_what[0])}{_what[1..]} saved successfully.");
            }
            catch (Exception error) when (SafeFile.IsDiskError(error))
            {
                // The player hears of it once; the record stays whole in memory and the next save tries again.
                if (!_toldOfFailure)
                    FileTroubles.Report($"Failed to save {_what}", error.Message);
                _toldOfFailure = true;
            }
        }
    }
}
