namespace Wendlow.Games.Zentrova.Content;

/// <summary>The weapons that set a room apart, from its row in <see cref="RoomCatalogue"/>. Its stand offers the same as every other room's.</summary>
/// <param name="Special">Starts in the special slot.</param>
/// <param name="Pickup">Hovers beside the stand.</param>
public sealed record RoomArsenal(WeaponRecipe Special, WeaponRecipe Pickup)
{
    public static RoomArsenal Of(Rooms room) => RoomCatalogue.RowOf(room).Arsenal;
}
