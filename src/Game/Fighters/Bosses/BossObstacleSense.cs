namespace Wendlow.Games.Zentrova.Runtime.BossFight.BossStates;

/// <summary>Looks ahead of a walking boss now and then: it hops over what is low and turns aside from a wall.</summary>
public sealed class BossObstacleSense(FightObject boss, float lowRayHeight = 1f, string? neverHops = null)
{
    private const float Period = 2f;
    private const float Reach = 10f;
    private const float HopClearance = 20f;
    private const float TopHopSpeed = 40f;
    private const float HopHeight = 2f * TopHopSpeed / MathF.PI;

    /// <summary>How far a hop under a roof lifts the feet over the top of what is in the way.</summary>
    private const float HopOver = 1f;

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
        float headroom = Headroom();
        _hopShare = headroom / HopHeight;
        float over = 1f + HopClearance * _hopShare;
        if (!IsBlocked(over, body.Forward, out _))
        {
            _needJump = neverHops is null || !low.Object.Name.Contains(neverHops);

            // A hop that took all the headroom would press the boss's head into the roof: it clears only what is in its way.
            if (headroom < HopHeight)
                _hopShare = MathF.Min(_hopShare, (TopOf(low, over) - body.Position.Y + HopOver) / HopHeight);
        }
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

    /// <summary>The height of the top of what a look ahead met, which is lower than the look over it that met nothing.</summary>
    private float TopOf(RayHit low, float over)
    {
        Vector3 above = (low.Point + boss.Object.Forward * 0.05f).WithY(boss.Object.Position.Y + over);
        return Casts.Ray(above, Vector3.Down, out RayHit top, over, Tags.RoomObjectsLayerMask) ? top.Point.Y : low.Point.Y;
    }

    private bool IsBlocked(float height, Vector3 direction, out RayHit hit) =>
        Casts.Ray(boss.Object.Position + Vector3.Up * height, direction, out hit, Reach, Tags.RoomObjectsLayerMask);
}
