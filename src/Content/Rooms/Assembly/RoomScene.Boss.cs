namespace Wendlow.Games.Zentrova.Content;

public sealed partial class RoomScene
{
    private void AddBossFight()
    {
        if (Design.Boss == BossType.None)
            return;
        Services.Add(new BossFightInstaller
        {
            bossFightCanvasHolder = BossBar.Build(Hud.SafeArea, Design.Boss),
            bossFightHolder = Services.Add(new BossFightMono
            {
                BossType = Design.Boss,
                BossFightPrize = Design.Prize,
                Teacher = Bosses.Teacher.Template,
                Cyborg = Bosses.Cyborg.Template,
                Catfish = Bosses.Catfish.Template,
                ExplosionVfx = Effects.Poof,
                LaserPointerPickUpPrefab = null!,
                SixPrizesPrefabs = [],
            }),
        });
    }
}
