namespace Wendlow.Engine.Cutting;

/// <summary>Marks a thing that can be cut. It sits on the object with the mesh, below the one with the body.</summary>
public sealed class CutTarget : Component
{
    /// <summary>How many cuts it took to make this piece.</summary>
    public int Generation { get; set; }

    public RigidBody? Body => field ??= RigidBody.At(Object);
    public Collider? Collider => field ??= Get<Collider>();

    /// <summary>The whole thing: every solid mesh below it is cut as one, and it is removed afterwards.</summary>
    public SceneObject Root => Body?.Object ?? Object;

    /// <summary>A cut is under way, or has taken the thing apart.</summary>
    public bool IsBeingCut { get; internal set; }
}
