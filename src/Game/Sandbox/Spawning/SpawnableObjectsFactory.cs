/*
 * Creates objects from templates and files them by kind for the rest of the room. Both creation
 * overloads go through Copy, which places the clone and hands it the container, and then Register,
 * which sets its name, parent and layers and adds it to the lists. Fighters also go into the set
 * of their side and are announced through the events. Construct must have supplied the container
 * before the first copy is made.
 */
namespace Wendlow.Games.Zentrova.Runtime.Spawnable;

/// <summary>The one road by which spawned objects enter a room, and the register of them. Destroyed ones stay listed until a clear.</summary>
public sealed partial class SpawnableObjectsFactory : Component, SpawnableObjectFactory
{
    public SpawnableObject? selectedPrefab;
    public List<SpawnableObject> spawnables = [];

    private Container _diContainer = null!;

    public event Action<IDamageable>? OnAllyCreatedAction;
    public event Action<IDamageable>? OnEnemyCreatedAction;
    public event Action<FightObject>? OnBotCreatedAction;

    /// <summary>The menu tab from which the selected template was chosen.</summary>
    public string TabsName { get; set; } = "";

    public HashSet<FightObject> EnemyFightObject { get; } = [];
    public HashSet<FightObject> AliasFightObject { get; } = [];

    /// <summary>The boats the player has spawned.</summary>
    public HashSet<Ship> Ships { get; } = [];

    [Injected]
    public void Construct(Container container) => _diContainer = container;

    public void SpawnableObjectSelect(SpawnableObject template) => selectedPrefab = template;

    public void SpawnableObjectSelect(SpawnableObject template, string tabsName) => (selectedPrefab, TabsName) = (template, tabsName);

    /// <summary>Creates the selected template, if there is one. A fighter made this way can be driven by the player.</summary>
    public SpawnableObject? CreateSpawnableObject(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        if (!selectedPrefab.Exists())
            return null;
        SpawnableObject copy = Copy(selectedPrefab, position, rotation);
        // Attached before Register, so that the attachment is already a child when the fighter's
        // layer is passed down, and already in place when the creation events fire.
        if (copy is FightObject fighter)
            AttachControl(fighter);
        return Register(parent, copy);
    }

    /// <summary>
    /// Adds no player control, which suits callers such as BotSpawner whose fighters run
    /// themselves.
    /// </summary>
    public SpawnableObject CreateSpawnableObject(SpawnableObject template, Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Register(parent, Copy(template, position, rotation));

    public static void SetLayerAllChildren(SceneObject root, int layer)
    {
        // An object on the fixed layer keeps it, but its children are still visited and changed.
        if (root.Layer != Tags.FixedLayerNumber)
            root.Layer = layer;
        foreach (SceneObject child in root.Children)
            SetLayerAllChildren(child, layer);
    }

    private SpawnableObject Copy(SpawnableObject template, Vector3 position, Quaternion rotation)
    {
        SceneObject copy = template.Object.Copy();
        copy.Active = true;
        copy.SetLocalPose(position, rotation);
        Scenes.Add(copy);
        // Looks on the object of the first rigid body found and nowhere else; a copy without a
        // body has nothing constructed.
        foreach (IConstructable constructable in copy.InChildren<RigidBody>()?.Object.GetAll<IConstructable>() ?? [])
            constructable.Construct(_diContainer);
        return copy.Require<SpawnableObject>();
    }

    private SpawnableObject Register(SceneObject? parent, SpawnableObject copy)
    {
        SceneObject root = copy.Object;
        // Copying appends a suffix, and the name is the object's identity, so it is cut back to
        // the template's. The cut goes by length, so it must happen exactly once per copy.
        root.Name = root.Name[..^SceneObject.CopySuffix.Length];
        // A parented copy is not listed in spawnables, and moves to the attached layer if it holds
        // something damageable.
        if (parent is null)
        {
            spawnables.Add(copy);
        }
        else
        {
            if (root.InChildren<IDamageable>() is not null)
                SetLayerAllChildren(root, Tags.AttachedLayerNumber);
            root.SetParent(parent);
        }
        if (root.InChildren<Ship>() is { } ship)
            Ships.Add(ship);
        if (root.Get<FightTeam>() is { } team && copy is FightObject fighter)
            RegisterFighter(fighter, team.isEnemy);
        return copy;
    }

    /// <summary>
    /// The set is filled before the events fire, so a handler finds the fighter in it. The side's
    /// layer comes last, on the root and its direct children, and there replaces the attached layer
    /// of a parented fighter.
    /// </summary>
    private void RegisterFighter(FightObject fighter, bool isEnemy)
    {
        (isEnemy ? EnemyFightObject : AliasFightObject).Add(fighter);
        (isEnemy ? OnEnemyCreatedAction : OnAllyCreatedAction)?.Invoke(fighter.Damageable);
        OnBotCreatedAction?.Invoke(fighter);

        fighter.Object.Layer = FightTeam.LayerOf(isEnemy);
        foreach (SceneObject child in fighter.Object.Children)
            child.Layer = fighter.Object.Layer;
    }
}
