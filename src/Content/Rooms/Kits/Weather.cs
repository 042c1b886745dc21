/*
 * Fills a room's air with looping particles. Each public method only describes its effect as a
 * ParticleStyle and hands it to Drift, which adds the settings they share and hangs the emitter on
 * an anchor at the given point.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>What drifts through a room's air.</summary>
public static class Weather
{
    /// <summary>
    /// One material serves the three effects, so a change here shows in all of them.
    /// </summary>
    private static readonly Material Soft = new() { Name = "Drift", Picture = SoftLights.Dot.Picture, Blend = Blend.Alpha, Unlit = true };

    extension(Site s)
    {
        /// <summary>Snow or petals falling on the part of the room round a point.</summary>
        public void Flurry(Vector3 centre, Colour colour, float rate = 70) => s.Drift(centre + Vector3.Up * 14, new ParticleStyle
        {
            Rate = rate, Shape = EmitterShape.Box, Box = new(110, 20, 110), Direction = Vector3.Normalize(new(0.4f, -1, 0.1f)),
            Life = 10, Speed = (1.4f, 2.4f), Size = (0.18f, 0.36f),
            Colours = ColourRamp.Even(colour.WithAlpha(0), colour, colour, colour, colour.WithAlpha(0)),
        });

        /// <summary>Embers or fireflies rising from an area.</summary>
        public void Motes(Vector3 centre, Vector3 area, Colour colour) => s.Drift(centre, new ParticleStyle
        {
            Rate = 30, Shape = EmitterShape.Box, Box = area, ConeAngle = 40,
            Life = (4, 7), Speed = (0.6f, 2), Size = (0.2f, 0.45f),
            Colours = ColourRamp.Even(colour.WithAlpha(0), colour, colour.WithAlpha(0)),
        });

        // The size drives both speed and particle size: 2 gives a speed of 1.4 and a size of 6.
        public void Smoke(Vector3 at, float size, Colour colour) => s.Drift(at, new ParticleStyle
        {
            Rate = 2, Shape = EmitterShape.Cone, Direction = Vector3.Normalize(new(0.35f, 1, 0)), ConeAngle = 8,
            Life = 8, Speed = size * 0.7f, Size = size * 3, Sizes = Curve.Linear((0, 0.4f), (1, 1.6f)),
            Colours = ColourRamp.Even(colour, colour.WithAlpha(0)),
        });

        // The with expression replaces whatever the caller set for these four. Flurry's default
        // rate of 70 over a life of 10 keeps about 700 alive; a rate above 80 would want more than
        // the 800 set here.
        private void Drift(Vector3 at, ParticleStyle style) =>
            s.Anchor("Weather", at)
                .Add(new ParticleEmitter { Style = style with { Material = Soft, Loop = true, Prewarm = true, MostAlive = 800 } });
    }
}
