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
        foreach (var (prize, point) in prizes.Zip(BossRing.Points(hips.WithY(boss.Object.Position.Y), RingRadius, prizes.Length)))
        {
            if (GroundPoint(point + Vector3.Up * 3f, point + FarBelow) is not { } ground)
                continue;
            Burst(ground);
            pickeableSpawner.Spawn(prize, ground).isReward = false;
        }
    }

    private void Burst(Vector3 at) => holder.ExplosionVfx.Instantiate(at + BurstOffset, Quaternion.Identity).LocalScale = new Vector3(BurstScale);
}
