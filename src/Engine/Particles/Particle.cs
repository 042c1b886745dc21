/*
 * Carries one particle's state, with position and velocity in the object's space when the style is
 * local.
 */
namespace Wendlow.Engine.Particles;

/// <summary>One particle in flight.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Colour Tint;
    public float Age;
    public float Life;
    public float Size;
    public float Roll;
    public float Spin;
}
