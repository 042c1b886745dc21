namespace Wendlow.Games.Zentrova.Runtime.Survive;

/// <summary>A survive room's trap spots, in the order in which they open, and the traps that its cards deal.</summary>
public interface TrapsSettings
{
    TrapPlaceholderReferenceHolderMono[] TrapPlaceHolderReferenceHolders { get; }
    SurviveTrapsDataSO TrapsDataSO { get; }
}

/// <inheritdoc cref="TrapsSettings"/>
public sealed class TrapsSettingsMono : Component, TrapsSettings
{
    public TrapPlaceholderReferenceHolderMono[] trapPlaceHolderReferenceHolders = [];
    public SurviveTrapsDataSO surviveTrapsDataSO = null!;

    public TrapPlaceholderReferenceHolderMono[] TrapPlaceHolderReferenceHolders => trapPlaceHolderReferenceHolders;
    public SurviveTrapsDataSO TrapsDataSO => surviveTrapsDataSO;
}

/// <summary>A trap spot's parts: its glow, its trigger, and where a trap is built.</summary>
public interface TrapPlaceholderReferenceHolder
{
    SceneObject Transform { get; }
    SceneObject GlowObject { get; }
    Collider Collider { get; }
    SceneObject SpawnParent { get; }
}

/// <inheritdoc cref="TrapPlaceholderReferenceHolder"/>
public sealed class TrapPlaceholderReferenceHolderMono : CallbacksMonoBehaviour, TrapPlaceholderReferenceHolder, ITriggerExit
{
    public SceneObject glowObject = null!;
    public Collider collider = null!;
    public SceneObject spawnParent = null!;

    public SceneObject Transform => Object;
    public SceneObject GlowObject => glowObject;
    public Collider Collider => collider;
    public SceneObject SpawnParent => spawnParent;

    public event Action<Collider>? OnTriggerExited;

    public void OnTriggerExit(Collider other) => OnTriggerExited?.Invoke(other);
}

/// <summary>Opens the room's trap spots one by one.</summary>
public interface TrapsPlaceholder
{
    void CreateTrapsPlaceholder();
}

/// <inheritdoc cref="TrapsPlaceholder"/>
public sealed class TrapsPlaceholderImpl(TrapsSettings trapsSettings, TrapPlaceholderImpl.Factory trapPlaceHolderFactory) : TrapsPlaceholder
{
    private int _createdTrapPlaceholderNumber;

    public void CreateTrapsPlaceholder()
    {
        var holders = trapsSettings.TrapPlaceHolderReferenceHolders;
        if (_createdTrapPlaceholderNumber >= holders.Length)
            return;
        TrapPlaceholderReferenceHolderMono holder = holders[_createdTrapPlaceholderNumber++];
        holder.Object.Active = true;
        trapPlaceHolderFactory.Create(holder).Initialize();
    }
}

/// <summary>An open trap spot.</summary>
public interface TrapPlaceholder
{
    Vector3 SpawnPoint { get; }
    SceneObject SpawnParent { get; }

    void SetActive(bool isActive);

    /// <summary>Opens again after the player backed out of the cards, but only once the player has stepped off.</summary>
    void Reopen();
}

/// <summary>Glows and can be stepped on during a preparation while no trap stands on it; dark otherwise.</summary>
public sealed class TrapPlaceholderImpl(
    TrapPlaceholderReferenceHolderMono trapPlaceholderReferenceHolder,
    TrapSelection trapSelection,
    SurviveLoopController surviveLoopController) : TrapPlaceholder, IDisposable
{
    public Vector3 SpawnPoint => trapPlaceholderReferenceHolder.Transform.Position;
    public SceneObject SpawnParent => trapPlaceholderReferenceHolder.SpawnParent;
    private bool _waitsForLeave;

    public bool IsBusy => SpawnParent.Children.Count > 0;

    public void Initialize()
    {
        trapPlaceholderReferenceHolder.OnTriggerEntered += Entered;
        trapPlaceholderReferenceHolder.OnTriggerExited += Left;
        surviveLoopController.OnStateChanged += OnStateChanged;
    }

    public void Dispose()
    {
        trapPlaceholderReferenceHolder.OnTriggerEntered -= Entered;
        trapPlaceholderReferenceHolder.OnTriggerExited -= Left;
        surviveLoopController.OnStateChanged -= OnStateChanged;
    }

    public void Reopen()
    {
        _waitsForLeave = true;
        SetActive(IsOpenIn(surviveLoopController.State));
    }

    public void SetActive(bool isActive)
    {
        trapPlaceholderReferenceHolder.GlowObject.Active = isActive;
        trapPlaceholderReferenceHolder.Collider.Enabled = isActive;
    }

    private bool IsOpenIn(SurviveModeState state) => state == SurviveModeState.PrepareWave && !IsBusy;

    // Each phase starts afresh: a spot that was dark when the player stepped off it heard no step.
    private void OnStateChanged(SurviveModeState state)
    {
        _waitsForLeave = false;
        SetActive(IsOpenIn(state));
    }

    private void Entered(Collider other)
    {
        if (!_waitsForLeave)
            trapSelection.StartSelection(this);
    }

    private void Left(Collider other) => _waitsForLeave = false;

    /// <summary>Asks for the loop only when a spot opens, since the loop is what opens them.</summary>
    public sealed class Factory(Container container)
    {
        public TrapPlaceholderImpl Create(TrapPlaceholderReferenceHolderMono holder) =>
            new(holder, container.Get<TrapSelection>(), container.Get<SurviveLoopController>());
    }
}

/// <summary>Builds a chosen trap on its spot.</summary>
public interface TrapFactory
{
    void CreateTrap(TrapPlaceholder trapPlaceholder, SurviveTrapInfo surviveTrapInfo);
}

/// <summary>Builds the trap under its spot, gives it the room's services, and a wear bar if it wears out.</summary>
public sealed class TrapFactoryImpl(HealthBarFactory healthBarFactory, TrapHealthBarImpl.Factory trapHealthBarFactory, Container diContainer)
    : TrapFactory
{
    public void CreateTrap(TrapPlaceholder trapPlaceholder, SurviveTrapInfo surviveTrapInfo)
    {
        SceneObject trap = surviveTrapInfo.trapPrefab.Object.Instantiate(trapPlaceholder.SpawnPoint, Quaternion.Identity, trapPlaceholder.SpawnParent);
        if (trap.InChildren<RigidBody>() is { } body)
        {
            foreach (IConstructable constructable in body.Object.GetAll<IConstructable>())
                constructable.Construct(diContainer);
        }
        if (trap.Get<ObjectSpending>() is { } spending)
            trapHealthBarFactory.Create(spending, healthBarFactory.CreateHealthBarForSpawnable(trap.Require<SpawnableObject>())).Initialize();
    }
}
