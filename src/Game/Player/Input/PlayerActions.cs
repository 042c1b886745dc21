/*
 * Wraps one input asset and gives the rest of the game its "GameControls" map, actions, bindings
 * and schemes. The constructor builds the asset, takes the map from it, and then looks up every
 * name in ActionNames within that map. The mask, the device list and the enabled state are kept by
 * the asset, so setting them here affects the whole instance. Disposing does no more than disable
 * the actions.
 */
namespace skarvel;

/// <summary>Every input of the game by name. Each instance has its own actions, which start disabled.</summary>
public sealed partial class PlayerActions : IDisposable, IEnumerable<MappedAction>
{
    private readonly ActionMap _map;
    private readonly List<IGameControlsActions> _receivers = [];
    /// <summary>
    /// In the order of ActionNames, since ConvertAll keeps positions: an index into one is an index
    /// into the other.
    /// </summary>
    private readonly MappedAction[] _actions;

    public PlayerActions()
    {
        asset = new ActionAsset(Document);
        _map = asset.Map("GameControls");
        _actions = Array.ConvertAll(ActionNames, name => _map[name]);

        // Someone who walks and looks around without clicking is not idle.
        GameControls.Active.AlsoHeldWhile = static () => InputFrame.AnyActivity;
    }

    public ActionAsset asset { get; }

    public GameControlsActions GameControls => new(this);

    /// <summary>
    /// Looked up at the first read and then kept. First throws if no scheme has exactly this name.
    /// </summary>
    public ControlScheme KeyboardScheme => field ??= asset.Schemes.First(scheme => scheme.Name == "Keyboard");

    public ControlScheme ControllerScheme => field ??= asset.Schemes.First(scheme => scheme.Name == "Controller");

    public IReadOnlyList<ControlScheme> controlSchemes => asset.Schemes;

    public IEnumerable<ControlBinding> bindings => asset.Bindings;

    public BindingMask? bindingMask
    {
        get => asset.Mask;
        set => asset.Mask = value;
    }

    public IReadOnlyList<string>? devices
    {
        get => asset.Devices;
        set => asset.Devices = value;
    }

    public void Enable() => asset.Enable();

    public void Disable() => asset.Disable();

    public void Dispose() => Disable();

    public bool Contains(MappedAction action) => asset.Actions.Contains(action);

    public MappedAction? FindAction(string nameOrId, bool throwIfNotFound = false) =>
        asset.Find(nameOrId) ?? (throwIfNotFound ? throw new KeyNotFoundException($"There is no action \"{nameOrId}\".") : null);

    /// <summary>The index of the first matching binding, or -1.</summary>
    public int FindBinding(BindingMask mask, out MappedAction? action)
    {
        // Searches this map only. ToList keeps the order, so the index also fits _map.Bindings
        // below: if the third and fifth bindings match, the result is 2.
        int index = _map.Bindings.ToList().FindIndex(mask.Matches);
        action = index < 0 ? null : _map[_map.Bindings[index].Action];
        return index;
    }

    public IEnumerator<MappedAction> GetEnumerator() => asset.Actions.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
