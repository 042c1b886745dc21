namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>Reads and writes one of the maze mode's records.</summary>
public interface RecordLoader<T> where T : class
{
    bool DataExists { get; }

    /// <summary>The stored record; none when there is no file, or when it was damaged and has been set aside.</summary>
    T? LoadData();

    /// <summary>Takes the record's content now and writes it soon, after any write under way.</summary>
    void SaveData(T data);

    /// <summary>Waits until every save asked for so far is in the file.</summary>
    void Finish();

    /// <summary>Moves a stored file that cannot be used out of the way, whole, and tells the player.</summary>
    void SetAside(string reason);
}

/// <summary>A record in the file of that name in its folder of the data folder.</summary>
public abstract class RecordFileLoader<T>(string folder, string fileName, string what) : RecordLoader<T>, IDisposable where T : class
{
    private readonly RecordFile<T> _file = new(folder, fileName, what);

    public string FolderPath => DataFolder.PathOf(_file.Folder);

    public bool DataExists => _file.Exists;

    public T? LoadData() => _file.Load();

    public void SaveData(T data) => _file.Save(data);

    public void Finish() => _file.Finish();

    public void SetAside(string reason) => _file.SetAside(reason);

    public void Dispose() => _file.Finish();
}
