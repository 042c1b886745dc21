using System.Runtime.CompilerServices;

namespace Wendlow.Engine.Meshes;

public sealed partial class MeshBuilder
{
    private readonly Stack<Frame> outerFrames = new();
    private Frame frame = new(Matrix4x4.Identity);

    /// <summary>1 normally and -1 while the mirror image is being built.</summary>
    public int Side => frame.Flipped ? -1 : 1;

    /// <summary>Moves, turns and scales what follows, relative to the current placement, until <see cref="Pop"/>.</summary>
    public MeshBuilder Push(Vector3 at, Vector3 turn = default, float scale = 1) => Push(at, turn, new Vector3(scale));

    public MeshBuilder Push(Vector3 at, Vector3 turn, Vector3 scale) =>
        Push(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(turn)) * Matrix4x4.CreateTranslation(at));

    [OverloadResolutionPriority(-1)]
    public MeshBuilder Push(Matrix4x4 placement)
    {
        outerFrames.Push(frame);
        frame = new Frame(placement * frame.Matrix);
        return this;
    }

    public MeshBuilder Pop()
    {
        frame = outerFrames.Pop();
        return this;
    }

    /// <summary>A placement for a <c>using</c> block.</summary>
    public Placement Place(Vector3 at, Vector3 turn = default, float scale = 1) => new(Push(at, turn, scale));

    /// <summary>Builds a part as written, then again mirrored in x.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> part)
    {
        var (startFinish, startBone) = (finish, bone);
        part(this);
        (finish, bone) = (startFinish, startBone);
        part(Push(Matrix4x4.CreateScale(-1, 1, 1)));
        return Pop();
    }

    /// <summary>Builds a part several times, evenly turned about y.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder> part)
    {
        var startFinish = finish;
        for (int i = 0; i < count; i++)
        {
            finish = startFinish;
            part(Push(Matrix4x4.CreateRotationY(MathF.Tau * i / count)));
            Pop();
        }

        return this;
    }

    /// <summary>Places the origin at one point with y towards another; x stays as near to the outer x as it can.</summary>
    private MeshBuilder PushAlong(Vector3 from, Vector3 to)
    {
        var y = Unit(to - from);
        var x = Across(y, Vector3.UnitX);
        var z = Vector3.Cross(x, y);
        return Push(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, from.X, from.Y, from.Z, 1));
    }

    /// <summary>The direction at right angles to an axis that is nearest to the wished one.</summary>
    private static Vector3 Across(Vector3 axis, Vector3 wish)
    {
        var across = wish - axis * Vector3.Dot(wish, axis);
        return Unit(across.LengthSquared() > 1e-6f ? across
            : Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitZ));
    }

    /// <summary>Where a point of the current placement lies in the finished mesh.</summary>
    public Vector3 Placed(Vector3 position) => Vector3.Transform(position, frame.Matrix);

    private Vector3 Turned(Vector3 normal) => Unit(Vector3.TransformNormal(normal, frame.NormalMatrix));

    /// <summary>Ends a placement when disposed.</summary>
    public readonly struct Placement(MeshBuilder builder) : IDisposable
    {
        public void Dispose() => builder.Pop();
    }

    private readonly struct Frame(Matrix4x4 matrix)
    {
        public readonly Matrix4x4 Matrix = matrix;
        public readonly Matrix4x4 NormalMatrix = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        public readonly bool Flipped = matrix.GetDeterminant() < 0;
        public readonly float UvScale = MathF.Cbrt(MathF.Abs(matrix.GetDeterminant()));
    }
}
