namespace Wendlow.Games.Zentrova.Content;

/// <summary>Turns a model into a prop's template. Unless it is made <see cref="Loose"/>, it stays upright where it is put.</summary>
public sealed class PropRecipe(string name, PropModel model)
{
    // Above any fighter's walking pace, so that nobody is hurt by bumping into a prop at rest.
    private const float HarmlessSpeed = 9f;
    private const float DeadliestSpeed = 20f;

    private readonly List<Action<SceneObject>> extras = [];
    private PerRun<SceneObject>? template;

    /// <summary>A prop that is drawn with the mesh kit. The first of its surfaces gives the footsteps.</summary>
    public PropRecipe(string name, Material[] surfaces, Action<PropSketch> frame, Action<PropSketch> trim)
        : this(name, new SketchedModel(surfaces, frame, trim))
    {
    }

    /// <summary>Built on first use in each run.</summary>
    public SceneObject Template => (template ??= new PerRun<SceneObject>(Build)).Value;

    /// <summary>A fighter weighs 70. Blasts give every body the same impulse, so anything much under 20 is thrown out of sight.</summary>
    public PropRecipe Loose(float mass, Sound knock, float drag = 0.05f, float spinDrag = 0.4f) => With(root =>
    {
        var body = root.Require<RigidBody>();
        (body.Kinematic, body.Mass, body.Drag, body.AngularDrag) = (false, mass, drag, spinDrag);
        root.Add(new KnockSound { sound = knock });
    });

    public PropRecipe Bouncy(float bounce) => With(root =>
    {
        foreach (Collider collider in root.GetAll<Collider>())
            collider.Bounce = bounce;
    });

    /// <summary>Bowls over the fighters that it is thrown at or dropped on, and deals this much at full tilt.</summary>
    public PropRecipe Crushes(float damage) => With(root => root.Add(new DamagingObject
    {
        rigidbody = root.Require<RigidBody>(),
        damageLayers = 1 << FightTeam.LayerOf(true) | 1 << FightTeam.LayerOf(false),
        minSpeed = HarmlessSpeed, minDamage = damage / 4, minPushForce = 2,
        maxSpeed = DeadliestSpeed, maxDamage = damage, maxPushForce = 6,
        upPush = 0.8f,
    }));

    public PropRecipe Breaks(float health, Sound sound, Func<SceneObject> wreck) =>
        With(root => root.Add(new Crate { maxHealth = health, destroyedSFX = sound, destroyedObject = wreck() }));

    /// <summary>Stands out from whatever surface it is put on, and rides along if that moves.</summary>
    public PropRecipe Sticks() => With(root => root.Require<SpawnableObject>().isStatic = true);

    public PropRecipe With(Action<SceneObject> extra)
    {
        extras.Add(extra);
        return this;
    }

    private SceneObject Build()
    {
        Bounds bounds = model.Bounds;
        SceneObject root = new SceneObject($"{name}Prefab").AsProp(bounds.Centre, bounds.Size);
        model.AddTo(root);
        foreach (var extra in extras)
            extra(root);
        return root;
    }
}
