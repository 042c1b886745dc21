namespace Wendlow.Games.Zentrova.Content;

public sealed partial class WeaponRecipe
{
    private const float PickUpGrowth = 1.7f;

    private static readonly Material Paintwork = new() { Name = "WeaponPaint" };

    private readonly List<Piece> pieces = [];
    private readonly List<(Grasp Grasp, bool IsLeft, Mesh Mesh)> hands = [];
    private Action<WeaponIdentification, SceneObject>? dress;
    private Vector3 heldAt = new(0.17f, -0.19f, 0.42f);
    private Vector3 heldTurn = new(0, -6, 0);
    private Vector3 muzzle = new(0, 0.07f, 0.3f);
    private Vector3 laidTurn;

    /// <summary>The body and all parts as one mesh, without hands.</summary>
    public Mesh Whole => field ??= MeshBuilder.Deferred(Name, m => m.Merge(Assembled()));

    /// <summary>The weapon laid on its side, pointing right, to be pictured in the shop plain or in a skin.</summary>
    public SpawnableObject Preview => preview.Value;

    public Sprite Icon => field ??= MeshPortrait.Of(MeshBuilder.Deferred(Name, m => m.Push(default, laidTurn).Merge(Assembled())));

    /// <summary>The part that does not move.</summary>
    public WeaponRecipe Body(Action<MeshBuilder> shape) => Part("Body", default, shape);

    /// <summary>
    /// A child of "Gun" that clips can move by its name and turn about <paramref name="pivot"/>. Its shape is in the weapon's space.
    /// </summary>
    public WeaponRecipe Part(string name, Vector3 pivot, Action<MeshBuilder> shape, Material? material = null) =>
        With(() => pieces.Add(new Piece(name, pivot, shape, MeshBuilder.Deferred(name, m => shape(m.Push(-pivot))), material ?? Paintwork)));

    /// <summary>The fire point, "Muzzle"; it has one child.</summary>
    public WeaponRecipe Muzzle(Vector3 at) => With(() => muzzle = at);

    public WeaponRecipe Hands(Grasp? right, Grasp? left = null) => With(() =>
    {
        if (right is { } r)
            hands.Add((r, false, Gloves.Of(r, isLeft: false)));

        if (left is { } l)
            hands.Add((l, true, Gloves.Of(l, isLeft: true)));
    });

    /// <summary>Where the grip is, seen from the eye.</summary>
    public WeaponRecipe Held(Vector3 at, Vector3? turn = null) => With(() => (heldAt, heldTurn) = (at, turn ?? heldTurn));

    /// <summary>Lets the weapon aim, with the eye at <paramref name="eye"/> in the weapon's space.</summary>
    public WeaponRecipe Sights(Vector3 eye, float fieldOfView = 52) => Tuned(w =>
    {
        (w.allowAim, w.aimingFOV) = (true, fieldOfView);
        (w.aimingPosition, w.aimingRotation) = AimingPose(eye);
    });

    /// <summary>Turns the model for its icon and pickup; an upright weapon is laid down with (90, 0, 0).</summary>
    public WeaponRecipe Laid(Vector3 turn) => With(() => laidTurn = turn);

    /// <summary>Changes the finished template: gets its identification and the bone "Gun", to add emitters, sounds or components.</summary>
    public WeaponRecipe Dressed(Action<WeaponIdentification, SceneObject> change) => With(() => dress += change);

    /// <summary>Names the part that is the weapon's next round, and is gone with the last one.</summary>
    public WeaponRecipe Spends(string part) =>
        Dressed((instance, gun) => gun.Add(new ShownWhileLoaded { instance = instance, round = gun.Child(part)! }));

    /// <summary>Offers an attachment at a point of the weapon, riding on the part of that name.</summary>
    public WeaponRecipe Takes(AttachmentRecipe recipe, Vector3 at, string on = "Body") => Dressed((instance, gun) =>
    {
        var attachment = recipe.MountOn(gun.Child(on)!, at - gun.Child(on)!.LocalPosition);
        if (attachment is Scope scope)
            (scope.aimingPosition, scope.aimingRotation) = AimingPose(at + recipe.Eye);

        ref var compatible = ref instance.compatibleAttachments[attachment.Kind];
        compatible = [.. compatible, attachment];
    });

    private (Vector3 Position, Vector3 Rotation) AimingPose(Vector3 eye)
    {
        var level = Quaternion.Euler(heldTurn).Inverted();
        return (-(level * heldAt) - eye, level.ToEuler());
    }

    private MeshBuilder Assembled()
    {
        var builder = new MeshBuilder();
        pieces.ForEach(piece => piece.Shape(builder));
        return builder;
    }

    private WeaponIdentification BuildInstance(Weapon_SO weapon)
    {
        var root = new SceneObject(Name);
        var model = root.AddChild("Model", heldAt);
        var gun = model.AddChild(WeaponMotions.Gun);
        gun.LocalEuler = heldTurn;
        foreach (var piece in pieces)
            gun.AddChild(piece.Name, piece.Pivot).Add(new MeshRenderer { Mesh = piece.Mesh, Material = piece.Material, CastsShadows = false });

        foreach (var (grasp, isLeft, mesh) in hands)
            Gloves.Put(gun, grasp, isLeft, mesh);

        var firePoint = gun.AddChild("Muzzle", muzzle);
        firePoint.AddChild("Nozzle");
        model.Add(new Animator { Graph = Graph });
        var instance = root.Add(new WeaponIdentification
        {
            weapon = weapon,
            weaponObject = model,
            FirePoint = [firePoint],
            Material = Paintwork,
            Renderer = gun.InChildren<MeshRenderer>(),
            AudioSource = root.Add(new SoundSource { Spatial = 0 }),
        });
        dress?.Invoke(instance, gun);
        if (MazeWeaponSkinSO.WeaponNamed(Name) is { } skinned)
            root.Add(new MazeWeaponSkinHandler { weapon = skinned, renders = [.. pieces.Select(piece => gun.Child(piece.Name)!.Require<MeshRenderer>())] });

        // A part with a layer of its own belongs in the room, as a blade's trigger does.
        foreach (var part in root.Tree().Where(part => part.Layer == Tags.DefaultLayerNumber))
            part.Layer = Tags.WeaponsLayerNumber;

        return instance;
    }

    private Mesh PickUpMesh => field ??= MeshBuilder.Deferred(Name, m =>
    {
        float length = Whole.Bounds.Size.Largest();
        float growth = Maths.Clamp(length * PickUpGrowth, 0.6f, 1.3f) / length;
        m.Push(default, laidTurn, growth).Push(-Whole.Bounds.Centre).Merge(Assembled());
    });

    private SceneObject BuildPickUp()
    {
        var root = new SceneObject(Name + "Graphics");
        root.Add(new PiclabeGraphics { Material = Paintwork, Renderer = root.Add(new MeshRenderer { Mesh = PickUpMesh, Material = Paintwork }) });
        return root;
    }

    private SpawnableObject BuildPreview()
    {
        Mesh mesh = MeshBuilder.Deferred(Name + "Preview", m => m.Push(default, new Vector3(0, -90, 0)).Push(default, laidTurn).Merge(Assembled()));
        var root = new SceneObject(Name + "Preview");
        root.Add(new MeshRenderer { Mesh = mesh, Material = Paintwork, CastsShadows = false });
        return root.Add(new SpawnableObject { center = mesh.Bounds.Centre, size = mesh.Bounds.Size });
    }

    private sealed record Piece(string Name, Vector3 Pivot, Action<MeshBuilder> Shape, Mesh Mesh, Material Material);
}
