/*
 * Pushes each rigid body below the object outwards and up, with a random spin, once on the first
 * frame.
 */
namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>Flings the bodies below it apart when it appears.</summary>
public sealed class Scatter : Component
{
    public float Speed = 3;
    public float Lift = 2;
    public float Spin = 6;

    protected override void OnFirstFrame()
    {
        foreach (var piece in Object.AllInChildren<RigidBody>())
        {
            // Normalised, so distance from the centre does not matter: by default 1.5 to 3
            // outwards and 1.2 to 2.4 up.
            piece.Velocity = (piece.Object.Position - Object.Position).Flat().Normalised() * (Speed * Dice.Range(0.5f, 1))
                + Vector3.Up * (Lift * Dice.Range(0.6f, 1.2f));
            piece.AngularVelocity = Dice.InSphere * Spin;
        }
    }
}
