/*
 * Builds a chest whose lid swings open and which gives out one of the pickup templates made by
 * Pickups. A plain root stands on the floor and the working box hangs above it, carrying the
 * collider, the sound, the clip and the Lootbox component. The clip finds the lid by its child
 * name.
 */
namespace Wendlow.Games.Zentrova.Content;

public static partial class Fittings
{
    /// <summary>
    /// "Lid" must match the name of the child made in LootBox.
    /// </summary>
    private static readonly MotionClip LidOpens = new MotionClip("LidOpens", 0.5f).Key(1, KeyPose.Rest.Turn("Lid", -110, 0, 0), Ease.OutBack);

    private static readonly Mesh Chest = MeshBuilder.Deferred("Chest", m => m
        .Paint(Palette.Purple, 0.3f).Taper(new(0, 0.4f, 0), new(1.4f, 0.8f, 0.9f), new(1.06f, 1.06f))
        .Paint(Palette.Gold, 0.8f).Box(new(0, 0.76f, 0), new(1.56f, 0.1f, 1.02f)).Box(new(0, 0.06f, 0), new(1.5f, 0.12f, 1))
        .Mirrored(side => side.Box(new(0.5f, 0.4f, 0), new(0.14f, 0.76f, 0.99f)))
        .Box(new(0, 0.6f, 0.5f), new(0.28f, 0.32f, 0.08f))
        .Paint(Palette.Ink).Sphere(new(0, 0.6f, 0.52f), 0.055f, 8)
        .Glow(Palette.Lamplight, 1.2f).Box(new(0, 0.81f, 0), new(1.3f, 0.02f, 0.78f), 0));

    /// <summary>
    /// The outline is centred 0.48 forward of the mesh's origin, which leaves the origin at the
    /// back edge, where the lid turns.
    /// </summary>
    private static readonly Mesh ChestLid = MeshBuilder.Deferred("ChestLid", m => m
        .Paint(Palette.Purple, 0.3f).Profile(Outlines.Arc(new(0.48f, 0), 0.47f, 0, 180), 1.46f, 0.03f)
        .Paint(Palette.Crimson).Box(new(0, -0.01f, 0.48f), new(1.3f, 0.03f, 0.78f))
        .Paint(Palette.Gold, 0.8f).Box(new(0, 0.03f, 0.48f), new(1.56f, 0.08f, 1.02f))
        .Mirrored(side => side.Profile(Outlines.Arc(new(0.48f, 0), 0.51f, 0, 180), 0.14f, 0.02f, new(0.5f, 0, 0))));

    public static SceneObject LootBox(int price)
    {
        // The loot appears at the height of the box's own origin.
        var root = new SceneObject("LootBoxSpot");
        var box = root.AddChild("LootBox", new(0, 0.8f, 0));
        box.Layer = Tags.RoomObjectsLayerNumber;
        // Spans -0.8 to 0.5 around the raised box, which is from the floor to 1.3 above it.
        box.Add(new BoxCollider { Centre = new(0, -0.15f, 0), Size = new(1.5f, 1.3f, 1) });
        // Takes back the box's 0.8 of height, so the chest stands on the floor.
        box.AddChild("Chest", new(0, -0.8f, 0)).Add(new MeshRenderer { Mesh = Chest });
        box.AddChild("Lid", new(0, 0.02f, -0.48f)).Add(new MeshRenderer { Mesh = ChestLid });
        box.Add(new ClipPlayer { Clip = LidOpens });
        box.Add(new SoundSource { Clip = Sounds.ChestOpens });
        // A price of zero or less drops the amount from the prompt: 50 reads "Open for 50 coins",
        // 0 just "Open".
        box.Add(new Lootbox
        {
            interactText = price > 0 ? $"Open for {price} coins" : "Open",
            price = price,
            loot = [Pickups.HealthPack(reappears: false), Pickups.DamageBoost(), Pickups.HealingBoost(), Pickups.JetFuel()],
            delayToReceiveLoot = 0.3f,
            spawnDistance = 1.2f,
            directionDependsOnPlayerPosition = true,
        });
        return root;
    }
}
