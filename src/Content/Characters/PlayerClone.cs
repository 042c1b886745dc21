namespace Wendlow.Games.Zentrova.Content;

/// <summary>The player as others would see them: jumpsuit, gloves and jetpack, with a launcher on the shoulder.</summary>
public static class PlayerClone
{
    public static FighterRecipe Recipe { get; } = new FighterRecipe("PlayerClonePrefab", Team.Ally, Model)
        .Health(80).Speed(7)
        .WithBrain(parts => new PlayerCloneStateMachine { meshRenderer = parts.Object.InChildren<SkinnedRenderer>()! })
        .Rocket<PlayerCloneAttack>(damage: 12, delay: 2, range: 50, size: 1);

    /// <summary>The limp body that the player leaves behind at death.</summary>
    public static SceneObject Fallen => Once.Template(root =>
    {
        Model.Build(root, moveSpeed: 1, mass: 70);
        foreach (RigidBody bone in root.AllInChildren<RigidBody>())
            (bone.Kinematic, bone.Collides) = (false, true);
    });

    /// <summary>The player's own look with empty hands, which sits in the vehicles that the player drives.</summary>
    public static SkinnedModel Rider => field ??= Dressed;

    /// <summary>The player's own look, shown off before a maze round and dropped at death there.</summary>
    public static SceneObject Skin => Once.Template(root =>
    {
        Model.Build(root, moveSpeed: 1, mass: 70);
        root.Add(new SpawnableObject { center = new Vector3(0f, 0.95f, 0f), size = new Vector3(1f, 1.9f, 0.7f) });
    }, "DefaultPlayerPrefab");

    private static CharacterModel Model => Dressed.Hold(Carry.Launcher, Firearms.Launcher(Palette.Olive, Palette.Red));

    private static Humanoid Dressed => new Humanoid(1.9f, Physique.Hero with { Head = 1f }, Complexion.Tan)
        .Wear(Faces.Cheery, Helmets.Flying(Palette.White, Palette.Orange), Clothes.Shirt(Gloves.Sleeve, Gloves.Pad), Clothes.Trousers(Palette.Navy))
        .Wear(Clothes.Gloves(Gloves.Hide), Clothes.Boots(Palette.Orange), Clothes.Belt(Palette.Ink), Gear.Jetpack(Palette.White, Palette.Orange))
        .Wear(f => f.Both(side => f.Forearm(side).Paint(Palette.White).Hoop(-6, 8.6f, 3, 8)));
}
