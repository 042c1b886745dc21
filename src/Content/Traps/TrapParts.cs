namespace Wendlow.Games.Zentrova.Content;

/// <summary>The words in which traps are written: a trap stands where it is put, and its box is measured from its model.</summary>
public static class TrapParts
{
    public static readonly Colour Hazard = Palette.Yellow;
    public static readonly Colour Dark = Colour.Hex(0x353b4a);
    public static readonly Colour Darker = Colour.Hex(0x242833);

    extension(SceneObject root)
    {
        /// <summary>Makes the object a trap that stays where it is put. Call <see cref="Boxed"/> once its model is on.</summary>
        public SceneObject AsTrap()
        {
            root.AsProp(default, Vector3.One);
            root.Add(new FloorSurface { Kind = FloorKind.Metal });
            return root;
        }

        /// <summary>Sets the spawn box around the drawn parts.</summary>
        public SceneObject Boxed()
        {
            var points = root.AllInChildren<MeshRenderer>(includeInactive: true)
                .Where(part => part.Enabled && (part.Object.Active || part.Object == root))
                .SelectMany(part => Enumerable.Range(0, part.Mesh!.Vertices.Length).Select(part.VertexInWorld)).ToArray();
            Bounds box = Bounds.Around(points);
            var prop = root.Require<PropsObject>();
            (prop.center, prop.size) = (box.Centre - root.Position, box.Size);
            return root;
        }

        /// <summary>A child on the trap's layer.</summary>
        public SceneObject Part(string name, Vector3 at = default, Vector3 turn = default)
        {
            var part = root.AddChild(name, at);
            (part.Layer, part.LocalEuler) = (root.Layer, turn);
            return part;
        }

        /// <summary>A child with a body of its own, which the trap moves through the simulation so that it pushes and strikes.</summary>
        public RigidBody MovingPart(string name, Vector3 at = default, Vector3 turn = default) =>
            root.Part(name, at, turn).Add(new RigidBody { Kinematic = true, Mass = 200 });

        /// <summary>A sound that the trap plays when it acts, heard in full within <paramref name="reach"/> metres.</summary>
        public SoundSource Voice(Sound sound, float reach = 6, bool loop = false, bool playOnEnable = false) => root.Add(new SoundSource
        {
            Clip = sound, Loop = loop, PlayOnEnable = playOnEnable, PitchVariation = 0.08f, NearDistance = reach, FarDistance = reach * 20,
        });

        /// <summary>Strikes what it touches with a sound and a shower of sparks.</summary>
        public TrapContact Strikes(float damage, float push, Sound sound, float lift = 0.6f) => root.Add(new TrapContact
        {
            damage = damage, push = push, lift = lift, hitSound = sound, hitSource = root.Voice(sound, 8), hitVFX = Effects.MetalImpact,
        });
    }

    /// <summary>Sprays along the object's up axis.</summary>
    public static ParticleStyle Upwards(this ParticleStyle style, float coneAngle) =>
        style with { Shape = EmitterShape.Cone, Direction = Vector3.UnitY, ConeAngle = coneAngle };

    /// <summary>Black and yellow stripes around a round base.</summary>
    public static MeshBuilder HazardRing(this MeshBuilder m, float y, float radius, float height, int stripes = 12)
    {
        m.Paint(Darker, 0.3f).Cylinder(new(0, y, 0), new(0, y + height, 0), radius, 0.01f, stripes * 2);
        for (int i = 0; i < stripes; i++)
        {
            float angle = i * MathF.Tau / stripes;
            var at = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * radius;
            m.Paint(Hazard, 0.3f).Box(at + Vector3.Up * (y + height / 2), new(radius * 0.28f, height * 1.02f, 0.03f), 0.005f,
                new(0, angle * Maths.ToDegrees, 18));
        }

        return m;
    }

    /// <summary>A strip of slanted black and yellow bars along x.</summary>
    public static MeshBuilder HazardStripes(this MeshBuilder m, Vector3 centre, float length, float width = 0.12f)
    {
        m.Paint(Darker, 0.3f).Box(centre, new(length, 0.02f, width), 0.005f).Paint(Hazard, 0.35f);
        int bars = (int)(length / (width * 1.6f));
        for (int i = 0; i < bars; i++)
            m.Box(centre + new Vector3(-length / 2 + (i + 0.5f) * length / bars, 0.004f, 0), new(width * 0.5f, 0.02f, width * 1.1f), 0, new(0, 40, 0));
        return m;
    }

    /// <summary>A bevelled steel plate that a trap stands on.</summary>
    public static MeshBuilder BasePlate(this MeshBuilder m, Vector3 size, Colour trim)
    {
        m.Paint(Dark, 0.45f).Box(new(0, size.Y / 2, 0), size, 0.05f)
            .Paint(trim, 0.4f).Box(new(0, size.Y + 0.005f, 0), new(size.X - 0.16f, 0.02f, size.Z - 0.16f), 0.01f)
            .Paint(Palette.Steel, 0.8f);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(1, 1), (1, -1), (-1, 1), (-1, -1)])
            m.Cylinder(new(x * (size.X / 2 - 0.12f), size.Y, z * (size.Z / 2 - 0.12f)), new(x * (size.X / 2 - 0.12f), size.Y + 0.03f, z * (size.Z / 2 - 0.12f)), 0.05f, 0.01f, 8);
        return m;
    }
}
