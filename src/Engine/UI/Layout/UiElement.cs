namespace Wendlow.Engine.UI;

/// <summary>A component that works in its object's rectangle.</summary>
public abstract class UiElement : Component
{
    private UiRect? _rect;

    public UiRect Rect => _rect ??= Object.Rect;
}

/// <summary>An element that sizes its own rectangle, or places those of its children, before each picture.</summary>
internal interface IUiFitter
{
    bool Enabled { get; }

    void Fit();
}

/// <summary>Reaches an object's rectangle.</summary>
public static class UiObjects
{
    extension(SceneObject o)
    {
        /// <summary>Added on first use.</summary>
        public UiRect Rect => o.GetOrAdd<UiRect>();
    }
}
