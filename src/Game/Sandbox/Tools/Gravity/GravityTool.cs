/*
 * Passes the whole hit to the controller, which needs the collider to place the bubble, and leaves
 * out mechs, objects tagged as the player and hits without a body.
 */
namespace Wendlow.Games.Zentrova.Runtime.Tools;

/// <summary>Sets a body floating.</summary>
public sealed class GravityTool : RayTool
{
    private GravityToolController _controller = null!;

    protected override int Mask => Tags.GravityAndRagdollLayerMask;

    protected override bool HitsTriggers => true;

    public GravityTool Construct(GravityToolController controller)
    {
        _controller = controller;
        return this;
    }

    protected override void Act(in RayHit hit)
    {
        if (hit.Body is { } body && !IsMech(body.Object) && hit.Object.Tag != Tags.Player)
            _controller.Add(hit);
    }
}
