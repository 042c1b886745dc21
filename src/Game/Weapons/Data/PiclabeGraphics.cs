namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>The model of a weapon that lies in a room, which can wear a skin.</summary>
public sealed class PiclabeGraphics : Component
{
    public Material? Material;
    public MeshRenderer? Renderer;

    public void SetPaint(Picture? texture) => WeaponPaint.Apply(Renderer, Material, texture);
}
