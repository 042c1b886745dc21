using System.Text.Json;
using System.Text.Json.Serialization;

namespace Wendlow.Engine.Input;

/// <summary>Action maps and control schemes, read from a JSON document. The actions start disabled.</summary>
public sealed class ActionAsset
{
    private static readonly JsonSerializerOptions format = new(JsonSerializerDefaults.Web) { Converters = { new JsonStringEnumConverter() } };

    private readonly ActionMap[] _maps;

    public ActionAsset(string json)
    {
        var record = JsonSerializer.Deserialize<AssetRecord>(json, format) ?? throw new JsonException("The action document is empty.");
        Name = record.Name;
        Schemes = record.ControlSchemes;
        _maps = [.. record.Maps.Select(map => new ActionMap(map))];
        Connect();
    }

    public string Name { get; }

    public IReadOnlyList<ControlScheme> Schemes { get; }

    public IEnumerable<MappedAction> Actions => _maps.SelectMany(map => map.Actions);

    public IEnumerable<ControlBinding> Bindings => _maps.SelectMany(map => map.Bindings);

    /// <summary>When set, only the bindings that it matches drive the actions.</summary>
    public BindingMask? Mask
    {
        get;
        set
        {
            field = value;
            Connect();
        }
    }

    /// <summary>When set, only these devices ("Keyboard", "Gamepad"...) drive the actions.</summary>
    public IReadOnlyList<string>? Devices
    {
        get;
        set
        {
            field = value;
            Connect();
        }
    }

    public ActionMap Map(string name) =>
        Array.Find(_maps, map => map.Name == name) ?? throw new KeyNotFoundException($"\"{Name}\" has no map \"{name}\".");

    public MappedAction? Find(string nameOrId) => Actions.FirstOrDefault(action => action.Name == nameOrId || action.Id == nameOrId);

    public void Enable() => Array.ForEach(_maps, map => map.Enable());

    public void Disable() => Array.ForEach(_maps, map => map.Disable());

    private void Connect()
    {
        foreach (var action in Actions)
            action.Connect(IsAllowed);
    }

    private bool IsAllowed(ControlBinding binding) =>
        Mask?.Matches(binding) != false && Devices?.Any(device => binding.Path.StartsWith($"<{device}>")) != false;
}
