namespace Wendlow.Games.Zentrova.Runtime.Fight;

/// <summary>The jets of a fighter that dodges or hops.</summary>
public sealed class JatPackVFX : Component
{
    public SceneObject[] vfx = [];

    public void Show(bool shown)
    {
        foreach (SceneObject jet in vfx)
            jet.Active = shown;
    }
}
