/*
 * Describes a kick as one curve per axis for position and rotation. The player of the shot samples
 * both at the same progress, then scales them by the distances and, while aiming, by the aiming
 * multipliers.
 */
namespace skarvel;

/// <summary>The kick of one shot, as curves over a progress from 0 to 1.</summary>
public sealed class ProceduralShot_SO : DataObject
{
    public float playSpeed;
    public Translation translation = new();
    public Vector3 translationDistance;
    /// <summary>
    /// Used only while aiming: 1 keeps the full movement and 0 removes it.
    /// </summary>
    public float aimingTranslationMultiplier;
    public Rotation rotation = new();
    public Vector3 rotationDistance;
    public float aimingRotationMultiplier;

    public sealed class Translation
    {
        /// <summary>
        /// An axis without a curve of its own stays still.
        /// </summary>
        public Curve xTranslation = Curve.Constant(0), yTranslation = Curve.Constant(0), zTranslation = Curve.Constant(0);

        public Vector3 At(float progress) => new(xTranslation.At(progress), yTranslation.At(progress), zTranslation.At(progress));
    }

    public sealed class Rotation
    {
        public Curve xRotation = Curve.Constant(0), yRotation = Curve.Constant(0), zRotation = Curve.Constant(0);

        public Vector3 At(float progress) => new(xRotation.At(progress), yRotation.At(progress), zRotation.At(progress));
    }
}
