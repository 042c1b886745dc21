/*
 * Builds a yard from code alone to try out the renderer: solid scenery, single exhibits, a viewer
 * with a torch in hand, interface widgets and lights. The tour stop goes from day to widgets to
 * night in one scene, and each part leaves its objects behind for the next. Scenery and Show turn
 * a mesh recipe into a renderer, and Place makes the object under it. Materials is separate and
 * shows one ring in different materials.
 */
namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>A small yard with one of everything that the renderer can do, by day and by night.</summary>
internal static class TrialScene
{
    /// <summary>
    /// The torch's layer and the camera's close-up mask must agree; as a mask, layer 7 is 1
    /// &lt;&lt; 7 = 128.
    /// </summary>
    private const int HeldLayer = 7;

    private static readonly Vector3 Eye = new(-1.5f, 2f, -9f);

    [TourStop]
    private static void Trial(Tour tour)
    {
        using TestGame game = Tour.EmptyScene();
        BuildYard();
        BuildExhibits();
        BuildViewer();
        // A trail shows only along a path that has been travelled, so the object is moved and the
        // game stepped 40 times before the first picture.
        Trail comet = Place(new(-5, 3, 3)).Add(new Trail { Colour = Palette.Amber, Width = 0.4f, Time = 0.6f });
        for (int frame = 0; frame < 40; frame++)
        {
            // X runs from -6 to -2.1, and the sine reaches 5.85 radians, nearly one full wave, so
            // the height swings between about 3 and 5.
            comet.Object.Position = new Vector3(-6 + frame * 0.1f, 4 + MathF.Sin(frame * 0.15f), 3);
            game.Step();
        }
        tour.Shoot("day");

        UiCanvas widgets = WidgetSheet.Build(Place(default));
        game.Step(10);
        tour.Shoot("widgets");
        game.Click("Name");
        game.Type("Ada");
        game.Click("Tick");
        game.Click("Quality");
        game.Hover(game.Ui("High"));
        game.Step(10);
        tour.Shoot("widgets in use");
        game.Press(Key.Escape);
        // The widgets are hidden because they would cover the pictures of the sun and the night.
        widgets.Object.Active = false;
        tour.Shoot("sun", from: new(9, 1.7f, 9), towards: new(0, 8, -1), fieldOfView: 75);

        // Night comes last because the new atmosphere and lights stay in the scene and nothing
        // here brings the day back.
        Place(default).Add(new Atmosphere
        {
            SunDirection = new(0.4f, 0.4f, 0.8f), SunColour = Colour.Hex(0x6678b0), Stars = 1, Clouds = 0.25f,
            AmbientSky = Colour.Hex(0x3c4672), AmbientGround = Colour.Hex(0x2c2a44),
            SkyTop = Colour.Hex(0x080b26), SkyHorizon = Colour.Hex(0x2c2c66), FogColour = Colour.Hex(0x34306a), FogEnd = 220,
        });
        // The light hangs at 3.4, just under the glowing ball, whose lower edge is at 3.8 - 0.3 =
        // 3.5.
        Place(new(4, 3.4f, 1)).Add(new PointLight { Colour = Palette.Lamplight, Intensity = 1.5f, Range = 11 });
        Place(new(-4, 2, 5)).Add(new PointLight { Colour = Palette.NeonPink, Range = 8 });
        tour.Shoot("night");
    }

