namespace Wendlow.Games.Zentrova.Runtime.Fight.EntityControl;

/// <summary>On a fighter while the player drives it. Its step runs after the states', so that its steering is what stands.</summary>
[HookOrder(10)]
public sealed class EntityController : Component
{
    private const float SpeedFactor = 1.5f;

    private FightObject _fightObject = null!;
    private Camera _entityCamera = null!;
    private EntityScanner _controlScanner = null!;
    private EntityControllerUI _entityControllerUI = null!;

    private RagdollSwitcher? Switcher => _fightObject.Ragdoll as RagdollSwitcher;

    public void Construct(Camera camera)
    {
        _entityCamera = camera;
        _fightObject = Require<FightObject>();
        _fightObject.isFighting = true;
        _fightObject.IsHurtResistance = true;
        _controlScanner = _fightObject.CreateControlScanner(camera);
        _entityControllerUI = new EntityControllerUI();
        _entityControllerUI.Show(_fightObject.BotAttacks);
        Switcher?.LockRagdoll(true);
    }

    /// <summary>Stops steering and lets the body fall.</summary>
    public void LetGo()
    {
        Enabled = false;
        Switcher?.LockRagdoll(false);
    }

    /// <summary>Gives the HUD its buttons back and the fighter its own mind, also when the fighter is gone.</summary>
    public void Exit()
    {
        LetGo();
        _entityControllerUI.Hide();
        _controlScanner.ResetControl();
        _fightObject.IsMovingTarget = false;
        _fightObject.IsHurtResistance = false;
        _fightObject.isFighting = FightStarter.Instance is { GameState: GameState.Fight };
        _fightObject.CreateBotScanner();
        _fightObject.BotScanner.ResetControl();
        Destroy();
    }

    protected override void OnFrame() => _controlScanner.Update();

    protected override void OnStep()
    {
        RigidBody body = _fightObject.rb;
        if (body.Kinematic)
            return;
        var facing = Quaternion.Euler(0f, _entityCamera.Object.Euler.Y, 0f);
        float speed = _fightObject.moveSpeed * SpeedFactor * _fightObject.MoveValue;
        body.Locks = BodyLocks.Rotation;
        body.Velocity = (facing * new Vector3(InputManager.x, 0f, InputManager.y) * speed).WithY(body.Velocity.Y);
        body.Turn(facing);
    }
}
