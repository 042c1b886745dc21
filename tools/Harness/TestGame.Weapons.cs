namespace Wendlow.Games.Zentrova.Harness;

public sealed partial class TestGame
{
    public WeaponController Weapons => Get<WeaponController>();

    /// <summary>The weapon that the player is holding.</summary>
    public WeaponIdentification InHand => Weapons.Shown ?? throw new InvalidOperationException("The player's hands are empty.");

    /// <summary>Puts a weapon into the player's hands, from its slot or by way of a pickup, and waits until it is ready.</summary>
    public WeaponIdentification Wield(WeaponRecipe recipe)
    {
        if (SlotOf(recipe) < 0)
        {
            var pickup = Scenes.Container!.Instantiate(Pickups.Weapon(recipe.Data));
            pickup.Position = Player.Object.Position + Vector3.Down * 50;
            Step(2);
            pickup.Require<WeaponPickeable>().Interact();
            pickup.Destroy();
            Step();
        }

        if (SlotOf(recipe) != Weapons.currentWeapon)
            Weapons.SelectWeapon(SlotOf(recipe), skipSame: false, skipAnimation: false);

        RunFor(0.6f);
        return InHand;
    }

    /// <summary>Puts a copy of a template into the room, as the spawn gun does.</summary>
    public SceneObject PlaceProp(SceneObject template, Vector3 position)
    {
        var facing = Quaternion.Look((Player.Object.Position - position).Flat());
        var placed = Get<SpawnableObjectsFactory>().CreateSpawnableObject(template.Require<SpawnableObject>(), position, facing, null);
        Step();
        return placed.Object;
    }

    private int SlotOf(WeaponRecipe recipe) => Array.FindIndex(Weapons.inventory, instance => instance?.weapon == recipe.Data);
}
