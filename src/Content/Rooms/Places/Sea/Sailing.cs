namespace Wendlow.Games.Zentrova.Content;

/// <summary>The water to swim in, the player's boats at the docks, the brigs and their graph, and the tracker that ties them together.</summary>
internal sealed class Sailing(SeaRoomDesign sea) : IRoomFeature
{
    private const float SeaGraphCell = 12;

    private static readonly Colour SwimmerSkin = Colour.Hex(0xf0c09a);

    /// <summary>The brigs keep this far from the shore and from each other's way.</summary>
    private const float HullClearance = 9;

    /// <summary>How far beyond the brigs' sea the bank that holds the boats in begins, and how thick it is.</summary>
    private const float SeaEdgeMargin = 40;
    private const float SeaEdgeThickness = 20;

    public void Furnish(RoomScene scene)
    {
        scene.Player.Movement.waterLevel = Seafront.WaterLevel;
        var parent = scene.Root.AddChild("Sea");
        parent.AddChild("SeaGraph", Vector3.Up * Seafront.WaterLevel).Add(new GridGraph
        {
            Size = new(sea.SeaWidth), CellSize = SeaGraphCell, Ground = 1 << Tags.WaterLayerNumber, Obstacles = Tags.RoomObjectsLayerMask,
            AgentRadius = HullClearance, AgentHeight = 6, StepHeight = 0.5f,
        });
        Ship[] docked = [.. sea.Docks.Select(dock =>
        {
            SceneObject boat = parent.Adopt(Vehicles.Ship.Copy());
            boat.Active = true;
            boat.SetLocalPose(dock.Position + Vector3.Up * (ShipLook.Origin - ShipLook.Draught), dock.Rotation);
            return boat.InChildren<Ship>()!;
        })];
        SceneObject[] points = [.. sea.BrigPoints.Select((at, i) => parent.AddChild($"BrigPoint{i}", at + Vector3.Up * (ShipLook.Origin - ShipLook.Draught)))];
        scene.Services.Add(new PiratesSceneInstaller
        {
            playerTracking = scene.Services.Add(new PlayerTracking { ships = docked }),
            shipBotHolder = scene.Services.Add(new ShipBotHolder { shipPrefab = Vehicles.Brig, points = points }),
        });
        AddSeaEdge(parent, sea.SeaWidth / 2 + SeaEdgeMargin);
        AddSwimmingArms(scene.Player);
    }

    /// <summary>
    /// A low bank all round the sea, past where the brigs sail and short of the room's edge: a boat runs aground on it like on a
    /// shore instead of sailing out of the room, where it would be lost and its rider sent back to the start.
    /// </summary>
    private static void AddSeaEdge(SceneObject sea, float reach)
    {
        foreach (Vector3 outwards in new[] { Vector3.Left, Vector3.Right, Vector3.Back, Vector3.Forward })
        {
            SceneObject bank = sea.AddChild($"SeaEdge{Ship.LandName}", outwards * (reach + SeaEdgeThickness / 2) + Vector3.Up * Seafront.WaterLevel);
            bank.Layer = Tags.RoomObjectsLayerNumber;
            Vector3 along = new(MathF.Abs(outwards.Z), 0, MathF.Abs(outwards.X));
            bank.Add(new BoxCollider { Size = along * 2 * (reach + SeaEdgeThickness) + Vector3.Abs(outwards) * SeaEdgeThickness + Vector3.UnitY * 30 });
        }
    }

    /// <summary>Two bare arms below the camera that stroke in turn while the player swims.</summary>
    private static void AddSwimmingArms(PlayerRig player)
    {
        SceneObject holder = player.Weapons.weaponHolder.Parent!.AddChild("SwimArms");
        SceneObject character = holder.AddChild("Arms");
        SceneObject Arm(float side)
        {
            SceneObject shoulder = character.AddChild(side < 0 ? "LeftArm" : "RightArm", new(side * 0.36f, -0.46f, 0.05f));
            shoulder.LocalEuler = new Vector3(-28, -side * 14, 0);
            shoulder.Add(new MeshRenderer
            {
                Mesh = MeshBuilder.Deferred($"SwimArm{side}", m => m.Paint(Palette.Blue, 0.3f).Capsule(default, new(0, 0, 0.16f), 0.06f, 0.055f, 10)
                    .Paint(SwimmerSkin, 0.3f).Capsule(new(0, 0, 0.14f), new(0, 0, 0.42f), 0.048f, 0.04f, 10)
                    .Ellipsoid(new(0, 0, 0.49f), new(0.055f, 0.022f, 0.075f))),
                CastsShadows = false,
            });
            return shoulder;
        }

        SceneObject[] arms = [Arm(-1), Arm(1)];
        holder.SetLayerOfTree(Tags.WeaponsLayerNumber);
        player.Body.Add(new WaterAnimation { character = character, arms = arms });
    }
}
