namespace Wendlow.Engine.Input;

/// <summary>Actions that are switched on and off together.</summary>
public sealed class ActionMap
{
    private readonly MappedAction[] _actions;

    internal ActionMap(MapRecord record)
    {
        Name = record.Name;
        Bindings = record.Bindings;
        _actions = [.. record.Actions.Select(action => new MappedAction(action, [.. record.Bindings.Where(b => b.Action == action.Name)]))];
    }

    public string Name { get; }

    public IReadOnlyList<MappedAction> Actions => _actions;

    public IReadOnlyList<ControlBinding> Bindings { get; }

    public bool Enabled => _actions.Any(action => action.Enabled);

    public MappedAction this[string name] =>
        Array.Find(_actions, action => action.Name == name) ?? throw new KeyNotFoundException($"The map \"{Name}\" has no action \"{name}\".");

    public void Enable() => Array.ForEach(_actions, action => action.Enable());

    public void Disable() => Array.ForEach(_actions, action => action.Disable());
}
