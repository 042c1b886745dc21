namespace Wendlow.Desktop.Rendering;

/// <summary>One look at the world: from where, through what lens, at which layers.</summary>
/// <param name="HalfSize">Half the picture's width and height at a distance of 1.</param>
internal readonly record struct View(Vector3 Eye, Quaternion Facing, Vector2 HalfSize, float Far, Matrix4x4 ToClip, int Mask, int PixelsHigh)
{
    public static View Through(Camera camera, float fieldOfView, float near, float far, int mask, RenderTarget target)
    {
        var (eye, facing) = (camera.Object.Position, camera.Object.Rotation);
        Vector2 half = new Vector2((float)target.Width / target.Height, 1f) * MathF.Tan(Math.Clamp(fieldOfView, 1f, 170f) * Maths.ToRadians / 2f);
        var lens = new Matrix4x4
        {
            M11 = 1f / half.X,
            M22 = 1f / half.Y,
            M33 = (far + near) / (far - near),
            M34 = 1f,
            M43 = -2f * far * near / (far - near),
        };
        if (camera.OrthographicSize is > 0f and var size)
        {
            lens = Matrix4x4.CreateTranslation(0f, 0f, -(far + near) / 2f)
                * Matrix4x4.CreateScale(half.Y / half.X / size, 1f / size, 2f / (far - near));
        }
        Matrix4x4 toClip = Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateFromQuaternion(facing.Inverted()) * lens;
        return new View(eye, facing, half, far, toClip, mask, target.Height);
    }

    /// <summary>The length in the world that one pixel covers at a distance.</summary>
    public float PixelSizeAt(float distance) => distance * HalfSize.Y * 2f / PixelsHigh;
}
