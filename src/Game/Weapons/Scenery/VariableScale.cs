/*
 * Sets the scale each frame to a noise-driven blend of minScale and maxScale; with both left at
 * one, nothing changes.
 */
namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>Makes an object pulse irregularly in size.</summary>
public sealed class VariableScale : Component
{
    public Vector3 minScale = Vector3.One;
    public Vector3 maxScale = Vector3.One;
    public float speed = 1;

    protected override void OnFrame() => Object.LocalScale = Vector3.Mix(minScale, maxScale, Noise.At(Clock.Time * speed, 0.5f));
}
