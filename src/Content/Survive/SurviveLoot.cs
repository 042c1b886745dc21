/*
 * Builds the templates for the heal and ammo drops and for the small bar shown over enemies and
 * worn traps. Heal and Ammo differ just in behaviour, model, colour and sound, and leave the rest
 * to Loot. Loot assembles the trigger, the turning icon and two particle emitters, then hands them
 * to a LootEffect. Bar builds its canvas and returns the component that holds the fill, not the
 * scene object.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>What fallen enemies drop in a survive room, and the bars over enemies and worn traps.</summary>
public static class SurviveLoot
{
    /// <summary>
    /// Radius of the pickup trigger; it equals IconHeight by value alone, and the two can change
    /// separately.
    /// </summary>
    private const float Reach = 0.9f;
    private const float IconHeight = 0.9f;

    // In bar widths: one over an enemy at the player's side, or under a camera that looks down on the fallen player, fades away.
    private const float BarFadesWithin = 3;

    public static SceneObject Heal => Once.Template(root => Loot(root, new HealLoot(), Pickups.FirstAidCase, Palette.Green, Sounds.Healed), "HealLoot");

    public static SceneObject Ammo => Once.Template(root => Loot(root, new AmmoLoot(), Pickups.AmmoBox, Palette.Yellow, Sounds.PickupTaken), "AmmoLoot");

    /// <summary>A slim bar that floats over its owner and empties as it is spent.</summary>
    public static SurviveBotHealthBarSettingsMono Bar => Once.Template(root =>
    {
        var canvas = Theme.WorldCanvas(root, "Canvas", default, 110, 16);
        canvas.FadesWithinWidths = BarFadesWithin;
        // Meter returns the track and gives the fill through the out parameter. Recolouring the
        // track below therefore leaves the fill red.
        var track = canvas.Meter("Track", Theme.Red, out UiImage fill).Inset();
        track.Colour = Theme.Ink.WithAlpha(0.85f);
        // The Require after the template looks up this very component, so it has to be added here.
        root.Add(new SurviveBotHealthBarSettingsMono { fill = fill });
    }, "SurviveBotHealthBar").Require<SurviveBotHealthBarSettingsMono>();

    /// <summary>
    /// Fills an empty root with what a drop needs. The loot object must be a new one for each
    /// template, because it is given this root's sound source and becomes its component.
    /// </summary>
    private static void Loot(SceneObject root, BaseLoot loot, Mesh model, Colour light, Sound sound)
    {
        root.Layer = Tags.IgnoreCastsLayerNumber;
        var trigger = root.Add(new SphereCollider { Radius = Reach, IsTrigger = true });
        // A kinematic body is not moved by forces, so the drop stays where it is put while its
        // trigger reports touches.
        root.Add(new RigidBody { Kinematic = true });
        loot.audioSource = root.Add(new SoundSource { Clip = sound, NearDistance = 4, FarDistance = 60 });
        root.Add(loot);

        var icon = root.AddChild("Icon", Vector3.Up * IconHeight);
        // LookAt sits on the icon and Spinner on the model below it, so the two do not write to
        // the same object's rotation.
        var look = icon.Add(new LookAt());
        var model3d = icon.AddChild("Model");
        model3d.LocalScale = new Vector3(1.2f);
        model3d.Add(new MeshRenderer { Mesh = model });
        model3d.Add(new Spinner { turn = new(0, 90, 0), bobHeight = 0.08f });
        icon.AddChild("Halo").Add(new Billboard { Material = SoftLights.Dot, Colour = light.WithAlpha(0.4f), Size = new(2) });

        var idle = root.AddChild("Idle", Vector3.Up * 0.1f).EmitsOnCue(Motes.Star with
        {
            Rate = 6,
            Shape = EmitterShape.Ring,
            Radius = 0.6f,
            Speed = (0.4f, 1),
            Size = (0.12f, 0.25f),
            Life = (0.6f, 1),
            Gravity = -1,
            Colours = Motes.Solid(light),
        });
        // Starts at the icon's height, so the sparks burst from where the model was hanging; the
        // idle ring stays near the ground.
        var burst = root.AddChild("Taken", Vector3.Up * IconHeight).EmitsOnCue(Motes.Star with
        {
            Burst = 16,
            Shape = EmitterShape.Sphere,
            Radius = 0.3f,
            Speed = (3, 6),
            Size = (0.2f, 0.4f),
            Life = (0.3f, 0.6f),
            Colours = Motes.Solid(light),
        });
        // Passes on the very objects made above, so an emitter or icon that is replaced must be
        // replaced here too.
        root.Add(new LootEffect { particleSystem = burst, idleParticleSystem = idle, lookAt = look, iconTransform = icon, collider = trigger });
    }
}
