namespace Wendlow.Games.Zentrova.Content;

/// <summary>The bosses. They are not in the spawn menu: a boss room brings its own.</summary>
public static partial class Bosses
{
    private static FighterRecipe Boss(string name, CharacterModel model, Sound call, Func<BossFightObject> kind) =>
        new FighterRecipe(name, Team.Enemy, model)
            .As(kind)
            .With((root, parts) => root.Require<BossFightObject>().audioSource = root.Add(FighterRecipe.Throat(call, parts)));
}
