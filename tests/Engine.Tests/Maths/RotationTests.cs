/*
 * Pins down the rotation conventions: angles in degrees, positive pitch down, positive yaw to the
 * right, and angles read back from 0 up to 360. Random triples test the round trip, and fixed
 * cases cover directions and scales that have no ordinary answer.
 */
using CsCheck;

namespace Wendlow.Engine.Tests;

public sealed class RotationTests
{
    /// <summary>
    /// Mixes in exact quarter turns up to 720 either way, since random floats hardly ever hit the
    /// poles at 90 degrees.
    /// </summary>
    private static readonly Gen<float> Angle = Gen.OneOf(Gen.Float[-720f, 720f], Gen.Int[-8, 8].Select(quarter => quarter * 90f));

    [Fact]
    public void Euler_angles_read_back_in_range_and_as_the_same_rotation() => Gen.Select(Angle, Angle, Angle).Sample((pitch, yaw, roll) =>
    {
        var rotation = Quaternion.Euler(pitch, yaw, roll);
        Vector3 read = rotation.ToEuler();
        // Compares rotations, not angles, because different triples can mean the same turn, as 450
        // and 90 do.
        return Vector3.GreaterThanOrEqualAll(read, Vector3.Zero) && read.Largest() < 360f && Quaternion.Angle(rotation, Quaternion.Euler(read)) < 0.5f;
    });

    [Fact]
    public void Positive_pitch_looks_down_and_positive_yaw_turns_right()
    {
        Assert.True((Quaternion.Euler(30f, 0f, 0f) * Vector3.Forward).Y < 0f);
        Assert.Equal(90f, Vector3.SignedAngle(Vector3.Forward, Quaternion.Euler(0f, 90f, 0f) * Vector3.Forward, Vector3.Up), 1e-3f);
        Assert.Equal(90f, Quaternion.Look(Vector3.Right).ToEuler().Y, 1e-3f);
    }

    [Fact]
    public void Degenerate_directions_and_scales_give_no_NaN()
    {
        Assert.Equal(Quaternion.Identity, Quaternion.Look(Vector3.Zero));
        // Looking straight down runs along the up axis, and the half turn below has no single axis
        // of its own; both must still reach their target.
        Assert.True(Vector3.Distance(Vector3.Down, Quaternion.Look(Vector3.Down) * Vector3.Forward) < 1e-5f);
        Assert.True(Vector3.Distance(Vector3.Back, Quaternion.FromTo(Vector3.Forward, Vector3.Back) * Vector3.Forward) < 1e-5f);
        Assert.True(new SceneObject { LocalScale = Vector3.Zero }.PointToLocal(Vector3.One).IsFinite());
    }
}
