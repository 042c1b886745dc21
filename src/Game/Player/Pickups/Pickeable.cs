namespace skarvel;

/// <summary>An interactable that gives the player something.</summary>
public class Pickeable : Interactable
{
    private const float ThrowImpulse = 4;
    private const float DownImpulse = 2;
    private const float Tumble = 10;

    public Events events = new();

    /// <summary>The icon of its label in the world.</summary>
    public UiImage image = null!;

    /// <summary>Holds its model. The first child is a placeholder.</summary>
    public SceneObject graphics = null!;

    protected bool dropped;

    public override void Interact() => events.OnPickUp.Raise();

    public virtual void Drop(WeaponController wcon, SceneObject orientation)
    {
        dropped = true;
        var body = Require<RigidBody>();
        body.AddForce(orientation.Forward * ThrowImpulse - orientation.Up * DownImpulse, Push.Impulse);
        body.AddTorque(new Vector3(Dice.Range(-1f, 1f) * Tumble), Push.Force);
    }

    protected SceneObject ShowModel(SceneObject model)
    {
        graphics.Children[0].Destroy();
        return model.Instantiate(graphics);
    }

    public sealed class Events
    {
        public Signal OnPickUp = new();
    }
}
