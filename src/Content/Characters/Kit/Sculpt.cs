namespace Wendlow.Games.Zentrova.Content;

/// <summary>
/// A character in the making: its bones, its mesh and its sockets. Recipes measure in centimetres at the standard size,
/// and whatever they draw follows the bone that they last chose.
/// </summary>
public class Sculpt
{
    public const string MuzzleSocket = "Muzzle";
    public const string JetSocket = "Jet";

    private MeshBuilder? mesh = new MeshBuilder().Push(Matrix4x4.Identity);
    private readonly List<RigBone> bones = [];
    private readonly List<RigBone> sockets = [];
    private Matrix4x4 frame;
    private RigBone current = null!;
    private (RigBone Bone, Matrix4x4 Frame) head;

    public Sculpt(float size) => Unit = size / 100;

    /// <summary>The metres that one centimetre of the recipe comes to.</summary>
    public float Unit { get; }

    public Colour Skin { get; set; } = Complexion.Fair;

    public IReadOnlyList<RigBone> Bones => bones;

    public IReadOnlyList<RigBone> Sockets => sockets;

    /// <summary>Draws on the head, taken as a ball of radius 100 about the origin with its face towards +z.</summary>
    public MeshBuilder Head => ChooseHead();

    protected int VertexCount => Drawing.VertexCount;

    public RigBone this[string name] =>
        bones.Find(bone => bone.Name == name) ?? throw new ArgumentException($"The rig has no bone '{name}'.");

    /// <summary>Adds a bone whose pivot and turn are given in the model's space.</summary>
    public RigBone Bone(string name, string? parent, Vector3 pivot, Vector3 turn = default) =>
        AddBone(name, parent is null ? null : this[parent], Placing(pivot * Unit, turn));

    /// <summary>Draws on a bone, in the model's space; for side -1, mirrored.</summary>
    public MeshBuilder On(string bone, int side = 1) => Choose(this[bone], Matrix4x4.CreateScale(side * Unit, Unit, Unit));

    /// <summary>Draws on a bone, in the bone's own space, stretched.</summary>
    public MeshBuilder In(string bone, Vector3 stretch, Vector3 at = default, Vector3 turn = default) =>
        Choose(this[bone], Matrix4x4.CreateScale(stretch * Unit) * Placing(at * Unit, turn) * this[bone].Rest);

    /// <summary>Says where the head is, in the space last drawn in, so that faces and hats fit it.</summary>
    public Sculpt HeadAt(Vector3 centre, Vector3 radii)
    {
        head = (current, Matrix4x4.CreateScale(radii / 100) * Matrix4x4.CreateTranslation(centre) * frame);
        return this;
    }

    public MeshBuilder ChooseHead() => Choose(head.Bone, head.Frame);

    /// <summary>Stays in the same space, but draws on a new bone there that the clips move by its name.</summary>
    public MeshBuilder Moving(string name, Vector3 pivot, Vector3 turn = default) =>
        Choose(bones.Find(bone => bone.Name == name) ?? AddBone(name, current, Here(pivot, turn)), frame);

    /// <summary>Marks a place in the space last drawn in; its z axis points the way of the shot or the jet.</summary>
    public void Socket(string name, Vector3 at, Vector3 turn = default) =>
        sockets.Add(new RigBone(name, sockets.Count, current, Here(at, turn)));

    public void Muzzle(Vector3 at, Vector3 turn = default) => Socket(MuzzleSocket, at, turn);

    public void Both(Action<int> draw)
    {
        draw(Limbs.Right);
        draw(Limbs.Left);
    }

    public void Wear(params ReadOnlySpan<Action<Sculpt>> things)
    {
        foreach (var thing in things)
            thing(this);
    }

    /// <summary>The mesh, once all is drawn. The sculpt is kept for its bones and sockets, so its drawing is let go.</summary>
    public virtual Mesh Finish(string name)
    {
        Mesh finished = Drawing.Build(name, [.. bones.Select(bone => bone.BindPose)]);
        mesh = null;
        return finished;
    }

    protected static Matrix4x4 Placing(Vector3 at, Vector3 turn) =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Euler(turn)) * Matrix4x4.CreateTranslation(at);

    protected RigBone AddBone(string name, RigBone? parent, Matrix4x4 rest)
    {
        bones.Add(new RigBone(name, bones.Count, parent, rest));
        return bones[^1];
    }

    private MeshBuilder Drawing => mesh ?? throw new InvalidOperationException("The sculpt is finished, and can no longer be drawn on.");

    private MeshBuilder Choose(RigBone bone, Matrix4x4 placement)
    {
        (current, frame) = (bone, placement);
        return Drawing.Pop().Push(placement).Bone(bone.Index).Faceted(false);
    }

    private Matrix4x4 Here(Vector3 at, Vector3 turn)
    {
        var placed = Placing(at, turn) * frame;
        var rotation = Quaternion.Look(Vector3.TransformNormal(Vector3.Forward, placed), Vector3.TransformNormal(Vector3.Up, placed));
        return Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(placed.Translation);
    }
}
