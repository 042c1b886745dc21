/*
 * Builds two breakable crates and their shared wreck. Box gives both the same body, collider,
 * floor sound and health, and they differ in mesh and in loot. CrateShape draws both meshes, with
 * braces for the wooden one and painted rounds for the supply crate. Unlike the barrel, a crate
 * has its origin at its base, so shapes and colliders are raised by CrateHalf.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>Props that break, and their wrecks.</summary>
public static partial class Breakables
{
    private const float CrateHalf = 0.5f;

    /// <summary>
    /// PlankShape takes just the thickness from here. Its outline repeats the length and width as
    /// numbers, so change both together.
    /// </summary>
    private static readonly Vector3 PlankSize = new(0.95f, 0.24f, 0.06f);

    public static SceneObject Crate => Once.Template(root => Box(root, WoodenCrate, loot: null), "CratePrefab");

    /// <summary>A crate with ammunition in it.</summary>
    public static SceneObject SupplyCrate => Once.Template(root => Box(root, PaintedCrate, Supplies), "SupplyCratePrefab");

    public static SceneObject CrateWreck => Once.Template(root =>
    {
        // Two rings of four planks, one to a side: the first four are low and tilted by 8, the
        // others high and tilted by -14. Plank 5, for example, is at 90 degrees and 0.72 up.
        // Planks 0, 3 and 6 are dark.
        for (int i = 0; i < 8; i++)
        {
            var turn = new Vector3(0, i % 4 * 90, i < 4 ? 8 : -14);
            // The position uses the turn about Y alone, so the tilt leans a plank without moving
            // it.
            root.Sheds(i % 3 == 0 ? DarkPlank : Plank, PlankSize, Quaternion.Euler(0, turn.Y, 0) * new Vector3(0, i < 4 ? 0.3f : 0.72f, 0.45f), turn);
        }

        root.Scatters(speed: 3, lift: 3.5f).AddChild("Dust", Vector3.Up * CrateHalf).Bursts(
            Motes.Dust with { Burst = 9, Radius = 0.4f, Size = (0.6f, 1), Speed = (2, 4) },
            Motes.Chip with { Burst = 16, Radius = 0.4f, Size = (0.08f, 0.18f) });
    });

    /// <summary>
    /// Lifts the ammunition to 0.6 above the crate's base, just over its middle.
    /// </summary>
    private static SceneObject Supplies => Once.Template(root => root.Adopt(Pickups.Ammunition()).LocalPosition = Vector3.Up * 0.6f);

    private static Mesh WoodenCrate =>
        field ??= MeshBuilder.Deferred("Crate", m => CrateShape(m, Palette.Tan, Palette.Wood.Darker(0.12f), braced: true));

    /// <summary>
    /// Has no braces, since a diagonal board would run through the rounds painted on the sides.
    /// </summary>
    private static Mesh PaintedCrate => field ??= MeshBuilder.Deferred("SupplyCrate", m => CrateShape(m, Palette.Green, Palette.Forest, braced: false)
        .Around(4, side =>
        {
            // Puts three rounds side by side, at -0.16, 0 and 0.16.
            for (int round = -1; round <= 1; round++)
            {
                side.Paint(Palette.Yellow, 0.5f).Extrude(
                    [new(-0.055f, -0.2f), new(0.055f, -0.2f), new(0.055f, 0.08f), new(0, 0.22f), new(-0.055f, 0.08f)], 0.03f, 0,
                        new(round * 0.16f, CrateHalf, 0.47f));
            }
        }));

    private static Mesh Plank => field ??= MeshBuilder.Deferred("Plank", m => PlankShape(m.Paint(Palette.Tan)));

    private static Mesh DarkPlank => field ??= MeshBuilder.Deferred("DarkPlank", m => PlankShape(m.Paint(Palette.Wood)));

    /// <summary>
    /// The prop bounds and the collider are the same unit cube standing on the origin. Null loot
    /// leaves the crate empty.
    /// </summary>
    private static void Box(SceneObject root, Mesh mesh, SceneObject? loot)
    {
        root.AsProp(Vector3.Up * CrateHalf, Vector3.One, mass: 45).Shows("Model", mesh);
        root.Add(new BoxCollider { Centre = Vector3.Up * CrateHalf, Size = Vector3.One });
        root.Add(new FloorSurface { Kind = FloorKind.Wood });
        root.Add(new Crate { maxHealth = 40, destroyedObject = CrateWreck, destroyedSFX = Sounds.WoodBreaks, lootInside = loot });
    }

    private static MeshBuilder CrateShape(MeshBuilder m, Colour boards, Colour frame, bool braced)
    {
        // A dark core. The boards are 0.25 wide at steps of 0.265, so it shows through gaps of
        // 0.015.
        m.Paint(boards.Darker(0.6f)).Box(new(0, CrateHalf, 0), new(0.88f), bevel: 0);
        for (int board = -1; board <= 1; board++)
        {
            // The first box is a layer that shows on the four sides; the second stands taller and
            // shows on top and below. The tint falls from 1.06 to 0.94 of the colour, so that
            // neighbouring boards can be told apart.
            m.Paint(boards * (1 - 0.06f * board)).Box(new(0, CrateHalf + board * 0.265f, 0), new(0.93f, 0.25f, 0.93f), 0.012f)
                .Box(new(board * 0.265f, CrateHalf, 0), new(0.25f, 0.94f, 0.8f), 0.012f);
        }

        return m.Around(4, side =>
        {
            // One post and two rails per side are enough, as the four turns put a post on each
            // corner.
            side.Paint(frame).Box(new(0.44f, CrateHalf, 0.44f), new(0.12f, 0.98f, 0.12f), 0.015f)
                .Box(new(0, 0.06f, 0.44f), new(0.8f, 0.12f, 0.12f), 0.015f).Box(new(0, 0.94f, 0.44f), new(0.8f, 0.12f, 0.12f), 0.015f);
            // At 45 degrees a length of 1.1 spans 0.78, which just fills the 0.76 between the
            // posts.
            if (braced)
                side.Box(new(0, CrateHalf, 0.465f), new(1.1f, 0.11f, 0.05f), 0.012f, new(0, 0, 45));

            // Reaches 0.51, so the iron stands 0.01 proud of the frame.
            side.Paint(Palette.Iron, 0.6f).Box(new(0.43f, 0.07f, 0.43f), new(0.16f), 0.02f).Box(new(0.43f, 0.93f, 0.43f), new(0.16f), 0.02f);
        });
    }

    /// <summary>
    /// The left end is cut straight and the right one is jagged, as if snapped.
    /// </summary>
    private static void PlankShape(MeshBuilder m) => m.Extrude(
        [new(-0.47f, -0.12f), new(0.4f, -0.12f), new(0.33f, -0.05f), new(0.47f, 0), new(0.36f, 0.05f), new(0.43f, 0.12f),
            new(-0.47f, 0.12f)], PlankSize.Z);
}
