namespace Wendlow.Games.Zentrova.Content;

public static partial class SpawnCatalog
{
    /// <summary>Everything the player can drive or ride, one row each.</summary>
    private static SpawnEntry[] CarEntries =>
    [
        Vehicles.Car,
        new(Vehicles.PoliceCar, "Police Car"),
        Vehicles.Buggy,
        new(Vehicles.Truck, IsNew: true),
        Vehicles.Skateboard,
        new(Vehicles.SlideCar, "Slide Car"),
        Vehicles.Motorbike,
        Helicopters.Template,
        new(Dragons.FireDragon, "Fire Dragon"),
        new(Dragons.IceDragon, "Ice Dragon"),
        Bumblebee.Template,
        Tanks.Template,
        Spiders.Template,
        new(Worms.Template, "Sand Worm", IsNew: true),
        new(Vehicles.Ship, IsNew: true),
    ];
}
