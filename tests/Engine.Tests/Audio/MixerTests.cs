/*
 * Runs the audio mixer without a sound device: scenes are advanced in game time, while sound is
 * pulled by hand with Mixer.Fill and judged by its peaks. The engine run comes first in the scene
 * tests, since sources, listener and mixer work through static state. The note test needs no run
 * and reads the samples directly.
 */
using static Wendlow.Engine.Audio.Synth;

namespace Wendlow.Engine.Tests;

public class MixerTests
{
    private static readonly Sound Beep = new("Beep", Tone(0.5f, 440));

    /// <summary>
    /// The half-second Beep at pitch 2 lasts 0.25 s. The checks fall 0.05 s before and after that
    /// end; the looping case is capped at 2 s because its end is infinite.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0.5f)]
    [InlineData(2, false, 0.25f)]
    [InlineData(1, true, float.PositiveInfinity)]
    public void A_source_plays_on_game_time_without_a_device(float pitch, bool loop, float seconds)
    {
        using var run = new EngineRun();
        var source = Scenes.Create("Speaker").Add(new SoundSource { Clip = Beep, Pitch = pitch, Loop = loop, PlayOnEnable = true });

        run.RunFor(MathF.Min(seconds, 2) - 0.05f);
        Assert.True(source.IsPlaying);
        run.RunFor(0.1f);
        Assert.Equal(loop, source.IsPlaying);
        source.Object.Active = false;
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_placed_sound_is_louder_in_the_nearer_ear_and_fades_with_distance()
    {
        using var run = new EngineRun(root => root.AddChild("Ears").Add(new SoundListener()));
        var source = Scenes.Create("Speaker").Add(new SoundSource { Clip = Beep, Loop = true, PlayOnEnable = true });

        var near = HeardAt(new Vector3(4, 0, 0));
        var far = HeardAt(new Vector3(40, 0, 0));

        Assert.True(near.Y > near.X * 2);
        Assert.InRange(far.Y / near.Y, 0.1f, 0.15f);

        // The first Peaks call throws away 4096 frames after the move, so that what is measured
        // comes later.
        Vector2 HeardAt(Vector3 position)
        {
            source.Object.Position = position;
            run.Step();
            Peaks();
            return Peaks();
        }
    }

    [Fact]
    public void A_crowd_of_sounds_at_the_default_volume_is_limited_and_a_pause_holds_them()
    {
        using var run = new EngineRun();
        Assert.Equal(7, Mixer.Volume);
        for (int i = 0; i < 40; i++)
            Mixer.Play(Beep);

        Mixer.Paused = true;
        // Three seconds outlast the half-second clip six times, so sound after the pause proves
        // the voices were held.
        run.RunFor(3);
        Assert.Equal(Vector2.Zero, Peaks());
        Mixer.Paused = false;
        Assert.InRange(Peaks().X, 0.9f, 1);
    }

    [Fact]
    public void Notes_have_their_pitch_and_place()
    {
        float[] samples = new Sound("Tune", Notes(". A4 -", 0.5f, (seconds, hertz) => Tone(seconds, hertz))).Samples;

        Assert.All(samples[..(Mixer.SampleRate / 2)], sample => Assert.Equal(0, sample));
        // Counts upward zero crossings: 440 of them at 440 Hz make one second, so "-" carries A4
        // through a second half-second step.
        Assert.InRange(samples.Zip(samples[1..]).Count(pair => pair.First <= 0 && pair.Second > 0), 439, 441);
    }

    private static Vector2 Peaks()
    {
        Assert.NotEmpty(Beep.Samples);
        float[] stereo = new float[8192];
        Mixer.Fill(stereo);
        return stereo.Chunk(2).Aggregate(Vector2.Zero, (peak, frame) => Vector2.Max(peak, Vector2.Abs(new Vector2(frame))));
    }
}
