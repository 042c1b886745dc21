namespace Wendlow.Games.Zentrova.Runtime.BossFight;

/// <summary>What falls out of a dead boss: a laser pointer that jumps from the body, or a ring of weapons.</summary>
public sealed class BossPrizes(
    BossFightHolder holder, PickeableSpawner pickeableSpawner, LaserPointerSpawner laserPointerSpawner, WaitingView waitingView)
{
    private const float SettleSeconds = 2f;
    private const float LandingRadius = 5f;
    private const int LandingSamples = 8;
    private const float JumpHeight = 7f;
    private const float JumpSeconds = 1f;
    private const float RingRadius = 10f;
    private const float BurstScale = 3f;

    private static readonly Vector3 FarBelow = Vector3.Down * 100f;
    private static readonly Vector3 BurstOffset = Vector3.Up * 1.5f;
    private static readonly string[] HiddenInFlight = ["PointModel", "VFX"];

    public void Pay(BossFightObject boss)
    {
        if (holder.BossFightPrize == BossFightPrize.LaserPointer)
            waitingView.StartCoroutine(SpawnLaserPointer(boss));
        else if (holder.BossFightPrize == BossFightPrize.SixWeapons)
            waitingView.StartCoroutine(SpawnSixPrizes(boss));
    }

    private static Vector3? GroundPoint(Vector3 from, Vector3 to) =>
        Casts.Line(from, to, out RayHit hit, Tags.RoomObjectsLayerMask) ? hit.Point : null;

    private IEnumerator SpawnLaserPointer(BossFightObject boss)
    {
        yield return Wait.Seconds(SettleSeconds);
        if (!boss.Exists())
            yield break;
        Vector3 centre = boss.Object.Position + Vector3.Up * (boss.size.Y / 2f);
        Vector3 landing = centre;
        foreach (Vector3 point in BossRing.Points(centre, LandingRadius, LandingSamples))
        {
            if (GroundPoint(centre, point + FarBelow) is { } ground && ground.Y <= landing.Y)
                landing = ground;
        }
        yield return Wait.Seconds(1f);

        Burst(centre);
        SceneObject pickup = pickeableSpawner.Spawn(holder.LaserPointerPickUpPrefab, centre).Object;
        // A pickup builds its graphics on its first frame.
        yield return null;
        SceneObject[] glow = [.. HiddenInFlight.Select(pickup.Descendant).OfType<SceneObject>()];
        Array.ForEach(glow, part => part.Active = false);
        laserPointerSpawner.Add(pickup);
        pickup.TweenJump(landing, JumpHeight, 1, JumpSeconds).Then(() => Array.ForEach(glow, part => part.Active = true));
    }

    private IEnumerator SpawnSixPrizes(BossFightObject boss)
    {
        yield return Wait.Seconds(SettleSeconds);
        if (!boss.Exists())
            yield break;
        Vector3 hips = (boss.Ragdoll as RagdollSwitcher)?.Bones[0].Position ?? boss.Object.Position;
        SceneObject[] prizes = holder.SixPrizesPrefabs;
        Vector3 centre = hips.WithY(boss.Object.Position.Y);
        foreach (var (prize, point) in prizes.Zip(BossRing.Points(centre, RingRadius, prizes.Length)))
        {
            if (Landing(centre, point) is not { } ground)
                continue;
            Burst(ground);
            pickeableSpawner.Spawn(prize, ground).isReward = false;
        }
    }

    /// <summary>
    /// The ground a prize lands on, on the ring or nearer the boss. Where the ground rises over the ring, as uphill of a boss that fell
    /// on a slope, the ray down starts inside the hill and would find only the world's floor, so the prize is brought nearer.
    /// </summary>
    private static Vector3? Landing(Vector3 centre, Vector3 point)
    {
        foreach (float share in (ReadOnlySpan<float>)[1f, 0.7f, 0.4f, 0.15f])
        {
            Vector3 tried = Vector3.Lerp(centre, point, share);
            if (GroundPoint(tried + Vector3.Up * 3f, tried + FarBelow) is { } ground && MathF.Abs(ground.Y - centre.Y) <= RingRadius)
                return ground;
        }

        return null;
    }

    private void Burst(Vector3 at) => holder.ExplosionVfx.Instantiate(at + BurstOffset, Quaternion.Identity).LocalScale = new Vector3(BurstScale);
}
