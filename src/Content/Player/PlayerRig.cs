/*
 * Assembles the player in a scene. The constructor first makes the body with its physics, then the
 * components for movement, stats, weapons and interaction, and last the camera, the hands and the
 * sounds, which refer to those components. The camera holder and the sound objects hang from the
 * scene rather than from the body. Keep this order: BuildCamera, BuildHands and AddSounds use
 * properties that are set before them.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>The player as a room holds it: the body, the camera rig that follows it, and the hands in front of the camera.</summary>
public sealed partial class PlayerRig
{
    private const float Height = 1.9f;
    private const float Radius = 0.42f;
    /// <summary>
    /// Measured from the feet, not from the body's origin, which is half of Height above them.
    /// </summary>
    private const float EyeHeight = 1.72f;
    private const float Mass = 70;

    /// <summary>
    /// Shared by three masks, so a layer added here changes what counts as ground, what can be
    /// wall-run and what weapons hit.
    /// </summary>
    private const int LooseLayers =
        1 << Tags.DefaultLayerNumber | 1 << Tags.ObjectLayerNumber | 1 << Tags.FixedLayerNumber | 1 << Tags.AttachedLayerNumber;

    /// <param name="slotsByType">Whether the weapons keep to slots numbered by weapon type, as in a maze round.</param>
    public PlayerRig(SceneObject scene, Spot start, bool slotsByType = false)
    {
        // The origin is the capsule's middle: 0.95 puts the feet on the spot, and the extra 0.05
        // lets the player start just above the floor instead of in it.
        Body = scene.AddChild("Player", start.Position + Vector3.Up * (Height / 2 + 0.05f));
        Body.Tag = Tags.Player;
        Body.Layer = Tags.PlayerLayerNumber;
        Body.Add(new RigidBody { Mass = Mass, Locks = BodyLocks.Rotation });
        // Without friction the capsule does not cling to walls that it is pushed against.
        Body.Add(new CapsuleCollider { Height = Height, Radius = Radius, Friction = 0 });
        Body.Add(new SoundSource { Spatial = 0 });
        Body.Add(new FightTeam());

        Movement = Body.Add(TunedMovement());
        // The body keeps its own rotation, and this child carries the facing. It starts with the
        // same rotation as the camera holder, so walking and looking agree from the start.
        Movement.orientation = Body.AddChild("Orientation");
        Movement.orientation.LocalRotation = start.Rotation;
        Stats = Body.Add(new PlayerStats { maxHealth = 100, shield = 20, maxShield = 50, maxJetPackFuel = 25 });
        // The rest of the rig sees just the base type, so either controller fits.
        Weapons = Body.Add(slotsByType ? new MazeWeaponController() : new WeaponController());
        Weapons.hitLayer = Tags.ProjectileBulletLayerMask | LooseLayers;
        Interaction = Body.Add(TunedInteraction());
        Body.Add(new PlayerStates());
        Body.Add(new WeaponStates());
        Body.Add(new WeaponAnimator());

        BuildCamera(scene, start);
        BuildHands();
        AddSounds(scene);
    }

    public SceneObject Body { get; }

    public PlayerMovement Movement { get; }

    public PlayerStats Stats { get; }

    public WeaponController Weapons { get; }

    public InteractManager Interaction { get; }

    private static InteractManager TunedInteraction() => new()
    {
        mask = Tags.OnlyGravityLayerMask,
        detectInteractionDistance = 3.8f,
        progressRequiredToInteract = 0.35f,
        canDrop = true,
        droppingDistance = 1.6f,
        weaponGenericPickeable = Pickups.DroppedWeapon,
        attachmentGenericPickeable = Pickups.DroppedAttachment,
        canInspect = true,
        realtimeAttachmentCustomization = true,
    };

    private void AddSounds(SceneObject scene)
    {
        var shared = scene.AddChild("SoundManager");
        shared.Add(new SoundSource());
        shared.Add(new SoundManager());

        // One flat voice plays the dash, slide, hurt and death sounds, apart from the source on
        // the body.
        var back = scene.AddChild("PlayerSounds");
        back.Add(new PlayerGraphics { player = Body });
        var voice = back.Add(new SoundSource { Spatial = 0 });
        Movement.events.OnStartDash.Wire(() => voice.PlayOnce(Sounds.PlayerDash));
        Movement.events.OnSlide.Wire(() => voice.PlayOnce(Sounds.PlayerSlide));
        Stats.events.OnDamage.Wire(() => voice.PlayOnce(Sounds.PlayerHurt));
        Stats.events.OnDeath.Wire(() => voice.PlayOnce(Sounds.PlayerDeath));

        var jet = back.AddChild("Jetpack");
        // The loop begins at volume 0 and stays silent until the volume is raised.
        jet.Add(new SoundSource { Clip = Sounds.PlayerJet, Loop = true, Volume = 0, Spatial = 0 });
        jet.Add(new JetpackSound { stats = Stats });
    }
}
