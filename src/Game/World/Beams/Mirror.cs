/*
 * Owns one reflected stretch for each beam that lands on it. The creator of the incoming beam
 * calls ReflectBeam, and CreateBeam may pass the light on to a further mirror. Destroying an
 * incoming beam raises its event, which destroys the reflection here and so on down the chain.
 */
namespace Wendlow.Games.Zentrova.Runtime.World;

/// <summary>Turns the beams that land on it about its normal, and keeps each turned beam with the one that it turns.</summary>
public sealed class Mirror : BeamCreatorBase
{
    /// <summary>For each beam that lands here, the beam that it is turned into.</summary>
    private readonly Dictionary<Beam, Beam> _sunBeams = [];

    /// <summary>Called by the creator whose stretch lands on this mirror.</summary>
    public void ReflectBeam(Vector3 beamStartPos, Beam initBeam, Vector3 hitPoint, List<Lens> lenses)
    {
        foreach (Lens lens in lenses.ToList())
        {
            // Each lens is listed and subscribed to once, however many of its beams arrive.
            if (_lenses.Contains(lens))
                continue;
            _lenses.Add(lens);
            lens.OnLensDestroyed += LensDestroyed;
        }

        Vector3 incoming = hitPoint - initBeam.Object.Position;
        Vector3 normal = beamParent.Forward;
        // Flips the part of the ray along the normal: (3, -4, 0) on normal (0, 1, 0) has dot -4
        // and becomes (3, 4, 0).
        Vector3 turned = incoming - 2 * Vector3.Dot(incoming, normal) * normal;
        Beam reflection = CreateBeam(hitPoint, turned, [.. initBeam.Passed, this]);
        if (!_sunBeams.ContainsKey(initBeam))
            initBeam.OnBeamDestroyed += BeamDestroyed;
        _sunBeams[initBeam] = reflection;
        Log.Info($"Reflecting hitpoint: {hitPoint}");
    }

    public void LensDestroyed(Lens lens) => _lenses.Remove(lens);

    public void BeamDestroyed(Beam incoming)
    {
        incoming.OnBeamDestroyed -= BeamDestroyed;
        if (!_sunBeams.Remove(incoming, out Beam? reflection))
            return;
        _beamHitPoints.Remove(reflection);
        reflection.DestroyBeam();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Delays the first retest by a full interval.
        _timer = RetestSeconds;
    }

    protected override void Retest()
    {
        foreach (Beam segment in _beamHitPoints.Keys.ToList())
        {
            if (!_beamHitPoints.TryGetValue(segment, out Vector3 recorded))
                continue;
            if (Cast(segment.Object.Position, segment.Direction, segment.Passed, out RayHit hit))
            {
                if (HitTarget.Find(hit.Collider, HitPlace.Body)?.Target is { } target)
                    Damage(target, hit.Point);
                if (Same(hit.Point, recorded))
                    continue;
                Log.Info($"recalc from mirror: {hit.Point}; {recorded}");
            }
            else if (recorded == Vector3.Zero)
            {
                continue;
            }

            // The incoming beam must be paired with the replacement, or BeamDestroyed would later
            // drop the old stretch and leave the new one shining. The key is null when no pair
            // matches.
            Beam? incoming = _sunBeams.FirstOrDefault(pair => pair.Value == segment).Key;
            Beam replacement = Replace(segment);
            if (incoming is not null)
                _sunBeams[incoming] = replacement;
        }
    }

    protected override void OnDestroyed()
    {
        foreach (Lens lens in _lenses)
            lens.OnLensDestroyed -= LensDestroyed;
        foreach (Beam incoming in _sunBeams.Keys)
            incoming.OnBeamDestroyed -= BeamDestroyed;
    }
}
