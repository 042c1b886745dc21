namespace Wendlow.Games.Zentrova.Runtime.Tools;

/// <summary>Keeps the scene's floating bodies.</summary>
public interface GravityToolController
{
    void Add(RayHit hit);

    void Remove(GravityController gravityController);
}

/// <summary>Puts each floating body in a bubble, and drives it until it drops or is destroyed.</summary>
public sealed class GravityToolControllerImpl(EffectsSettings effectsSettings) : GravityToolController, IFixedTickHook, ILateTickHook
{
    private readonly List<GravityController> _floating = [];

    public void Add(RayHit hit)
    {
        if (hit.Body is not { } body)
            return;

        if (_floating.Find(floating => floating.Rigidbody == body) is { } known)
        {
            if (body.Object.Tag == Tags.Player)
                known.Disable();
            return;
        }

        SceneObject bubble = effectsSettings.GravityDisabledParticles.Instantiate(body.Object);
        bubble.LocalPosition = new Vector3(0, MiddleHeight(hit.Collider, body) / body.Object.LocalScale.Y, 0);
        _floating.Add(new GravityController(this, body, bubble));
    }

    // The height of any other shape's middle is measured from the body, so that its bubble stays with it in a room set up high.
    private static float MiddleHeight(Collider collider, RigidBody body) => collider switch
    {
        BoxCollider box => box.Centre.Y,
        CapsuleCollider capsule => capsule.Centre.Y,
        _ => collider.Bounds.Centre.Y - body.Object.Position.Y,
    };

    public void Remove(GravityController gravityController) => _floating.Remove(gravityController);

    public void FixedTick()
    {
        DropDestroyed();
        for (int i = _floating.Count - 1; i >= 0; i--)
            _floating[i].FixedTick();
    }

    public void LateTick()
    {
        DropDestroyed();
        foreach (GravityController floating in _floating)
            floating.LateTick();
    }

    private void DropDestroyed() => _floating.RemoveAll(static floating => !floating.Rigidbody.Exists());
}
