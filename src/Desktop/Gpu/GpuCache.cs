namespace Wendlow.Desktop.Gpu;

/// <summary>Keeps the uploaded form of assets, and lets go of those that have not been drawn for a while.</summary>
internal abstract class GpuCache<TAsset, TUpload> where TAsset : Asset where TUpload : class
{
    private const int SweepInterval = 600;

    private Dictionary<TAsset, TUpload> recent = [];
    private Dictionary<TAsset, TUpload> older = [];
    private int pictures;

    // Sent before they are first drawn, and so kept through sweeps until then, while their scene lasts.
    private readonly Dictionary<TAsset, int> ahead = [];

    /// <summary>The bytes that the uploads of the assets held take.</summary>
    public long HeldBytes => recent.Keys.Concat(older.Keys).Sum(SizeOf);

    /// <summary>Call once for each picture.</summary>
    public void Age()
    {
        if (++pictures % SweepInterval == 0)
            Sweep();
    }

    /// <summary>Lets go of what has not been drawn since the sweep before.</summary>
    public void Sweep()
    {
        foreach ((TAsset asset, TUpload unused) in older)
        {
            if (ahead.TryGetValue(asset, out int scene) && scene == Scenes.LoadCount)
                recent[asset] = unused;
            else
                Release(unused);
        }
        older.Clear();
        foreach ((TAsset asset, int scene) in ahead)
        {
            if (scene != Scenes.LoadCount)
                ahead.Remove(asset);
        }
        (recent, older) = (older, recent);
    }

    /// <summary>Whether it has been uploaded and not let go since.</summary>
    public bool Holds(TAsset asset) => recent.ContainsKey(asset) || older.ContainsKey(asset);

    protected TUpload Get(TAsset asset)
    {
        if (ahead.Count > 0)
            ahead.Remove(asset);
        if (!recent.TryGetValue(asset, out TUpload? upload))
            recent[asset] = upload = older.Remove(asset, out TUpload? kept) ? kept : Upload(asset);
        return upload;
    }

    /// <summary>Marks what was just uploaded for a later picture of this scene, so that no sweep lets go of it before it is drawn.</summary>
    protected void KeepUntilDrawn(TAsset asset) => ahead[asset] = Scenes.LoadCount;

    protected abstract TUpload Upload(TAsset asset);

    protected abstract void Release(TUpload upload);

    protected abstract long SizeOf(TAsset asset);
}
