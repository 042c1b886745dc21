namespace Wendlow.Games.Zentrova.Content;

/// <summary>Sways round the island and keeps it in the right half of a screen of any shape.</summary>
public sealed class MenuCamera : Component
{
    private const float Distance = 21f;
    private const float Pitch = 7f;
    private const float SwayDegrees = 9f;
    private const float SwaySeconds = 26f;

    /// <summary>How far right of the middle the island stands, as a share of half the screen's width.</summary>
    private const float Shift = 0.46f;

    /// <summary>The least that is seen of the plane through the island, in metres.</summary>
    private static readonly Vector2 Seen = new(24.5f, 13.8f);

    private static readonly Vector3 Focus = new(0f, 1.4f, 0f);

    protected override void OnLateFrame()
    {
        float height = MathF.Max(Seen.Y, Seen.X / Display.Aspect);
        Require<Camera>().FieldOfView = 2f * MathF.Atan(height / 2f / Distance) / Maths.ToRadians;
        Object.Euler = new Vector3(Pitch, SwayDegrees * MathF.Sin(Clock.TimeInScene * MathF.Tau / SwaySeconds), 0f);
        Object.Position = Focus - Object.Forward * Distance - Object.Right * (Shift * height * Display.Aspect / 2f);
    }
}
