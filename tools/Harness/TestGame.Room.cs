namespace Wendlow.Games.Zentrova.Harness;

public sealed partial class TestGame
{
    public PlayerMovement Player => Get<PlayerMovement>();

    public PlayerStats Stats => Get<PlayerStats>();

    /// <summary>Starts, and stands the player in a room with the weapons drawn. The tutorial is skipped unless asked for.</summary>
    public static TestGame InRoom(Rooms room, string dataFolder = "", long seed = 1, bool withTutorial = false, bool development = false)
    {
        var game = InMenu(dataFolder, seed, development);
        game.Get<GameProperties>().TutorialCompleted = !withTutorial;
        game.EnterRoom(room);
        return game;
    }

    public void EnterRoom(Rooms room)
    {
        Scenes.Load(room.SceneName());
        Step();
        RunFor(0.6f);
    }

    /// <summary>Puts the player's feet at a point.</summary>
    public void StandAt(Vector3 feet)
    {
        Player.Object.Position = feet + Vector3.Up;
        Player.rb.Velocity = Vector3.Zero;
        RunFor(0.2f);
    }

    /// <summary>Turns the view until the point is under the crosshair.</summary>
    public void LookAt(Vector3 point)
    {
        Player.SetStartRotation(Quaternion.Look(point - Player.playerCam.Position));
        Step();
    }

    /// <summary>Puts a dormant object into the room, injected as if the room had been built with it.</summary>
    public SceneObject Place(SceneObject thing, Vector3 at)
    {
        thing.SetLocalPose(at, Player.orientation.Rotation);
        Scenes.Container!.Inject(thing);
        Scenes.Add(thing);
        Step();
        return thing;
    }

    /// <summary>A point at the height of the player's feet, so far along the way the player faces.</summary>
    public Vector3 Ahead(float metres) =>
        Player.Object.Position.WithY(Player.Require<Collider>().Bounds.Min.Y) + Player.orientation.Forward * metres;
}
