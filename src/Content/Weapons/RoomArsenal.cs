using static Wendlow.Games.Zentrova.Content.Armoury;

namespace Wendlow.Games.Zentrova.Content;

/// <summary>The weapons that set a room apart. Its stand offers the same as every other room's.</summary>
/// <param name="Special">Starts in the special slot.</param>
/// <param name="Pickup">Hovers beside the stand.</param>
public sealed record RoomArsenal(WeaponRecipe Special, WeaponRecipe Pickup)
{
    // The disco ball needs fifteen metres of headroom, so rooms with a roof have no dance gun.
    public static RoomArsenal Of(Rooms room) => room switch
    {
        Rooms.ZentrovaScene or Rooms.FlatGrassNeonScene => new(DanceGun, BowPickeable),
        Rooms.BigCityNeonScene or Rooms.ConstructNeonScene => new(DanceGun, CrossbowPickeable),
        Rooms.WinterScene or Rooms.WinterNightScene => new(MagicalStaff, DanceGunPickeable),
        Rooms.PlatformFlatgrass or Rooms.SandEgypt => new(MagicalStaff, CrossbowPickeable),
        Rooms.SchoolScene or Rooms.OfficeScene or Rooms.SmallMaze => new(Crossbow, BowPickeable),
        Rooms.SoccerFieldScene => new(Crossbow, DanceGunPickeable),
        Rooms.AsianFlatgrass or Rooms.AsianPavilions => new(Bow, DanceGunPickeable),
        Rooms.FantasyCastle => new(Bow, CrossbowPickeable),
        Rooms.FlatgrassScene or Rooms.Stadium => new(MechbotSpawner, DanceGunPickeable),
        Rooms.SandDune => new(WormSummoner, BowPickeable),

        // Ice is scarce in the survive rooms, and refills by itself: a weapon to fall back on between pickups.
        Rooms.WaveMode or Rooms.SandSurvive or Rooms.TheRoomSurvive or Rooms.CyberpunkSurviveScene or Rooms.SchoolSurviveScene
            or Rooms.AsianSurviveScene or Rooms.FantasySurviveScene or Rooms.PirateSurviveScene or Rooms.ZombieSurviveScene => new(IceGun, CrossbowPickeable),
        _ => new(MechbotSpawner, CrossbowPickeable),
    };
}