    [Gallery]
    private static void Materials(Sheet sheet)
    {
        // The samples share this one mesh, so any difference between them comes from the material.
        Mesh ring = new MeshBuilder().Paint(Palette.Orange).Torus(default, 0.5f, 0.22f, turn: new(70, 0, 0), sides: 24).Build();
        sheet.Add("Matt", ring);
        sheet.Add("Polished", ring, new Material { Gloss = 0.8f });
        sheet.Add("Glowing", ring, new Material { Glow = 2 });
        sheet.Add("Frosted", ring, new Material { Wash = Palette.Ice.WithAlpha(0.8f), Rim = Colour.White.WithAlpha(0.5f) });
        sheet.Add("Glassy", ring, new Material { Blend = Blend.Alpha, Colour = Colour.White.WithAlpha(0.4f), Gloss = 0.8f });

        SceneObject subject = Place(default);
        // The second material draws the ring again, swollen by 0.03 and with back faces only. The
        // plain ring covers its middle, and what shows round the edge is a white outline.
        subject.Add(new MeshRenderer { Mesh = ring, Materials = [Material.Plain, new() { Sides = Sides.Back, Swell = 0.03f, Unlit = true, Wash = Colour.White }] });
        // The camera does not draw to the screen and has a clear background, so the capture tests
        // rendering into a picture.
        Camera camera = Place(new(0, 0, -1.7f)).Add(new Camera { OnScreen = false, Background = Colour.Clear });
        sheet.Add("Outlined, off screen", camera.Capture(256, 256));
    }

    private static void BuildYard()
    {
        Scenery(Surfaces.Grass, m => m.Paint(Palette.Grass, gloss: 0).Box(new(0, -0.5f, 0), new(1600, 1, 1600), bevel: 0));
        // The slab is 0.1 thick and centred on 0, so its top is at 0.05, above the grass at 0, and
        // the two surfaces do not flicker through each other.
        Scenery(Surfaces.Paving, m => m.Paint(Palette.Cream).Box(new(0, 0, 1), new(16, 0.1f, 14)));
        Scenery(Surfaces.Brick, m => m.Paint(Palette.Brick).Box(new(-5, 2, 7), new(8, 4, 0.8f)).Box(new(-8.6f, 1, 3), new(0.8f, 2, 7)));
        Scenery(Surfaces.Plank, m => m.Paint(Palette.Wood).Box(new(6, 0.8f, 4), new(1.6f), turn: new(0, 25, 0)).Box(new(6, 2.1f, 4), new(1f)));
        Scenery(Material.Plain, m => m
            .Paint(Palette.Gunmetal, gloss: 0.5f).Cone(new(4, 0, 1), new(4, 3.6f, 1), 0.12f, 0.06f)
            .Glow(Palette.Lamplight, 2).Sphere(new(4, 3.8f, 1), 0.3f)
            .Glow(Palette.NeonPink, 2).Torus(new(-4, 2.4f, 6.5f), 0.9f, 0.07f, turn: new(90, 0, 0), sides: 28));

        // The fixed seed gives the same yard on each run, so pictures can be compared. An added or
        // removed draw changes the values of all the later trees and rocks.
        var dice = new RandomSource(5);
        for (int i = 0; i < 70; i++)
        {
            // Each tree turns 47 degrees on and stands 1.6 further out, from 18 for the first to
            // 128.4 for the last. Eight turns make 376 degrees, so the trees do not line up in
            // spokes.
            Vector3 foot = Quaternion.Euler(0, i * 47f, 0) * Vector3.Forward * (18 + i * 1.6f);
            Colour leaves = Colour.Lerp(Palette.Forest, Palette.Lime, dice.Range(0f, 0.6f));
            Scenery(Material.Plain, m => m.Paint(Palette.Brown).Cone(foot, foot.WithY(3), 0.4f, 0.25f, sides: 7));
            Scenery(Surfaces.Leaves, m => m.Paint(leaves).Sphere(foot.WithY(4.4f), 2.2f).Sphere(foot + new Vector3(1.3f, 3.4f, 0.4f), 1.4f));
            // Every fourth tree also gets a rock in its direction, 240 units out, which makes 18
            // of them round the horizon. The seed i gives each its own shape.
            if (i % 4 == 0)
                Scenery(Surfaces.Rock, m => m.Paint(Palette.Stone).Rock(foot.Normalised() * 240, new(70, dice.Range(25f, 60f), 70), seed: i));
        }
    }

