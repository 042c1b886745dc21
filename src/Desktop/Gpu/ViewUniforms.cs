/*
 * Holds the values of one view that shaders read as a block, and fills in those that follow from
 * the atmosphere and the clock. Of leaves the matrices, Eye, the shadow values and KeepsCoverage
 * at zero for CameraPass and ShadowMap to set. The order of the fields is the layout: a float
 * after each Vector3 fills up its row of 16 bytes, so a field moved or added here must move in the
 * shader block as well.
 */
namespace Wendlow.Desktop.Gpu;

/// <summary>What every shader knows of the view; laid out as the block in Common.glsl. The three lights are squared colours.</summary>
internal struct ViewUniforms
{
    public Matrix4x4 ToClip;
    public Matrix4x4 ToShadow;
    public Vector3 Eye;
    public float Time;
    public Vector3 ToSun;
    public float ShadowOffset;
    public Vector3 SunLight;
    public float ShadowTexel;
    public Vector3 SkyLight;
    public float FogScale;
    public Vector3 GroundLight;
    public float FogBias;
    public Vector3 FogColour;
    public float KeepsCoverage;
    public Vector3 SkyTop;
    public float Clouds;
    public Vector3 SkyHorizon;
    public float Stars;
    public Vector3 CloudColour;
    public float SunSize;

    private const float SunStrength = 0.85f;

    public static ViewUniforms Of(Atmosphere air)
    {
        // With FogBias this makes distance * FogScale + FogBias run from 0 at FogStart to 1 at
        // FogEnd: 20 and 120 give 0.01 and -0.2. The floor avoids dividing by zero when both ends
        // meet.
        float fogScale = 1f / MathF.Max(air.FogEnd - air.FogStart, 0.01f);
        return new ViewUniforms
        {
            Time = Clock.Time,
            ToSun = air.SunDirection.Normalised(),
            SunLight = Rgb(air.SunColour * air.SunColour) * SunStrength,
            SkyLight = Rgb(air.AmbientSky * air.AmbientSky),
            GroundLight = Rgb(air.AmbientGround * air.AmbientGround),
            FogScale = fogScale,
            FogBias = -air.FogStart * fogScale,
            FogColour = Rgb(air.FogColour),
            SkyTop = Rgb(air.SkyTop),
            SkyHorizon = Rgb(air.SkyHorizon),
            Clouds = air.Clouds,
            Stars = air.Stars,
            CloudColour = Rgb(air.CloudColour ?? Colour.Lerp(air.SkyHorizon, air.Daylight, 1f - 0.7f * air.Stars)),
            SunSize = air.SunSize * air.SunSize,
        };
    }

    public static Vector3 Rgb(Colour colour) => new(colour.R, colour.G, colour.B);
}
