namespace Wendlow.Games.Zentrova.Runtime.Pirates;

/// <summary>What a sea room binds besides the services of every room: the player tracker, and the brigs with their spawner.</summary>
public sealed class PiratesSceneInstaller : Installer
{
    public required PlayerTracking playerTracking;
    public required ShipBotHolder shipBotHolder;

    public override void InstallBindings()
    {
        Container.AddInstance(playerTracking).AndInterfaces();
        Container.AddInstance(shipBotHolder).AndInterfaces();
        Container.Add<ShipBotSpawnerImpl>().AndInterfaces();
    }
}
