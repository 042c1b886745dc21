namespace Wendlow.Engine.Audio;

/// <summary>Where a sound is, and how far it carries.</summary>
internal readonly record struct SoundPlacement(Vector3 Position, float Spatial, float NearDistance, float FarDistance)
{
    private const float WidestPan = 0.75f;

    /// <summary>The left and right gains for a listener.</summary>
    public Vector2 HeardFrom(Vector3 ear, Vector3 right)
    {
        var offset = Position - ear;
        float distance = offset.Length();
        if (Spatial <= 0 || !float.IsFinite(distance))
            return Vector2.One;

        float level = NearDistance / MathF.Max(distance, NearDistance) * Math.Clamp(4 * (1 - distance / FarDistance), 0, 1);
        float pan = WidestPan * Vector3.Dot(offset, right) / MathF.Max(distance, 1);
        var placed = new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan)) * level;
        return Vector2.Lerp(Vector2.One, placed, MathF.Min(Spatial, 1));
    }
}
