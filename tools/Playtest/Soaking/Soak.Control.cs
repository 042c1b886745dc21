namespace Wendlow.Games.Zentrova.Playtest;

internal sealed partial class Soak
{
    private const float RegainSeconds = 60;
    private const int Proofs = 6;

    private static readonly Key[] WalkKeys = [Key.W, Key.A, Key.S, Key.D];

    private bool HasControl => game.Player.IsRunning && game.Stats is { isDead: false, controllable: true, health: > 0 }
        && !InputManager.inTransport && PointerCapture.IsCaptured && Clock.Scale > 0;

    /// <summary>Does what a player would do to be on foot again with no panel open, and fails when that does not work.</summary>
    private void Regain()
    {
        LetGoOfEverything();
        for (float end = Now + RegainSeconds; !HasControl; Within(0.4f, () => HasControl))
        {
            if (Now > end)
                throw new SoakFault($"The player cannot get control back. {Situation()}");
            if (SeeAdOut())
                continue;

            if (RoundIsOver)
                AnswerFinalScreen();
            else if (game.Stats.isDead && game.Sees("LoseScreen") && PointerCapture.IsOnTop(game.Ui("LoseScreen").Require<PanelClaim>()))
                AnswerDeath();
            else if (PointerCapture.HasPanel)
                game.Press(Key.Escape);
            else if (InputManager.inTransport)
                LeaveFighter();
            else if (PointerCapture.Lent)
                game.Press(HudKeys.FreePointer);
        }

        if (!game.Sees("SpawnButton"))
            game.Press(HudKeys.HideHud);
    }

    /// <summary>Fails unless the player can look, walk and shoot. A fight or an ad may spoil a try, and a heap may have to be cleared.</summary>
    private void ProveControl()
    {
        string? lacking = null;
        for (int proof = 0; proof < Proofs; proof++)
        {
            Regain();
            diary.Write("tries looking, walking and shooting");
            lacking = !CanLook() ? "look" : !CanWalk() ? "walk" : !CanShoot() ? "shoot" : null;
            if (lacking is null)
                return;
            if (proof > 0)
                Clear();
            game.RunFor(1);
        }

        throw new SoakFault($"The player cannot {lacking}. {Situation()}");
    }

    private static Weapon_SO RoundGun =>
        Armoury.All.Select(recipe => recipe.Data).First(weapon => weapon is { weaponType: WeaponType.Main, isSpecialTools: false, magazineSize: > 0 });

    private bool CanLook()
    {
        float yaw = game.Player.desiredX;
        game.MoveMouse(150, 0);
        return MathF.Abs(Maths.DeltaAngle(yaw, game.Player.desiredX)) > 0.5f && Camera.Main?.Object.Tag == Tags.PlayerCamera;
    }

    private bool CanWalk() => WalkKeys.Any(key =>
    {
        Vector3 start = game.Player.Object.Position;
        game.Hold(key, 0.4f);
        return Vector3.Distance(start.Flat(), game.Player.Object.Position.Flat()) > 0.5f;
    });

    /// <summary>
    /// With what is in hand if that is loaded, and else with the spawn gun; in a round, whose slots take no spawn gun, with a main gun.
    /// Either is found at its feet when it carries none; a spent gun in the way of it is dropped first.
    /// </summary>
    private bool CanShoot()
    {
        Weapon_SO gun = MazeRoundMode.IsOn ? RoundGun : Armoury.GravityGun.Data;
        return (game.Weapons.Shown is { bulletsLeftInMagazine: > 0 } || Draw(gun) || Take(gun) && Draw(gun) || DropSpent() && Take(gun) && Draw(gun))
            && (Fire(seconds: 0.3f) || Fire(seconds: 3));
    }

    private bool DropSpent()
    {
        if (game.Weapons.inventory[WeaponController.MainSlot] is not { } main || !Draw(main.weapon)
            || game.Weapons.Shown is not { bulletsLeftInMagazine: 0, totalBullets: 0 })
            return false;
        game.Press(Key.G);
        return Within(0.5f, () => game.Weapons.inventory[WeaponController.MainSlot] is null);
    }

    private void LetGoOfEverything()
    {
        if (InputFrame.AnyActivity || !InputFeed.HasFocus)
        {
            InputFeed.Focus(false);
            InputFeed.Focus(true);
        }

        game.Step();
    }

    private string Situation() =>
        $"At {game.Player.Object.Position}, running {game.Player.IsRunning}, dead {game.Stats.isDead}, controllable {game.Stats.controllable}, "
        + $"riding {InputManager.inTransport}, panel {PointerCapture.HasPanel}, hands {WeaponStates.instance.CurrentState.GetType().Name} "
        + $"with {game.Weapons.weapon?.Name ?? "nothing"}. The screen reads: {string.Join(" | ", game.Texts())}";
}
