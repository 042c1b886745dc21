namespace Wendlow.Engine.Drawing;

/// <summary>One corner of a mesh. It carries its own paint, so that a model of many colours is still one draw call.</summary>
public struct Vertex(Vector3 position, Vector3 normal, Vector2 uv, Colour colour)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;

    /// <summary>(0, 0) is the picture's top left corner.</summary>
    public Vector2 Uv = uv;

    public Colour Colour = colour;

    /// <summary>0 is lit by the scene, 1 shines in its own colour, more than 1 also gets a halo.</summary>
    public float Glow;

    /// <summary>0 is matt, 1 is polished.</summary>
    public float Gloss;

    /// <summary>On a skinned mesh, how far the vertex follows <see cref="SecondBone"/> instead of <see cref="Bone"/>, 0 to 1.</summary>
    public float SecondWeight;

    /// <summary>Of surfaces that lie on each other, such as a floor and its markings, the higher rank shows, however far away they are.</summary>
    public float Rank;

    public ushort Bone;
    public ushort SecondBone;

    public Vertex(Vector3 position, Vector3 normal, Vector2 uv = default) : this(position, normal, uv, Colour.White)
    {
    }

    public readonly Vertex Transformed(in Matrix4x4 matrix)
    {
        // The rows of the cofactor matrix keep a normal upright under uneven scale.
        var (x, y, z) = (matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3());
        Vector3 normal = Vector3.Cross(y, z) * Normal.X + Vector3.Cross(z, x) * Normal.Y + Vector3.Cross(x, y) * Normal.Z;
        float length = MathF.CopySign(normal.Length(), Vector3.Dot(Vector3.Cross(x, y), z));
        return this with { Position = Vector3.Transform(Position, matrix), Normal = length == 0f ? Normal : normal / length };
    }

    /// <summary>The vertex part of the way along an edge. It follows the bones of the nearer end.</summary>
    public static Vertex Lerp(in Vertex a, in Vertex b, float t)
    {
        var result = t < 0.5f ? a : b;
        var normal = Vector3.Lerp(a.Normal, b.Normal, t);
        result.Position = Vector3.Lerp(a.Position, b.Position, t);
        result.Normal = normal.LengthSquared() > 1e-12f ? Vector3.Normalize(normal) : result.Normal;
        result.Uv = Vector2.Lerp(a.Uv, b.Uv, t);
        result.Colour = Colour.Lerp(a.Colour, b.Colour, t);
        result.Glow = float.Lerp(a.Glow, b.Glow, t);
        result.Gloss = float.Lerp(a.Gloss, b.Gloss, t);
        return result;
    }
}
