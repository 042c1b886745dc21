/*
 * Builds the weapon and attachment objects that the player can take. Pickup makes the part they
 * share: the trigger that is aimed at, a kinematic body, the graphics, the icon and the sound;
 * WeaponPickup adds a reward sign and a walk-in trigger. The result then goes through Hover, for
 * something placed in a room, or through Loose, for the templates of dropped things that PlayerRig
 * hands to its InteractManager.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>Things that lie in a room to be taken. Each call builds a new dormant object, to be adopted by a room or kept as a template.</summary>
public static partial class Pickups
{
    private const float AimRadius = 0.6f;

    /// <summary>
    /// A null weapon makes this a blank: it is named WeaponPickable and, unlike a placed weapon,
    /// has isOneInteract set.
    /// </summary>
    private static readonly PerRun<SceneObject> droppedWeapon = new(() => Loose(WeaponPickup(null).Object));
    private static readonly PerRun<SceneObject> droppedAttachment = new(() => Loose(Pickup("AttachmentPickable", new AttachmentPickeable()).Object));

    public static SceneObject DroppedWeapon => droppedWeapon.Value;

    public static SceneObject DroppedAttachment => droppedAttachment.Value;

    /// <summary>Hovers where it is put, and comes back a minute after it was taken.</summary>
    public static SceneObject Weapon(Weapon_SO weapon, bool isReward = false)
    {
        var pickup = WeaponPickup(weapon);
        pickup.isReward = isReward;
        return Hover(pickup.Object);
    }

    public static SceneObject Attachment(AttachmentIdentifier_SO identifier) =>
        Hover(Pickup("AttachmentPickable", new AttachmentPickeable { attachmentIdentifier = identifier }).Object);

    private static WeaponPickeable WeaponPickup(Weapon_SO? weapon)
    {
        var pickup = Pickup($"{weapon?._name ?? "Weapon"}Pickable", new WeaponPickeable { weapon = weapon, isOneInteract = weapon is null });
        var sign = Theme.WorldCanvas(pickup.Object, "Reward", new(0, 0.6f, 0), 40, 40);
        sign.Icon("video", 40).Coloured(Theme.Yellow);
        pickup.rewardGraphics = sign.Object;
        // Attachments get no such trigger. At 0.55 it lies just inside the aim sphere of 0.6.
        Reach(pickup.Object, radius: 0.55f);
        return pickup;
    }

    private static T Pickup<T>(string name, T pickup) where T : Pickeable
    {
        // The player's InteractManager searches with the mask of this layer, so a root on another
        // layer would be missed.
        var root = new SceneObject(name) { Layer = Tags.OnlyGravityLayerNumber };
        root.Add(new SphereCollider { Radius = AimRadius, IsTrigger = true });
        root.Add(new RigidBody { Kinematic = true });
        pickup.graphics = root.AddChild("Graphics");
        pickup.graphics.AddChild("Placeholder");
        pickup.image = Theme.WorldCanvas(root, "Label", new(0, 0.55f, 0), 36, 36).Image("Icon").Sized(36);
        pickup.image.KeepsAspect = pickup.image.NeedsArt = true;
        pickup.events.OnPickUp.Wire(static () => SoundManager.Instance.PlaySound(Sounds.PickupTaken, 0, 0.05f, true, 0, 1));
        return root.Add(pickup);
    }

    /// <summary>The trigger that the player walks into. Rays pass through it.</summary>
    private static void Reach(SceneObject root, float radius)
    {
        var reach = root.AddChild("Reach");
        reach.Layer = Tags.IgnoreCastsLayerNumber;
        reach.Add(new SphereCollider { Radius = radius, IsTrigger = true });
    }

    private static SceneObject Hover(SceneObject root)
    {
        // Moves the graphics alone, so that the triggers and the icon on the root stay still.
        // Pickup made this child; without it the line throws.
        root.Child("Graphics")!.Add(new Spinner { turn = new(0, 50, 0), bobHeight = 0.06f });
        return root;
    }

    private static SceneObject Loose(SceneObject root)
    {
        // Undoes the kinematic body from Pickup, so that physics moves the object. The spheres are
        // triggers and hold nothing up, hence the solid box.
        var body = root.Require<RigidBody>();
        (body.Kinematic, body.Mass, body.AngularDrag) = (false, 1, 3);
        root.Add(new BoxCollider { Size = new(0.2f, 0.3f, 0.6f) });
        return root;
    }
}
