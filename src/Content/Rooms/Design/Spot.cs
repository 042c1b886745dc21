namespace Wendlow.Games.Zentrova.Content;

/// <summary>A point on a floor and a heading in degrees (0 looks along +z).</summary>
public readonly record struct Spot(Vector3 Position, float Yaw = 0)
{
    public Quaternion Rotation => Quaternion.Euler(0, Yaw, 0);
}

/// <summary>A camera's place and what it looks at.</summary>
public readonly record struct Viewpoint(Vector3 From, Vector3 Towards);
