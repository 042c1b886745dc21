/*
 * Fills the background by running the "Sky" program in a single draw with the view's axes and a
 * cloud map. The map is worked out on the first Draw and kept in a field for later ones.
 * UploadClouds asks CloudAt for each texel, which mixes layered noise with Puffs at two sizes, and
 * the result is sampled with repeat, so the noise has to wrap at the map's edges.
 */
namespace Wendlow.Desktop.Rendering;

/// <summary>Paints the sky wherever nothing has been drawn yet.</summary>
internal sealed class SkyPass(Device device)
{
    private const int CloudMapSize = 512;
    private const int CloudsAcross = 7;
    private const int PuffsAcross = 30;

    private uint? cloudMap;

    public void Draw(in View view, Atmosphere air)
    {
        ShaderProgram program = device.Use("Sky", Features.Clouds.If(air.Clouds > 0f) | Features.Stars.If(air.Stars > 0f));
        // Right and up are scaled by the half size at distance 1, so forward plus or minus both
        // gives the directions through the picture's corners.
        program.Set(
            "frame",
            new Vector4(view.Facing * Vector3.Forward, 0f),
            new Vector4(view.Facing * Vector3.Right * view.HalfSize.X, 0f),
            new Vector4(view.Facing * Vector3.Up * view.HalfSize.Y, 0f));
        device.BindTexture(ShaderProgram.PictureUnit, cloudMap ??= UploadClouds());
        device.SetBlend(Blend.Opaque, testsDepth: true);
        // The sky is tested against depth but leaves the stored depth as it was.
        device.Gl.DepthMask(false);
        device.DrawEverywhere();
    }

    // Floats, because the clouds' edges are cut from a narrow band of values in which bytes would show as steps.
    private uint UploadClouds()
    {
        var map = new Vector2[CloudMapSize * CloudMapSize];
        // Each index writes only its own element, so the order of the work doesn't matter. Index
        // 513 is column 1, row 1.
        Parallel.For(0, map.Length, i => map[i] = CloudAt(new Vector2(i % CloudMapSize, i / CloudMapSize) / CloudMapSize));
        uint texture = device.Gl.GenTexture();
        device.BindTexture(ShaderProgram.PictureUnit, texture);
        device.Gl.TexImage2D<Vector2>(TextureTarget.Texture2D, 0, InternalFormat.RG32f, CloudMapSize, CloudMapSize, 0, PixelFormat.RG, PixelType.Float, map);
        GpuPictures.SetSampling(device.Gl, GLEnum.Linear, GLEnum.Repeat);
        return texture;
    }

    // Broad noise says where clouds are, and round puffs give them their outline and their light.
    private static Vector2 CloudAt(Vector2 uv)
    {
        float bank = Noise.Layered(uv.X * CloudsAcross, uv.Y * CloudsAcross, layers: 2, period: CloudsAcross, seed: 7);
        float puffs = Puffs(uv, PuffsAcross) * 0.7f + Puffs(uv, PuffsAcross * 2) * 0.3f;
        // A bank of 0.5 with puffs of 0.78 gives exactly 0.5; the offsets push the value up or
        // down from there.
        return new Vector2(0.5f + (bank - 0.5f) * 1.5f + (puffs - 0.78f) * 0.26f, puffs * 0.6f);
    }

    private static float Puffs(Vector2 uv, int across)
    {
        Vector2 place = uv * across;
        // Starting at 1 keeps the result from falling below 0 where no puff lies within a distance
        // of 1.
        float nearest = 1f;
        for (int y = (int)place.Y - 1; y <= (int)place.Y + 1; y++)
        {
            for (int x = (int)place.X - 1; x <= (int)place.X + 1; x++)
            {
                // Cells wrap so that opposite edges match: with 30 across, x = -1 takes column 29.
                // Adding across first keeps the remainder from being negative.
                var (column, row) = ((x + across) % across, (y + across) % across);
                var puff = new Vector2(x + Noise.Cell(column, row, seed: 1), y + Noise.Cell(column, row, seed: 2));
                nearest = MathF.Min(nearest, Vector2.DistanceSquared(place, puff));
            }
        }
        return 1f - nearest;
    }
}
