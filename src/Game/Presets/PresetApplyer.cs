namespace Wendlow.Games.Zentrova.Runtime.Presets;

/// <summary>Rebuilds a room from a preset.</summary>
public interface PresetApplyer
{
    void ApplyPreset(PresetState presetState);
}

/// <summary>Clears what the player spawned, spawns every saved object again with one level of attachments, and puts the player back.</summary>
public sealed class PresetApplyerImpl(
    SpawnableObjectsFactory factory, SpawnableObjectsSO templates, ClearScene clearScene, PlayerMovement playerMovement,
    PresetControllerSingleton controller, GameAnalytics analytics, NextbotPresetApplyer nextbots, INotices notices)
    : PresetApplyer, IInitialiseHook, IDisposable
{
    private int _skipped;

    // Listening comes first, so that no preset that fails to come back can leave the room deaf to the next one.
    public void Initialize()
    {
        controller.OnPresetApplied += ApplyPreset;
        if (controller.IsNeedLoadPreset && controller.GetPreset() is { } pending)
            ApplyPreset(pending);
    }

    public void Dispose() => controller.OnPresetApplied -= ApplyPreset;

    public void ApplyPreset(PresetState presetState)
    {
        clearScene.Clear();

        // The spawn menu's choice is borrowed for each object, and given back so that the gun places what the menu shows.
        (SpawnableObject? chosen, string tab) = (factory.selectedPrefab, factory.TabsName);
        List<CustomNextbotHolder> customNextbots = [];
        _skipped = 0;
        foreach (SpawnableObjectState record in UsableRecords.Of(presetState.spawnableObjects, ref _skipped))
        {
            if (Create(record, parent: null) is not { } spawned)
                continue;
            RigidBody? body = spawned.Object.InChildren<RigidBody>();
            if (body is not null)
                Attach(body, record.childrenObjects);
            if (spawned.Get<CarSaver>() is { } vehicle && vehicle.FurtherBodies() is var further && further.Count == record.bodies.Count)
            {
                for (int i = 0; i < further.Count; i++)
                    Attach(further[i], record.bodies[i].childrenObjects);
            }
            if (record.scale != 1f && IncreaseSizeTool.AddSizeController(out SizeController? size, body))
            {
                size.ApplySize(record.scale);

                // Growing the object about its origin moves its further parts, such as a trailer, off the places they kept.
                spawned.Object.Get<SaveObject>()?.ApplySave(record);
            }
            if (spawned.Get<CustomNextbotHolder>() is { } custom)
            {
                custom.iconName = record.iconName;
                customNextbots.Add(custom);
            }
        }

        (factory.selectedPrefab, factory.TabsName) = (chosen, tab);
        nextbots.ApplyPreset(customNextbots);
        // Where the file holds no usable place or view for the player, they keep their own.
        if (UsableRecords.IsUsable(presetState.playerRotation))
            playerMovement.SetStartRotation(presetState.playerRotation.ToRotation());
        if (UsableRecords.IsUsable(presetState.playerPosition))
        {
            playerMovement.rb.Velocity = Vector3.Zero;
            playerMovement.rb.Move(presetState.playerPosition.ToVector3());
        }
        analytics.AppliedPreset(presetState.presetName);
        if (_skipped > 0)
            notices.Show(UsableRecords.Notice(_skipped));
    }

    private SpawnableObject? Create(SpawnableObjectState record, SceneObject? parent)
    {
        if (templates.Find(record.prefabId) is not { } template)
        {
            Log.Warning($"A preset names \"{record.prefabId}\", which this game has no template of; it is left out.");
            _skipped++;
            return null;
        }

        factory.SpawnableObjectSelect(template);
        SpawnableObject? spawned = factory.CreateSpawnableObject(record.position.ToVector3(), record.rotation.ToRotation(), parent);
        spawned?.Object.Get<SaveObject>()?.ApplySave(record);
        return spawned;
    }

    private void Attach(RigidBody body, List<SpawnableObjectState> children)
    {
        if (children.Count == 0)
            return;
        ChildObjects list = body.Object.GetOrAdd<ChildObjects>();
        Collider? surface = body.Object.InChildren<Collider>();
        foreach (SpawnableObjectState record in children)
        {
            if (Create(record, body.Object) is not { } attached)
                continue;
            attached.Object.LocalPosition = record.position.ToVector3();
            list.childrenObjects.Add(attached);
            if (surface is not null)
            {
                foreach (Collider collider in attached.Object.AllInChildren<Collider>())
                    collider.Ignore(surface);
            }

            if (attached.Get<RigidBody>() is { } own)
                (own.Mass, own.Drag, own.AngularDrag) = (0f, 0f, 0f);
        }
    }
}
