namespace Wendlow.Games.Zentrova.Content;

/// <summary>The look and the solid form of a prop. It stands on its origin, and its front is towards +z.</summary>
public abstract class PropModel
{
    /// <summary>The box that it fills.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Adds the renderer as a child, and the colliders to the root itself. The mesh is not built until it is drawn.</summary>
    public abstract void AddTo(SceneObject root);
}
