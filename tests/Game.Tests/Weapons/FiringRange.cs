namespace Wendlow.Games.Zentrova.Tests;

/// <summary>The open grass of the first room, with the means to see what a shot does.</summary>
public abstract class FiringRange : IDisposable
{
    protected readonly TestGame game = TestGame.InRoom(Rooms.FlatgrassScene);

    protected FiringRange()
    {
        game.StandAt(game.Ahead(12));
        game.Weapons.events.OnShoot.Listen(() => Shots++);
    }

    /// <summary>Bullets, pellets, projectiles and blows so far.</summary>
    protected int Shots { get; private set; }

    public void Dispose() => game.Dispose();

    protected T Place<T>(SceneObject template, float ahead, float aside = 0) where T : class =>
        game.PlaceProp(template, game.Ahead(ahead) + Vector3.Right * aside).Require<T>();

    /// <summary>An unarmed ally with 500 health.</summary>
    protected FightObject Sandbag(float ahead)
    {
        var fighter = game.Spawn(Sparring.Partner(Team.Ally).Health(500), ahead);
        game.RunFor(0.3f);
        return fighter;
    }

    /// <summary>A thin wall across the way.</summary>
    protected SceneObject Wall(float ahead, float aside = 0, float width = 10)
    {
        var wall = new SceneObject("Wall") { Layer = Tags.RoomObjectsLayerNumber };
        wall.Add(new BoxCollider { Size = new(width, 10, 0.2f) });
        return game.Place(wall, game.Ahead(ahead) + Vector3.Right * aside);
    }

    protected void ShootAt(Vector3 point, float wait = 0.3f)
    {
        game.LookAt(point);
        game.Press(MouseButton.Left);
        game.RunFor(wait);
    }
}
