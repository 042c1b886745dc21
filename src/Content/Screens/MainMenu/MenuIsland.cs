/*
 * Draws the backdrop's meshes out of simple shapes, each handed to MeshBuilder.Deferred as a
 * drawing routine. Ground, Tree, Tower and Tufts draw around the origin of the current placement,
 * and a using on Place ends that placement again, so pieces nest without disturbing each other.
 * Paint and fade carry over to the shapes that follow until they are set anew, which makes the
 * order of the calls matter. Random sizes come from fixed seeds.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>The meshes of the main menu's backdrop. The island's turf lies at height 0.</summary>
public static class MenuIsland
{
    /// <summary>
    /// Ground and Tufts follow this radius, but the tower, trees, crates and barrel stand at fixed
    /// places and have to be moved by hand if it shrinks.
    /// </summary>
    private const float Radius = 5.4f;

    public static Mesh Island { get; } = MeshBuilder.Deferred("Island", mesh =>
    {
        Ground(mesh, seed: 1);
        Tower(mesh, new(2.6f, 0f, 2.9f));
        Tree(mesh, new(-3.3f, 0f, 2.6f), 1.15f);
        Tree(mesh, new(-1.3f, 0f, 4f), 0.85f);
        Tufts(mesh);
        (Vector3, float)[] crates = [(new(4.2f, 0.45f, 0.6f), 20f), (new(4.1f, 1.35f, 0.7f), 52f), (new(0.3f, 0.45f, 2.8f), -14f)];
        // A crate is 1 high about its middle, so at scale 0.9 a height of 0.45 rests it on the
        // turf and 1.35 sets the second on top of the first.
        foreach (var (at, turn) in crates)
        {
            using (mesh.Place(at, new(0f, turn, 0f), 0.9f))
                DrawCrate(mesh);
        }
        // Half the barrel's height of 1.3 at scale 0.85 is about 0.55, which stands it on the
        // turf.
        using (mesh.Place(new(-4.3f, 0.55f, 0.7f), scale: 0.85f))
            DrawBarrel(mesh);
    });

    /// <summary>
    /// Drawn at the island's full radius; whoever places it scales it down. The other seed gives it
    /// different rocks.
    /// </summary>
    public static Mesh Islet { get; } = MeshBuilder.Deferred("Islet", mesh =>
    {
        Ground(mesh, seed: 7);
        Tree(mesh, new(-1.5f, 0f, 0.5f), 1.7f);
        Tree(mesh, new(2.2f, 0f, -0.6f), 1.15f);
    });

    public static Mesh Clouds { get; } = MeshBuilder.Deferred("Clouds", mesh =>
    {
        // All banks draw from this one source in turn, so an extra draw anywhere in the loop
        // changes each later bank.
        var random = new RandomSource(4);
        for (int bank = 0; bank < 20; bank++)
        {
            // The banks run evenly from X -95 to 66.5, and only height and depth are random.
            var middle = new Vector3(bank * 8.5f - 95f, random.Range(-21f, -15f), random.Range(28f, 70f));
            // The fade lies between absolute heights, so it has to be set again for each bank,
            // from blue underneath to white on top.
            mesh.Paint(Colour.Hex(0xa6d4fb)).Fade(Colour.White, middle.Y - 1.5f, middle.Y + 3.5f);
            for (int puff = -1; puff <= 1; puff++)
            {
                float size = puff == 0 ? 6f : random.Range(3.5f, 4.5f);
                mesh.Ellipsoid(middle + new Vector3(puff * 5f, 0f, 0f), new Vector3(1.25f, 0.8f, 1f) * size, sides: 14);
            }
        }
    });

    public static Mesh Crate { get; } = MeshBuilder.Deferred("Crate", DrawCrate);
    public static Mesh Barrel { get; } = MeshBuilder.Deferred("Barrel", DrawBarrel);

    /// <summary>
    /// Two rings cross on the ball, the second turned a quarter about X.
    /// </summary>
    public static Mesh Ball { get; } = MeshBuilder.Deferred("Ball", mesh => mesh
        .Paint(Palette.Yellow, 0.6f).Sphere(default, 0.6f, 20)
        .Paint(Palette.Magenta, 0.6f).Torus(default, 0.53f, 0.1f, sides: 24).Torus(default, 0.53f, 0.1f, new(90f, 0f, 0f), sides: 24));

    /// <summary>
    /// Works downwards from the turf's top at height 0: disc, rim, earth, then rock. The seed is a
    /// copy of the caller's value, so counting it up below stays in here.
    /// </summary>
    private static void Ground(MeshBuilder mesh, int seed)
    {
        var random = new RandomSource(seed);
        mesh.Paint(Palette.Grass.Darker(0.15f)).Fade(Palette.Grass.Lighter(0.08f), -0.5f, 0f);
        mesh.Cylinder(new(0f, -0.5f, 0f), default, Radius, bevel: 0.2f, sides: 32);
        // The lumps reach 5.05 + 0.55 = 5.6, a little past the disc's 5.4, and break up its clean
        // edge.
        mesh.Around(22, edge => edge.Ellipsoid(new(0f, -0.42f, Radius - 0.35f), new(0.85f, random.Range(0.36f, 0.44f), 0.55f), sides: 8));
        mesh.Paint(Palette.Earth.Darker(0.15f)).Fade(Palette.Earth.Lighter(0.15f), -2.5f, -0.5f);
        // The earth ends at radius 5.2 so that the turf hangs over it. Facets are switched off
        // again, or the shapes after it would be faceted too.
        mesh.Faceted().Lathe([new(0f, -3.6f), new(3.2f, -2.6f), new(Radius - 0.5f, -1.4f), new(Radius - 0.2f, -0.5f)], sides: 13).Faceted(false);
        mesh.Paint(Palette.Slate).Fade(Palette.Stone, -4.5f, -1.5f).Rock(new(0f, -3.4f, 0f), new(1.9f, 2f, 1.9f), seed);
        // Each rock takes the next seed, so the nine differ in shape.
        mesh.Around(9, side => side.Rock(new(0f, random.Range(-2.7f, -1.9f), random.Range(2.5f, 3.9f)), new(1.1f, 1.2f, 1f), seed++));
    }

    /// <summary>
    /// The placement lasts until the method returns, so all measures here are before scaling. The
    /// crown starts at 2.7 - 1.05 = 1.65 and swallows the top of the trunk, which ends at 2.
    /// </summary>
    private static void Tree(MeshBuilder mesh, Vector3 at, float scale)
    {
        using var _ = mesh.Place(at, scale: scale);
        mesh.Paint(Palette.Brown).Cone(default, new(0.1f, 2f, 0f), 0.3f, 0.16f, sides: 8);
        mesh.Paint(Palette.Forest).Fade(Palette.Lime, 1.5f, 4f).Rock(new(0.1f, 2.7f, 0f), new(1.15f, 1.05f, 1.15f), 3, 9);
        mesh.Rock(new(-0.7f, 2.1f, -0.2f), new(0.75f), 4).Rock(new(0.85f, 2.15f, -0.3f), new(0.68f), 5);
    }

    private static void Tower(MeshBuilder mesh, Vector3 at)
    {
        using var _ = mesh.Place(at);
        mesh.Paint(Palette.Stone).Fade(Palette.Cream, 0f, 3f).Cone(default, new(0f, 2.9f, 0f), 1.2f, 1f, sides: 16);
        // The platform's top is at 3.3, the height at which MenuPlayers stands its lookout. The
        // battlements start at 3.25 so that no gap shows under them.
        mesh.Cylinder(new(0f, 2.8f, 0f), new(0f, 3.3f, 0f), 1.28f, 0.1f, 16).Around(8, top => top.Box(new(0f, 3.5f, 1.08f), new(0.55f, 0.5f, 0.34f)));
        mesh.Paint(Palette.Stone.Darker(0.08f));
        // The wall narrows by 0.2 over 2.9, which is 0.036 for each course of 0.52, so the stones
        // stay equally proud of it. The turn of 33 degrees keeps the joints from lining up.
        for (int course = 0; course < 5; course++)
        {
            using (mesh.Place(new(0f, 0.3f + course * 0.52f, 0f), new(0f, course * 33f, 0f)))
                mesh.Around(5, wall => wall.Box(new(0f, 0f, 1.1f - course * 0.036f), new(0.5f, 0.26f, 0.2f)));
        }
        mesh.Paint(Palette.Navy).Capsule(new(-0.4f, 1.9f, -0.82f), new(-0.4f, 2.25f, -0.8f), 0.22f);
        mesh.Paint(Palette.DarkWood).Cylinder(new(0.6f, 3.3f, 0.5f), new(0.6f, 6.3f, 0.5f), 0.05f, sides: 6);
        // The outline starts at X 0, on the pole, and its notch makes a swallowtail. Raised by 1.2
        // it spans 5.5 to 6.2, just under the pole's tip at 6.3.
        mesh.Paint(Palette.Red)
            .Extrude([new(0f, 4.3f), new(1.4f, 4.35f), new(1f, 4.65f), new(1.4f, 5f), new(0f, 5f)], 0.05f, at: new(0.6f, 1.2f, 0.5f));
    }

    private static void Tufts(MeshBuilder mesh)
    {
        var random = new RandomSource(2);
        Colour[] petals = [Palette.White, Palette.Yellow, Palette.Pink];
        for (int i = 0; i < 36; i++)
        {
            // Turning by 137.5 degrees, the golden angle, keeps neighbours in the count far apart,
            // so no spokes appear. The turn must come before the shift outwards, which then
            // follows the turned axis.
            using var turned = mesh.Place(default, new(0f, i * 137.5f, 0f));
            // The square root evens out the density, as area grows with the square of the
            // distance. The range gives 1.6 to 5.1, leaving the middle bare.
            using var placed = mesh.Place(new(0f, 0f, MathF.Sqrt(random.Range(0.1f, 1f)) * (Radius - 0.3f)));
            mesh.Paint(Palette.Grass).Fade(Palette.Lime, 0f, 0.3f).Around(3, tuft => tuft.Cone(default, new(0f, 0.24f, 0.1f), 0.05f, sides: 4));
            // Every second tuft flowers. The even numbers still reach all three petals: 0, 2 and 4
            // give white, pink and yellow.
            if (i % 2 == 0)
                mesh.Paint(petals[i % petals.Length]).Sphere(new(0f, 0.24f, 0f), 0.07f, 6);
        }
    }

    /// <summary>
    /// The core's faces lie at 0.45, the braces reach 0.48 and the posts 0.51, so no two faces
    /// share a plane and flicker.
    /// </summary>
    private static void DrawCrate(MeshBuilder mesh) => mesh
        .Paint(Palette.Wood.Darker(0.15f)).Box(default, new(0.9f))
        .Paint(Palette.Wood.Lighter(0.15f)).Around(4, side => side
            .Box(new(0.43f, 0f, 0.43f), new(0.16f, 1f, 0.16f))
            .Box(new(0f, 0.43f, 0.43f), new(0.72f, 0.15f, 0.15f))
            .Box(new(0f, -0.43f, 0.43f), new(0.72f, 0.15f, 0.15f))
            .Box(new(0f, 0f, 0.44f), new(1.05f, 0.14f, 0.08f), turn: new(0f, 0f, 45f)));

    /// <summary>
    /// The yellow band is 0.01 wider than the body, or the two surfaces would coincide.
    /// </summary>
    private static void DrawBarrel(MeshBuilder mesh) => mesh
        .Paint(Palette.Red, 0.5f).Cylinder(new(0f, -0.65f, 0f), new(0f, 0.65f, 0f), 0.48f, 0.06f, 18)
        .Torus(new(0f, 0.24f, 0f), 0.48f, 0.04f, sides: 18).Torus(new(0f, -0.24f, 0f), 0.48f, 0.04f, sides: 18)
        .Paint(Palette.Yellow, 0.5f).Cylinder(new(0f, -0.18f, 0f), new(0f, 0.18f, 0f), 0.49f, sides: 18);
}
