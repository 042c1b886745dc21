namespace Wendlow.Games.Zentrova.Harness;

// Turning and walking as a player does, with the mouse and the movement keys.
public sealed partial class TestGame
{
    private const float ProbePixels = 8;
    private const float SteerSeconds = 0.15f;

    public Vector3 Eye => Player.playerCam.Position;

    /// <summary>
    /// Turns with the mouse until the point is under the crosshair. A small move first tells how far a pixel turns, as the settings
    /// and the sights change that.
    /// </summary>
    public void TurnTo(Vector3 point)
    {
        float yaw = Player.desiredX;
        MoveMouse(ProbePixels, 0);
        float degreesPerPixel = Maths.DeltaAngle(yaw, Player.desiredX) / ProbePixels;
        for (int correction = 0; correction < 2 && degreesPerPixel > 0.001f; correction++)
        {
            Vector3 wanted = Quaternion.Look(point - Eye).ToEuler();
            var turn = new Vector2(Maths.DeltaAngle(Player.desiredX, wanted.Y), Maths.DeltaAngle(wanted.X, Player.xRotation));
            MoveMouseTo(Mouse.Position + turn / degreesPerPixel);
        }
    }

    /// <summary>Walks forward, turning towards the point now and then, until the feet are that near it; false if time ran out first.</summary>
    public bool WalkTo(Vector3 point, float within, float seconds)
    {
        for (float walked = 0; walked < seconds && Player.Object.ActiveInHierarchy; walked += SteerSeconds)
        {
            if (Vector3.Distance(Player.Object.Position.Flat(), point.Flat()) <= within)
            {
                Release(Key.W);
                return true;
            }

            TurnTo(point.WithY(Eye.Y));
            Hold(Key.W);
            RunFor(SteerSeconds);
        }

        Release(Key.W);
        return false;
    }
}
