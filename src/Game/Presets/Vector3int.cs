using System.Text.Json.Serialization;

namespace Wendlow.Games.Zentrova.Runtime.Presets;

/// <summary>A vector in thousandths: of a metre for a place, of a degree for a turn.</summary>
[JsonConverter(typeof(Vector3intJson))]
public sealed class Vector3int
{
    public int x;
    public int y;
    public int z;

    /// <summary>Read from a file that held a number here that no place or turn can be. Never written.</summary>
    public bool Unusable { get; set; }
}

public static class Vector3intExtensions
{
    private const float Thousand = 1000f;

    /// <summary>Truncated toward zero; a value beyond the integer range keeps the nearest end of it, and a NaN becomes 0.</summary>
    public static Vector3int ToVector3int(this Vector3 vector) => new() { x = Fixed(vector.X), y = Fixed(vector.Y), z = Fixed(vector.Z) };

    /// <summary>An absent vector, as a hand-edited file may hold, reads as zero.</summary>
    public static Vector3 ToVector3(this Vector3int? vector) =>
        vector is null ? Vector3.Zero : new Vector3(vector.x / Thousand, vector.y / Thousand, vector.z / Thousand);

    /// <summary>Euler angles in degrees, each from 0 to below 360.</summary>
    public static Vector3int ToPositiveEuler(this Quaternion rotation)
    {
        Vector3 euler = rotation.ToEuler();
        return new Vector3(Maths.Repeat(euler.X, 360f), Maths.Repeat(euler.Y, 360f), Maths.Repeat(euler.Z, 360f)).ToVector3int();
    }

    public static Quaternion ToRotation(this Vector3int? euler) => Quaternion.Euler(euler.ToVector3());

    private static int Fixed(float value)
    {
        float scaled = value * Thousand;
        return float.IsNaN(scaled) ? 0 : scaled >= int.MaxValue ? int.MaxValue : scaled <= int.MinValue ? int.MinValue : (int)scaled;
    }
}
