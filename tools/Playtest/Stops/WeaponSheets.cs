namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>Every weapon on its own, as an icon, and in hand.</summary>
internal static class WeaponSheets
{
    private const int CloseRange = 5;
    private const float ChargeSeconds = 2;

    [Gallery]
    private static void WeaponModels(Sheet sheet)
    {
        foreach (var recipe in Armoury.All)
            sheet.Add(recipe.Name, recipe.Data.pickUpGraphics!, yaw: 70);

        foreach (var recipe in Attachments.All)
            sheet.Add(recipe.Name, recipe.Identifier.pickUpGraphics!, yaw: 60);
    }

    [Gallery]
    private static void WeaponIcons(Sheet sheet)
    {
        sheet.CellSize = 160;
        foreach (var recipe in Armoury.All)
            sheet.Add(recipe.Name, recipe.Icon.Picture!);
    }

    [Gallery]
    private static void WeaponsInHand(Sheet sheet)
    {
        var game = sheet.EnterRoom(Rooms.FlatgrassScene);
        foreach (var recipe in Armoury.All.Where(recipe => sheet.Wants(recipe.Name)))
        {
            game.EnterRoom(TestGame.RoomFor(recipe));
            var data = game.Wield(recipe).weapon;
            bool isClose = data.shootStyle == ShootStyle.Melee || data.bulletRange <= CloseRange;
            game.LookAt(game.Ahead(14));
            sheet.AddScreen(recipe.Name);

            ShowOff(sheet, game, data);

            var victim = game.SpawnFighter("ZombiePrefab", ahead: isClose ? 2.6f : 7);
            victim.moveSpeed = 0;
            game.LookAt(victim.Collider.Bounds.Centre);

            // The spawn weapon places what the spawn menu has chosen, on the ground beside the target.
            if (recipe == Armoury.GravityGun)
            {
                game.Factory.SpawnableObjectSelect(SpawnCatalog.Named("CratePrefab"));
                game.LookAt(game.Ahead(6) - game.Player.orientation.Right * 2);
            }

            game.RunFor(0.5f);
            Fire(game, data, isClose);
            sheet.AddScreen($"{recipe.Name} firing");

            game.Release(MouseButton.Left);
            game.RunFor(0.3f);
            bool reloads = data is { CanBeReloaded: true, totalMagazines: > 0 };
            if (reloads)
                game.InHand.Animator?.Play("Reload", 0.53f);

            game.Step(6);
            sheet.AddScreen($"{recipe.Name} {(reloads ? "reloading" : "just after")}");
        }
    }

    [Gallery]
    private static void WeaponAttachments(Sheet sheet)
    {
        var game = sheet.EnterRoom(Rooms.FlatgrassScene);
        foreach (var recipe in Armoury.All.Where(recipe => recipe.Data.allowAim))
        {
            var instance = game.Wield(recipe);
            foreach (var kind in Attachment.Kinds.Where(kind => instance.compatibleAttachments[kind].Length > 0))
                game.Weapons.AssignNewAttachment(instance.compatibleAttachments[kind][^1], instance.compatibleAttachments[kind].Length - 1);

            game.Press(Key.I);
            game.RunFor(1.1f);
            sheet.AddScreen($"{recipe.Name} fitted out");
            game.Press(Key.I);
            game.Hold(MouseButton.Right);
            game.RunFor(1);
            sheet.AddScreen($"{recipe.Name} through its sight");
            game.Release(MouseButton.Right);
        }
    }

    /// <summary>The weapon stand in the dress of each room, as the player walks up to it and from off a corner.</summary>
    [TourStop]
    private static void Stand(Tour tour)
    {
        using var game = TestGame.InMenu();
        game.Get<GameProperties>().TutorialCompleted = true;
        foreach (Rooms room in RoomCatalogue.All.Where(room => tour.Wants($"{room}")))
        {
            game.EnterRoom(room);
            // The survive rooms hand their weapons out round the centre instead.
            if (Scenes.Find("WeaponStand") is not { } stand)
                continue;
            game.StandAt(stand.PointToWorld(new Vector3(0.5f, 0, 6.5f)));
            game.LookAt(stand.PointToWorld(new Vector3(0, 2.2f, 0)));
            game.RunFor(2.5f);
            tour.Shoot($"{room} front");
            tour.Shoot($"{room} corner", stand.PointToWorld(new Vector3(-7, 3.2f, 7)), stand.PointToWorld(new Vector3(0, 2, 0)));

            // Walked up to a post from aslant, as close as the body lets the camera come, and looking at it.
            var post = stand.PointToWorld(WeaponStand.Post(1, 1.6f));
            game.StandAt(stand.PointToWorld(WeaponStand.Post(1, 0) + new Vector3(-3, 0, 4)));
            game.LookAt(post);
            game.Hold(Key.W);
            game.RunUntil(() => Vector3.Distance(game.Player.playerCam.Position.WithY(post.Y), post) < 1.4f, seconds: 3);
            game.Release(Key.W);
            game.LookAt(post);
            game.RunFor(0.5f);
            tour.Shoot($"{room} post");
        }
    }

    private static void ShowOff(Sheet sheet, TestGame game, Weapon_SO data)
    {
        if (data.allowAim)
            game.Hold(MouseButton.Right);
        else
            game.Press(Key.I);

        game.RunFor(1.1f);
        sheet.AddScreen($"{data.Name} {(data.allowAim ? "aiming" : "inspected")}");
        game.Release(MouseButton.Right);
        if (!data.allowAim)
            game.Press(Key.I);
    }

    /// <summary>Pulls the trigger and stops at the moment that shows the weapon best: the flash, the full stream, or mid-swing.</summary>
    private static void Fire(TestGame game, Weapon_SO data, bool isClose)
    {
        game.Hold(MouseButton.Left);
        if (data.shootMethod == ShootingMethod.HoldAndRelease)
        {
            game.RunFor(ChargeSeconds);
            game.Release(MouseButton.Left);
            game.RunFor(0.15f);
            return;
        }

        // A held weapon that makes its own shots is a stream, which needs a moment to reach the target.
        bool buildsUp = data.continuousFire || data.shootMethod == ShootingMethod.HoldUntilReady
            || data is { manualControl: true, shootMethod: ShootingMethod.PressAndHold };
        game.RunFor(buildsUp ? 0.7f : isClose ? MathF.Max(data.fireRate * 0.31f, 0.14f) : 0.04f);
    }
}
