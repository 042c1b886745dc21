namespace Wendlow.Games.Zentrova.Runtime.Transport;

/// <summary>Where a vehicle's weapon aims: what lies under the middle of the view.</summary>
public static class TransportAim
{
    public static Vector3 Target(Camera camera, float range, int mask, float missDistance)
    {
        var ray = camera.ViewportRay(new Vector2(0.5f, 0.5f));
        return Casts.Ray(ray, out RayHit hit, range, mask) ? hit.Point : ray.At(missDistance);
    }
}
