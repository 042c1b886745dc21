namespace Wendlow.Games.Zentrova.Runtime.World;

/// <summary>A mine that lays a beam along its up axis when it is placed, and goes off when anything new crosses it.</summary>
public sealed class LaserMineTrap : MineTrap
{
    private const float Reach = 10000;
    private const float OpenLength = 1000;

    public GlowBeam lineRenderer = null!;

    /// <summary>What the beam fell on when it was laid; it never counts as crossing.</summary>
    public Collider? ignoreCollider;

    private bool _isPrepared;

    protected override float Upwards => 1;

    // The beam leaves from the lens, so that the mine's own body is never what it falls on.
    private Vector3 Lens => lineRenderer.Object.Position;

    protected override void OnFirstFrame()
    {
        float length = OpenLength;
        if (Casts.Ray(Lens, Object.Up, out RayHit hit, Reach, Tags.BulletLayerMask))
            (ignoreCollider, length) = (hit.Collider, hit.Distance);
        lineRenderer.To = new Vector3(0, 0, length);
        _isPrepared = true;
    }

    protected override void OnStep()
    {
        if (_isPrepared && IsAlive && Casts.Ray(Lens, Object.Up, out RayHit hit, Reach, Tags.BulletLayerMask)
            && hit.Collider != ignoreCollider)
        {
            Explode();
        }
    }
}
