namespace Wendlow.Games.Zentrova.Runtime.World;

/// <summary>
/// Throws whatever lands on it up along its plate, with a push that fades over a second. For half a second after a launch it
/// only gathers the bodies that land, and launches them with the next body that comes after.
/// </summary>
public sealed class JumpPad : Component, ITriggerEnter
{
    private const float Cooldown = 0.5f;
    private const float PushSeconds = 1;
    private const float PlateRise = 0.5f;
    private const float SpringSquash = 0.8f;
    private const float AnimationSeconds = 0.15f;

    public bool useMass = true;
    public int force = 6;
    public SceneObject jumpPadTransform = null!;
    public SceneObject jumpSpring = null!;
    public SoundSource? launchSound;

    private readonly HashSet<RigidBody> _rigidbodies = [];
    private readonly HashSet<RigidBody> _risingBones = [];
    private bool _isCooldown;

    public event Action? OnJump;

    public void OnTriggerEnter(Collider other)
    {
        if (!PadBodies.TryTake(other, out RigidBody? body) || _risingBones.Contains(body))
            return;
        if (_isCooldown)
        {
            _rigidbodies.Add(body);
            return;
        }

        OnJump?.Invoke();
        _isCooldown = true;
        After(Cooldown, () => _isCooldown = false);
        Throw(body);
        Bounce();
        _rigidbodies.RemoveWhere(waiting => !waiting.Exists());
        foreach (RigidBody waiting in _rigidbodies)
            Throw(waiting);
        _rigidbodies.Clear();
    }

    protected override void OnWake()
    {
        if (Get<ObjectSpending>() is { } spending)
            OnJump += spending.Spend;
    }

    private void Bounce()
    {
        launchSound?.Play();
        jumpPadTransform.TweenLocalY(jumpPadTransform.LocalPosition.Y + PlateRise, AnimationSeconds).Eased(Ease.OutCirc).Yoyo();
        jumpSpring.TweenScaleY(SpringSquash, AnimationSeconds).Eased(Ease.OutCirc).Yoyo();
    }

    // A fallen fighter goes up whole, however few of its bones land: each bone with its share of the throw meant for all of it.
    private void Throw(RigidBody body)
    {
        if (PadBodies.BonesBeside(body) is not { } bones)
        {
            StartRoutine(Launch(body));
            return;
        }

        foreach (RigidBody bone in bones)
        {
            if (_risingBones.Add(bone))
                StartRoutine(Launch(bone));
        }
    }

    private IEnumerator Launch(RigidBody body)
    {
        Vector3 direction = jumpPadTransform.Up;
        float factor = PadBodies.LaunchFactor(body) * PadBodies.ShareOf(body);
        for (float remaining = PushSeconds; body.Exists() && remaining > 0;)
        {
            remaining -= Clock.Delta;
            body.AddForce(direction * (factor * force * remaining / PushSeconds), useMass ? Push.Impulse : Push.VelocityChange);
            yield return null;
        }

        _risingBones.Remove(body);
    }
}
