/*
 * Fills a gallery sheet with three cells for each vehicle template, seen at yaw 35, 90 and 180,
 * straight from the templates and without starting a room or boarding anything here.
 */
namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>The helicopter, the mounts and the tank, parked and ridden.</summary>
internal static class AirVehicleSheets
{
    [Gallery]
    private static void AirVehicles(Sheet sheet)
    {
        sheet.CellSize = 420;
        foreach (var vehicle in (SceneObject[])[Helicopters.Template, Dragons.FireDragon, Dragons.IceDragon, Bumblebee.Template, Tanks.Template, Spiders.Template, Worms.Template])
        {
            sheet.Add(vehicle.Name, vehicle, yaw: 35, pitch: 15);
            sheet.Add(vehicle.Name + " side", vehicle, yaw: 90, pitch: 5);
            sheet.Add(vehicle.Name + " behind", vehicle, yaw: 180, pitch: 18);
        }
    }
}
