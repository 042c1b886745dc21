/*
 * Checks the armoury as a whole: the rooms between them must offer each recipe, the firing,
 * reloading and attachment kinds must be in use, and a weapon or limb must still work after its
 * use is cut short. An interruption test plays on in one TestGame, so state carries over from one
 * interruption to the next. Arm counters that by putting the player back at the start with a full
 * weapon and a new target. DieAndRevive takes the player through a death, and AssertWorks arms
 * once more, fires and looks for an effect.
 */
namespace Wendlow.Games.Zentrova.Tests;

public sealed class ArsenalTests
{
    /// <summary>
    /// A case carries only the recipe's name, which Armoury.Named turns back into the recipe, so a
    /// new entry in Armoury.All is tested without a change here.
    /// </summary>
    public static TheoryData<string> Weapons => [.. Armoury.All.Select(recipe => recipe.Name)];

    [Fact]
    public void Every_weapon_can_be_had_in_some_room_and_no_pickup_is_buried()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        HashSet<string> found = [];
        List<string> buried = [];
        foreach (var room in RoomCatalogue.All)
        {
            game.EnterRoom(room);
            // Null in a room without a boss fight; the prefab is read directly, so no boss has to
            // be beaten to learn the prize.
            var prize = Scenes.Find<BossFightMono>()?.LaserPointerPickUpPrefab.Require<WeaponPickeable>();
            found.UnionWith(game.Weapons.inventory.Select(held => held!.weapon.Name));

            // The survive rooms hand their weapons out round the centre instead.
            if (Scenes.Find("WeaponStand") is not { } stand)
            {
                Assert.NotNull(Scenes.Find<SurviveUISettingsMono>());
                continue;
            }

            found.UnionWith(stand.AllInChildren<WeaponPickeable>().Select(pickup => pickup.weapon!.Name));
            // The prefab alone proves nothing: the prize counts only where the room's design
            // really awards the laser pointer.
            if (RoomCatalogue.DesignOf(room).Prize == BossFightPrize.LaserPointer && prize is not null)
                found.Add(prize.weapon!.Name);

            Assert.Single(game.Player.Object.GetAll<ChargedWeapon>(), special => special.cooldownImage is not null);
            // Tests both flanks of the stand with a sphere of radius 0.5, one unit up in the
            // stand's own space. A hit on the room's layer means that scenery covers the pickup
            // there.
            buried.AddRange(((int[])[-1, 1])
                .Where(side => Overlaps.AnySphere(stand.PointToWorld(WeaponStand.Flank(side) + Vector3.Up), 0.5f, Tags.RoomObjectsLayerMask))
                .Select(side => $"{room} {side}"));
        }

