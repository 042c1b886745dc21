/*
 * Puts together the lift's objects and hands them to evelator_controll, which sits on the root.
 * The cabin is a kinematic body with its own colliders, inner doors, button panel and screen; each
 * landing has outer doors, a call plate and a screen at its floor's height. The colliders are
 * separate boxes that repeat the measurements of the drawn meshes, so a change of size must reach
 * both. Floors are handled in the order of the heights, and a floor's index also picks its digit
 * and button name.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>
/// A lift of six floors. Its origin is the middle of the lowest doorway's threshold, on the face of the wall that the room sees;
/// the shaft lies behind, towards +z. The room draws the wall, with a <see cref="Opening"/> at each floor, and the shaft.
/// </summary>
public static class Lift
{
    public const float Wall = 0.8f;
    public static readonly Vector2 Opening = new(3.2f, 5.2f);

    /// <summary>The room inside the cabin; it starts just behind the wall.</summary>
    public static readonly Vector3 Cabin = new(4.4f, 6.2f, 4.2f);

    /// <summary>The inside of the shaft, from the back of the wall.</summary>
    public static readonly Vector2 Shaft = new(7.6f, 5f);

    private const float Leaf = 1.66f;
    /// <summary>
    /// The distance of a leaf's centre from the middle of the opening. At 0.79 a leaf 1.66 wide
    /// spans -0.04 to 1.62, so the pair overlaps by 0.08 in the middle and each laps its jamb at
    /// 1.6 by 0.02.
    /// </summary>
    private const float Shut = 0.79f;
    /// <summary>
    /// One leaf width further out than Shut: the leaf then spans 1.62 to 3.28, clear of the opening
    /// and within the shaft's half width of 3.8.
    /// </summary>
    private const float Open = 2.45f;
    private const float LeafThickness = 0.12f;
    /// <summary>
    /// The inner face of the cabin's front. The 0.3 behind the wall holds the front shell of 0.15,
    /// the inner leaf of 0.12 and a gap of 0.03 that lets the cabin pass the wall.
    /// </summary>
    private const float CabinFront = Wall + 0.3f;
    private const float Shell = 0.15f;

    /// <summary>
    /// Must stay below Opening, because static fields are set in the order in which they are
    /// written.
    /// </summary>
    private static readonly Vector3 LeafSize = new(Leaf, Opening.Y, LeafThickness);

    /// <summary>
    /// Centred on its own middle, so a leaf is placed at half the opening's height. The trim goes
    /// on both faces because a leaf can be seen from either side.
    /// </summary>
    private static readonly Mesh DoorLeaf = MeshBuilder.Deferred("LiftDoor", m => m
        .Paint(Palette.Silver, 0.85f).Box(default, LeafSize, 0.02f)
        .Paint(Palette.Gunmetal, 0.6f).FrontAndBack(side => side.Box(new(0, 0, LeafThickness / 2), new(0.08f, Opening.Y - 0.6f, 0.02f), 0)
            .Box(new(0, 1.9f, LeafThickness / 2), new(Leaf - 0.4f, 0.06f, 0.02f), 0)));

    /// <summary>
    /// Drawn in the cabin's own space, with the floor slab's top at 0. A paint holds until the next
    /// one, so the order of calls decides the colours: the wood covers the back, the sides and the
    /// front round the opening. The maroon panel on the floor ends 0.01 above its gold border, so
    /// that the two tops do not flicker.
    /// </summary>
    private static readonly Mesh CabinShell = MeshBuilder.Deferred("LiftCabin", m =>
    {
        float back = CabinFront + Cabin.Z, middle = CabinFront + Cabin.Z / 2, side = Cabin.X / 2;
        m.Paint(Palette.Maroon, 0.2f).Box(new(0, -0.15f, middle), new(Cabin.X + Shell * 2, 0.3f, Cabin.Z + Shell * 2), 0.04f)
            .Paint(Palette.Gold, 0.7f).Box(new(0, 0.02f, middle), new(Cabin.X - 0.8f, 0.04f, Cabin.Z - 0.8f), 0)
            .Paint(Palette.Maroon.Lighter(0.1f), 0.2f).Box(new(0, 0.03f, middle), new(Cabin.X - 1f, 0.04f, Cabin.Z - 1f), 0)
            .Paint(Palette.Wood.Lighter(0.1f), 0.4f).Box(new(0, Cabin.Y / 2, back + Shell / 2), new(Cabin.X, Cabin.Y, Shell), 0)
            .Mirrored(wall => wall.Box(new(side + Shell / 2, Cabin.Y / 2, middle), new(Shell, Cabin.Y, Cabin.Z), 0)
                .Box(new((side + Opening.X / 2) / 2, Cabin.Y / 2, CabinFront - Shell / 2), new(side - Opening.X / 2, Cabin.Y, Shell), 0))
            .Box(new(0, (Cabin.Y + Opening.Y) / 2, CabinFront - Shell / 2), new(Opening.X, Cabin.Y - Opening.Y, Shell), 0)
            .Paint(Palette.Silver, 0.9f).Mirrored(wall => wall.Box(new(side - 0.02f, 1.1f, middle), new(0.06f, 0.12f, Cabin.Z - 0.2f), 0.02f))
            .Box(new(0, 1.1f, back - 0.02f), new(Cabin.X - 0.2f, 0.12f, 0.06f), 0.02f)
            .Paint(Palette.Ice.Lighter(0.3f), 0.98f).Box(new(0, 3.4f, back - 0.03f), new(2.6f, 3.2f, 0.04f), 0.01f)
            .Paint(Palette.Cream, 0.2f).Box(new(0, Cabin.Y + Shell / 2, middle), new(Cabin.X + Shell * 2, Shell, Cabin.Z + Shell * 2), 0)
            .Glow(Palette.Lamplight, 1.4f).Box(new(0, Cabin.Y - 0.03f, middle), new(2.4f, 0.06f, 2.2f), 0.02f);
    });

    /// <summary>
    /// Faces -z. Its back reaches 0.06 behind the origin, which makes up for the -0.06 at which
    /// Build places it, so it sinks into the plate without a gap.
    /// </summary>
    private static readonly Mesh ButtonBase = MeshBuilder.Deferred("LiftButton", m => m
        .Paint(Palette.Gold, 0.85f).Cylinder(new(0, 0, 0.06f), new(0, 0, -0.04f), 0.19f, 0.02f, 16)
        .Paint(Palette.Ink, 0.5f).Cylinder(new(0, 0, -0.03f), new(0, 0, -0.06f), 0.15f, 0.01f, 16));

    /// <summary>
    /// Entry 0 reads 1, so a floor's index picks its digit directly.
    /// </summary>
    private static readonly Mesh[] Digits = [.. Enumerable.Range(1, evelator_controll.Floors)
        .Select(floor => MeshBuilder.Deferred($"LiftDigit{floor}", m => m.Glow(Palette.Amber, 1.6f).Text($"{floor}", default, 0.16f, round: true)))];

    private static readonly Vector2 PlateSize = new(0.7f, 1.3f);

    private static readonly Mesh Plate = MeshBuilder.Deferred("LiftPlate", m => m
        .Paint(Palette.Gunmetal, 0.7f).Box(default, new(PlateSize.X, PlateSize.Y, 0.08f), 0.03f)
        .Paint(Palette.Silver, 0.9f).Box(new(0, 0, -0.03f), new(0.6f, 1.2f, 0.04f), 0.02f));

    private static readonly Mesh Panel = MeshBuilder.Deferred("LiftPanel", m => m
        .Paint(Palette.Gunmetal, 0.7f).Box(default, new(1.2f, 1.7f, 0.08f), 0.03f)
        .Paint(Palette.Silver, 0.9f).Box(new(0, 0, -0.03f), new(1.1f, 1.6f, 0.04f), 0.02f));

    /// <summary>
    /// The two arrows stand 0.32 to each side and leave the middle free for the number that
    /// Indicator adds.
    /// </summary>
    private static readonly Mesh Screen = MeshBuilder.Deferred("LiftScreen", m => m
        .Paint(Palette.Gunmetal, 0.7f).Box(default, new(1.1f, 0.6f, 0.1f), 0.03f)
        .Paint(Palette.Ink, 0.6f).Box(new(0, 0, -0.04f), new(0.9f, 0.45f, 0.04f), 0.01f)
        .Glow(Palette.Amber, 1.2f).Extrude([new(-0.12f, -0.04f), new(0.12f, -0.04f), new(0, 0.1f)], 0.02f, at: new(-0.32f, 0, -0.07f))
        .Extrude([new(-0.12f, 0.04f), new(0, -0.1f), new(0.12f, 0.04f)], 0.02f, at: new(0.32f, 0, -0.07f)));

    /// <summary>The whole lift, with its cabin at the lowest floor. Heights are above the origin, the lowest first.</summary>
    public static SceneObject Build(float[] floors)
    {
        // There may be at most evelator_controll.Floors heights, since a further one would index
        // past the end of Digits.
        var root = new SceneObject("Lift");
        var lift = root.Add(new evelator_controll
        {
            FloorHighs = floors,
            DoorOpenTime = 3,
            arrivedSFX = Sounds.LiftChime,
            doorsSFX = Sounds.LiftDoors,
        });

        var cabin = root.AddChild("Cabin");
        cabin.Layer = Tags.RoomObjectsLayerNumber;
        // Kinematic, so neither gravity nor the weight of a rider moves the cabin.
        cabin.Add(new RigidBody { Kinematic = true });
        cabin.Shows("Shell", CabinShell);
        float middle = CabinFront + Cabin.Z / 2, side = Cabin.X / 2;
        // These boxes repeat the slab, ceiling, walls and front of CabinShell; the rails and the
        // lamp get none. The slab's top is at 0, level with the threshold of the floor where the
        // cabin stands.
        Solid(cabin, new(0, -0.15f, middle), new(Cabin.X + Shell * 2, 0.3f, Cabin.Z + Shell * 2));
        Solid(cabin, new(0, Cabin.Y + Shell / 2, middle), new(Cabin.X + Shell * 2, Shell, Cabin.Z + Shell * 2));
        Solid(cabin, new(0, Cabin.Y / 2, CabinFront + Cabin.Z + Shell / 2), new(Cabin.X, Cabin.Y, Shell));
        foreach (int x in (int[])[-1, 1])
        {
            Solid(cabin, new(x * (side + Shell / 2), Cabin.Y / 2, middle), new(Shell, Cabin.Y, Cabin.Z));
            // With side at 2.2 and half the opening at 1.6, each front piece is 0.6 wide and
            // centred 1.9 from the middle.
            Solid(cabin, new(x * (side + Opening.X / 2) / 2, Cabin.Y / 2, CabinFront - Shell / 2), new(side - Opening.X / 2, Cabin.Y, Shell));
        }

        Solid(cabin, new(0, (Cabin.Y + Opening.Y) / 2, CabinFront - Shell / 2), new(Opening.X, Cabin.Y - Opening.Y, Shell));
        var rider = cabin.AddChild("Rider", new(0, 1.5f, middle));
        (rider.Layer, rider.Tag) = (Tags.IgnoreCastsLayerNumber, "");
        // A trigger, so it blocks nothing. It reaches from the floor to a height of 3 and stays
        // 0.15 clear of the walls.
        rider.Add(new BoxCollider { Size = new(Cabin.X - 0.3f, 3, Cabin.Z - 0.3f), IsTrigger = true });
        rider.Add(new Fix_elevator_fall());
        lift.motorSound = cabin.Add(new SoundSource { Clip = Sounds.LiftHum, Loop = true, Volume = 0.6f });

        // The inner leaves are children of the cabin, so they ride with it and their shut and open
        // values are x positions in its space.
        lift.Door_inside_left = Slider(cabin, "InsideLeft", new(-Shut, Opening.Y / 2, CabinFront - Shell - LeafThickness / 2));
        lift.Door_inside_right = Slider(cabin, "InsideRight", new(Shut, Opening.Y / 2, CabinFront - Shell - LeafThickness / 2));
        (lift.Door_inside_left_close_value, lift.Door_inside_left_open_value) = (-Shut, -Open);
        (lift.Door_inside_right_close_value, lift.Door_inside_right_open_value) = (Shut, Open);

        var panel = cabin.Shows("Panel", Panel, new(side - 0.05f, 1.9f, CabinFront + 0.9f));
        // Turns the panel's -z face, where the buttons are, into the cabin.
        panel.LocalEuler = new(0, 90, 0);
        // Fills two columns from the bottom up: floor 0 sits at (-0.25, -0.5) and floor 5 at
        // (0.25, 0.5). The rows are centred on the panel only when there are three of them.
        for (int floor = 0; floor < floors.Length; floor++)
            Button(root, panel, floor, new((floor % 2 - 0.5f) * 0.5f, (floor / 2 - 1) * 0.5f, -0.06f), $"Floor {floor + 1}");

        var inside = cabin.Shows("Screen", Screen, new(0, Opening.Y + 0.5f, CabinFront + 0.02f));
        inside.LocalEuler = new(0, 180, 0);
        // The cabin's own indicator comes first, so floor n is entry n + 1 here, whereas it is
        // entry n in the door lists.
        List<SceneObject> indicators = [Indicator(inside, new(0, 0, -0.08f))];

        var outer = root.AddChild("Landings");
        List<SceneObject> lefts = [], rights = [];
        foreach ((int floor, float height) in floors.Index())
        {
            // The landing carries the height, so everything on it is placed as if its floor were
            // at 0.
            var landing = outer.AddChild($"Floor{floor + 1}", new(0, height, 0));
            // The outer leaf lies within the wall's thickness, from 0.66 to 0.78, and so stays
            // clear of the inner leaf, which begins at 0.83.
            lefts.Add(Slider(landing, "Left", new(-Shut, Opening.Y / 2, Wall - LeafThickness / 2 - 0.02f)));
            rights.Add(Slider(landing, "Right", new(Shut, Opening.Y / 2, Wall - LeafThickness / 2 - 0.02f)));
            // The button hangs 0.25 above the plate's middle, so its collider is moved down by
            // 0.25 to be centred on the plate again.
            var plate = landing.Shows("CallPlate", Plate, new(Opening.X / 2 + 0.9f, 1.7f, -0.04f));

            // The whole plate, with the floor's number on it, is the call button to a player who looks at it.
            var call = Button(root, plate, floor, new(0, 0.25f, -0.06f), "Call the lift");
            (call.Require<BoxCollider>().Centre, call.Require<BoxCollider>().Size) = (new(0, -0.25f, 0), new(PlateSize.X, PlateSize.Y, 0.16f));
            plate.Shows("Digit", Digits[floor], new(0, -0.3f, -0.07f));
            indicators.Add(Indicator(landing.Shows("Screen", Screen, new(0, Opening.Y + 0.55f, -0.05f)), new(0, 0, -0.08f)));
        }

        lift.ElevatorCabin = cabin;
        lift.FloorNumbers = [.. indicators];
        (lift.Door_outside_left, lift.Door_outside_right) = ([.. lefts], [.. rights]);
        // The landings use the same x positions as the cabin's doors, repeated once for each
        // floor.
        lift.Door_outside_left_close_value = [.. floors.Select(_ => -Shut)];
        lift.Door_outside_left_open_value = [.. floors.Select(_ => -Open)];
        lift.Door_outside_right_close_value = [.. floors.Select(_ => Shut)];
        lift.Door_outside_right_open_value = [.. floors.Select(_ => Open)];
        return root;
    }

    private static void Solid(SceneObject cabin, Vector3 centre, Vector3 size) =>
        cabin.Add(new BoxCollider { Centre = centre, Size = size });

    /// <summary>
    /// The collider is on the leaf itself, so it moves with the leaf and clears the way when the
    /// door opens.
    /// </summary>
    private static SceneObject Slider(SceneObject parent, string name, Vector3 at)
    {
        var leaf = parent.Shows(name, DoorLeaf, at);
        leaf.Layer = Tags.RoomObjectsLayerNumber;
        leaf.Add(new BoxCollider { Size = LeafSize });
        return leaf;
    }

    /// <summary>
    /// Serves the cabin's panel and the landings' plates alike, so both buttons of a floor carry
    /// the same name. MyParent is the lift's root, which holds evelator_controll, and not the plate
    /// that the button hangs on.
    /// </summary>
    private static SceneObject Button(SceneObject lift, SceneObject plate, int floor, Vector3 at, string prompt)
    {
        var button = plate.Shows(evelator_controll.ButtonName(floor), ButtonBase, at);
        button.Layer = Tags.RoomObjectsLayerNumber;
        button.Add(new BoxCollider { Size = new(0.4f, 0.4f, 0.16f) });
        button.Add(new pass_on_parent { MyParent = lift });
        button.Add(new DoorActionPrompt { interactText = prompt });
        button.Shows("Digit", Digits[floor], new(0, 0, -0.065f));
        return button;
    }

    /// <summary>A number for each floor, of which the lift shows one.</summary>
    private static SceneObject Indicator(SceneObject screen, Vector3 at)
    {
        var numbers = screen.AddChild("Numbers", at);
        // Enlarges the button digits from 0.16 to about 0.35, which fits the screen's dark face of
        // 0.45.
        numbers.LocalScale = new Vector3(2.2f);
        // The numbers are added in the order of the floors and start inactive, so the screen stays
        // blank until one is turned on.
        foreach (Mesh digit in Digits)
            numbers.Shows("Number", digit).Active = false;
        return numbers;
    }
}
