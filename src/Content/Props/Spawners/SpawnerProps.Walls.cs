/*
 * Builds one wall as a template: KnockOutWall gives a kinematic root its bounds, a solid box, the
 * KillingWall mesh, a Walls component and a skull sign. WallSize feeds the mesh, the bounds and
 * the collider alike, so a new size changes them together.
 */
namespace Wendlow.Games.Zentrova.Content;

// A wall that ends the march of whatever the gates send into it.
public static partial class SpawnerProps
{
    private static readonly Vector3 WallSize = new(6, 3, 0.6f);

    private static readonly Mesh KillingWall = MeshBuilder.Deferred("KillingWall", m =>
    {
        // The base fills y 0 to 0.4, and the red panel, centred at 1.7 and 2.6 high, goes on from
        // there to 3.
        m.Paint(Palette.Gunmetal, 0.4f).Box(new(0, 0.2f, 0), new(WallSize.X, 0.4f, WallSize.Z + 0.3f), 0.06f)
            .Paint(Palette.Crimson, 0.3f, glow: 0.2f).Box(new(0, WallSize.Y / 2 + 0.2f, 0), new(WallSize.X - 0.4f, WallSize.Y - 0.4f, WallSize.Z), 0.05f)
            .Paint(Palette.Gunmetal, 0.4f).Mirrored(post => post.Box(new(WallSize.X / 2 - 0.15f, WallSize.Y / 2, 0), new(0.3f, WallSize.Y, WallSize.Z + 0.2f), 0.05f))
            .Box(new(0, WallSize.Y - 0.1f, 0), new(WallSize.X, 0.2f, WallSize.Z + 0.2f), 0.05f);
        m.Paint(Palette.Silver, 0.7f).FrontAndBack(face =>
        {
            // The offset i - 3 centres the seven spikes, from x = -2.25 to 2.25.
            for (int i = 0; i < 7; i++)
                face.Cone(new((i - 3) * 0.75f, 1.6f, WallSize.Z / 2), new((i - 3) * 0.75f, 1.6f, WallSize.Z / 2 + 0.45f), 0.22f, sides: 6);
            face.Glow(Palette.Yellow, 0.8f).Box(new(0, 0.55f, WallSize.Z / 2), new(WallSize.X - 0.6f, 0.18f, 0.04f), 0)
                .Box(new(0, WallSize.Y - 0.45f, WallSize.Z / 2), new(WallSize.X - 0.6f, 0.18f, 0.04f), 0);
        });
    });

    /// <summary>A spiked wall that knocks out the fighters a gate drives into it; anyone else only bumps it.</summary>
    public static SceneObject KnockOutWall => Once.Template(root =>
    {
        root.Layer = Tags.RoomObjectsLayerNumber;
        // The extra 0.9 of depth covers the 0.45 spikes on both faces; the collider below keeps to
        // the wall's own 0.6.
        root.Add(new PropsObject { isStatic = true, center = Vector3.Up * WallSize.Y / 2, size = WallSize + new Vector3(0, 0, 0.9f) });
        root.Add(new RigidBody { Kinematic = true });
        root.Add(new BoxCollider { Centre = Vector3.Up * WallSize.Y / 2, Size = WallSize });
        root.Add(new MeshRenderer { Mesh = KillingWall });
        root.Add(new Walls { hitSFX = Sounds.Clang });
        Sign(root, "Icons/skull", new(0, WallSize.Y + 1.2f, 0), 0.9f, Palette.Coral);
    });
}
