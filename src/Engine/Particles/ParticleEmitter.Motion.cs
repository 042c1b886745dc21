/*
 * Carries an emitter's particles through one frame. Advance has Move age, shift and weed out those
 * in flight, then, while emitting, has Release turn time and travel into births, which Spawn fills
 * in from what PickStart draws. The live particles are the first Count entries of the array: Move
 * closes the gaps and Spawn appends.
 */
namespace Wendlow.Engine.Particles;

public sealed partial class ParticleEmitter
{
    private const float LongestTrailStep = 20;

    private float Scale => Vector3.Abs(Object.WorldScale).Largest();

    private void Advance(float delta)
    {
        // The first advance, not the start, notes the place: effects are usually moved right after they are made.
        if (isFresh)
        {
            isFresh = false;
            lastPosition = Object.Position;
            // The inner calls do not come back here, as isFresh is already false. A longest life
            // of 0.12 takes three steps of 0.05, which use up the style's delay too.
            for (float warm = 0; Style.Prewarm && warm < Style.Life.Max; warm += PrewarmStep)
                Advance(PrewarmStep);
        }

        Move(delta);
        if (IsEmitting)
            Release(delta);
    }

    private void Move(float delta)
    {
        var down = Style.Local ? Object.DirectionToLocal(Vector3.Down) : Vector3.Down * Scale;
        var fall = down * (Style.Gravity * delta);
        // Divides instead of subtracting, so that drag in a long frame cannot turn the velocity
        // round: drag 2 over half a second halves it.
        float keep = 1 / (1 + Style.Drag * delta);
        for (int i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += delta;
            particle.Velocity = (particle.Velocity + fall) * keep;
            particle.Position += particle.Velocity * delta;
            particle.Roll += particle.Spin * delta;
        }

        // Keeps the order of birth, so that blended particles do not swap places and flicker.
        int alive = 0;
        for (int i = 0; i < Count; i++)
        {
            if (particles[i].Age < particles[i].Life)
                particles[alive++] = particles[i];
        }

        Count = alive;
    }

    private void Release(float delta)
    {
        var back = lastPosition - Object.Position;
        back = back.Length() > LongestTrailStep || Style.Local ? Vector3.Zero : back;
        // Noted even during the delay, or the first release would count all the travel before it.
        lastPosition = Object.Position;
        time += delta;
        if (time < 0)
            return;

        if (burstDue)
            Emit(Style.Burst);

        burstDue = false;
        float due = (Style.Rate * delta + Style.RatePerMetre * back.Length()) * RateMultiplier;
        // The fraction is carried over: 2.5 due bears two and leaves 0.5. The cap bounds what one
        // long frame can add.
        owed += due > 0 ? MathF.Min(due, Style.MostAlive) : 0;
        for (; owed >= 1; owed--)
            Spawn(back * random.Value);

        // Without a loop or a rate the cycle ends right after its burst, whatever its duration. A
        // loop goes back to 0 and not to minus the delay, so only its first cycle waits.
        if (time >= Style.Duration || (!Style.Loop && Style.Rate == 0 && Style.RatePerMetre == 0))
            (time, burstDue, IsEmitting) = (0, Style.Loop, Style.Loop);
    }

    private void Spawn(Vector3 worldShift)
    {
        if (Count >= Style.MostAlive)
            return;

        if (Count == particles.Length)
            Resize(Math.Max(16, Count * 2));

        var (position, heading) = PickStart();
        var velocity = heading * Style.Speed.Draw(random);
        if (Surface.Exists() && MeshSurface.TryPick(Surface, random, out var onMesh))
            position = Style.Local ? Object.PointToLocal(onMesh) : onMesh;
        else if (!Style.Local)
            position = Object.PointToWorld(position) + worldShift;

        particles[Count++] = new Particle
        {
            Position = position,
            Velocity = Style.Local ? velocity : Object.Rotation * velocity * Scale,
            Tint = StartColour * Style.Shade.Draw(random),
            Life = Style.Life.Draw(random),
            Size = Style.Size.Draw(random) * StartSize,
            Roll = Style.Roll.Draw(random),
            Spin = Style.Spin.Draw(random),
        };
    }

    private (Vector3 Position, Vector3 Heading) PickStart()
    {
        var axis = Style.Direction.Normalised();
        var sideways = Quaternion.Around(axis, random.Range(0f, 360f)) * axis.Perpendicular();
        // The root spreads headings by area instead of crowding them round the axis: with an angle
        // of 20, a draw of 0.25 tilts by 10 degrees.
        float tilt = Style.ConeAngle * MathF.Sqrt(random.Value);
        var inCone = axis * Maths.CosDegrees(tilt) + sideways * Maths.SinDegrees(tilt);
        var outwards = random.OnSphere;
        var (position, heading) = Style.Shape switch
        {
            EmitterShape.Cone => (sideways * (Style.Radius * MathF.Sqrt(random.Value)), inCone),
            EmitterShape.Ring => (sideways * Style.Radius, sideways),
            EmitterShape.Box => ((new Vector3(random.Value, random.Value, random.Value) - new Vector3(0.5f)) * Style.Box, inCone),
            _ => (outwards * (Style.Radius * MathF.Cbrt(random.Value)), outwards),
        };
        return (position * ShapeScale + Style.Offset, heading);
    }
}
