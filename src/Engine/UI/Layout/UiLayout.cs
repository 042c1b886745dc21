namespace Wendlow.Engine.UI;

/// <summary>Places the rectangles of its object's active children.</summary>
public abstract class UiLayout : UiElement, IUiFitter
{
    private readonly List<UiRect> _items = [];

    public float Spacing { get; set; }

    /// <summary>The margin left and right (x), and above and below (y).</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare: one of <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Centre;

    /// <summary>Makes its own rectangle just long enough for the children.</summary>
    public bool FitsContent { get; set; }

    void IUiFitter.Fit()
    {
        _items.Clear();
        for (int i = 0; i < Object.Children.Count; i++)
        {
            SceneObject child = Object.Children[i];
            if (!child.Active || child.Get<UiRect>() is not { Floats: false } item)
                continue;
            if (child.Get<IUiFitter>() is { Enabled: true } fitter)
                fitter.Fit();
            _items.Add(item);
        }

        Arrange(_items);
    }

    /// <summary>The share of the spare room that lies left of and above the children.</summary>
    private protected Vector2 Lead => new(Align.X, 1f - Align.Y);

    private protected abstract void Arrange(List<UiRect> items);
}
