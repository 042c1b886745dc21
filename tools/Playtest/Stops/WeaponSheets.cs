namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>Every weapon on its own, as an icon, and in hand.</summary>
internal static class WeaponSheets
{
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
            game.EnterRoom(Rooms.FlatgrassScene);
            game.LookAt(game.Ahead(14));
            var data = game.Wield(recipe).weapon;
            sheet.AddScreen(recipe.Name);

            game.Hold(MouseButton.Left);
            game.RunFor(data.shootMethod == ShootingMethod.HoldUntilReady || recipe == Armoury.FlameGun ? 0.8f : 0.02f);
            if (data.shootMethod == ShootingMethod.HoldAndRelease)
                game.Release(MouseButton.Left);

            game.Step(data.shootStyle == ShootStyle.Melee ? 10 : 1);
            sheet.AddScreen($"{recipe.Name} firing");

            game.Release(MouseButton.Left);
            game.RunFor(0.3f);
            game.Weapons.Shown?.Animator?.Play("Reload", 0.53f);
            game.Step(6);
            sheet.AddScreen($"{recipe.Name} reloading");

            game.RunFor(2.5f);
            if (data.allowAim)
                game.Hold(MouseButton.Right);
            else
                game.Press(Key.I);

            game.RunFor(1.1f);
            sheet.AddScreen($"{recipe.Name} {(data.allowAim ? "aiming" : "inspected")}");
            game.Release(MouseButton.Right);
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

    [TourStop]
    private static void Stand(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        var stand = Scenes.Find("WeaponStand")!;
        game.StandAt(stand.PointToWorld(new Vector3(0.5f, 0, 6.5f)));
        game.LookAt(stand.PointToWorld(new Vector3(0, 2.2f, 0)));
        game.RunFor(2.5f);
        tour.Shoot("weapon-stand");
    }
}
