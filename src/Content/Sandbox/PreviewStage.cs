namespace Wendlow.Games.Zentrova.Content;

/// <summary>The studio in which spawn-menu previews are taken, far below the room.</summary>
public static class PreviewStage
{
    private const float Depth = -3000f;
    private const float Distance = 4f;

    public static RenderRoom Build(SceneObject parent)
    {
        SceneObject stage = parent.AddChild("RenderRoom", new Vector3(0f, Depth, 0f));
        Atmosphere studio = stage.Add(Studio());

        SceneObject lens = stage.AddChild("Camera");
        lens.LocalRotation = Quaternion.Euler(12f, -20f, 0f);
        lens.LocalPosition = lens.LocalRotation * Vector3.Back * Distance;
        Camera camera = lens.Add(new Camera { OnScreen = false, Background = Colour.Clear, Atmosphere = studio, Near = 1f, Far = Distance * 2f });
        return stage.Add(new RenderRoom { camera = camera, spawnPoint = stage.AddChild("SpawnPoint") });
    }

    /// <summary>An even, shadowless light for a camera of its own, which leaves the scene's light alone.</summary>
    public static Atmosphere Studio() => new()
    {
        Enabled = false,
        Shadows = false,
        SunDirection = new Vector3(-0.2f, 0.6f, -0.8f),
        SunColour = new Colour(0.85f, 0.83f, 0.78f),
        AmbientSky = new Colour(0.75f, 0.75f, 0.75f),
        AmbientGround = new Colour(0.62f, 0.62f, 0.66f),
    };
}
