namespace Wendlow.Games.Zentrova.Playtest;

internal sealed partial class Soak
{
    private const string Killing = "kill what is shot at", Throwing = "throw a grenade";
    private const string Kicking = "kick something", Harpooning = "fire the harpoon", Shielding = "raise or lower the shield";
    private const string Reloading = "reload", Refilling = "refill", Dropping = "drop a weapon", Taking = "take a weapon";

    private static IEnumerable<string> FightingKinds =>
    [
        Killing, Throwing, Kicking, Harpooning, Shielding, Reloading, Refilling, Dropping, Taking,
        Driving, Steering, Alighting, Dying, Reviving, Respawning, .. Armoury.All.Select(recipe => FireKind(recipe.Data)),
    ];

    private static string FireKind(Weapon_SO weapon) => $"fire {weapon.Name}";

    /// <summary>
    /// A weapon that only some rooms hand out is fired while the player has it, and before a preset is loaded, which may take the
    /// player to another room.
    /// </summary>
    private bool CarriesUnfired => game.Weapons.inventory.Any(held => held?.weapon is { } weapon && tally[FireKind(weapon)] == 0);

    private int SlotOf(Weapon_SO weapon) => Array.FindIndex(game.Weapons.inventory, held => held?.weapon == weapon);

    private void UseWeapon()
    {
        // A special weapon belongs to its rooms, and is tried first while it is at hand: the visit may end before the draw picks it.
        IEnumerable<WeaponRecipe> here = Armoury.All.Where(recipe => !recipe.Data.isSpecialTools || recipe.IsOnStands || SlotOf(recipe.Data) >= 0);
        Weapon_SO weapon = here.FirstOrDefault(recipe => recipe is { IsOnStands: false, Data.isSpecialTools: true } && SlotOf(recipe.Data) >= 0
            && tally[FireKind(recipe.Data)] == 0)?.Data ?? Neediest(here.Select(recipe => recipe.Data), FireKind);
        SpawnableObject? target = Target(random.Chance(0.6f) ? thing => thing is FightObject { Damageable.IsAlive: true } : null);
        Regain();
        diary.Write($"fires {weapon.Name} at {target?.Object.Name ?? "nothing"}");
        if (SlotOf(weapon) < 0)
            tally.Note(Taking, Take(weapon));
        if (!Draw(weapon))
        {
            tally.Note(FireKind(weapon), false);
            return;
        }

        IDamageable? victim = target.Exists() && target.Object.InChildren<IDamageable>() is { IsAlive: true } living ? living : null;
        bool killed = false;
        victim?.OnDiedFrom += killer => killed = killer == DeathFrom.Player;
        if (target.Exists())
            Approach(target.Object, random.Chance(0.5f) ? random.Range(1f, 2f) : random.Range(3f, 12f));
        if (random.Chance(0.25f))
            game.Hold(MouseButton.Right);
        for (int bursts = random.Range(1, 4); bursts > 0 && HasControl; bursts--)
        {
            if (target.Exists())
                AimAt(target.Object);
            tally.Note(FireKind(weapon), Fire(random.Range(0.3f, 1.6f)) && visit!.LastFired == weapon);
        }

        if (victim is not null)
            tally.Note(Killing, killed);
        game.Hold(MouseButton.Left);
        game.Step(random.Range(0, 20));
        MaybeInterrupt();
    }

    private bool Take(Weapon_SO weapon)
    {
        WeaponPickeable pickup = Scenes.FindAll<WeaponPickeable>().Find(offer => offer.weapon == weapon)
            ?? game.Place(Pickups.Weapon(weapon), game.Player.Object.Position).Require<WeaponPickeable>();
        game.Step(3);
        if (SlotOf(weapon) < 0)
            Use(pickup);
        Regain();
        return SlotOf(weapon) >= 0;
    }

