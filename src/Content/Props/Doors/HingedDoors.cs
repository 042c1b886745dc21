namespace Wendlow.Games.Zentrova.Content;

/// <summary>A pair of leaves on hinges that fills a doorway and swings open to its front when the player presses interact at it.</summary>
public static class HingedDoors
{
    private const int OpenAngle = 88;
    private static readonly Vector3 LeafSize = new(Fixture.DoorSize.X / 2 - 0.04f, Fixture.DoorSize.Y - 0.06f, 0.2f);

    // The hinge turns about its own z axis, which this pose stands upright.
    private static readonly Quaternion Upright = Quaternion.Euler(-90, 0, 0);

    private static readonly Mesh Leaf = MeshBuilder.Deferred("HingedLeaf", m =>
    {
        Vector3 size = LeafSize;
        m.Paint(Palette.Wood.Lighter(0.08f), 0.35f).Box(default, size, 0.04f);
        m.Paint(Palette.Wood.Darker(0.12f), 0.35f);
        m.FrontAndBack(side => side.Box(new(0, 0.75f, 0.1f), new(size.X - 0.4f, 1.9f, 0.06f), 0.03f)
            .Box(new(0, -1.25f, 0.1f), new(size.X - 0.4f, 1.3f, 0.06f), 0.03f)
            .Paint(Palette.Ice, 0.9f, 0.2f).Box(new(0, 0.75f, 0.11f), new(size.X - 0.7f, 1.5f, 0.06f), 0.02f)
            .Paint(Palette.Brass, 0.8f).Cylinder(new(size.X / 2 - 0.22f, -0.2f, 0.1f), new(size.X / 2 - 0.22f, -0.2f, 0.2f), 0.07f, sides: 10)
            .Sphere(new(size.X / 2 - 0.22f, -0.2f, 0.24f), 0.1f, 10)
            .Paint(Palette.Wood.Darker(0.12f), 0.35f));
        m.Paint(Palette.Brass, 0.8f);
        foreach (float y in (float[])[-1.6f, 0, 1.6f])
            m.Cylinder(new(-size.X / 2, y - 0.2f, 0), new(-size.X / 2, y + 0.2f, 0), 0.09f, 0.02f, sides: 8);
    });

    /// <summary>Two leaves whose hinges stand at the sides of a <see cref="Fixture.DoorSize"/> opening, centred on the threshold.</summary>
    public static SceneObject Pair()
    {
        var root = new SceneObject("HingedDoors");
        Door left = Hang(root, -1, OpenAngle), right = Hang(root, 1, -OpenAngle);
        List<Door.DoorGet> both = [left.UseDoors[0], right.UseDoors[0]];
        (left.UseDoors, right.UseDoors) = (both, [.. both]);
        return root;
    }

    /// <summary>The handler that works these doors from the player's view. A room needs one.</summary>
    public static SceneObject Handler() => new SceneObject(nameof(DoorAction)).Add(new DoorAction()).Object;

    private static Door Hang(SceneObject root, int side, int open)
    {
        var hinge = root.AddChild(side < 0 ? "LeftHinge" : "RightHinge", new(side * Fixture.DoorSize.X / 2, 0, 0));
        hinge.LocalRotation = Upright;
        var leaf = hinge.AddChild("Leaf");
        leaf.SetPose(hinge.Position + new Vector3(-side * LeafSize.X / 2 - side * 0.02f, Fixture.DoorSize.Y / 2, 0), Quaternion.Identity);
        (leaf.Layer, leaf.Tag) = (Tags.RoomObjectsLayerNumber, Door.DoorTag);
        leaf.AddChild("Look").Add(new MeshRenderer { Mesh = Leaf }).Object.LocalEuler = new(0, side > 0 ? 180 : 0, 0);
        leaf.Add(new BoxCollider { Size = LeafSize });
        leaf.Add(new RigidBody { Kinematic = true });
        leaf.Add(new DoorActionPrompt { interactText = "Open" });
        return leaf.Add(new Door
        {
            UseDoors = [new Door.DoorGet { Door = leaf, CloseValue = 0, OpenValue = open, RotationOrigin = hinge }],
            openSFX = Sounds.DoorCreaks,
            closeSFX = Sounds.DoorShuts,
        });
    }
}
