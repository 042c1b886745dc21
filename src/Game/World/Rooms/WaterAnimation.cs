/*
 * Swaps the weapon for stroking arms while the player moves in water. Construct has to run first:
 * it hides the arms and stores their rest rotations, and until then OnFrame returns at once. Each
 * frame OnFrame weighs input and water contact against IsSwim, calls Swimming only when that state
 * flips, and runs Stroke while it holds.
 */
namespace Wendlow.Games.Zentrova.Runtime.Pirates;

/// <summary>
/// The player's arms in the water: moving through it shows the swimming arms, which stroke in turn, and puts the weapon away;
/// floating still shows the weapon again.
/// </summary>
public sealed class WaterAnimation : Component
{
    private const float StrokesPerSecond = 1.1f;
    private const float StrokeDegrees = 70f;

    public SceneObject character = null!;
    public SceneObject[] arms = [];

    private Vector3 _position = new(0.06f, -0.1f, 0.25f);
    private Vector3 _angle = new(0, -14, 1);
    private PlayerTracking? _playerTracking;
    private SceneObject? _parent;
    private WeaponController? _weaponController;
    private Quaternion[] _rest = [];
    private float _stroke;

    public bool IsSwim { get; private set; }

    [Injected]
    public void Construct(PlayerTracking playerTracking)
    {
        _playerTracking = playerTracking;
        _parent = character.Parent;
        _weaponController = Object.Get<WeaponController>();
        // Stroke turns each arm from this stored rotation rather than its current one, so swings
        // do not pile up.
        _rest = [.. arms.Select(arm => arm.LocalRotation)];
        character.Active = false;
    }

    protected override void OnFrame()
    {
        if (_playerTracking is null)
            return;
        bool moving = InputManager.x != 0 || InputManager.y != 0;
        if (!IsSwim && _playerTracking.PlayerOnWater && moving)
            Swimming(true);
        else if (IsSwim && (!moving || !_playerTracking.PlayerOnWater))
            Swimming(false);
        if (IsSwim)
            Stroke();
    }

    private void Swimming(bool value)
    {
        if (_parent is not null)
        {
            _parent.LocalEuler = _angle;
            _parent.LocalPosition = _position;
        }

        character.Active = value;
        IsSwim = value;
        _weaponController?.weaponHolder.Active = !value;
    }

    private void Stroke()
    {
        // Tau radians make one full stroke, whatever the frame rate. The phase is kept when
        // swimming stops.
        _stroke += Clock.Delta * StrokesPerSecond * MathF.Tau;
        for (int i = 0; i < arms.Length; i++)
        {
            // Neighbouring arms are half a cycle apart: when arm 0 is at +35 degrees, arm 1 is at
            // -35.
            float swing = MathF.Sin(_stroke + i * MathF.PI) * StrokeDegrees * 0.5f;
            arms[i].LocalRotation = _rest[i] * Quaternion.Euler(swing, 0, 0);
        }
    }
}
