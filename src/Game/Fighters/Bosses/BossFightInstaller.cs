/*
 * Registers the room's two scene components as ready instances and leaves the container to build
 * the spawners, prizes and controller, mostly behind interfaces.
 */
namespace Wendlow.Games.Zentrova.Runtime.BossFight;

/// <summary>What a boss room binds besides the services of every room.</summary>
public sealed class BossFightInstaller : Installer
{
    public required BossFightMono bossFightHolder;
    public required BossFightCanvasMono bossFightCanvasHolder;

    public override void InstallBindings()
    {
        Container.AddInstance(bossFightHolder).AndInterfaces();
        Container.AddInstance(bossFightCanvasHolder).AndInterfaces();
        Container.Add<BossSpawnerImpl>().AndInterfaces();
        // Bound as its own class, because BossControllerImpl asks for it by that type.
        Container.Add<BossPrizes>();
        Container.Add<BossControllerImpl>().AndInterfaces();
        Container.Add<LaserPointerSpawnerImpl>().AndInterfaces();
    }
}
