namespace Wendlow.Games.Zentrova.Runtime.Presets;

/// <summary>Captures the running room as a preset.</summary>
public interface PresetStateFactory
{
    PresetState Create(string presetName);
}

public sealed class PresetStateFactoryImpl(SpawnableObjectsFactory factory, PlayerMovement playerMovement) : PresetStateFactory
{
    public PresetState Create(string presetName)
    {
        DateTime now = Clock.UtcNow.ToLocalTime();
        (Vector3 standing, Quaternion look) = PlayerOnFoot();
        return new PresetState
        {
            mapName = Scenes.ActiveName,
            date = PresetFileNames.FormatDate(now),
            presetId = HashCode.Combine(presetName, now).ToString(System.Globalization.CultureInfo.InvariantCulture),
            presetName = presetName,
            spawnableObjects = CreateSpawnableObjectState(factory.spawnables, isChild: false),
            playerPosition = standing.ToVector3int(),
            playerRotation = look.ToPositiveEuler(),
        };
    }

    /// <summary>Where the player stands and looks; a rider is kept standing beside the vehicle, as getting out would leave them.</summary>
    private (Vector3 Position, Quaternion Look) PlayerOnFoot() =>
        Scenes.FindAll<TransportInteractable>().FirstOrDefault(door => door.IsRidden) is { } door
            ? door.StepOut()
            : (playerMovement.Object.Position, playerMovement.playerCam.LocalRotation);

    public static List<SpawnableObjectState> CreateSpawnableObjectState(IEnumerable<SpawnableObject> objects, bool isChild)
    {
        List<SpawnableObjectState> states = [];
        foreach (SpawnableObject spawned in objects)
        {
            // A hidden object, such as the fighter inside a sheep, is not part of the scene as the player sees it.
            if (!spawned.Exists() || !spawned.Object.Active || IsLeftOut(spawned))
                continue;

            SceneObject root = spawned.Object;
            SpawnableObjectState state = root.Get<SaveObject>()?.Save() ?? new SpawnableObjectState
            {
                position = (isChild ? root.LocalPosition : root.Position).ToVector3int(),
                rotation = root.Rotation.ToPositiveEuler(),
            };
            state.prefabId = root.Name;
            state.scale = OwnPart<SizeController>(root)?.CurrentSize ?? 1f;
            if (root.Get<CarSaver>() is { } vehicle)
                RecordAttachedPerBody(root, vehicle, state);
            else if (root.InChildren<ChildObjects>() is { } attached)
                state.childrenObjects = CreateSpawnableObjectState(attached.childrenObjects, isChild: true);
            if (root.Get<CustomNextbotHolder>() is { } custom)
                state.iconName = custom.iconName;
            states.Add(state);
        }

        return states;
    }

    // What hangs on the cab stays with the object's own record, and what hangs on a trailer with that body's.
    private static void RecordAttachedPerBody(SceneObject root, CarSaver vehicle, SpawnableObjectState state)
    {
        state.childrenObjects = Attached(root.InChildren<RigidBody>());
        List<RigidBody> further = vehicle.FurtherBodies();
        for (int i = 0; i < further.Count && i < state.bodies.Count; i++)
            state.bodies[i].childrenObjects = Attached(further[i]);
    }

    private static List<SpawnableObjectState> Attached(RigidBody? body) =>
        body?.Object.Get<ChildObjects>() is { } attached ? CreateSpawnableObjectState(attached.childrenObjects, isChild: true) : [];

    // Made by a spawner, a mech, or a boss: none of them is the player's to keep.
    private static bool IsLeftOut(SpawnableObject spawned) =>
        spawned is BossFightObject || (spawned is FightObject && spawned.Get<BotMove>() is not null) || spawned.Get<MechbotMono>() is not null;

    /// <summary>The first such component of the object and its parts, leaving out the objects attached to it, which have their own.</summary>
    private static T? OwnPart<T>(SceneObject root) where T : class
    {
        if (root.Get<T>() is { } own)
            return own;
        foreach (SceneObject child in root.Children)
        {
            if (child.Get<SpawnableObject>() is null && OwnPart<T>(child) is { } found)
                return found;
        }

        return null;
    }
}
