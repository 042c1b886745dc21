/*
 * Turns a recipe with a body into a working sword. The shot state is only a resting pose, from
 * which SwordAnimation.AttackType picks one of the swing states. Events in each swing start and
 * stop the slice through the SwordAnimation on the model, which AddCutter also hands to the
 * SwordCutter on the blade's edge. The pose constants serve both the hold and the swings, which
 * are offsets from it.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>What makes a weapon a sword: its swings, its reach and its cutter.</summary>
public static class SwordRecipes
{
    /// <summary>A blade is short in the hand so that it fits the view, and cuts this far.</summary>
    private const float Reach = 2.9f;

    private static readonly Vector3 HeldAt = new(0.24f, -0.23f, 0.5f);
    private static readonly Vector3 HeldTurn = new(30, -38, -6);
    private static readonly Grasp Grip = Grasp.Handle(radius: 0.018f) with { Elbowwards = new(0.3f, -0.8f, -0.55f) };

    /// <param name="swingsFrom">For each swing in turn, where in the view it comes from: 0 is the right, 90 the top.</param>
    public static WeaponRecipe AsSword(this WeaponRecipe recipe, float seconds, int charges, float bossDamage, Colour glint, Sound swish,
        params float[] swingsFrom) =>
        recipe
            .Hands(Grip)
            .Held(HeldAt, HeldTurn)
            .Muzzle(new(0, 0.6f, 0))
            .Laid(new(68, 0, 0))
            .Fires(new MotionClip("shot", seconds).Key(0, KeyPose.Rest))
            .Animated((graph, idle) =>
            {
                // The index becomes the AttackType value, so the order of the angles is the
                // numbering of the cuts.
                foreach (var (type, from) in swingsFrom.Index())
                {
                    // Slicing lasts just as long as the sweep and its streak: in a swing of 0.55
                    // seconds, from about 0.12 to 0.30.
                    var swing = graph.State($"Swing{type}", Swings.Across(seconds, from, HeldAt, HeldTurn, Grip).Streaking()
                        .Event<SwordAnimation>(Swings.SweepStart, sword => sword.StartSlice())
                        .Event<SwordAnimation>(Swings.SweepEnd, sword => sword.StopSlice()));
                    // Finds the state by name, so the clip given to Fires has to be called "shot".
                    graph.Find("shot")!.To(swing).If(SwordAnimation.AttackType, type).Fade(0.03f);
                    // A swing left early never reaches the event that ends the slice, so leaving
                    // the state does that too.
                    swing.Interruptible().To(idle).AtEnd();
                }
            })
            .Dressed((instance, gun) => AddCutter(instance, gun, swingsFrom.Length, bossDamage, glint))
            .Trigger(ShootingMethod.PressAndHold, seconds)
            .Ammo(charges, spareMagazines: 0)
            .Tuned(w => (w.audioSFX.firing, w.audioSFX.unholster, w.camShakeAmount, w.bulletRange) = (swish, Sounds.Unsheathe, 0.06f,
                (int)MathF.Ceiling(Reach)));

    private static void AddCutter(WeaponIdentification instance, SceneObject gun, int swings, float bossDamage, Colour glint)
    {
        Swings.AddStreak(gun, 0.45f, 0.3f, glint.WithAlpha(0.8f));
        var model = instance.weaponObject!;
        var edge = InRoom(gun, "Edge");
        // The box is centred at half of Reach, 1.45, and so runs from the hand to 2.9, far past
        // the drawn blade. The count of swings must equal the number of states made above, or an
        // attack type would have no swing to go to.
        edge.Add(new SwordCutter
        {
            weaponId = instance,
            swordStart = gun,
            swordEnd = gun.AddChild("Tip", Vector3.Up * Reach),
            swordAnimation = model.Add(new SwordAnimation { attackTypesCount = swings, animator = model.Require<Animator>() }),
            trigger = edge.Add(new BoxCollider { Centre = Vector3.Up * Reach / 2, Size = new(0.1f, Reach, 0.1f), IsTrigger = true }),
            hitVFX = InRoom(gun, "BodySparks").EmitsOnCue(Motes.Spark with { Colours = ColourRamp.Even(Colour.White, glint) }),
            wallVFX = InRoom(gun, "WallSparks").EmitsOnCue(Motes.Spark with { Speed = (1, 4) }),
            cutVFX = Effects.Severing,
            damage = bossDamage,
        });
    }

    /// <summary>
    /// Adds a child at the weapon's origin that moves with it, on the layer that casts ignore.
    /// </summary>
    private static SceneObject InRoom(SceneObject gun, string name)
    {
        var part = gun.AddChild(name);
        part.Layer = Tags.IgnoreCastsLayerNumber;
        return part;
    }
}
