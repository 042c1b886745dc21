namespace Wendlow.Games.Zentrova.Harness;

public sealed partial class TestGame
{
    /// <summary>Starts in a room in which the weapon works, with the weapon in hand. A special one works only where it is given.</summary>
    public static TestGame Wielding(WeaponRecipe recipe)
    {
        var game = InRoom(RoomFor(recipe));
        game.Wield(recipe);
        return game;
    }

    /// <summary>The most open of the rooms in which the weapon works.</summary>
    public static Rooms RoomFor(WeaponRecipe recipe) =>
        ((Rooms[])[Rooms.AsianFlatgrass, Rooms.FlatGrassNeonScene, Rooms.SoccerFieldScene, Rooms.WinterScene, Rooms.SandDune])
        .FirstOrDefault(room => RoomArsenal.Of(room).Special == recipe, Rooms.FlatgrassScene);

    /// <summary>Keeps the trigger down for a while, and lets go.</summary>
    public void FireFor(float seconds)
    {
        Hold(MouseButton.Left);
        RunFor(seconds);
        Release(MouseButton.Left);
    }

    /// <summary>A fighter that stays on its spot when the fight starts.</summary>
    public FightObject SpawnStanding(string name, float ahead, float aside = 0)
    {
        var fighter = SpawnFighter(name, ahead, aside);
        fighter.moveSpeed = 0;
        return fighter;
    }
}
