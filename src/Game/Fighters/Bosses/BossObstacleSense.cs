namespace Wendlow.Games.Zentrova.Runtime.BossFight.BossStates;

/// <summary>Looks ahead of a walking boss now and then: it hops over what is low and turns aside from a wall.</summary>
public sealed class BossObstacleSense(FightObject boss, float lowRayHeight = 1f, string? neverHops = null)
{
    private const float Period = 2f;
    private const float Reach = 10f;
    private const float HopClearance = 20f;
    private const float TopHopSpeed = 40f;
    private const float HopHeight = 2f * TopHopSpeed / MathF.PI;

    private float _cooldown;
    private bool _needJump;
    private float _hopShare;

    public static BossObstacleSense OfCatfish(FightObject boss) => new(boss, lowRayHeight: 2f, neverHops: "Terrain");

    /// <summary>Counts one step, and tells whether it looked. <paramref name="detour"/> is where to go instead of on.</summary>
    public bool Step(out Vector3? detour)
    {
        detour = null;
        _cooldown += Clock.StepLength;
        if (_cooldown < Period)
            return false;
        (_cooldown, _needJump) = (0f, false);
        SceneObject body = boss.Object;
        if (!IsBlocked(lowRayHeight, body.Forward, out RayHit low))
            return true;
        // Under a ceiling the hop is lower, and what it cannot clear is a wall.
        _hopShare = Headroom() / HopHeight;
        if (!IsBlocked(1f + HopClearance * _hopShare, body.Forward, out _))
            _needJump = neverHops is null || !low.Object.Name.Contains(neverHops);
        else if (!IsBlocked(1f, body.Right, out _))
            detour = body.Position + body.Right * Reach;
        else
            detour = body.Position - (IsBlocked(1f, -body.Right, out _) ? body.Forward : body.Right) * Reach;
        return true;
    }

    /// <summary>While hopping, the boss rises for a second and is pushed down for another.</summary>
    public void Hop()
    {
        if (_needJump)
            boss.rb.Velocity = boss.rb.Velocity.WithY(MathF.Sin(_cooldown * MathF.PI) * TopHopSpeed * _hopShare);
    }

    private float Headroom()
    {
        Bounds body = boss.Collider.Bounds;
        return Casts.Ray(body.Centre, Vector3.Up, out RayHit ceiling, body.Extents.Y + HopHeight, Tags.RoomObjectsLayerMask)
            ? MathF.Max(ceiling.Point.Y - body.Max.Y, 0f)
            : HopHeight;
    }

    private bool IsBlocked(float height, Vector3 direction, out RayHit hit) =>
        Casts.Ray(boss.Object.Position + Vector3.Up * height, direction, out hit, Reach, Tags.RoomObjectsLayerMask);
}