    /// <summary>Takes a carried weapon in hand, by its key or with the wheel, and waits until it is ready.</summary>
    private bool Draw(Weapon_SO weapon)
    {
        WeaponController hands = game.Weapons;
        for (int attempt = 0; attempt < 8 && hands.weapon != weapon && SlotOf(weapon) is >= 0 and var slot && HasControl; attempt++)
        {
            if (slot == hands.currentWeapon || hands.LeftHandLocked && attempt == 1)
                game.Press(HudKeys.Shield);
            else if (slot == WeaponController.GrenadeSlot || random.Chance(0.15f))
                game.TurnWheel(Math.Sign(slot - hands.currentWeapon));
            else
                game.Press(HudKeys.Slot(slot));
            Within(2, () => !hands.Reloading);
            game.Step(2);
        }

        return hands.weapon == weapon && Within(1, () => !hands.selectingWeapon);
    }

    /// <summary>Holds the trigger for a while and lets go; true when a shot left the weapon.</summary>
    private bool Fire(float seconds)
    {
        visit!.LastFired = null;
        game.Hold(MouseButton.Left, seconds);
        game.Step(2);
        return visit.LastFired is not null;
    }

    private void ThrowGrenade()
    {
        ThrowingWeapon hand = game.Player.Require<ThrowingWeapon>();
        bool thrown = false;
        void Thrown(SceneObject grenade) => thrown = true;
        hand.OnThrow += Thrown;
        PressAtTarget(Throwing, HudKeys.Grenade, random.Range(3f, 12f), _ => thrown);
        hand.OnThrow -= Thrown;
    }

    private void Kick() => PressAtTarget(Kicking, HudKeys.Kick, distance: 0.9f, target =>
        Scenes.Find<KickWeapon>() is { character.Active: true } && target.Object.AllInChildren<RigidBody>().Any(body => body.Velocity.Y > 2));

    private void Harpoon() => PressAtTarget(Harpooning, HudKeys.Harpoon, random.Range(3f, 15f), _ => Scenes.Find<HarpoonController>()?.IsActive == true);

    private void PressAtTarget(string kind, Key key, float distance, Func<SpawnableObject, bool> effect)
    {
        if (Target() is not { } target)
            return;
        Regain();
        diary.Write($"{kind}: {target.Object.Name}");
        Approach(target.Object, distance);
        bool already = effect(target);
        game.Press(key);
        SeeAdOut();
        tally.Note(kind, Within(0.8f, () => effect(target)) && !already);
        MaybeInterrupt();
    }

    private void RaiseShield() => PressWithMainWeapon(Shielding, HudKeys.Shield, () => game.Weapons.LeftHandLocked ? 1 : 0);

    // R has nothing to do with a full magazine, or while a reload that the empty magazine began is under way.
    private void Reload() => PressWithMainWeapon(Reloading, Key.R, () => game.Weapons.Reloading ? 1 : 0,
        applies: () => game.Weapons is { Reloading: false, Shown: { } shown } && shown.bulletsLeftInMagazine < shown.weapon.magazineSize);

    private void Refill() => PressWithMainWeapon(Refilling, HudKeys.Refill, () => game.Weapons.Shown?.bulletsLeftInMagazine + game.Weapons.Shown?.totalBullets);

    private void Drop() => PressWithMainWeapon(Dropping, Key.G, () => game.Weapons.inventory.Count(held => held is null));

    /// <summary>The key has taken effect when the reading changes; it is only judged where it <paramref name="applies"/>.</summary>
    private void PressWithMainWeapon(string kind, Key key, Func<int?> reading, Func<bool>? applies = null)
    {
        Regain();
        diary.Write(kind);
        if (game.Weapons.inventory[WeaponController.MainSlot] is { } main && Draw(main.weapon))
            Fire(seconds: 0.3f);
        // A gun that spins up before it fires may still hold a full magazine: it fires on for a moment.
        for (int pull = 0; pull < 6 && applies is not null && !applies() && game.Weapons.Shown?.weapon.magazineSize > 1; pull++)
            Fire(seconds: 0.3f);
        int? before = reading();
        bool judged = applies?.Invoke() ?? true;
        if (game.Weapons.Shown is { } shown)
            diary.Write($"  (with {shown.weapon.Name}, {shown.bulletsLeftInMagazine} of {shown.weapon.magazineSize} in the magazine)");
        game.Press(key);
        SeeAdOut();
        bool tookEffect = Within(0.5f, () => reading() != before);
        if (judged)
            tally.Note(kind, tookEffect);
        MaybeInterrupt();
    }
}
