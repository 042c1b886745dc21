/*
 * Adds the dune's moving and reacting objects to the scene, at places read from the DuneRoom it
 * was given. Furnish makes one parent object, hangs the worm and the tumbleweeds under it, and
 * gives the weeds physics bodies. The worm is split into body, head, lip and mouth objects, so
 * that the mouth's trigger component can hold the lip apart from the rest. Positions inside the
 * worm are relative to its mouth on the sand, with -z towards the room's start.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>The dune's great worm, whose mouth swallows what comes in, and tumbleweed that the wind rolls about.</summary>
internal sealed class Desert(DuneRoom dune) : IRoomFeature
{
    private static readonly Colour WormSkin = Colour.Hex(0xb98b62);

    public void Furnish(RoomScene scene)
    {
        var parent = scene.Root.AddChild("Desert");
        AddDuneWorm(parent.AddChild("DuneWorm", dune.WormMouth));
        foreach (var (at, i) in dune.Tumbleweeds.Select((at, i) => (at, i)))
        {
            SceneObject weed = parent.AddChild($"Tumbleweed{i}", at);
            weed.Layer = Tags.ObjectLayerNumber;
            weed.Add(new RigidBody { Mass = 4, Drag = 0.3f, AngularDrag = 0.4f });
            // The radius of 0.8 just encloses the mesh, whose rings reach 0.7 + 0.05 = 0.75, so
            // the weed rolls as a ball without its twigs sinking into the ground.
            weed.Add(new SphereCollider { Radius = 0.8f, Friction = 0.6f, Bounce = 0.3f });
            weed.Add(new MeshRenderer { Mesh = TumbleweedMesh });
            weed.Add(new Tumbleweed());
        }
    }

    private static Mesh TumbleweedMesh => MeshBuilder.Deferred("Tumbleweed", m =>
    {
        for (int i = 0; i < 9; i++)
            m.Paint(i % 2 == 0 ? Palette.Khaki : Palette.Tan, 0.1f).Torus(default, 0.7f, 0.05f, new(i * 40, i * 67, i * 23), sides: 10);
        m.Paint(Palette.Brown, 0.1f).Sphere(default, 0.35f, 6);
    });

    /// <summary>The worm's body rises out of the sand behind its head and arches over; its ringed mouth gapes at ground level.</summary>
    private static void AddDuneWorm(SceneObject worm)
    {
        worm.Layer = Tags.RoomObjectsLayerNumber;
        // Centre line of the body, from under the sand at the back, over a peak of 17 and down to
        // the head. The tube, the skin rings and the colliders all read it, so they move together
        // when a point changes.
        Vector3[] spine = [new(0, -3, 26), new(0, 9, 24), new(0, 17, 14), new(0, 13, 5), new(0, 5, 1.5f)];
        worm.Add(new MeshRenderer
        {
            Mesh = MeshBuilder.Deferred("DuneWormBody", m =>
            {
                m.Paint(WormSkin, 0.3f).Tube(spine, 4.2f, 3.6f, 14, 4);
                for (int i = 1; i < spine.Length; i++)
                    m.Paint(WormSkin.Darker(0.2f), 0.3f).Torus(Vector3.Lerp(spine[i - 1], spine[i], 0.5f), 4.25f, 0.35f,
                        new(90 - MathF.Atan2(spine[i].Y - spine[i - 1].Y, spine[i].Z - spine[i - 1].Z) * Maths.ToDegrees, 0, 0), sides: 18);
                m.Paint(Palette.Sand, 0.1f).Dome(new(0, -0.5f, 26), new(8, 3, 8));
            }),
        });
        // The end points get no collider: the first is buried at y -3 and the last is next to the
        // head, where a solid ball would crowd the mouth.
        for (int i = 1; i < spine.Length - 1; i++)
        {
            var segment = worm.AddChild($"Segment{i}", spine[i]);
            segment.Layer = Tags.RoomObjectsLayerNumber;
            segment.Add(new SphereCollider { Radius = 3.8f });
        }

        // The head: a ring of teeth round the gaping mouth, and the upper lip that bites down.
        var head = worm.AddChild("Head", new(0, 2.6f, 0));
        head.Layer = Tags.RoomObjectsLayerNumber;
        head.Add(new MeshRenderer
        {
            Mesh = MeshBuilder.Deferred("DuneWormHead", m =>
            {
                m.Paint(WormSkin.Lighter(0.05f), 0.3f).Torus(default, 3.3f, 1.1f, new(90, 0, 0), sides: 20);
                m.Paint(Palette.Maroon, 0.2f).Cylinder(new(0, 0, 1.6f), new(0, 0, 0.6f), 3.1f, 0, 20);
                for (int i = 0; i < 14; i++)
                {
                    var round = new Vector3(MathF.Cos(i * MathF.Tau / 14), MathF.Sin(i * MathF.Tau / 14), 0);
                    // Teeth start at radius 3 on the lip and end at 1.8, while z goes from 0.2 to
                    // -0.6, so they lean inwards and out towards whoever approaches.
                    m.Paint(Palette.Bone, 0.4f).Cone(round * 3 + Vector3.UnitZ * 0.2f, round * 1.8f - Vector3.UnitZ * 0.6f, 0.42f, 0.02f, 6);
                }
            }),
        });
        var lip = head.AddChild("UpperLip", new(0, 3.2f, 0.4f));
        lip.Add(new MeshRenderer
        {
            Mesh = MeshBuilder.Deferred("DuneWormLip", m =>
            {
                m.Paint(WormSkin.Darker(0.1f), 0.3f).Dome(default, new(4.2f, 1.4f, 3), new(-20, 0, 0));
                for (int i = 0; i < 7; i++)
                {
                    var at = new Vector3(-3 + i, -0.2f, -1.2f);
                    m.Paint(Palette.Bone, 0.4f).Cone(at, at - new Vector3(0, 1.3f, 0.2f), 0.36f, 0.02f, 6);
                }
            }),
        });

        var mouth = head.AddChild("Mouth", new(0, -0.6f, -0.8f));
        mouth.Layer = Tags.IgnoreCastsLayerNumber;
        // A trigger lets bodies pass in and reports them. Centred 2 above the sand and 4.4 tall,
        // it reaches from just below ground to y 4.2, and its front lies at z -2.5, ahead of the
        // teeth.
        mouth.Add(new BoxCollider { IsTrigger = true, Size = new(5.2f, 4.4f, 3.4f) });
        mouth.Add(new DuneShaiHuludMono { animator = lip });
    }
}
