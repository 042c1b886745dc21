namespace Wendlow.Games.Zentrova.Harness;

public sealed partial class TestGame
{
    public SpawnableObjectsFactory Factory => Get<SpawnableObjectsFactory>();

    /// <summary>Stands a catalogue template on the ground ahead, facing the player, as the spawn gun would.</summary>
    public SpawnableObject Spawn(string name, float ahead = 8f, float aside = 0f) => Spawn(SpawnCatalog.Named(name), ahead, aside);

    public SpawnableObject Spawn(SpawnableObject template, float ahead = 8f, float aside = 0f)
    {
        Vector3 spot = Ahead(ahead) + Player.orientation.Right * aside;
        if (Casts.Ray(spot + Vector3.Up * 2f, Vector3.Down, out RayHit ground, 20f, Tags.RoomObjectsLayerMask))
            spot = ground.Point;

        SpawnableObject? selected = Factory.selectedPrefab;
        Factory.selectedPrefab = template;
        SpawnableObject spawned = Factory.CreateSpawnableObject(spot, Quaternion.Look(-Player.orientation.Forward))!;
        Factory.selectedPrefab = selected;
        Step(2);
        return spawned;
    }

    public FightObject SpawnFighter(string name, float ahead = 8f, float aside = 0f) => (FightObject)Spawn(name, ahead, aside);

    public void OpenSpawnMenu(TabsName tab)
    {
        if (!Get<SpawnObjects>().IsRunning)
            Press(HudKeys.SpawnMenu);
        Click($"Tabs/{tab}");
    }

    /// <summary>Closes the menu, and waits until the weapon that it put in hand is ready.</summary>
    public void CloseSpawnMenu()
    {
        Press(HudKeys.SpawnMenu);
        RunFor(0.6f);
    }

    /// <summary>Picks an item through the spawn menu, and sits through its ad if it asks for one.</summary>
    public void Choose(TabsName tab, string item)
    {
        OpenSpawnMenu(tab);
        bool locked = Sees($"Content/{item}/Lock");
        Click($"Content/{item}");
        if (locked)
            WatchAd();
        CloseSpawnMenu();
    }

    public void ChooseTool(ToolType tool) => Choose(TabsName.Tools, tool.ToString());

    /// <summary>One click of the weapon in hand.</summary>
    public void ClickAt(Vector3 point)
    {
        LookAt(point);
        Press(MouseButton.Left);
        RunFor(0.3f);
    }

    public void ClickAt(SpawnableObject target) => ClickAt(target.Object.InChildren<Collider>()!.Bounds.Centre);
}
