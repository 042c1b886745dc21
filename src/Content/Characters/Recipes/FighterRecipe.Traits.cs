namespace Wendlow.Games.Zentrova.Content;

public sealed partial class FighterRecipe
{
    public FighterRecipe Blocks() => Tune(fighter => fighter.HasDefense = true);

    /// <summary>Skates aside at up to nine times its walking speed. Only a fighter with a jetpack ever does, so it gets one.</summary>
    public FighterRecipe Dodges() => Jetpack().Tune(fighter => fighter.HasDodge = true);

    public FighterRecipe Jetpack() => With((root, parts) =>
    {
        root.Require<FightObject>().HasJetpack = true;
        if (parts.Object.Get<JatPackVFX>() is not null)
            return;
        SceneObject[] sockets = parts.Jets is { Length: > 0 } own ? own : [Downwards(parts.Object.AddChild("Jet", Vector3.Up * 0.3f))];
        parts.Object.Add(new JatPackVFX { vfx = Array.ConvertAll(sockets, socket => Unlit(FighterEffects.Jet, socket)) });
    });

    public FighterRecipe BlowsUpAtDeath(Func<SceneObject>? effect = null) =>
        With((root, parts) => DieIn(root, parts, effect?.Invoke() ?? Effects.Explosion));

    /// <summary>A call that it makes every few seconds.</summary>
    public FighterRecipe Voice(Sound call) => With((root, parts) => root.Add(new BotSound { source = root.Add(Throat(call, parts)) }));

    /// <summary>Makes it a nextbot: an endless tune, and a cry whenever it lands a blow.</summary>
    public FighterRecipe Nextbot(Sound tune, Sound cry) => With((root, _) =>
    {
        root.Add(new SoundSource { Loop = true, Volume = 0.7f, NearDistance = 4f, FarDistance = 60f });
        root.Add(new NextbotsSound { idleAudioClip = tune, attackAudioClip = cry });
    });

    public FighterRecipe Shouts(float damage = 2f, float radius = 8f) => With((root, parts) =>
        root.Add(new SoundWave
        {
            attackDamage = damage, explosionRadius = radius, vfx = [Unlit(FighterEffects.Shout(radius), root, parts.Bounds.Centre)],
        }));

    /// <summary>Its own name must contain "Wizard" and the risen one's "Skeleton", or they would rise again too.</summary>
    public FighterRecipe Resurrects(Func<FighterRecipe> skeleton) => With((root, _) => root.Add(new ResurrectorController
    {
        skeletonPrefab = skeleton().Template, resurrectionVFX = Unlit(FighterEffects.Conjuring, root), resurrectionVFXPrefab = FighterEffects.Rising,
    }));

    /// <summary>Throws sparks from the sockets or bones of that name at each blow.</summary>
    public FighterRecipe SawsWith(string socket) => With((_, parts) =>
        parts.Object.Add(new SawVFX { vfx = Array.ConvertAll(parts.Sockets(socket), saw => Unlit(FighterEffects.SawSparks, saw)) }));

    /// <summary>A red and a blue lamp, mirrored to either side of a socket or bone.</summary>
    public FighterRecipe Flashes(string socket, Vector3 offset, float radius = 0.16f) => With((root, parts) =>
    {
        MeshRenderer red = FighterEffects.Lamp(parts.Socket(socket), offset, radius, Palette.Red);
        MeshRenderer blue = FighterEffects.Lamp(parts.Socket(socket), offset.WithX(-offset.X), radius, Palette.Blue);
        root.Add(new PoliceFlasher { redRenderer = red, blueRenderer = blue, redMat = red.Material, blueMat = blue.Material });
    });

    /// <summary>Its body collider rises some five metres while it moves; for a house-high model that takes wing.</summary>
    public FighterRecipe TakesWing() => With((root, parts) =>
        root.Add(new DragonPhysics
        {
            fightAnimation = parts.Animation, mainRigidbody = root.Require<RigidBody>(), mainCollider = root.Child("Body")!,
        }));

    public static SoundSource Throat(Sound call, ModelParts parts) =>
        new() { Clip = call, PitchVariation = 0.06f, NearDistance = 2f + parts.Height, FarDistance = 30f + parts.Height * 12f };

    /// <summary>A switched-off copy of an effect on the fighter.</summary>
    private static SceneObject Unlit(SceneObject effect, SceneObject parent, Vector3 at = default)
    {
        SceneObject copy = effect.Instantiate(parent);
        (copy.LocalPosition, copy.Active) = (at, false);
        return copy;
    }

    private static SceneObject Downwards(SceneObject socket)
    {
        socket.LocalEuler = new Vector3(90f, 0f, 0f);
        return socket;
    }
}
