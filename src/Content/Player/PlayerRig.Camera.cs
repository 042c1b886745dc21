/*
 * Builds the camera and the hands as one long chain of nested objects, from CameraHolder through
 * recoil and shake to the eye, and on through sway, bob, jump, crouch and kick to the weapon
 * holder. A motion moves what lies below it, so the hands follow the camera's motions while their
 * own leave the view alone. BuildCamera needs Body, Movement and Weapons to be set, and BuildHands
 * needs the Camera that BuildCamera made.
 */
namespace Wendlow.Games.Zentrova.Content;

// Each motion has an object of its own, so that they add up instead of overwriting each other.
public sealed partial class PlayerRig
{
    /// <summary>A hard hit shakes by metres. The shake runs in a space this much smaller, which keeps its turn and tames its travel.</summary>
    private const float ShakeTravel = 0.1f;

    /// <summary>
    /// The streaks start on a ring around the view, one unit along the eye's Z axis, and are local
    /// so that they travel with it. With a life of 0.18 at speeds of 3 to 6, one covers 0.54 to
    /// 1.08 units.
    /// </summary>
    private static readonly ParticleStyle SpeedLines = new()
    {
        Material = SoftLights.Dot,
        Rate = 1,
        Loop = true,
        Local = true,
        Shape = EmitterShape.Ring,
        Direction = Vector3.UnitZ,
        Offset = new(0, 0, 1),
        Radius = 0.55f,
        Life = 0.18f,
        Speed = (3, 6),
        Size = (0.008f, 0.016f),
        Facing = ParticleFacing.Flight,
        Stretch = 0.06f,
        Colours = ColourRamp.Even(Colour.White.WithAlpha(0.2f), Colour.White.WithAlpha(0.7f), Colour.White.WithAlpha(0)),
    };

    /// <summary>Keeps the rig at the head. Its object is the one that the look turns.</summary>
    public MoveCamera MoveCamera { get; private set; } = null!;

    /// <summary>
    /// Null until BuildCamera has run. Weapons.mainCamera is set to the same camera.
    /// </summary>
    public Camera Camera { get; private set; } = null!;

    /// <summary>The root of everything that is held in the hands.</summary>
    public SceneObject WeaponView { get; private set; } = null!;

    private void BuildCamera(SceneObject scene, Spot start)
    {
        // The body's origin is the middle of its capsule, so the eye height above the feet becomes
        // 1.72 - 0.95 = 0.77 above the origin.
        var head = Body.AddChild("Head", Vector3.Up * (EyeHeight - Height / 2));
        var holder = Movement.playerCam = scene.AddChild("CameraHolder", head.Position);
        holder.LocalRotation = start.Rotation;
        MoveCamera = holder.Add(new MoveCamera { head = head });

        Weapons.cameraPivot = holder.AddChild("Recoil");
        var shakeSpace = Weapons.cameraPivot.AddChild("ShakeSpace");
        shakeSpace.LocalScale = new Vector3(ShakeTravel);
        var fullSize = shakeSpace.AddChild("Shake").Add(new CamShake()).Object.AddChild("FullSize");
        // Undoes the scale of ShakeSpace, as 0.1 * 10 = 1. The eye and hands keep their true size,
        // while a shake offset of 1 moves them by 0.1. Both scales must come from ShakeTravel.
        fullSize.LocalScale = new Vector3(1 / ShakeTravel);

        var eye = fullSize.AddChild("Camera");
        eye.Tag = Tags.PlayerCamera;
        Weapons.mainCamera = Camera = eye.Add(new Camera { FieldOfView = Movement.normalFOV, CloseUpMask = 1 << Tags.WeaponsLayerNumber });
        eye.Add(new SoundListener());
        eye.Add(new CameraFOVManager { player = Body.Require<RigidBody>() });
        eye.Add(new CameraEffects
        {
            player = Movement,
            tiltSpeed = 6,
            tiltAmount = 0.7f,
            headBobAmplitude = 2,
            headBobFrequency = 19,
            breathingAmplitude = 0.05f,
        });
        Movement.speedLines = eye.AddChild("SpeedLines").Add(new ParticleEmitter { Style = SpeedLines, PlayOnEnable = false });
    }

    private void BuildHands()
    {
        var at = WeaponView = Camera.Object.AddChild("WeaponView");
        Link("Sway", new WeaponSway { amount = 0.006f, maxAmount = 0.03f, smoothAmount = 9, tiltAmount = 1.2f, maxTiltAmount = 4 });
        Link("Bob", new WeaponBob
        {
            bobMethod = WeaponBob.BobMethod.Detailed,
            PlayerMovement = Movement,
            bobLimit = new(0.007f, 0.004f, 0),
            movementLimit = new(0.012f, 0.002f, 0.015f),
            rotationMultiplier = new(0.6f, 0.7f, 1.2f),
            translationSpeed = 8,
            rotationSpeed = 8,
            aimingMultiplier = 0.1f,
        });
        Link("JumpMotion", new JumpMotion
        {
            player = Movement,
            jumpMotion = Curve.Smooth((0, 0), (0.4f, -1), (1.5f, 0.3f), (3, 0)),
            groundedMotion = Curve.Smooth((0, 0), (0.25f, -1.4f), (1, 0)),
            distance = 0.02f,
            rotationAmount = -2,
            evaluationSpeed = 3,
            jetpackMotion = 0,
        });
        Link("CrouchTilt", new CrouchTilt { tiltRot = new(0, 0, 10), tiltPosOffset = new(-0.05f, -0.04f, 0), tiltSpeed = 8 });
        Link("Kick", new ProceduralShot { weapon = Weapons });
        Weapons.weaponHolder = at.AddChild("HolsterMotion").AddChild("WeaponHolder");
        // Runs after the chain is built, since it can only reach objects that exist by now. The
        // layer is the one in the camera's CloseUpMask.
        WeaponView.SetLayerOfTree(Tags.WeaponsLayerNumber);

        // Hangs a new object under the last one and moves the end of the chain to it, so the order
        // of the calls is the order of nesting: Sway is outermost, Kick innermost.
        void Link(string name, Component motion) => at = at.AddChild(name).Add(motion).Object;
    }
}
