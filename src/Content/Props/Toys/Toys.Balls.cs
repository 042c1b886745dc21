namespace Wendlow.Games.Zentrova.Content;

/// <summary>Loose things to kick, stack, throw and break.</summary>
public static partial class Toys
{
    /// <summary>The kick knows it by its name, and sends it three times as far as anything else.</summary>
    public static PropRecipe SoccerBall => field ??= new PropRecipe("SoccerBall", new BallModel(0.4f, BallPatterns.Soccer))
        .Loose(mass: 20, Sounds.BallBounce, drag: 0.45f, spinDrag: 0.8f).Bouncy(0.7f).Crushes(4);

    public static PropRecipe Basketball => field ??= new PropRecipe("Basketball", new BallModel(0.34f, BallPatterns.Basket, gloss: 0.2f))
        .Loose(mass: 22, Sounds.BallBounce, drag: 0.1f, spinDrag: 1).Bouncy(0.85f);

    public static PropRecipe BeachBall => field ??= new PropRecipe("BeachBall", new BallModel(1.2f, BallPatterns.Beach, gloss: 0.6f))
        .Loose(mass: 15, Sounds.Boing, drag: 0.9f).Bouncy(0.9f);

    public static PropRecipe BowlingBall => field ??= new PropRecipe("BowlingBall", new BallModel(0.42f, BallPatterns.Bowling, gloss: 0.9f))
        .Loose(mass: 110, Sounds.HeavyThud, drag: 0, spinDrag: 0.25f).Bouncy(0.15f).Crushes(35);

    public static PropRecipe Watermelon => field ??= new PropRecipe("Watermelon", new BallModel(0.36f, BallPatterns.Melon))
        .Loose(mass: 30, Sounds.SoftThud, spinDrag: 2.5f).Breaks(health: 6, Sounds.Splat, () => Wrecks.Melon);
}
