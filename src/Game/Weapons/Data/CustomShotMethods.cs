namespace skarvel;

/// <summary>A row of a custom-shot table: the weapon fires by raising the event.</summary>
public sealed class CustomShotMethods
{
    public Weapon_SO? weapon;
    public Signal OnShoot = new();
}
