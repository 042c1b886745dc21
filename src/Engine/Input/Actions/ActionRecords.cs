namespace Wendlow.Engine.Input;

/// <summary>How an action treats its controls.</summary>
public enum ActionKind { Value, Button, PassThrough }

/// <summary>One line of a map: a control, or a composite that is followed by its parts.</summary>
public sealed record ControlBinding(string Name, string Id, string Path, string Groups, string Action, bool IsComposite, bool IsPartOfComposite)
{
    public bool IsIn(string? group) => group is null || Groups.Split(';').Contains(group);
}

/// <summary>A named family of bindings.</summary>
public sealed record ControlScheme(string Name, string BindingGroup, string[] Devices);

/// <summary>Picks bindings; what is left empty matches everything.</summary>
public sealed record BindingMask(string? Group = null, string? Action = null, string? Path = null)
{
    public bool Matches(ControlBinding binding) =>
        binding.IsIn(Group) && (Action is null || Action == binding.Action) && (Path is null || Path == binding.Path);
}

internal sealed record ActionRecord(string Name, ActionKind Type, string Id, bool InitialStateCheck);

internal sealed record MapRecord(string Name, ActionRecord[] Actions, ControlBinding[] Bindings);

internal sealed record AssetRecord(string Name, MapRecord[] Maps, ControlScheme[] ControlSchemes);
