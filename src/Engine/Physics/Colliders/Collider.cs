namespace Wendlow.Engine.Physics;

/// <summary>A form that things bump into and queries find. It belongs to the nearest body above it, or else is fixed in place.</summary>
public abstract partial class Collider : Component
{
    private HashSet<Collider>? _ignored;
    private PlacedSolid _form;
    private Vector3? _formScale;

    /// <summary>A trigger stops nothing; it reports what is inside it.</summary>
    public bool IsTrigger { get; set => Set(ref field, value); }

    /// <summary>Of two colliders that touch, the lower friction holds.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>The share of its speed that comes back from an impact. Of two colliders, the higher holds.</summary>
    public float Bounce
    {
        get;
        set
        {
            Set(ref field, value);
            Carrier?.FormChanged();
        }
    }

    public RigidBody? Body => IsRunning && !_isStale ? _body : RigidBody.At(Object);

    /// <summary>The box around the collider in the world, also while it is switched off.</summary>
    public Bounds Bounds => InWorld.TightBounds;

    /// <summary>Where the object has the collider now. For a mesh this is its hull.</summary>
    internal PlacedSolid InWorld => Form.Under(Object.Position, Object.Rotation);

    /// <summary>The solid along the object's axes, in metres.</summary>
    internal PlacedSolid Form
    {
        get
        {
            Vector3 scale = Scale;
            if (_formScale is not { } known || !BodyPose.Same(scale, known))
                (_form, _formScale) = (Describe(scale), scale);
            return _form;
        }
    }

    /// <summary>Measured on the object's matrix, which is right also for a turned child of an unevenly scaled parent.</summary>
    private Vector3 Scale
    {
        get
        {
            ref readonly Matrix4x4 m = ref Object.WorldMatrix;
            return Vector3.CopySign(new Vector3(m.X.Length(), m.Y.Length(), m.Z.Length()), Object.WorldScale);
        }
    }

    /// <summary>The point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => InWorld.ClosestPoint(point);

    /// <summary>Casts a ray at this collider alone.</summary>
    public bool Cast(Ray ray, float maxDistance, out RayHit hit) => Casts.RayAt(this, ray, maxDistance, out hit);

    /// <summary>Lets two colliders pass through each other, or meet again.</summary>
    public void Ignore(Collider other, bool ignore = true)
    {
        SetIgnored(other, ignore);
        other.SetIgnored(this, ignore);
        if ((Carrier ?? other.Carrier)?.Solver is { } solver)
            Contacts.Drop(solver);
    }

    public bool Ignores(Collider other) => _ignored is not null && _ignored.Contains(other);

    /// <summary>The form at a world scale, along the object's axes.</summary>
    private protected abstract PlacedSolid Describe(Vector3 scale);

    /// <summary>How much a scale stretches each axis of a form that is turned within its object.</summary>
    private protected static Vector3 ScaleAlong(Quaternion turn, Vector3 scale) =>
        new((turn * Vector3.UnitX * scale).Length(), (turn * Vector3.UnitY * scale).Length(), (turn * Vector3.UnitZ * scale).Length());

    private protected void Set<T>(ref T setting, T value)
    {
        setting = value;
        _formScale = null;
        Changed();
    }

    private void SetIgnored(Collider other, bool ignore)
    {
        if (ignore)
            (_ignored ??= []).Add(other);
        else
            _ignored?.Remove(other);
    }

    protected override void OnDestroyed()
    {
        if (_ignored is null)
            return;
        foreach (Collider other in _ignored)
        {
            if (other != this)
                other.SetIgnored(this, false);
        }
    }
}
