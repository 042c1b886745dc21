namespace Wendlow.Games.Zentrova.Content;

/// <summary>
/// The traps that a survive room's cards build. Each stands on the models of the sandbox traps, but acts only when something steps
/// into it, and wears out: the last charge takes it away and frees its spot.
/// </summary>
public static partial class Traps
{
    private const int SpikeCharges = 6;
    private const int JetCharges = 5;
    private const int SawCharges = 14;
    private const int HammerCharges = 10;

    public static SceneObject SurviveSpikesTrap => Once.Template(root =>
    {
        var (points, spikes, rise) = SpikeBed(root);
        Entry(root, new(2, 1.2f, 2));
        Wears(root, new ObjectSpendingMono { value = SpikeCharges });
        root.Add(new SurviveDynamicSpikesTrap { spickesCollider = points, spickesTransform = spikes, riseSound = rise });
        SparesThePlayer(root);
        root.Boxed();
    });

    public static SceneObject SurviveFireTrap => Once.Template(root =>
    {
        var jet = Jet(root, Palette.Orange, FireJetMesh, Sounds.FlameJet, Flames);
        Entry(root, new(3, 2, 3));
        Wears(root, new ObjectSpendingMono { value = JetCharges });
        root.Add(new SurviveFireStatusEffectTrap
        {
            particleSystem = jet.particles, collider = jet.stream, jetSound = jet.sound, fireMaterial = Effects.Burn, fireParticles = Effects.BodyFire,
        });
        root.Boxed();
    });

    public static SceneObject SurviveIceTrap => Once.Template(root =>
    {
        var jet = Jet(root, Palette.Cyan, IceJetMesh, Sounds.FrostBlast, Frost);
        Entry(root, new(3, 2, 3));
        Wears(root, new ObjectSpendingMono { value = JetCharges });
        root.Add(new SurviveIceStatusEffectTrap
        {
            particleSystem = jet.particles, collider = jet.stream, jetSound = jet.sound,
            iceMaterial = Effects.Frost, iceParticles = Effects.BodyFrost, shatterVFX = Effects.IceBurst,
        });
        root.Boxed();
    });

    public static SceneObject SurviveSawTrap => Once.Value(() => WornByStrikes(Saw, nameof(SurviveSawTrap), SawCharges));

    public static SceneObject SurviveHammerTrap => Once.Value(() => WornByStrikes(Hammer, nameof(SurviveHammerTrap), HammerCharges));

    public static SceneObject SurviveRollerTrap => Once.Value(() => WornByStrikes(Roller, nameof(SurviveRollerTrap), HammerCharges));

    /// <summary>A trigger round the trap that sets it off.</summary>
    private static void Entry(SceneObject root, Vector3 size) =>
        root.Part("Entry").Add(new BoxCollider { Centre = new(0, size.Y / 2, 0), Size = size, IsTrigger = true });

    private static void Wears(SceneObject root, ObjectSpendingMono spending)
    {
        spending.destroyParticles = Effects.Poof.Require<ParticleEmitter>();
        root.Add(spending);
    }

    // The player builds a trap standing on its spot, and a survive trap is for the waves, as its jets are.
    private static void SparesThePlayer(SceneObject trap)
    {
        foreach (TrapContact contact in trap.AllInChildren<TrapContact>(includeInactive: true))
            contact.playerShare = 0;
    }

    /// <summary>A sandbox blade that spends a charge on every strike.</summary>
    private static SceneObject WornByStrikes(SceneObject blade, string name, int charges)
    {
        SceneObject copy = blade.Copy();
        copy.Name = name;
        SparesThePlayer(copy);
        Wears(copy, new SurviveDamageObjectSpending { value = charges, damagingObject = copy.InChildren<TrapContact>(includeInactive: true)! });
        return copy;
    }
}
