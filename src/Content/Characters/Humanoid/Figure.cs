namespace Wendlow.Games.Zentrova.Content;

/// <summary>A humanoid being dressed. Attire is drawn for the standard build, in spaces that stretch it to fit this one.</summary>
public sealed partial class Figure : Sculpt
{
    private readonly List<Range> drapes = [];

    public Figure(Physique physique, float size) : base(size)
    {
        Physique = physique;
        AddBones();
        In(Limbs.Head, Vector3.One);
        HeadAt(new(0, HeadRadius * 0.85f * physique.Head, 1), new(HeadRadius * physique.Head));
    }

    public Physique Physique { get; }

    /// <summary>From the waist at y 0 to the neck at y 46; about 26 to each side and 19 to the front.</summary>
    public MeshBuilder Torso => ChooseTorso();

    /// <summary>The hips at y 0 and the ankles at y -62; about 22 to each side and 18 to the front.</summary>
    public MeshBuilder Pelvis => In(Limbs.Hips, new(Physique.Belly, Physique.Legs, Physique.Belly));

    /// <summary>The shoulder at the origin and the elbow at y -26; x points away from the body, as on every limb.</summary>
    public MeshBuilder UpperArm(int side) => In(Limbs.UpperArm(side), new(side * Physique.ArmGirth, Physique.Arms, Physique.ArmGirth));

    /// <summary>The shoulder at the origin, not stretched along the arm.</summary>
    public MeshBuilder Shoulder(int side) => In(Limbs.UpperArm(side), new Vector3(side, 1, 1) * Physique.ArmGirth);

    /// <summary>The elbow at the origin and the wrist at y -24.</summary>
    public MeshBuilder Forearm(int side) => In(Limbs.Forearm(side), new(side * Physique.ArmGirth, Physique.Arms, Physique.ArmGirth));

    /// <summary>The middle of the fist, of radius 9, at the origin; the knuckles are towards -y.</summary>
    public MeshBuilder Hand(int side) => In(Limbs.Hand(side), new Vector3(side, 1, 1) * Physique.Hands, Palm);

    /// <summary>For held things: the handle runs along y through the origin, and z is the way the forearm points.</summary>
    public MeshBuilder Grip(int side = Limbs.Right) =>
        In(Limbs.Hand(side), new Vector3(side, 1, 1) * MathF.Sqrt(Physique.Hands), Palm, new(90, 0, 0));

    /// <summary>The hip at the origin and the knee at y -31.</summary>
    public MeshBuilder Thigh(int side) => In(Limbs.Thigh(side), new(side * Physique.LegGirth, Physique.Legs, Physique.LegGirth));

    /// <summary>The knee at the origin and the ankle at y -31.</summary>
    public MeshBuilder Shin(int side) => In(Limbs.Shin(side), new(side * Physique.LegGirth, Physique.Legs, Physique.LegGirth));

    /// <summary>The ankle at the origin and the ground at y -11.</summary>
    public MeshBuilder Foot(int side) => In(Limbs.Foot(side), new(side * FootSize, 1, FootSize));

    private Vector3 Palm => new(0, -6.5f * Physique.Hands, 0);

    private float FootSize => (1 + 2 * Physique.LegGirth) / 3;

    public MeshBuilder ChooseTorso() => In(Limbs.Chest, new(Physique.Chest, Physique.Torso, Physique.Depth));

    /// <summary>Draws cloth that hangs from the hips and is carried along by the thighs.</summary>
    public void Drape(Action<MeshBuilder> draw)
    {
        var first = VertexCount;
        draw(Pelvis);
        drapes.Add(first..VertexCount);
    }

    public override Mesh Finish(string name)
    {
        var mesh = base.Finish(name);
        var hips = this[Limbs.Hips].Rest.Translation;
        foreach (var drape in drapes)
            foreach (ref var vertex in mesh.Vertices.AsSpan(drape))
            {
                var offset = (vertex.Position - hips) / Unit;
                vertex.SecondBone = (ushort)this[Limbs.Thigh(offset.X < 0 ? Limbs.Left : Limbs.Right)].Index;
                vertex.SecondWeight = 0.75f * Maths.InverseLerp(4, -22, offset.Y) * Maths.InverseLerp(0, 10, MathF.Abs(offset.X));
            }
        return mesh;
    }
}
