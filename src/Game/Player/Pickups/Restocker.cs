namespace skarvel;

/// <summary>Keeps a pickup in its place: a while after one has been taken, it puts out another.</summary>
public sealed class Restocker : Component
{
    public SceneObject stock = null!;
    public float seconds;

    /// <summary>Fills up while the place is empty.</summary>
    public UiImage timer = null!;

    private SceneObject? _offered;
    private float _waited;

    protected override void OnFirstFrame() => Restock();

    protected override void OnFrame()
    {
        timer.Object.Active = !_offered.Exists();
        if (_offered.Exists())
            return;

        _waited += Clock.Delta;
        timer.Fill = _waited / seconds;
        if (_waited >= seconds)
            Restock();
    }

    private void Restock()
    {
        _offered = stock.Instantiate(Object);
        _waited = 0;
    }
}
