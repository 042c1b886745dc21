using static Wendlow.Engine.Audio.Synth;
using static Wendlow.Games.Zentrova.Content.Instruments;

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

    /// <summary>The nextbot that wears a picture of the player's, framed in the mod editor; until then, this placeholder.</summary>
    public static FighterRecipe Custom => field ??= Face("CustomNextbot", "custom", metres: 2.6f, speed: 9.5f,
        new Jingle(0.14f, "C5 E5 G5 E5 F5 D5 B4 D5 E5 C5 A4 C5 G4 - . .", Marimba).Over("C3 G2 A2 E2 F2 G2 C3 G2", Pluck).Drums("x.o.", Shaker),
        Voice(0.35f, (300, 420, 260), "oae", 0.9f), Click(1600).Repeat(3, 0.1f))
        .With((root, parts) => root.Add(new CustomNextbotHolder { Renderer = parts.Object.Get<SkinnedRenderer>() }));

    /// <summary>The larger a face, the more it takes to pop it and the harder it hits.</summary>
    private static FighterRecipe Face(string name, string art, float metres, float speed, Jingle tune, params SoundLayer[] cry) =>
        new FighterRecipe($"{name}Prefab", Team.Enemy, new FlatFace(() => Art.Picture($"Nextbots/{art}", Pixels, Pixels), metres, metres))
            .Health(MathF.Round(metres * 30))
            .Speed(speed)
            .Melee(damage: MathF.Round(metres), delay: 0.7f)
            .Nextbot(tune.ToSound($"{name}Tune"), new Sound($"{name}Cry", cry));
}
