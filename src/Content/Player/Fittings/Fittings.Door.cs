/*
 * Builds a swinging door as a chain of frame, pivot and leaf. The leaf is modelled with its
 * thickness along X and its width along Z, and the frame's quarter turn sets that width across the
 * opening. The leaf carries the mesh, the collider and the interaction, while the turning is done
 * by the pivot at its edge.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>The doors, zones and markers that stand in rooms. Each call builds a dormant object whose origin is on the floor.</summary>
public static partial class Fittings
{
    /// <summary>
    /// Slightly smaller than the opening: centred in it, the leaf clears floor and lintel by 0.03
    /// and each side by 0.04.
    /// </summary>
    private static readonly Vector3 LeafSize = new(0.2f, Fixture.DoorSize.Y - 0.06f, Fixture.DoorSize.X - 0.08f);

    private static readonly Mesh DoorLeaf = MeshBuilder.Deferred("Door", m =>
    {
        m.Paint(Palette.Teal.Darker(0.15f), 0.3f).Box(default, LeafSize, 0.04f);
        // Runs from -0.11 to 0.11 through a leaf 0.2 thick, so the pane shows on both faces.
        m.Paint(Palette.Ice, 0.9f, 0.25f).Cylinder(new(-0.11f, 0.9f, 0), new(0.11f, 0.9f, 0), 0.62f, sides: 20);
        m.Paint(Palette.Teal.Lighter(0.12f), 0.3f);
        foreach (float z in (float[])[-0.62f, 0.62f])
            m.Box(new(0, -1.05f, z), new(0.26f, 1.2f, 0.95f), 0.05f);

        m.Paint(Palette.Brass, 0.7f).Box(new(0, -2.02f, 0), new(0.23f, 0.36f, LeafSize.Z - 0.1f), 0.02f);
        // The hinges sit at negative Z, the pivot's side, with the handles opposite. Moving the
        // pivot to the other edge means moving both.
        foreach (float y in (float[])[-1.5f, 0, 1.5f])
            m.Cylinder(new(0, y - 0.2f, -1.4f), new(0, y + 0.2f, -1.4f), 0.14f, 0.03f, sides: 8);
        m.Mirrored(side => side
            .Torus(new(0.11f, 0.9f, 0), 0.64f, 0.07f, new(0, 0, 90), sides: 20)
            .Tube([new(0.1f, -1.05f, 1.26f), new(0.24f, -0.95f, 1.26f), new(0.24f, -0.45f, 1.26f), new(0.1f, -0.35f, 1.26f)], 0.045f));
    });

    /// <summary>Fills an opening that leads along its forward direction.</summary>
    public static SceneObject Door()
    {
        var root = new SceneObject("Door");
        var frame = root.AddChild("Frame");
        frame.LocalEuler = new(0, -90, 0);
        var pivot = frame.AddChild("Pivot", new(0, 0, -LeafSize.Z / 2));
        // Half a width forward undoes the pivot's half width back, so the shut leaf is centred
        // while its edge stays on the hinge line.
        var leaf = pivot.AddChild("Leaf", new(0, Fixture.DoorSize.Y / 2, LeafSize.Z / 2));
        leaf.Layer = Tags.RoomObjectsLayerNumber;
        leaf.Add(new MeshRenderer { Mesh = DoorLeaf });
        leaf.Add(new BoxCollider { Size = LeafSize });
        leaf.Add(new RigidBody { Kinematic = true });
        leaf.Add(new DoorInteractable
        {
            interactText = "Swing the door",
            doorPivot = pivot,
            openedDoorRotation = 92,
            speed = 5,
            openDoorSFX = Sounds.DoorOpens,
            closeDoorSFX = Sounds.DoorShuts,
            lockedDoorSFX = Sounds.DoorRattles,
        });
        return root;
    }
}
