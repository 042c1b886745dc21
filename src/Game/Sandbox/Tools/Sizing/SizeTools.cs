/*
 * Grows or shrinks the body that the ray hits by one step. Both tools get its size controller from
 * AddSizeController, which adds one if none is there, and the controller itself decides how big a
 * step is and what else changes with it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Wendlow.Games.Zentrova.Runtime.Tools;

/// <summary>Makes a spawned thing one step larger.</summary>
public sealed class IncreaseSizeTool : RayTool
{
    /// <summary>
    /// Nearly every layer is let through, because AddSizeController does the sorting by returning
    /// false for bodies that cannot be resized.
    /// </summary>
    protected override int Mask => Layers.All & ~(1 << Tags.IgnoreCastsLayerNumber);

    /// <summary>Finds a body's size controller, adding the right kind when it has none yet; false when it cannot be resized.</summary>
    public static bool AddSizeController([NotNullWhen(true)] out SizeController? controller, RigidBody? body)
    {
        controller = null;
        if (body is null || IsMech(body.Object))
            return false;
        SceneObject owner = body.Object;
        // The order matters: fighters and cars are tested before SpawnableObject, so one that is
        // also a spawned object gets its own kind and not the prop's. Vehicles that reach the last
        // branch are resized through their parent, so that is where their controller is looked for
        // and added.
        if (body.Get<FightObject>() is not null)
            controller = body.Get<SizeController>() ?? owner.Add<FighterSizeController>();
        else if (owner.Layer == Tags.TransportLayerNumber && body.Get<Car>() is not null)
            controller = body.Get<SizeController>() ?? owner.Add<AutoSizeController>();
        else if (body.Get<SpawnableObject>() is not null)
            controller = body.Get<SizeController>() ?? owner.Add<PropsSizeController>();
        else if (body.Get<ITransport>() is not null && owner.Parent is { } root)
            controller = root.Get<SizeController>() ?? root.Add<PropsSizeController>();
        return controller is not null;
    }

    protected override void Act(in RayHit hit)
    {
        if (AddSizeController(out SizeController? controller, hit.Body))
            controller.IncreaseSize();
    }
}

/// <summary>Makes a spawned thing one step smaller.</summary>
public sealed class DecreaseSizeTool : RayTool
{
    protected override int Mask => Layers.All & ~(1 << Tags.IgnoreCastsLayerNumber);

    protected override void Act(in RayHit hit)
    {
        if (IncreaseSizeTool.AddSizeController(out SizeController? controller, hit.Body))
            controller.DecreaseSize();
    }
}
