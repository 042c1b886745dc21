/*
 * Puts together the stage behind the menu: light and fog, a swaying camera with the sound
 * listener, the island, the clouds and the floating things. Show places a mesh on the stage, and
 * Float builds on it by adding a scale and an Adrift component. Adrift works out its pose anew
 * each frame from the scene clock and its place of rest, so nothing adds up over time and the
 * motion cannot wander off.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>The live scene behind the main menu: a stand-off on a floating island, with things adrift around it.</summary>
public static class MenuBackdrop
{
    private static readonly (Vector3 At, float Scale)[] Islets =
    [
        (new(-30f, -7.5f, 26f), 0.6f), (new(-11f, -11f, 50f), 0.5f), (new(-78f, 4f, 70f), 0.9f), (new(22f, 2.5f, 40f), 0.45f),
    ];

    /// <summary>The stage, on which the maze menu stands the player's skin in place of the figures.</summary>
    public static SceneObject Build(SceneObject root, bool figures = true)
    {
        SceneObject stage = root.AddChild("Backdrop");
        stage.Add(new Atmosphere
        {
            SunDirection = new(-0.5f, 0.62f, -0.6f),
            SkyTop = Colour.Hex(0x1f6fe6),
            SkyHorizon = Colour.Hex(0x86cfff),
            FogColour = Colour.Hex(0xb4e2ff),
            FogStart = 26f,
            FogEnd = 170f,
        });
        SceneObject view = stage.AddChild("Camera");
        view.Add(new Camera());
        view.Add(new MenuCamera());
        view.Add(new SoundListener());

        // The island stays where it is put, so its renderer can be static. What Float places moves
        // in each frame and must not be marked so.
        Show(stage, MenuIsland.Island, Vector3.Zero).Require<MeshRenderer>().Static = true;
        if (figures)
            MenuPlayers.Build(stage);
        // The clouds carry their shading in their painted fade, so they are drawn unlit and cast
        // no shadow on the scene.
        stage.AddChild("Clouds").Add(new MeshRenderer { Mesh = MenuIsland.Clouds, Material = new Material { Unlit = true }, CastsShadows = false });
        // With no spin the islets only bob, but each still gets a fixed heading from its X: -30
        // gives -600 degrees, the same as 120, so copies of one mesh don't look alike.
        foreach (var (at, scale) in Islets)
            Float(stage, MenuIsland.Islet, at, scale, spin: default, bob: 0.35f);

        Float(stage, MenuIsland.Crate, new(-0.1f, 5.4f, 0.6f), 1.1f, spin: new(17f, 24f, 9f), bob: 0.25f);
        Float(stage, MenuIsland.Crate, new(-1.9f, 6.6f, 1.6f), 0.7f, spin: new(-21f, 14f, 25f), bob: 0.3f);
        Float(stage, MenuIsland.Barrel, new(4.6f, 5.2f, -0.6f), 0.9f, spin: new(26f, 10f, -15f), bob: 0.2f);
        Float(stage, MenuIsland.Ball, new(-3.6f, 5.5f, -0.4f), 0.85f, spin: new(30f, 40f, 0f), bob: 0.35f);
        return stage;
    }

    private static SceneObject Show(SceneObject stage, Mesh mesh, Vector3 at) =>
        stage.AddChild(mesh.Name, at).Add(new MeshRenderer { Mesh = mesh, Material = Material.Plain }).Object;

    /// <summary>
    /// The place is given twice on purpose: Adrift overwrites the local position each frame, so
    /// moving the object later has no lasting effect unless Rest moves too.
    /// </summary>
    private static void Float(SceneObject stage, Mesh mesh, Vector3 at, float scale, Vector3 spin, float bob)
    {
        SceneObject thing = Show(stage, mesh, at);
        thing.LocalScale = new Vector3(scale);
        thing.Add(new Adrift { Rest = at, Spin = spin, Bob = bob });
    }

    /// <summary>Bobs and tumbles about a place, each thing in a phase of its own.</summary>
    private sealed class Adrift : Component
    {
        /// <summary>
        /// Rest is both the middle of the bobbing and the source of the phase; Spin is in degrees a
        /// second on each axis, and Bob is the greatest rise or fall.
        /// </summary>
        public Vector3 Rest;
        public Vector3 Spin;
        public float Bob;

        protected override void OnFrame()
        {
            // The distance from the stage's origin shifts the clock. The first crate lies 5.43
            // away, so it starts at sin(4.89), about 0.25 below its rest. Things equally far out
            // would bob in step.
            float time = Clock.TimeInScene + Rest.Length();
            // One bob takes 2π / 0.9, about 7 seconds.
            Object.LocalPosition = Rest + Vector3.Up * Bob * MathF.Sin(time * 0.9f);
            Object.LocalEuler = Spin * time + Vector3.Up * Rest.X * 20f;
        }
    }
}
