namespace Wendlow.Games.Zentrova.Content;

/// <summary>Projectile templates for players, fighters, turrets and vehicles. The launcher sets their speed, damage and explosion.</summary>
public static class Projectiles
{
    /// <summary>A rocket about half a metre long, nose along +z.</summary>
    public static Mesh RocketMesh => field ??= MeshBuilder.Deferred("Rocket", m => RocketShape(m));

    public static Bullet Rocket => Once.Template(root =>
    {
        root.Add(new MeshRenderer { Mesh = RocketMesh });
        var exhaust = root.Plays(Sounds.RocketFlight, 3, loop: true).AddChild("Exhaust", new(0, 0, -0.28f)).Emits(
            Motes.Smoke with
            {
                RatePerMetre = 2.2f,
                Loop = true,
                Size = (0.3f, 0.5f),
                Life = (0.4f, 0.7f),
                Speed = 0.3f,
                Colours = Motes.Fading(Palette.White.WithAlpha(0.7f))
            },
            Motes.Fireball with { RatePerMetre = 5, Loop = true, Size = (0.22f, 0.32f), Life = (0.06f, 0.12f), Sizes = Motes.Shrinks });
        Flies(root, Effects.Explosion).exhaust = exhaust;
    }).Require<Bullet>();

    /// <summary>A glowing bullet, slow enough to see and dodge.</summary>
    public static Bullet Slug => Once.Template(root => Bolt(root, Palette.Amber, 0.16f)).Require<Bullet>();

    public static Bullet EnergyBall => Once.Template(root =>
    {
        Bolt(root, Palette.NeonCyan, 0.7f);
        root.Emits(Motes.Star with { RatePerMetre = 3, Loop = true, Radius = 0.3f, Life = (0.2f, 0.5f), Colours = Motes.Solid(Palette.Ice) });
    }).Require<Bullet>();

    /// <summary>Makes an object a glowing projectile of any colour and width.</summary>
    public static Bullet Bolt(SceneObject root, Colour colour, float width)
    {
        var soft = MoteSheet.Cell(MoteShape.Streak);
        root.Add(new Billboard { Material = MoteSheet.Blended, Uv = soft, Colour = colour, Size = new(width * 1.3f) });
        root.Add(new Billboard { Material = MoteSheet.Shining, Uv = soft, Size = new(width * 0.8f) });
        root.Add(new Trail { Material = GlowingTrail, Colour = colour, Width = width, Time = 0.08f });
        return Flies(root, Effects.SmallExplosion);
    }

    // Light that adds up needs no order, so every bolt's trail is drawn in one go, and not between the puffs about it.
    private static Material GlowingTrail => field ??= new Material { Name = "Glowing trail", Picture = SoftLights.Band.Picture, Blend = Blend.Additive };

    public static MeshBuilder RocketShape(MeshBuilder m, bool finned = true) => m.Push(default, new(90, 0, 0))
        .Paint(Palette.White, 0.4f).Lathe([new(0.03f, -0.25f), new(0.05f, -0.2f), new(0.05f, 0.02f)])
        .Paint(Palette.Red, 0.5f).Lathe([new(0.05f, 0.02f), new(0.072f, 0.07f), new(0.068f, 0.14f), new(0.04f, 0.22f), new(0, 0.27f)])
        .Around(finned ? 4 : 0, fin => fin.Profile([new(0.04f, -0.1f), new(0.11f, -0.2f), new(0.11f, -0.27f), new(0.04f, -0.22f)], 0.012f))
        .Paint(Palette.Yellow, 0.4f).Cylinder(new(0, 0.075f, 0), new(0, 0.1f, 0), 0.074f)
        .Pop();

    private static Bullet Flies(SceneObject root, SceneObject explosion) =>
        root.Add(new Bullet { explosionLayers = Tags.BulletLayerMask, explosionVFX = explosion, hitVFX = Effects.BodyImpact, duration = 5 });
}