        // Both lists are judged after the last room, so a failure names all the missing weapons or
        // blocked flanks at once.
        Assert.Empty(Armoury.All.Select(recipe => recipe.Name).Except(found));
        Assert.Empty(buried);
    }

    [Fact]
    public void The_arsenal_uses_every_way_of_firing_reloading_and_fitting_out()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        var weapons = Armoury.All.Select(recipe => recipe.Data).ToArray();

        // A weapon of the gravity or spawner style raises no shot row of its own (see the shooting tests), so none is built on them.
        Assert.Empty(Enum.GetValues<ShootStyle>().Except([ShootStyle.Gravity, ShootStyle.Spawner]).Except(weapons.Select(weapon => weapon.shootStyle)));
        Assert.Empty(Enum.GetValues<ShootingMethod>().Except(weapons.Select(weapon => weapon.shootMethod)));
        Assert.Empty(Enum.GetValues<ReloadingStyle>().Except(weapons.Select(weapon => weapon.reloadStyle)));
        // A kind fails when its list of compatible attachments is empty on each weapon; one weapon
        // that accepts it is enough.
        Assert.DoesNotContain(Attachment.Kinds, kind => weapons.All(weapon => weapon.weaponObject.compatibleAttachments[kind].Length == 0));
    }

    [Theory]
    [MemberData(nameof(Weapons))]
    public void A_weapon_still_works_after_a_switch_a_death_and_a_clear_in_mid_use(string name)
    {
        var recipe = Armoury.Named(name);
        using var game = TestGame.Wielding(recipe);
        Action[] interruptions =
        [
            () => game.Press(HudKeys.Slot(game.Weapons.currentWeapon == 0 ? 2 : 0)),
            () => DieAndRevive(game),
            () => game.Get<ClearScene>().Clear(),
        ];

        foreach (var interrupt in interruptions)
        {
            Arm(game, recipe);
            game.Hold(MouseButton.Left);
            game.RunFor(0.35f);
            // The button is still down here, so the interruption falls in the middle of a shot, a
            // charge or a burst.
            interrupt();
            game.RunFor(0.2f);
            game.Release(MouseButton.Left);
            // Special tools and the weapons named as pickups get 5 seconds to settle, the others
            // 1.5.
            game.RunFor(recipe.Data.isSpecialTools || name.EndsWith("Pickeable") ? 5 : 1.5f);

            AssertWorks(game, recipe);
        }
    }

    [Theory]
    [InlineData(HudKeys.Kick)]
    [InlineData(HudKeys.Harpoon)]
    [InlineData(HudKeys.Shield)]
    public void A_death_in_mid_use_leaves_the_limbs_free(Key ability)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        game.Press(ability);
        game.RunFor(0.2f);
        DieAndRevive(game);
        game.RunFor(1.1f);
        Assert.False(game.Weapons.LeftHandLocked);
        Assert.Equal(Armoury.RocketLauncher.Data, game.InHand.weapon);

        var zombie = game.SpawnStanding("ZombiePrefab", ahead: 2.5f);
        game.LookAt(zombie.Collider.Bounds.Centre);
        game.Press(ability);
        // A kick shows in the zombie, which goes limp; the harpoon and the shield show in the left
        // hand, which they lock.
        game.RunUntil(() => ability == HudKeys.Kick ? zombie.Ragdoll!.State == RagdollState.Ragdoll : game.Weapons.LeftHandLocked, seconds: 1);
    }

    /// <summary>
    /// Arm sets the damage multiplier to 0, so the multiplier and the invulnerability are reset
    /// first; otherwise the blow could not kill. The button is released while the player is down,
    /// and the revival goes through the button and the advertisement, as in play.
    /// </summary>
    private static void DieAndRevive(TestGame game)
    {
        (game.Stats.IncomingDamageMultiplier, game.Stats.isInvulnerability) = (1, false);
        game.Stats.Damage(1000, DeathFrom.Bot);
        game.RunUntil(() => !game.Player.Object.Active, seconds: 1);
        game.Release(MouseButton.Left);
        game.RunFor(1);
        game.Click("Revive");
        game.WatchAd();
        game.RunUntil(() => game.Player.Object.Active, seconds: 1);
    }

    /// <summary>A fresh target in the sights of a full weapon, at the room's start.</summary>
    private static FightObject Arm(TestGame game, WeaponRecipe recipe)
    {
        game.Get<ClearScene>().Clear();
        game.Stats.IncomingDamageMultiplier = 0;
        var start = RoomCatalogue.DesignOf(TestGame.RoomFor(recipe)).Start;
        game.StandAt(start.Position);
        game.Player.SetStartRotation(start.Rotation);
        // A reload left over from the interruption must end before the weapon is wielded and
        // refilled.
        game.RunUntil(() => !game.Weapons.Reloading, seconds: 5);
        game.Wield(recipe);
        game.Weapons.Refill();
        var target = game.SpawnStanding("ZombiePrefab", ahead: 2.4f);
        game.LookAt(target.Collider.Bounds.Centre);
        return target;
    }

    // To work is to spend ammunition, or to do the one thing that the weapon is for.
    private static void AssertWorks(TestGame game, WeaponRecipe recipe)
    {
        if (recipe == Armoury.Tools)
            game.ChooseTool(ToolType.Remover);
        if (recipe == Armoury.GravityGun)
            game.Factory.SpawnableObjectSelect(SpawnCatalog.Named("CratePrefab"));
        var target = Arm(game, recipe);
        // Taken after Arm and before the shot, because HasWorked compares against these values.
        var (held, heat, health, spawned) = (game.InHand, game.InHand.heatRatio, target.Damageable.CurrentHealth, game.Factory.spawnables.Count);
        // Turns the aim about 34 degrees to the left (4 across, 6 ahead), away from the zombie
        // that Arm placed in front.
        if (recipe == Armoury.GravityGun)
            game.LookAt(game.Ahead(6) - game.Player.orientation.Right * 4);

        // The order matters, as the first case that fits decides. The gravity gun must add an
        // object and the ice gun must slow its target; after them come heat, harm for weapons with
        // endless bullets, and last a spent round. A target that has been removed counts as harmed
        // and is not read any further.
        bool HasWorked() => recipe == Armoury.GravityGun ? game.Factory.spawnables.Count > spawned
            : recipe == Armoury.IceGun ? target.MoveValue < 1
            : held.weapon.reloadStyle == ReloadingStyle.Overheat ? held.heatRatio > heat
            : held.weapon.infiniteBullets ? !target.Exists() || target.Damageable.CurrentHealth < health
            : held.bulletsLeftInMagazine < held.magazineSize;

        game.Hold(MouseButton.Left);
        for (int frame = 0; frame < 70 && !HasWorked(); frame++)
            game.Step();
        game.Release(MouseButton.Left);
        // A weapon that fires on release, such as the cannon, has done nothing during the hold, so
        // the check goes on for another second.
        game.RunUntil(HasWorked, seconds: 1);
        Assert.False(game.Weapons.LeftHandLocked);
        // Lets the charged weapons cool down, so that the next interruption does not begin in a
        // cooldown.
        game.RunUntil(() => game.Player.Object.GetAll<ChargedWeapon>().TrueForAll(special => !special.IsCooldown), seconds: 6);
    }
}
