/*
 * Registers its object with the shared compass, on its first frame if addOnStart is set or
 * whenever Add is called, and withdraws it when destroyed.
 */
namespace skarvel;

/// <summary>Puts a marker for its object on the compass.</summary>
public sealed class CompassElement : Component
{
    public Sprite? icon;
    public int id;
    public bool addOnStart;

    public UiImage? image { get; internal set; }

    public Vector2 GetVector2Pos() => new(Object.Position.X, Object.Position.Z);

    public void Add()
    {
        // With no compass present the call does nothing and is not repeated later.
        if (Compass.Instance.Exists())
            Compass.Instance.AddCompassElement(this);
    }

    public void Remove()
    {
        if (Compass.Instance.Exists())
            Compass.Instance.RemoveCompassElement(this);
    }

    protected override void OnFirstFrame()
    {
        if (addOnStart)
            Add();
    }

    protected override void OnDestroyed() => Remove();
}
