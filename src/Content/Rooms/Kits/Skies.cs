/*
 * Makes a new Atmosphere on each call to a preset, for a room to use or adjust further. Neon shows
 * how they combine: Tinted fills in the colours and fog, then Starry adds the stars.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>Times of day to start a room's sky from.</summary>
public static class Skies
{
    public static Atmosphere Day(float clouds = 0.45f) =>
        new() { Clouds = clouds, FogStart = 110, FogEnd = 1300, AmbientSky = Colour.Hex(0xa6b4cf), AmbientGround = Colour.Hex(0x9c988a) };

    /// <summary>
    /// The ground's ambient light is the shade moved 30% towards the fog and dimmed to 0.88. Fog
    /// starts at an eleventh of its end, so the default 1100 gives 100.
    /// </summary>
    public static Atmosphere Tinted(uint top, uint horizon, uint fog, uint sun, uint shade,
        Vector3 sunDirection, float clouds = 0.3f, float fogEnd = 1100) => new()
        {
            SkyTop = Colour.Hex(top),
            SkyHorizon = Colour.Hex(horizon),
            FogColour = Colour.Hex(fog),
            SunColour = Colour.Hex(sun),
            AmbientSky = Colour.Hex(shade),
            AmbientGround = Colour.Lerp(Colour.Hex(shade), Colour.Hex(fog), 0.3f) * 0.88f,
            SunDirection = sunDirection,
            Clouds = clouds,
            FogStart = fogEnd / 11,
            FogEnd = fogEnd,
        };

    /// <summary>
    /// Returns the sky it has set, so that it can close a chain of calls.
    /// </summary>
    public static Atmosphere Starry(this Atmosphere sky)
    {
        sky.Stars = 1;
        return sky;
    }

    public static Atmosphere Neon() => Tinted(
        top: 0x0a0628, horizon: 0x6a1c7a, fog: 0x4a1766, sun: 0x9c8fe0, shade: 0x7a6cb0,
        sunDirection: new(-0.4f, 0.8f, -0.5f), clouds: 0).Starry();
}
