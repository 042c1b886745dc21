namespace Wendlow.Desktop.Gpu;

/// <summary>Keeps the uploaded form of assets, and lets go of those that have not been drawn for a while.</summary>
internal abstract class GpuCache<TAsset, TUpload> where TAsset : Asset where TUpload : class
{
    private const int SweepInterval = 600;

    private Dictionary<TAsset, TUpload> recent = [];
    private Dictionary<TAsset, TUpload> older = [];
    private int pictures;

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
        foreach (TUpload unused in older.Values)
            Release(unused);
        older.Clear();
        (recent, older) = (older, recent);
    }

    protected TUpload Get(TAsset asset)
    {
        if (!recent.TryGetValue(asset, out TUpload? upload))
            recent[asset] = upload = older.Remove(asset, out TUpload? kept) ? kept : Upload(asset);
        return upload;
    }

    protected abstract TUpload Upload(TAsset asset);

    protected abstract void Release(TUpload upload);

    protected abstract long SizeOf(TAsset asset);
}
