namespace Wendlow.Games.Zentrova.Runtime.Tools;

/// <summary>Kills a fighter and leaves its body lying loose until the scene is cleared.</summary>
public sealed class FreeRagdollTool : RayTool
{
    private const float BoneMass = 0.5f;
    private const float FlashSeconds = 1f;

    private ClearScene _clearScene = null!;

    protected override int Mask => Tags.GravityAndRagdollLayerMask;

    protected override bool HitsTriggers => true;

    public FreeRagdollTool Construct(ClearScene clearScene)
    {
        _clearScene = clearScene;
        return this;
    }

    /// <summary>Lays a glow over a body that brightens and fades again.</summary>
    public static IEnumerator ShowOutline(MeshRenderer renderer, Material outline)
    {
        Material glow = outline.Copy();
        renderer.Materials.Add(glow);
        for (float elapsed = Clock.Delta; elapsed < FlashSeconds; elapsed += Clock.Delta)
        {
            glow.Colour = outline.Colour.WithAlpha(Maths.PingPong(elapsed / FlashSeconds * 2f, 1f));
            yield return null;
        }

        renderer.Materials.Remove(glow);
    }

    protected override void Act(in RayHit hit)
    {
        if (hit.Body is not { } body || IsMech(body.Object) || body.Object.InChildren<RagdollSwitcher>() is not { Enabled: true } switcher
            || switcher.Object.InChildren<MeshRenderer>() is not { } renderer)
            return;

        switcher.SwitchToFreeRagdoll();
        switcher.Enabled = false;
        foreach (RigidBody bone in switcher.Bones)
        {
            bone.Object.Layer = Tags.ObjectLayerNumber;
            bone.Mass = BoneMass;
        }

        switcher.Object.SetParent(null);
        _clearScene.AddToClear(switcher.Object);
        switcher.mainRigidbody.Get<BotDamageable>()?.Die(DeathFrom.Player);
        switcher.mainRigidbody.Object.Destroy();

        // Run on the body, so that putting the tool away cannot leave the glow on it.
        renderer.StartRoutine(ShowOutline(renderer, Require<ToolWeapon>().lightingMaterial));
    }
}
