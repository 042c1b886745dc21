namespace Wendlow.Games.Zentrova.Runtime.Fight;

public sealed partial class RagdollSwitcher
{
    // The bones blend to the pose that the stand-up clip has this far in, and the clip goes on from there.
    private const float StandUpFrom = 0.2f;
    private const float BlendsPerSecond = 4f;
    private const float RestingSpeedSquared = 0.5f;
    private const float RestingSeconds = 0.2f;
    private const float GroundReach = 1f;

    private (Vector3 Position, Quaternion Rotation)[] _standUpPose = [];
    private (Vector3 Position, Quaternion Rotation)[] _startPose = [];
    private float _lerpTime;
    private float _canStandTime;
    private float _lastSpeed;

    public bool CanStandUp => _canStandTime < Clock.Time && _lastSpeed < RestingSpeedSquared && _fightObject.Exists() && _fightObject.CanMove;

    public void SwitchToAnimator(IDamageable damageable, float delay)
    {
        if (!damageable.IsAlive)
            return;
        _canStandTime = Clock.Time + delay;
        _lastSpeed = 0f;
    }

    public void StartLerp()
    {
        SetBones(loose: false);
        SceneObject hips = RootBone.Object;
        var (up, position, rotation) = (hips.Up, hips.Position, hips.Rotation);
        // Even lying down, a giant's hips are further from the ground than that, and it would get up in the air.
        float reach = MathF.Max(GroundReach, mainCollider.Bounds.Size.Largest());
        bool onGround = Casts.Ray(position, Vector3.Down, out RayHit hit, reach, Tags.BotsStandUpLayerMask);
        mainRigidbody.Object.SetPose(onGround ? hit.Point : position, Quaternion.Look(-up.Flat()));
        mainCollider.Object.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        hips.SetPose(position, rotation);

        _startPose = CurrentPose();
        _lerpTime = 0f;
        State = RagdollState.Lerping;
    }

    public void Lerp()
    {
        _lerpTime += (_fightObject.Exists() ? _fightObject.MoveValue : 1f) * Clock.Delta * BlendsPerSecond;
        for (int i = 0; i < _rigidbodies.Length; i++)
        {
            var (from, to) = (_startPose[i], _standUpPose[i]);
            _rigidbodies[i].Object.SetLocalPose(Vector3.Mix(from.Position, to.Position, _lerpTime),
                Quaternion.Mix(from.Rotation, to.Rotation, _lerpTime));
        }
        if (_lerpTime < 1f)
            return;
        SetMainBody(following: false);
        mainCollider.Enabled = true;
        animator.Enabled = true;
        animator.ResetTrigger(FightCues.Hurt);
        animator.Play(FightCues.StandUp, StandUpFrom);
        State = RagdollState.Animator;
    }

    // The rest must last, because a body thrown straight up is also still for a moment at the top.
    private void WatchSpeed()
    {
        _lastSpeed = (_lastSpeed + RootBone.Velocity.LengthSquared()) / 2f;
        if (_lastSpeed >= RestingSpeedSquared)
            _canStandTime = MathF.Max(_canStandTime, Clock.Time + RestingSeconds);
    }

    private void RecordStandUpPose()
    {
        animator.Sample(standUpClip, StandUpFrom);
        _standUpPose = CurrentPose();
    }

    private (Vector3, Quaternion)[] CurrentPose() => Array.ConvertAll(_rigidbodies, bone => (bone.Object.LocalPosition, bone.Object.LocalRotation));
}
