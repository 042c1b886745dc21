/*
 * Mixes the sounds of a worm being called, rising and sinking, on first read.
 */
using static Wendlow.Engine.Audio.Synth;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Sounds
{
    /// <summary>The thumper pounding the sand.</summary>
    public static Sound WormCall => field ??= new("WormCall", Thump(0.3f, 60).Drive(3), Crackle(0.5f, 70).LowPass(800).Gain(0.5f));

    /// <summary>
    /// The crackle lasts 1.2 like the boom's main hiss, since the boom's own crackle ends at 1.08.
    /// </summary>
    public static Sound WormRises => field ??= new("WormRises", Boom(1.2f, 35), Crackle(1.2f, 90).LowPass(1200).Gain(0.6f)) { Level = 1 };

    public static Sound WormSinks => field ??= new("WormSinks", Hiss(1.4f).LowPass(900).Tremolo(5, 0.5f), Boom(0.8f, 30).Gain(0.5f));
}
