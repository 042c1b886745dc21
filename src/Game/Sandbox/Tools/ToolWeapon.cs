namespace Wendlow.Games.Zentrova.Runtime.Tools;

/// <summary>The one weapon for all tools: it takes the chosen tool's colour, and hands each shot to the tool on its object.</summary>
public sealed class ToolWeapon : Component
{
    private const int IconSize = 128;

    public ParticleEmitter particleSystemLazer = null!;
    public ParticleEmitter particleSystem = null!;
    public Billboard spriteRenderer = null!;

    /// <summary>The glow that flashes over a freed ragdoll.</summary>
    public Material lightingMaterial = Material.Plain;

    public SceneObject? removalEffect;

    private SceneObject _playerCam = null!;

    public void Construct(SceneObject playerCam, Colour color, Sprite? icon = null)
    {
        spriteRenderer.Material = spriteRenderer.Material.Copy();
        spriteRenderer.Material.Picture = icon?.ToPicture(IconSize, IconSize) ?? spriteRenderer.Material.Picture;
        _playerCam = playerCam;
        spriteRenderer.Colour = color;
        particleSystemLazer.StartColour = color;
    }

    public void Shot()
    {
        if (Get<Tool>() is not { } tool)
            return;
        tool.Shot(_playerCam.Position, _playerCam.Forward);
        particleSystem.Play();
    }
}
