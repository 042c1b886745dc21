namespace Wendlow.Games.Zentrova.Runtime.Spawnable;

/// <summary>An attack from fire points at a target within a ring. It aims where the target was when the clip began.</summary>
public abstract class RangedBotAttack : BotAttack
{
    public float minAttackRange = 10f;
    public float maxAttackRange = 50f;
    public SceneObject[] firePoints = [];

    protected RangedBotAttack() => attackDelay = 2f;

    public float MinRange => minAttackRange * RangeFactor;
    public float MaxRange => maxAttackRange * RangeFactor;

    protected Vector3 TargetPosition { get; private set; }
    protected virtual int ShootType => 0;

    /// <summary>
    /// Whether the ring counts the fighter's own depth twice in place of the target's, is empty while the fighter has no body,
    /// and reports a check made with no target as an error.
    /// </summary>
    protected virtual bool MeasuresOwnBodyOnly => false;

    protected Vector3 CurrentAim => PlayerControl || !Target.Exists() ? CustomTargetPosition : Target.Bounds.Centre;

    private Vector3 CustomTargetPosition { get; set; }

    /// <summary>The aim point while the player drives the fighter.</summary>
    public void SetTargetPosition(Vector3 target) => CustomTargetPosition = target;

    protected override bool CanMeasureReach()
    {
        if (!MeasuresOwnBodyOnly)
            return base.CanMeasureReach();
        if (!OwnCollider.IsRunning)
            return false;
        if (base.CanMeasureReach())
            return true;
        Log.Error($"'{Object.Path}' measured its reach with no target.");
        return false;
    }

    protected override bool Reaches(Bounds own, Bounds target, float widening)
    {
        float bodies = own.Extents.Z + (MeasuresOwnBodyOnly ? own : target).Extents.Z;
        float distance = Vector3.Distance(own.Centre, target.Centre);
        return distance < (bodies + MaxRange) * widening && distance > (bodies + MinRange) * widening;
    }

    protected override void WindUp()
    {
        FightAnimation.Shoot(ShootType);
        TargetPosition = CurrentAim;
    }

    protected SceneObject Launch(SceneObject template, SceneObject firePoint) =>
        template.Instantiate(firePoint.Position, Quaternion.Look(TargetPosition - firePoint.Position));
}
