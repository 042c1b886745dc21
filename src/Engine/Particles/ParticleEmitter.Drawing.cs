/*
 * Measures and draws the first Count entries of particles. Both Bounds and Fill take positions
 * through the object's matrix when Style.Local is set, and otherwise as world positions. Fill
 * derives size and colour from the share of life that has passed, then draws one of three shapes
 * by Style.Facing.
 */
namespace Wendlow.Engine.Particles;

public sealed partial class ParticleEmitter
{
    /// <summary>
    /// Bounds looks at neither Style.Sizes nor Style.Stretch, so this factor leaves room for them.
    /// </summary>
    private const float RoomForGrowth = 3;

    public override Bounds Bounds
    {
        get
        {
            if (Count == 0)
                return new Bounds(Object.Position, Vector3.Zero);

            var (min, max, size) = (particles[0].Position, particles[0].Position, 0f);
            foreach (ref readonly var particle in particles.AsSpan(0, Count))
                (min, max, size) = (Vector3.Min(min, particle.Position), Vector3.Max(max, particle.Position), MathF.Max(size, particle.Size));

            var box = Bounds.Between(min, max);
            return (Style.Local ? box.Transformed(Object.WorldMatrix) : box).Grown(size * Scale * RoomForGrowth);
        }
    }

    public override void Fill(TriangleBatch batch)
    {
        if (Count == 0)
            return;

        batch.Use(Style.Material);
        var toWorld = Style.Local ? Object.WorldMatrix : Matrix4x4.Identity;
        float scale = Scale;
        foreach (ref readonly var particle in particles.AsSpan(0, Count))
        {
            float share = particle.Age / particle.Life;
            float size = particle.Size * Style.Sizes.At(share) * scale;
            var colour = Style.Colours.At(share) * particle.Tint;
            var centre = Vector3.Transform(particle.Position, toWorld);
            if (Style.Facing == ParticleFacing.View)
            {
                // Draws the particle nearer the eye but shrinks it to match, so it looks equally
                // large: size 1 and Nearer 1 at distance 4 give 0.75 of both. It never comes more
                // than halfway.
                float keep = MathF.Max(0.5f, 1 - size * Style.Nearer / (Vector3.Distance(centre, batch.Eye) + 1e-3f));
                batch.Facing(Vector3.Lerp(batch.Eye, centre, keep), new Vector2(size * keep), particle.Roll, colour, Style.Cell);
            }
            else if (Style.Facing == ParticleFacing.Flight)
            {
                var flight = Vector3.TransformNormal(particle.Velocity, toWorld);
                // The streak's length is speed times Stretch plus size: 10 × 0.1 + 0.5 makes 1.5.
                var half = (flight * Style.Stretch + flight.Normalised() * size) / 2;
                batch.Streak(centre - half, centre + half, size, colour, Style.Cell);
            }
            else
            {
                var normal = Object.Rotation * Style.Direction.Normalised();
                var right = Quaternion.Around(normal, particle.Roll) * normal.Perpendicular() * (size / 2);
                batch.Quad(centre, right, Vector3.Cross(normal, right), colour, Style.Cell);
            }
        }
    }
}
