/*
 * Builds two loose props, the lens and the mirror, and the beam template they share. Each recipe
 * is made on first use and kept in its property's backing field. Once a prop's root exists, the
 * recipe's With step calls Casts, which adds a BeamParent child at the point where light leaves
 * and fills in the beam creator before adding it to the root. The constants place both the shapes
 * and that point, so a change to one moves the drawing and the beam together.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>
/// The light-beam toy: a lens on a tripod that gathers sunlight into a burning beam, and standing mirrors that turn it.
/// The lens shines away from whoever places it; a mirror faces them.
/// </summary>
public static class LightBeams
{
    /// <summary>
    /// Height of the lens's centre above the ground. With the radius it gives the lower edge, 0.85
    /// - 0.42 = 0.43, which is where the unseen post stops.
    /// </summary>
    private const float LensHeight = 0.85f;
    private const float LensRadius = 0.42f;
    /// <summary>
    /// Width and height of the mirror's pane. GlassFoot lifts its lower edge, so its centre is at
    /// 0.12 + 1.7 / 2 = 0.97, the height used for drawing and for the beam.
    /// </summary>
    private static readonly Vector2 Glass = new(1.3f, 1.7f);
    private const float GlassFoot = 0.12f;

    /// <summary>
    /// The frame is a coarse, unseen shape, while the trim is what shows. The lens faces both ways
    /// along z, but its beam starts at z = -0.3, beyond the gold ring, and yaw 180 sends it out on
    /// that side. Casts returns the creator, and the hum is added through its Object.
    /// </summary>
    public static PropRecipe Lens => field ??= new PropRecipe("Lens", [],
        frame: s => s.Unseen.Post(default, 0.42f, LensHeight - LensRadius, 6).Cylinder(
            new(0, LensHeight, -0.16f), new(0, LensHeight, 0.16f), LensRadius + 0.06f, sides: 8),
        trim: s => s.In(Palette.Brass, 0.75f)
            .Around(3, leg => leg.Bar(new(0, 0.02f, 0.42f), new(0, LensHeight - LensRadius - 0.08f, 0.04f), 0.06f))
            .Post(new(0, LensHeight - LensRadius - 0.12f, 0), 0.09f, 0.16f, 10)
            .Paint(Palette.Navy, 0.4f).Cylinder(new(0, LensHeight, 0.28f), new(0, LensHeight, -0.1f), LensRadius + 0.02f, 0.03f, 20)
            .Paint(Palette.Gold, 0.8f).Torus(new(0, LensHeight, -0.12f), LensRadius + 0.02f, 0.06f, new(90, 0, 0), sides: 24)
            .Torus(new(0, LensHeight, 0.3f), LensRadius, 0.04f, new(90, 0, 0), sides: 24)
            .Glow(Palette.Lamplight, 1.2f).Ellipsoid(new(0, LensHeight, -0.12f), new(LensRadius, LensRadius, 0.1f), sides: 20)
            .Paint(Palette.Sky.Lighter(0.5f), 0.95f).Ellipsoid(new(0, LensHeight, 0.3f), new(LensRadius - 0.03f, LensRadius - 0.03f, 0.06f), sides: 20))
        .Loose(mass: 25, Sounds.TinKnock, spinDrag: 0.8f)
        .With(root => Casts(root, new Lens(), new Vector3(0, LensHeight, -0.3f), yaw: 180)
            .Object.Add(new SoundSource { Clip = Sounds.LensHum, Loop = true, PlayOnEnable = true, Volume = 0.5f, NearDistance = 3 }));

    /// <summary>
    /// The pane is 0.06 thick and centred at z = 0.02, so its front is at z = 0.05. The beam leaves
    /// from there with no turn. Push moves the drawing to the pane's centre, and Pop must undo it.
    /// </summary>
    public static PropRecipe Mirror => field ??= new PropRecipe("Mirror", [],
        frame: s => s.Unseen.Block(default, new(Glass.X * 0.8f, 0.12f, 0.6f))
            .Block(new(0, GlassFoot, 0), new(Glass.X + 0.16f, Glass.Y + 0.16f, 0.16f)),
        trim: s => s.In(Palette.Crimson, 0.5f).Block(default, new(Glass.X * 0.8f, 0.12f, 0.6f), bevel: 0.04f)
            .Mirrored(m => m.Bar(new(Glass.X / 2 + 0.04f, 0.1f, 0), new(Glass.X / 2 + 0.04f, GlassFoot + 0.2f, 0), 0.1f))
            .Paint(Palette.Gold, 0.8f).Push(new(0, GlassFoot + Glass.Y / 2, 0))
            .Mirrored(m => m.Box(new(Glass.X / 2 + 0.04f, 0, 0), new(0.1f, Glass.Y + 0.16f, 0.16f), 0.03f))
            .FrontAndBack(m => m.Box(new(0, Glass.Y / 2 + 0.04f, 0), new(Glass.X, 0.1f, 0.16f), 0.03f))
            .Paint(Palette.Ice.Lighter(0.35f), 0.95f, 0.3f).Box(new(0, 0, 0.02f), new(Glass.X, Glass.Y, 0.06f), 0.01f)
            .Paint(Colour.White, 1f, 0.4f).Box(new(-0.25f, 0.3f, 0.055f), new(0.12f, 0.9f, 0.01f), 0, new(0, 0, -30))
            .Box(new(-0.05f, 0.2f, 0.055f), new(0.05f, 0.7f, 0.01f), 0, new(0, 0, -30))
            .Paint(Palette.Navy, 0.4f).Box(new(0, 0, -0.04f), new(Glass.X, Glass.Y, 0.04f), 0).Pop())
        .Loose(mass: 20, Sounds.GlassKnock, spinDrag: 0.8f)
        .With(root => Casts(root, new Mirror(), new Vector3(0, GlassFoot + Glass.Y / 2, 0.05f), yaw: 0));

    /// <summary>One stretch of beam, glowing gold, with sparks and a light where it lands.</summary>
    public static SceneObject Segment => Once.Template(root =>
    {
        // The beam has no length until its end is set.
        root.Add(new GlowBeam { Colour = Palette.Gold, Width = 0.16f, To = Vector3.Zero });
        // The name comes from Beam and must stay in step with it. The tip starts inactive, so its
        // light and sparks stay off until it is switched on.
        var tip = root.AddChild(Beam.TipName);
        tip.Active = false;
        tip.Add(new PointLight { Colour = Palette.Amber, Range = 4, Intensity = 0.8f });
        tip.Emits(
            Motes.Spark.Streaming(40) with { Speed = (1.5f, 4), Colours = ColourRamp.Even(Colour.White, Palette.Gold, Palette.Orange) },
            Motes.Flash.Streaming(30) with { Size = (0.3f, 0.55f), Local = true, Colours = Motes.Solid(Palette.Lamplight) },
            Motes.Smoke.Streaming(6) with { Size = (0.2f, 0.4f), Life = 0.8f });
    });

    private static T Casts<T>(SceneObject root, T creator, Vector3 from, float yaw) where T : BeamCreatorBase
    {
        // The creator's fields are filled before it is added to the root, so it is complete when
        // it joins. The collider is looked up on the root, so it has to be there by then.
        creator.beamParent = root.AddChild("BeamParent", from);
        creator.beamParent.LocalEuler = new(0, yaw, 0);
        creator.sunBeam = Segment;
        creator.coll = root.Get<Collider>();
        creator.burnSFX = Sounds.BeamSizzle;
        return root.Add(creator);
    }
}
