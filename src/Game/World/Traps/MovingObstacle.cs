/*
 * Each frame, OnFrame turns and places the object, and only then does KeepRhythm advance the time
 * for the next frame. Slide works the position out afresh from _moveTime and _moveDirection, so
 * errors don't build up, and it holds the object still at an end while a pause keeps _moveTime
 * unchanged. OnWake has to come first, as it takes the current pose as the middle of the slide and
 * finds out whether there is a body to drive.
 */
namespace Wendlow.Games.Zentrova.Runtime.World;

/// <summary>
/// Slides an object back and forth along a cosine, resting at each end, and turns it about an axis, by speed or once a period.
/// An object with a body is moved through the simulation, so that it pushes what it touches.
/// </summary>
public sealed class MovingObstacle : Component
{
    public bool isMoving;
    public bool isRotating;
    public bool _useRotationPeriod;
    /// <summary>
    /// Seconds for one crossing, end to end. Slide divides by it, so it must not be zero.
    /// </summary>
    public float movePeriod = 1;
    public float rotateSpeed = 1;
    public float rotatePeriod = 1;
    public float _forwardPause = 1;
    public float _backwardPause = 1;
    public float _startTime;
    public Vector3 moveAmplitude;
    public Vector3 rotateAxis = Vector3.UnitY;
    public bool randomStartPosition = true;
    public bool randomStartRotation = true;
    public bool _playSoundOnForward;
    public bool _playSoundOnBack;
    public bool _unscaledTime;
    public Sound? _forwardSound;
    public Sound? _backSound;
    public SoundSource? _audioSource;

    public Vector3 startPosition;
    public float startPositionPhase;
    public float startRotationPhase;

    private RigidBody? _rigidbody;
    private Quaternion _startRotation = Quaternion.Identity;
    private float _moveTime;
    private float _pauseTime;
    private float _rotateTime;
    /// <summary>
    /// 1 while crossing from startPosition + moveAmplitude to startPosition - moveAmplitude, -1 on
    /// the way back.
    /// </summary>
    private float _moveDirection;
    private bool _useRB;
    private bool _paused;

    /// <summary>Resting at an end of the move.</summary>
    public bool IsPaused => _paused;

    public void StopMoving()
    {
        isMoving = isRotating = false;
        // The middle of the slide, not one of its ends.
        Object.LocalPosition = startPosition;
        Object.LocalRotation = Quaternion.Identity;
    }

    protected override void OnWake()
    {
        (_moveDirection, _paused) = (1, false);
        _moveTime = _pauseTime = _rotateTime = _startTime;
        _rigidbody = Get<RigidBody>();
        _useRB = _rigidbody != null;
        // Overrides _startTime with a random point of the first crossing.
        if (randomStartPosition && isMoving)
            _moveTime = Dice.Range(0, movePeriod);
        (startPosition, _startRotation) = (Object.LocalPosition, Object.LocalRotation);
        if (randomStartRotation && isRotating)
        {
            startRotationPhase = Dice.Range(0f, 180f);
            Object.LocalRotation = Object.LocalRotation * Quaternion.Around(rotateAxis, startRotationPhase);
        }
    }

    protected override void OnFrame()
    {
        float t = _unscaledTime ? Clock.UnscaledDelta : Clock.Delta;
        if (isRotating && !_useRB)
            Turn(t);
        if (isMoving)
            Slide();
        if (isRotating && _rigidbody != null)
        {
            Quaternion turned = _rigidbody.Rotation * Quaternion.Around(rotateAxis, t * rotateSpeed);
            _rigidbody.Turn(turned);
        }

        KeepRhythm(t);
    }

    private void Turn(float t)
    {
        if (_useRotationPeriod)
        {
            // Time beyond a full turn is carried over, not dropped. With a rotatePeriod of 4, a
            // time of 1 gives 90 degrees from _startRotation.
            _rotateTime = t + (_rotateTime > rotatePeriod ? _rotateTime - rotatePeriod : _rotateTime);
            Object.LocalRotation = _startRotation * Quaternion.Around(rotateAxis, _rotateTime * 360 / rotatePeriod);
        }
        else
        {
            Object.LocalRotation = Object.LocalRotation * Quaternion.Around(rotateAxis, t * rotateSpeed);
        }
    }

    private void Slide()
    {
        // With an amplitude of 2, time 0 gives +2, half a period 0 and a whole period -2. Resume
        // flips the sign as the time returns to about 0, which gives -2 again, so the object does
        // not jump.
        Vector3 local = startPosition + moveAmplitude * (_moveDirection * MathF.Cos(_moveTime * MathF.PI / movePeriod));
        // A body is moved in world space, so the local point is converted through the parent;
        // without a parent the two are the same.
        if (_rigidbody != null)
            _rigidbody.Move(Object.Parent?.PointToWorld(local) ?? local);
        else
            Object.LocalPosition = local;
    }

    private void KeepRhythm(float t)
    {
        if (!_paused)
        {
            if (_moveTime > movePeriod)
                (_paused, _pauseTime) = (true, t + (_moveTime - movePeriod));
            else
                _moveTime += t;
        }
        else if (_pauseTime > _forwardPause && _moveDirection > 0)
        {
            Resume(_forwardPause, _playSoundOnForward ? _forwardSound : null);
        }
        else if (_pauseTime > _backwardPause && _moveDirection < 0)
        {
            Resume(_backwardPause, _playSoundOnBack ? _backSound : null);
        }
        else
        {
            _pauseTime += t;
        }

        void Resume(float pause, Sound? sound)
        {
            // Time beyond the pause counts towards the next crossing: with t 0.02, pause 1 and
            // _pauseTime 1.01, it starts at 0.03.
            _moveTime = t + (_pauseTime - pause);
            _paused = false;
            _moveDirection = -_moveDirection;
            if (sound != null)
                _audioSource?.PlayOnce(sound);
        }
    }
}
