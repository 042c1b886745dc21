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
        bubble.LocalPosition = body.Object.PointToLocal(hit.Collider.Bounds.Centre);
        bubble.LocalScale *= hit.Collider.Bounds.Size.Length() / body.Object.WorldScale.Largest();
        _floating.Add(new GravityController(this, body, bubble));
    }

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
