namespace Wendlow.Engine.Physics;

/// <summary>Lets the simulation move an object, with the colliders on and below it as its form.</summary>
public sealed partial class RigidBody : Component
{
    /// <summary>In kilograms. A body of mass 0 below another body rides along as a part of that one.</summary>
    public float Mass
    {
        get;
        set
        {
            bool wasMassless = field <= 0f;
            field = Accept(float.IsFinite(value), "mass") ? value : field;
            Change(wasMassless != field <= 0f ? Stale.Structure : Stale.Form);
        }
    } = 1f;

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float Drag { get; set => Set(ref field, value, Stale.Settings); }

    public float AngularDrag { get; set => Set(ref field, value, Stale.Settings); } = 0.05f;

    /// <summary>Along the object's axes, in metres. Without one it is the middle of the colliders.</summary>
    public Vector3? CentreOfMass { get; set => Set(ref field, value, Stale.Form); }

    public bool UsesGravity { get; set => Set(ref field, value, Stale.Settings); } = true;

    public BodyLocks Locks { get; set => Set(ref field, value, Stale.Settings); }

    /// <summary>A kinematic body goes only where it is put, and pushes whatever is in the way of a <see cref="Move(Vector3)"/>.</summary>
    public bool Kinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Halt();
            Change(Collides ? Stale.Settings : Stale.Structure);
        }
    }

    /// <summary>When off, nothing touches the body and no query finds it. A kinematic body then costs nothing at all.</summary>
    public bool Collides { get; set => Set(ref field, value, Stale.Structure); } = true;

    /// <summary>Queries and triggers still find an intangible body, but everything passes through it.</summary>
    public bool Intangible { get; set => Set(ref field, value, Stale.Contacts); }

    private void Set<T>(ref T setting, T value, Stale stale)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Change(stale);
    }

    private bool Accept(bool isFinite, string what)
    {
        if (!isFinite)
            Log.Error($"The body '{Object?.Name}' refused a {what} that is not finite.");
        return isFinite;
    }
}