    private static void BuildExhibits()
    {
        Show(Material.Plain, m => m
            .Paint(Palette.Red, gloss: 0.8f).Sphere(new(-3, 0.85f, -1), 0.8f, sides: 24)
            .Paint(Palette.Gold, gloss: 0.9f).Torus(new(0, 1.1f, 2), 0.8f, 0.25f, turn: new(80, 20, 0), sides: 24)
            .Paint(Palette.Blue).Box(new(-5.5f, 0.65f, 1), new(1.2f), turn: new(0, 30, 0)));
        Show(new Material { Blend = Blend.Alpha, Gloss = 0.9f, Colour = Palette.Ice.WithAlpha(0.4f) }, m => m.Paint(Colour.White).Box(new(1.4f, 1, -1), new(1.6f, 1.9f, 0.2f)));
        Place(new(-7, 1.2f, -2)).Add(new GlowBeam { To = new(4, 0.6f, 8.5f), Colour = Palette.NeonCyan, Width = 0.3f });
        Place(new(2, 3, 5)).Add(new Billboard { Colour = Palette.NeonGreen, Size = new(1.2f) });
        // The line runs from the top of the upper crate, 2.1 + 0.5 = 2.6 high, to the lamp post
        // near its tip.
        Place(default).Add(new Polyline { Points = [new(6, 2.6f, 4), new(5.2f, 2.7f, 2.8f), new(4.5f, 3, 1.7f), new(4, 3.5f, 1)], Colour = Palette.Violet });
        Decal scorch = Place(new(-1, 0.05f, -3)).Add(new Decal { Material = new() { Picture = SoftLights.Dot.Picture, Blend = Blend.Alpha }, Colour = Palette.Ink, Size = new(1.2f) });
        // The decal is turned to face up and lies at 0.05, the height of the paving. Forward is
        // given as the second direction because up would be parallel to the first and leave the
        // turn undefined.
        scorch.Object.Rotation = Quaternion.Look(Vector3.Up, Vector3.Forward);
    }

    private static void BuildViewer()
    {
        SceneObject head = Place(Eye);
        head.Add(new Camera { CloseUpMask = 1 << HeldLayer });
        // The torch is a child of the head, so its place and tilt are relative to the camera and
        // it would follow any move of the view.
        SceneObject held = head.AddChild("Torch");
        (held.Layer, held.LocalPosition, held.LocalEuler) = (HeldLayer, new(0.3f, -0.25f, 0.4f), new(-8, -8, 0));
        // The orange head starts at 0.28, inside the barrel that ends at 0.3, so no gap shows
        // between them.
        Mesh torch = new MeshBuilder()
            .Paint(Palette.Gunmetal, gloss: 0.7f).Cylinder(default, new(0, 0, 0.3f), 0.035f)
            .Paint(Palette.Orange, gloss: 0.5f).Cylinder(new(0, 0, 0.28f), new(0, 0, 0.38f), 0.055f, bevel: 0.012f).Build();
        held.Add(new MeshRenderer { Mesh = torch });
    }

    /// <summary>
    /// Marks the result as static, so only things that stay where they are built belong here; the
    /// exhibits use Show directly.
    /// </summary>
    private static void Scenery(Material material, Action<MeshBuilder> recipe) => Show(material, recipe).Static = true;

    /// <summary>
    /// Gives each recipe a fresh builder and puts the object at the origin, so the coordinates in a
    /// recipe are also positions in the yard.
    /// </summary>
    private static MeshRenderer Show(Material material, Action<MeshBuilder> recipe)
    {
        var builder = new MeshBuilder();
        recipe(builder);
        return Place(default).Add(new MeshRenderer { Mesh = builder.Build(), Material = material });
    }

    /// <summary>
    /// Creates the object through Scenes, so a scene must be open before any of the building
    /// methods is called.
    /// </summary>
    private static SceneObject Place(Vector3 position)
    {
        SceneObject placed = Scenes.Create("Exhibit");
        placed.Position = position;
        return placed;
    }
}
