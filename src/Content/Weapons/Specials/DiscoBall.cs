/*
 * Builds the disco ball that the dance gun fires, and the mirror pattern the gun's own model
 * borrows. Template hangs three things on one root: the model, the beams and the dance floor. The
 * last two start inactive, and DanceWeaponBullet holds references to all three. The floor is three
 * stacked sheets of tiles, one per beat, and two clips drive it: one spreads it open, the other
 * raises one sheet at a time.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>The dance gun's ball, with its beams and the lit floor under it.</summary>
public static class DiscoBall
{
    private const int BeamCount = 10;
    private const float TileSize = 2;
    private const float BeatSeconds = 0.45f;

    // The ball leaves the gun at the size it had there, and grows only where it lands.
    private const float FlyingScale = 0.1f;

    /// <summary>
    /// Order and length matter: Mirrors uses the first three, the bars on the gun the first four,
    /// and beams and tiles go round all of them.
    /// </summary>
    public static Colour[] Colours { get; } = [Palette.NeonPink, Palette.NeonCyan, Palette.Yellow, Palette.NeonViolet, Palette.NeonGreen];

    public static DanceWeaponBullet Template => Once.Template(root =>
    {
        // A landed ball looks straight down, so its z is the way to the floor.
        var model = root.AddChild("Model");
        // The mesh has radius 0.7, so in flight it measures 0.07, close to the 0.068 of the ball
        // on the gun.
        model.LocalScale = new Vector3(FlyingScale);
        model.AddChild("Ball").Add(new MeshRenderer { Mesh = Ball }).Object.Add(new Spinner { turn = new(0, 0, 70) });
        root.Add(Missiles.Streak(Palette.NeonPink, 0.5f));
        // Beams, floor and confetti hang on the root, so the model's scale does not touch them;
        // the stars are on the model and share it.
        root.Add(new DanceWeaponBullet
        {
            model = model,
            lights = Beams(root.AddChild("Lights")),
            point = Floor(root.AddChild("DanceFloor")),
            rigidbody = root.Add(new RigidBody { Mass = 2.5f, UsesGravity = false }),
            audioSource = root.Add(new SoundSource { Clip = Sounds.DiscoLands, NearDistance = 26, FarDistance = 220 }),
            effectParticles =
            [
                model.EmitsOnCue(Motes.Star.Streaming(24) with { Radius = 0.9f, Speed = 0.4f, Size = (0.25f, 0.6f), Life = (0.2f, 0.5f) }),
                root.AddChild("Confetti").EmitsOnCue([.. Colours.Select(colour => Motes.Chip.Streaming(7) with
                {
                    Size = (0.2f, 0.34f), Speed = (6, 12), Life = 4, Drag = 1.4f, Gravity = 6, Colours = Motes.Solid(colour),
                })]),
            ],
        });
    }).Require<DanceWeaponBullet>();

    /// <summary>
    /// Turned by 90 degrees to lay the poles along z, the axis its spinner turns about.
    /// </summary>
    private static Mesh Ball => field ??= MeshBuilder.Deferred("DiscoBall", m => Mirrors(m.Push(default, new(90, 0, 0)), default, 0.7f));

    private static Mesh[] Tiles => field ??= [.. Enumerable.Range(0, 3)
        .Select(beat => MeshBuilder.Deferred("DanceFloor", m => LayTiles(m, beat)))];

    private static Material TileLight => field ??= new Material { Name = "DanceFloor", Unlit = true };

    /// <summary>A ball of small mirrors, a few of which catch a colour.</summary>
    public static void Mirrors(MeshBuilder m, Vector3 centre, float radius)
    {
        // The push scales by the radius, so all that follows is drawn for a ball of radius 1. The
        // dark core at 0.97 shows between the mirrors at 0.98.
        m.Push(centre, default, radius).Paint(Palette.Slate).Sphere(default, 0.97f);
        for (int row = -4; row <= 4; row++)
        {
            // Rows shrink with the cosine of their latitude: 19 mirrors at the equator, then 17,
            // 14 and 10. The last would get 4 and is raised to 5.
            int count = Math.Max(5, (int)(19 * Maths.CosDegrees(row * 19)));
            for (int i = 0; i < count; i++)
            {
                // A fixed scatter, the same on each build. The sum is positive for these rows, so
                // the remainder is a valid index. Values 0 to 2 take a colour, the rest a shade of
                // steel: row 0, mirror 0 gives 24 % 13 = 11, and 11 % 4 / 3 = 1 is pure white.
                int luck = (i * 7 + row * row * 5 + row * 3 + 24) % 13;
                m.Paint(luck < 3 ? Colours[luck] : Colour.Lerp(Palette.Steel, Colour.White, luck % 4 / 3f), 0.9f, luck < 3 ? 0.9f : 0.45f)
                    .Push(default, new(row * 19, i * 360f / count, 0)).Strip(new(0, 0, 0.98f), new(0.3f, 0.3f, 0.04f)).Pop();
            }
        }

        m.Pop();
    }

    private static SceneObject Beams(SceneObject lights)
    {
        for (int i = 0; i < BeamCount; i++)
        {
            // Beams stand 36 degrees apart, even ones wide and odd ones narrow.
            var spread = Quaternion.Around(Vector3.Forward, i * 360f / BeamCount) * Vector3.Right * (i % 2 == 0 ? 11.5f : 6.5f);
            var end = spread + Vector3.Forward * DanceWeaponBullet.Height;
            // With ten beams and five colours each colour comes twice, on opposite sides, once
            // wide and once narrow.
            lights.Add(new GlowBeam { From = end * 0.1f, To = end, Width = 0.55f, Colour = Colours[i % Colours.Length].WithAlpha(0.75f) });
        }

        lights.Add(new Spinner { turn = new(0, 0, 28) });
        lights.Active = false;
        return lights;
    }

    private static SceneObject Floor(SceneObject floor)
    {
        // Lifted a little so that the raised sheet does not flicker against the ground.
        var spread = floor.AddChild("Spread", Vector3.Up * 0.05f);
        foreach (var (beat, mesh) in Tiles.Index())
            spread.AddChild($"Beat{beat}").Add(new MeshRenderer { Mesh = mesh, Material = TileLight, CastsShadows = false });
        // A clip finds its targets by name below its own object: Opening needs "Spread" under the
        // floor, Flashing the "Beat" sheets under the spread.
        floor.Add(new ClipPlayer { Clip = Opening, PlayOnEnable = true });
        spread.Add(new ClipPlayer { Clip = Flashing, PlayOnEnable = true });
        floor.AddChild("Lamp", Vector3.Up * 6).Add(new PointLight { Colour = Palette.Pink.Lighter(0.5f), Range = 24, Intensity = 1.4f });
        floor.Emits([.. Colours.Take(3).Select(colour => Motes.Of(MoteShape.Note).Streaming(2.5f) with
        {
            Shape = EmitterShape.Cone, Radius = 11, Offset = Vector3.Up, Life = 2.5f, Size = (0.7f, 1.1f), Speed = 1.6f, Roll = (-20, 20),
            Sizes = Motes.Pops, Colours = Motes.Solid(colour),
        })]);
        // Both clips play on enable, so switching the floor on is what starts them.
        floor.Active = false;
        return floor;
    }

    private static MotionClip Opening => field ??= new MotionClip("Opening", 1).Key(0, KeyPose.Rest.Scale("Spread", 0))
        .Key(1, KeyPose.Rest, Ease.OutQuad);

    /// <summary>
    /// One loop lasts 3 beats, 1.35 seconds. At t 0.5, (int)1.5 picks sheet 1, which stays level
    /// while the others drop by 0.3, below the ground. The remainder turns t = 1 back into sheet 0.
    /// </summary>
    private static MotionClip Flashing => field ??= MotionClip.Loop("Flashing", BeatSeconds * Tiles.Length, t =>
        Enumerable.Range(0, Tiles.Length)
            .Aggregate(KeyPose.Rest, (pose, beat) => pose.Move($"Beat{beat}", 0, (int)(t * Tiles.Length) % Tiles.Length == beat ? 0 : -0.3f,
                0)));

    private static void LayTiles(MeshBuilder m, int beat)
    {
        const int Reach = (int)(DanceGroup.Radius / TileSize);
        for (int x = -Reach; x <= Reach; x++)
        {
            for (int z = -Reach; z <= Reach; z++)
            {
                // Reach * (Reach + 1) is nearly (Reach + 0.5) squared, which gives a rounder edge.
                // With a Reach of 5 the limit is 30: tile (5, 2) at 29 stays, (5, 3) at 34 goes.
                if (x * x + z * z > Reach * (Reach + 1))
                    continue;
                // A chequerboard that flips with each beat. Negative sums work too, since an even
                // one still leaves 0.
                bool isLit = (x + z + beat) % 2 == 0;
                // Colours form rings by steps from the centre, and each beat moves them one ring
                // outward. Adding the length keeps the index from going negative at the centre.
                var colour = Colours[(Math.Abs(x) + Math.Abs(z) + Colours.Length - beat) % Colours.Length];
                // Tiles are 1.88 wide on a grid of 2, which leaves a dark seam of 0.12.
                m.Glow(isLit ? colour : Colour.Lerp(Palette.Ink, colour, 0.18f), 0.6f)
                    .Panel(new Vector3(x, 0, z) * TileSize, new(TileSize * 0.94f), new(-90, 0, 0));
            }
        }
    }
}
