namespace Wendlow.Engine.Input;

/// <summary>Something the player can ask for, with the value of whichever of its bindings is pushed the furthest.</summary>
public sealed class MappedAction
{
    internal const float PressPoint = 0.5f;
    private const string DigitalVector = "2DVector(mode=1)";

    private static readonly List<MappedAction> running = [];

    private readonly ActionRecord _record;
    private readonly ControlBinding[] _bindings;
    private readonly List<ActionSource> _sources = [];
    private bool _isPressed;

    internal MappedAction(ActionRecord record, ControlBinding[] bindings)
    {
        _record = record;
        _bindings = bindings;
    }

    /// <summary>Raised at the press.</summary>
    public event Action<MappedAction>? Started;

    /// <summary>Raised at the press of a button, and at every change of any other action while it is pushed.</summary>
    public event Action<MappedAction>? Performed;

    /// <summary>Raised at the release.</summary>
    public event Action<MappedAction>? Canceled;

    public string Name => _record.Name;

    public string Id => _record.Id;

    public bool Enabled { get; private set; }

    public Vector2 Vector { get; private set; }

    public float Value => Vector.X;

    public bool IsHeld => Value > 0;

    public bool WentDown { get; private set; }

    /// <summary>Holds the action for as long as it answers true, whatever the bindings say.</summary>
    public Func<bool>? AlsoHeldWhile { get; set; }

    /// <summary>The captions of its controls in one binding group.</summary>
    public string Caption(string group) =>
        string.Join(" | ", _bindings.Where(b => !b.IsComposite && b.IsIn(group)).Select(b => Controls.At(b.Path).Caption));

    public void Enable()
    {
        if (Enabled)
            return;
        Enabled = true;
        running.Add(this);
        foreach (var source in _sources)
            source.IsStale = !_record.InitialStateCheck && source.Read() != Vector2.Zero;
    }

    public void Disable()
    {
        Enabled = false;
        running.Remove(this);
        Take(Vector2.Zero);
    }

    internal static void UpdateAll()
    {
        for (int i = 0; i < running.Count; i++)
            running[i].Update();
    }

    internal static void Reset() => running.Clear();

    internal void Connect(Func<ControlBinding, bool> isAllowed)
    {
        _sources.Clear();
        foreach (var binding in _bindings)
        {
            if (!binding.IsPartOfComposite)
                _sources.Add(new ActionSource(isDigital: binding.Path == DigitalVector));
            if (!binding.IsComposite && isAllowed(binding))
                _sources[^1].Add(binding);
        }
    }

    private void Update()
    {
        var strongest = AlsoHeldWhile?.Invoke() == true ? Vector2.UnitX : Vector2.Zero;
        foreach (var source in _sources)
        {
            var value = source.Read();
            source.IsStale &= value != Vector2.Zero;
            if (!source.IsStale && value.LengthSquared() > strongest.LengthSquared())
                strongest = value;
        }
        Take(strongest);
    }

    private void Take(Vector2 value)
    {
        bool isButton = _record.Type == ActionKind.Button;
        bool wasPressed = _isPressed;
        bool changed = value != Vector;
        Vector = value;
        _isPressed = isButton ? value.Length() >= PressPoint : value != Vector2.Zero;
        WentDown = _isPressed && !wasPressed;

        if (WentDown)
            Guard.Raise(Started, this);
        if (WentDown || (_isPressed && changed && !isButton))
            Guard.Raise(Performed, this);
        if (wasPressed && !_isPressed)
            Guard.Raise(Canceled, this);
    }
}
