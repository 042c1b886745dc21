namespace Wendlow.Engine.Input;

/// <summary>One way to drive an action: a single control, or several that add up to an axis or a vector.</summary>
internal sealed class ActionSource(bool isDigital)
{
    private readonly List<(Control Control, Vector2? Direction)> _parts = [];

    /// <summary>It was held when the action was enabled, and counts only once it has been let go.</summary>
    public bool IsStale { get; set; }

    public void Add(ControlBinding binding) =>
        _parts.Add((Controls.At(binding.Path), binding.IsPartOfComposite ? DirectionOf(binding.Name) : null));

    public Vector2 Read()
    {
        var sum = Vector2.Zero;
        foreach (var (control, direction) in _parts)
        {
            var value = control.Value;
            if (isDigital)
                value.X = value.X >= MappedAction.PressPoint ? 1 : 0;
            sum += direction is { } along ? along * value.X : value;
        }
        return sum;
    }

    private static Vector2 DirectionOf(string part) => part switch
    {
        "up" => Vector2.UnitY,
        "down" => -Vector2.UnitY,
        "left" or "negative" => -Vector2.UnitX,
        "right" or "positive" => Vector2.UnitX,
        _ => throw new ArgumentException($"A composite has no part named \"{part}\"."),
    };
}
