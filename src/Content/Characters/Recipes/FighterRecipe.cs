namespace Wendlow.Games.Zentrova.Content;

/// <summary>Whose side a fighter starts on.</summary>
public enum Team
{
    Enemy,
    Ally,
}

/// <summary>Turns a character's model into a fighter's template. The player loses ten health points for each point of damage.</summary>
public sealed partial class FighterRecipe(string name, Team team, CharacterModel model)
{
    // A fighter wanders by its own width, and a thinner one would always think that it had arrived.
    private const float LeastRadius = 0.38f;
    private const float UsualMass = 70f;

    private readonly List<Action<SceneObject, ModelParts>> extras = [];
    private float health = 100f;
    private float speed = 5f;
    private float mass = UsualMass;
    private bool collidesAtRoot;
    private Func<FightObject> newFightObject = () => new FightObject();
    private Func<FighterHealth> newHealth = () => new BotDamageable();
    private Func<ModelParts, FighterStateMachine> newBrain = _ => new BotStateMachine();
    private PerRun<FightObject>? template;

    public string Name => name;
    public Team Team => team;
    public CharacterModel Model => model;

    /// <summary>Built on first use in each run.</summary>
    public FightObject Template => (template ??= new PerRun<FightObject>(Build)).Value;

    public FighterRecipe Health(float points) => Set(ref health, points);

    public FighterRecipe Speed(float metresPerSecond) => Set(ref speed, metresPerSecond);

    /// <summary>Blasts throw a heavier fighter less far; a grown person is 1.</summary>
    public FighterRecipe Heft(float timesUsual) => Set(ref mass, UsualMass * timesUsual);

    /// <summary>Uses a kind of <see cref="FightObject"/> of its own, as bosses do.</summary>
    public FighterRecipe As(Func<FightObject> fighter) => Set(ref newFightObject, fighter);

    public FighterRecipe WithHealth(Func<FighterHealth> damageable) => Set(ref newHealth, damageable);

    public FighterRecipe WithBrain(Func<ModelParts, FighterStateMachine> brain) => Set(ref newBrain, brain);

    /// <summary>Adds anything else to the finished root and model, in the order of the calls.</summary>
    public FighterRecipe With(Action<SceneObject, ModelParts> extra)
    {
        extras.Add(extra);
        return this;
    }

    public FighterRecipe Locked(LockReasonType reason) =>
        Tune(fighter => (fighter.lockReasonType, fighter.isReward) = (reason, reason == LockReasonType.Reward));

    public FighterRecipe MarkedNew() => Tune(fighter => fighter.isNew = true);

    private FighterRecipe Tune(Action<FightObject> change) => With((root, _) => change(root.Require<FightObject>()));

    private FighterRecipe Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }

    private FightObject Build()
    {
        var root = new SceneObject(name) { Layer = FightTeam.LayerOf(team == Team.Enemy) };
        var body = root.Add(new RigidBody { Mass = mass, Drag = 0.2f, AngularDrag = 10f, Locks = BodyLocks.Rotation });
        FightObject fighter = root.Add(newFightObject());
        fighter.fightTeam = root.Add(new FightTeam { isEnemy = team == Team.Enemy });
        root.Add(newHealth()).health = health;

        SceneObject solid = collidesAtRoot ? root : root.AddChild("Body");
        solid.Tag = Tags.EnemyTag;
        ModelParts parts = model.Build(root, speed, mass);
        float radius = MathF.Max(parts.Radius, LeastRadius);
        float height = MathF.Max(parts.Height, radius * 2f);
        var collider = solid.Add(new CapsuleCollider { Centre = Vector3.Up * (height / 2f), Radius = radius, Height = height });
        (fighter.center, fighter.size, fighter.moveSpeed) = (parts.Bounds.Centre, parts.Bounds.Size, speed);

        if (parts.HasRagdoll)
        {
            parts.Object.Add(new RagdollSwitcher
            {
                mainCollider = collider, mainRigidbody = body, animator = parts.Animator, standUpClip = parts.StandUpClip,
            });
        }
        if (fighter is not BossFightObject)
            parts.Object.Add<CutTarget>();
        root.Add(newBrain(parts));

        // A body that cannot fall would stand about after its death.
        if (!parts.HasRagdoll)
            DieIn(root, parts, Effects.Poof);
        foreach (var extra in extras)
            extra(root, parts);
        return fighter;
    }

    private static void DieIn(SceneObject root, ModelParts parts, SceneObject effect)
    {
        var damageable = root.Require<ExplodingHealth>();
        (damageable.exlodeOnDeath, damageable.explosionPrefab) = (true, effect);
        damageable.explosionPoint ??= root.AddChild("Heart", parts.Bounds.Centre);
    }
}
