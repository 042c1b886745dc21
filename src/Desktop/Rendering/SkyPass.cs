namespace Wendlow.Desktop.Rendering;

/// <summary>Paints the sky wherever nothing solid was drawn.</summary>
internal sealed class SkyPass(Device device)
{
    private const int CloudMapSize = 256;
    private const int CloudsAcross = 5;
    private const int PuffsAcross = 22;

    private static readonly Picture CloudMap = PaintClouds();

    public void Draw(in View view, Atmosphere air)
    {
        ShaderProgram program = device.Use("Sky", Features.Clouds.If(air.Clouds > 0f) | Features.Stars.If(air.Stars > 0f));
        program.Set(
            "frame",
            new Vector4(view.Facing * Vector3.Forward, 0f),
            new Vector4(view.Facing * Vector3.Right * view.HalfSize.X, 0f),
            new Vector4(view.Facing * Vector3.Up * view.HalfSize.Y, 0f));
        device.Pictures.Bind(CloudMap);
        device.SetBlend(Blend.Opaque, testsDepth: true);
        device.Gl.DepthMask(false);
        device.DrawEverywhere();
    }

    // Broad noise says where clouds are, and round puffs give them their outline and their light.
    private static Picture PaintClouds()
    {
        Picture map = Picture.Shaded(CloudMapSize, CloudMapSize, uv =>
        {
            float bank = Noise.Layered(uv.X * CloudsAcross, uv.Y * CloudsAcross, layers: 2, period: CloudsAcross, seed: 7);
            float puffs = Puffs(uv, PuffsAcross) * 0.7f + Puffs(uv, PuffsAcross * 2) * 0.3f;
            return new Colour(0.5f + (bank - 0.5f) * 1.5f + (puffs - 0.78f) * 0.22f, puffs * 0.6f, 0f);
        });
        (map.Name, map.Repeats, map.MipMapped) = ("Clouds", true, false);
        return map;
    }

    private static float Puffs(Vector2 uv, int across)
    {
        Vector2 place = uv * across;
        float nearest = 1f;
        for (int y = (int)place.Y - 1; y <= (int)place.Y + 1; y++)
        {
            for (int x = (int)place.X - 1; x <= (int)place.X + 1; x++)
            {
                var (column, row) = ((x + across) % across, (y + across) % across);
                var puff = new Vector2(x + Noise.Cell(column, row, seed: 1), y + Noise.Cell(column, row, seed: 2));
                nearest = MathF.Min(nearest, Vector2.DistanceSquared(place, puff));
            }
        }
        return 1f - nearest;
    }
}
