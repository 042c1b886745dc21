namespace skarvel;

public sealed partial class PlayerMovement : ICollisionEnter, ICollisionStay
{
    private const int StepsOfGrace = 3;

    public int whatIsGround;
    public float maxSlopeAngle = 35;
    public Sounds sounds = new();

    private Vector3 normalVector = Vector3.Up;
    private long _normalStep = -1;
    private int _stepsOffFloor;

    public bool grounded { get; set; }

    public void OnCollisionEnter(in Collision collision)
    {
        if (collision.OtherObject.Tag == "Weapons")
            collision.Own.Ignore(collision.Other);
    }

    public void OnCollisionStay(in Collision collision)
    {
        if (!Checks.Contains(whatIsGround, collision.Other.Object.Layer))
            return;
        foreach (var contact in collision.Contacts)
        {
            if (Vector3.Angle(Vector3.Up, contact.Normal) < maxSlopeAngle)
                StandOn(contact.Normal);
        }
    }

    private void StandOn(Vector3 normal)
    {
        if (!grounded)
        {
            SoundManager.Instance.PlaySound(sounds.landSFX, 0, 0, false, 0, 1);
            events.OnLand.Raise();
            hasJumped = false;
            jumpCount = maxJumps;
        }
        grounded = true;
        _stepsOffFloor = 0;

        // Of the floors touched in one step the flattest is stood on, whatever the order of the touches, so that the edge of the next
        // stair does not tilt the floor that holds the body against gravity.
        if (_normalStep != Clock.StepCount || normal.Y > normalVector.Y)
            (normalVector, _normalStep) = (normal, Clock.StepCount);
    }

    private void StepGrounded()
    {
        if (!grounded || ++_stepsOffFloor <= StepsOfGrace)
            return;
        grounded = false;
        coyoteTimer = coyoteJumpTime;
    }

    public sealed class Sounds
    {
        public Sound? landSFX;
    }
}
