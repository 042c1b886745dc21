namespace Wendlow.Games.Zentrova.Content;

/// <summary>The parts of a room that a weapon's own components are fitted to.</summary>
/// <param name="Special">The weapon in this room's special slot.</param>
public sealed record ArmsRig(RoomScene Room, Weapon_SO Special)
{
    public SceneObject Player => Room.Player.Body;

    public Camera Camera => Room.Player.Camera;

    public WeaponController Controller => Room.Player.Weapons;

    public bool IsInMaze => Room.IsMaze;

    /// <summary>Calls a method for each shot of the weapon.</summary>
    public void OnShot(Weapon_SO weapon, Action? listener) => Controller.customShot = [.. Controller.customShot, Row(weapon, listener)];

    /// <summary>Calls a method on every frame in which the weapon's trigger is not held.</summary>
    public void OnRelease(Weapon_SO weapon, Action listener) =>
        Controller.customFinalMethods = [.. Controller.customFinalMethods, Row(weapon, listener)];

    public void OnAlternativeShot(Weapon_SO weapon, Action listener) =>
        Controller.alternativeCustomShot = [.. Controller.alternativeCustomShot, Row(weapon, listener)];

    public void OnAlternativeRelease(Weapon_SO weapon, Action listener) =>
        Controller.alternativeCustomFinalMethods = [.. Controller.alternativeCustomFinalMethods, Row(weapon, listener)];

    /// <summary>A weapon without a row of its own would go on raising the row of the weapon before it, so each gets an empty one.</summary>
    internal void CompleteTables()
    {
        Controller.customShot = Completed(Controller.customShot);
        Controller.customFinalMethods = Completed(Controller.customFinalMethods);
        Controller.alternativeCustomShot = Completed(Controller.alternativeCustomShot);
        Controller.alternativeCustomFinalMethods = Completed(Controller.alternativeCustomFinalMethods);
    }

    private static CustomShotMethods Row(Weapon_SO weapon, Action? listener)
    {
        var row = new CustomShotMethods { weapon = weapon };
        if (listener != null)
            row.OnShoot.Wire(listener);

        return row;
    }

    private CustomShotMethods[] Completed(CustomShotMethods[] table) =>
    [
        .. table,
        .. Controller.weapons.Where(weapon => weapon.shootStyle == ShootStyle.Custom && table.All(row => row.weapon != weapon))
            .Select(weapon => Row(weapon, null)),
    ];
}
