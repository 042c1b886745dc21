namespace Wendlow.Games.Zentrova.Content;

/// <summary>The flat faces that chase the player: each is a drawing in Art/Nextbots, a tune and a cry.</summary>
public static partial class Nextbots
{
    private const int Pixels = 512;

    /// <summary>In the order of the menu.</summary>
    public static FighterRecipe[] All => field ??=
    [
        Granny, Egg, Doll, Pug, Angler, Salesman, Pigeon, Scarecrow, Baby, Pizza, Mime, Llama, Peepers,
        Turnip, Gourd, Sock, Owl, Cactus, Deathcap, Socket, Molar, Candle, Sundae, Moth, Cloud, Portrait,
    ];

    /// <summary>The larger a face, the more it takes to pop it and the harder it hits.</summary>
    private static FighterRecipe Face(string name, string art, float metres, float speed, Jingle tune, params SoundLayer[] cry) =>
        new FighterRecipe($"{name}Prefab", Team.Enemy, new FlatFace(() => Art.Picture($"Nextbots/{art}", Pixels, Pixels), metres, metres))
            .Health(MathF.Round(metres * 30))
            .Speed(speed)
            .Melee(damage: MathF.Round(metres), delay: 0.7f)
            .Nextbot(tune.ToSound($"{name}Tune"), new Sound($"{name}Cry", cry));
}
