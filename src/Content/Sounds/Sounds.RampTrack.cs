using static Wendlow.Engine.Audio.Synth;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Sounds
{
    /// <summary>A crowd's roar that swells and dies away, with a horn on top.</summary>
    public static Sound Cheer => field ??= new("Cheer", Hiss(1.8f).LowPass((2600, 900)).Tremolo(7, 0.4f).Swell(0.3f).Decay(),
        Tone(0.9f, (440, 520), Waveform.Saw).Tremolo(5, 0.5f).Swell(0.2f).Gain(0.12f).At(0.2f))
    { Level = 0.6f };

    /// <summary>The fence snapping up and the driver shooting off over it.</summary>
    public static Sound FenceThrow => field ??= new("FenceThrow", Thump(0.2f, 90).Drive(3), Bell(0.7f, 880).Gain(0.5f), Whoosh(0.6f, (400, 2600, 700)).At(0.08f)) { Level = 0.7f };
}
