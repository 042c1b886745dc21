/*
 * Adds the boss fight to a room whose design names a boss: a health bar on the HUD, and a holder
 * of the prize and boss templates.
 */
namespace Wendlow.Games.Zentrova.Content;

public sealed partial class RoomScene
{
    /// <summary>
    /// The array is built anew on each read, and its order becomes the order of the prize pickups.
    /// </summary>
    private static WeaponRecipe[] SixPrizes =>
        [Armoury.CyberKatana, Armoury.Saber, Armoury.SawGun, Armoury.ChainSaw, Armoury.MiniGun, Armoury.RocketLauncher];

    /// <summary>
    /// The holder joins the services before the installer does, because the initialiser runs before
    /// the outer Add.
    /// </summary>
    private void AddBossFight()
    {
        if (Design.Boss == BossType.None)
            return;
        Services.Add(new BossFightInstaller
        {
            bossFightCanvasHolder = BossBar.Build(Hud.Container, Design.Boss),
            bossFightHolder = AddBossHolder(Design.Boss),
        });
    }

    /// <summary>The room's boss, its prizes and the templates of every boss.</summary>
    private BossFightMono AddBossHolder(BossType boss) => Services.Add(new BossFightMono
    {
        BossType = boss,
        BossFightPrize = Design.Prize,
        Teacher = Bosses.Teacher.Template,
        Cyborg = Bosses.Cyborg.Template,
        Catfish = Bosses.Catfish.Template,
        Shark = boss == BossType.CatfishAndShark ? Bosses.Shark.Template : null,
        ExplosionVfx = Effects.Poof,
        LaserPointerPickUpPrefab = Pickups.Weapon(Armoury.LaserPointer.Data),
        SixPrizesPrefabs = [.. SixPrizes.Select(prize => Pickups.Weapon(prize.Data))],
    });
}
