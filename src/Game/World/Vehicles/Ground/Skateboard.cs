namespace Wendlow.Games.Zentrova.Runtime.Transport;

/// <summary>A board with its rider on top, which may jump.</summary>
public sealed class Skateboard : BoardDrive
{
    private const float JumpLift = 35f;
    private const string Blend = "Blend";

    /// <summary>This board may jump.</summary>
    public bool isJump = true;

    private PlayerCanvasReferenceHolder? _canvasHolder;
    private SkateAudio? _skateAudio;
    private bool _jumpEnabled;

    /// <summary>The rider may jump just now.</summary>
    public bool JumpEnabled => _jumpEnabled;

    public override void SetActive(bool value)
    {
        base.SetActive(value);
        _jumpEnabled = value && isJump;
        _canvasHolder ??= Scenes.FindTagged(Tags.SceneInstaller)?.Get<SceneContainer>()?.Container?.TryGet<PlayerCanvasReferenceHolder>();
        if (_canvasHolder?.SkateJumpButton is not { } button)
            return;
        if (value)
            button.Clicked.Listen(Jump);
        else
            button.Clicked.Unlisten(Jump);
        button.Object.Active = _jumpEnabled;
    }

    /// <summary>Off the ground it does nothing; on it, the board leaps with what speed it has.</summary>
    public void Jump()
    {
        if (_jumpEnabled && _onGround)
            Rigidbody.AddForce(Rigidbody.Velocity + Vector3.Up * JumpLift, Push.Impulse);
    }

    protected override void OnWake()
    {
        _skateAudio = Get<SkateAudio>();
        base.OnWake();
    }

    protected override void OnDestroyed() => _canvasHolder?.SkateJumpButton?.Clicked.Unlisten(Jump);

    protected override void AfterInput()
    {
        if (animator is not null)
        {
            animator.SetFloat(Blend, _onGround ? MathF.Abs(_verticalInput) : 1f);
            animator.Enabled = _onGround;
        }
        _skateAudio?.Disable = !_onGround;
    }
}
