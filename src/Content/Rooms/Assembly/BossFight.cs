namespace Wendlow.Games.Zentrova.Content;

/// <summary>A room's boss: its health bar on the HUD, and the holder of its prize and of every boss's template.</summary>
internal sealed class BossFight(BossType boss, BossFightPrize prize) : IRoomFeature
{
    private static WeaponRecipe[] SixPrizes =>
        [Armoury.CyberKatana, Armoury.Saber, Armoury.SawGun, Armoury.ChainSaw, Armoury.MiniGun, Armoury.RocketLauncher];

    public void Furnish(RoomScene scene) => scene.Services.Add(new BossFightInstaller
    {
        bossFightCanvasHolder = BossBar.Build(scene.Hud.Container, boss),
        bossFightHolder = Holder(scene, boss, prize),
    });

    /// <summary>The room's boss, its prizes and the templates of every boss.</summary>
    public static BossFightMono Holder(RoomScene scene, BossType boss, BossFightPrize prize) => scene.Services.Add(new BossFightMono
    {
        BossType = boss,
        BossFightPrize = prize,
        Teacher = Bosses.Teacher.Template,
        Cyborg = Bosses.Cyborg.Template,
        Catfish = Bosses.Catfish.Template,
        Shark = boss == BossType.CatfishAndShark ? Bosses.Shark.Template : null,
        ExplosionVfx = Effects.Poof,
        LaserPointerPickUpPrefab = Pickups.Weapon(Armoury.LaserPointer.Data),
        SixPrizesPrefabs = [.. SixPrizes.Select(prize => Pickups.Weapon(prize.Data))],
    });
}
