namespace Wendlow.Games.Zentrova.Runtime.World;

/// <summary>Casts light beams and keeps the stretches it has cast: a lens its own beam, a mirror the beams it turns.</summary>
public abstract class BeamCreatorBase : Component
{
    protected const float MaxDistance = 500f;
    protected const float RetestSeconds = 0.2f;
    private const float Burn = 1f;
    private const float SamePoint = 1e-10f;
    private const float LeastLength = 1e-5f;

    // Moving a creator by hand or with the gravity gun has its lenses shoot again, looked for this often.
    private const float WatchSeconds = 0.1f;
    private const float Shifted = 0.01f;
    private const float Turned = 0.5f;

    private static readonly List<RayHit> Hits = [];

    /// <summary>A stretch of beam: an object with a glow line from its origin, and a <see cref="Beam.TipName"/> child.</summary>
    public SceneObject sunBeam = null!;

    /// <summary>Where the creator casts from. A mirror's forward axis is its normal.</summary>
    public SceneObject beamParent = null!;

    public Collider? coll;
    public Sound? burnSFX;

    /// <summary>Every stretch this creator owns, with the point it landed on; zero when it landed on nothing.</summary>
    protected readonly Dictionary<Beam, Vector3> _beamHitPoints = [];

    /// <summary>The lenses whose light reaches this creator, each once.</summary>
    protected readonly List<Lens> _lenses = [];

    protected float _timer;

    private float _watch;
    private Vector3 _seenAt;
    private Quaternion _seenTurn;

    /// <summary>The stretches that this creator has cast and still owns.</summary>
    public IReadOnlyCollection<Beam> Beams => _beamHitPoints.Keys;

    public IReadOnlyList<Lens> Lenses => _lenses;

    /// <summary>Has every listed lens drop its beam and shoot it again.</summary>
    public virtual void RecalculateBeamsAfterMoving()
    {
        foreach (Lens lens in _lenses.ToList())
            lens.RecalculateBeamsAfterMoving();
    }

    protected override void OnFirstFrame() => (_seenAt, _seenTurn) = (beamParent.Position, beamParent.Rotation);

    protected override void OnFrame()
    {
        WatchForMoves();
        _timer -= Clock.Delta;
        if (_timer > 0)
            return;
        _timer = RetestSeconds;
        Retest();
    }

    /// <summary>Casts each stretch again, and casts anew the ones that now land elsewhere.</summary>
    protected abstract void Retest();

    /// <summary>Casts one stretch, which may be turned by the mirrors it meets and burns what it lands on.</summary>
    protected virtual Beam CreateBeam(Vector3 initPos, Vector3 direction, IReadOnlyList<BeamCreatorBase> passed)
    {
        Vector3 along = direction.Length() > LeastLength ? Vector3.Normalize(direction) : Vector3.Zero;
        if (!Cast(initPos, direction, passed, out RayHit hit))
        {
            Log.Info("No raycast");
            return Record(InstantiateBeam(initPos, along * MaxDistance, passed, lands: false), direction, Vector3.Zero);
        }

        Beam beam = Record(InstantiateBeam(initPos, along * hit.Distance, passed, lands: true), direction, hit.Point);
        if (hit.Collider.Object.InParents<Mirror>() is { } mirror)
        {
            Log.Info("Reflecting");
            mirror.ReflectBeam(initPos, beam, hit.Point, _lenses);
        }

        if (HitTarget.Find(hit.Collider, HitPlace.Body)?.Target is { } target)
            Damage(target, hit.Point);
        return beam;
    }

    /// <summary>A stretch from a point, as a child of <see cref="beamParent"/>, drawn to the end of the vector.</summary>
    protected virtual Beam InstantiateBeam(Vector3 initPos, Vector3 direction, IReadOnlyList<BeamCreatorBase> passed, bool lands)
    {
        SceneObject segment = sunBeam.Instantiate(beamParent);
        segment.SetPose(initPos, beamParent.Rotation);
        Beam beam = segment.Add(new Beam { Passed = passed });
        beam.Reach(initPos + direction, lands);
        return beam;
    }

    /// <summary>Casts a stretch again from where it starts, in place of the old one, which is destroyed.</summary>
    protected Beam Replace(Beam old)
    {
        Beam replacement = CreateBeam(old.Object.Position, old.Direction, old.Passed);
        _beamHitPoints.Remove(old);
        old.DestroyBeam();
        return replacement;
    }

    /// <summary>
    /// The first solid thing along the ray other than this creator and the mirrors that have turned the light already, which
    /// would turn it round for good. The lens that shone it is solid like anything else: a beam sent back onto it stops there.
    /// </summary>
    protected bool Cast(Vector3 from, Vector3 direction, IReadOnlyList<BeamCreatorBase> passed, out RayHit hit)
    {
        Casts.RayAll(from, direction, Hits, MaxDistance, Tags.BulletLayerMask);
        hit = default;
        bool found = false;
        foreach (RayHit candidate in Hits)
        {
            if (Owns(candidate.Collider) || passed.Any(creator => creator is Mirror && creator.Owns(candidate.Collider)))
                continue;
            hit = candidate;
            found = true;
            break;
        }

        // The hits point into the room, which must be free to go when it unloads.
        Hits.Clear();
        return found;
    }

    protected static bool Same(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < SamePoint;

    protected void Damage(IDamageable target, Vector3 at)
    {
        target.Damage(Burn, DeathFrom.Player);
        Mixer.PlayAt(burnSFX, at, 0.6f, Dice.Range(0.9f, 1.15f));
        Log.Info("Damaging");
    }

    private bool Owns(Collider collider) => collider == coll || collider.Object.IsWithin(Object);

    private Beam Record(Beam beam, Vector3 direction, Vector3 point)
    {
        beam.Direction = direction;
        _beamHitPoints[beam] = point;
        return beam;
    }

    private void WatchForMoves()
    {
        _watch -= Clock.Delta;
        if (_watch > 0)
            return;
        _watch = WatchSeconds;
        if (Vector3.Distance(beamParent.Position, _seenAt) < Shifted && Quaternion.Angle(beamParent.Rotation, _seenTurn) < Turned)
            return;
        (_seenAt, _seenTurn) = (beamParent.Position, beamParent.Rotation);
        RecalculateBeamsAfterMoving();
    }
}
