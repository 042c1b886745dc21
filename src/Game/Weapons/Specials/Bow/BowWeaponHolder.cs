namespace Wendlow.Games.Zentrova.Runtime.Weapon.Bow;

/// <summary>On a bow's model: the arrow that is seen on its string.</summary>
public sealed class BowWeaponHolder : Component
{
    public SceneObject arrow = null!;
}
