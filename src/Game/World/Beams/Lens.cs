/*
 * Shoots one beam from beamParent and is the source that mirrors trace their light back to. Moving
 * the lens destroys the beam and shoots a new one, while Retest recasts it, replaces it if the
 * landing point changed, and damages what it lands on.
 */
namespace Wendlow.Games.Zentrova.Runtime.World;

/// <summary>Gathers sunlight into a beam along its forward axis, which burns what it lands on.</summary>
public sealed class Lens : BeamCreatorBase
{
    public event Action<Lens>? OnLensDestroyed;

    public void ShootBeam() => CreateBeam(beamParent.Position, beamParent.Forward, [this]);

    public override void RecalculateBeamsAfterMoving()
    {
        foreach (Beam beam in _beamHitPoints.Keys.ToList())
            beam.DestroyBeam();
        _beamHitPoints.Clear();
        ShootBeam();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // The lens must be listed before it shoots, because CreateBeam hands this list to a mirror
        // it hits.
        _lenses.Add(this);
        ShootBeam();
    }

    protected override void Retest()
    {
        foreach ((Beam segment, Vector3 recorded) in _beamHitPoints.ToList())
        {
            if (!Cast(beamParent.Position, segment.Direction, segment.Passed, out RayHit hit))
            {
                if (recorded != Vector3.Zero)
                    Replace(segment);
                continue;
            }

            if (!Same(hit.Point, recorded))
                Replace(segment);
            if (HitTarget.Find(hit.Collider, HitPlace.Body)?.Target is { } target)
                Damage(target, hit.Point);
        }
    }

    protected override void OnDestroyed() => OnLensDestroyed?.Invoke(this);
}
