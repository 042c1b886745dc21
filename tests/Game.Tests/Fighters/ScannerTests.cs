/*
 * Pins the limit on a fighter's search: while 100 older colliders stand on the fighter layer a
 * newer enemy goes unseen, and once they are destroyed it is found.
 */
namespace Wendlow.Games.Zentrova.Tests;

public sealed class ScannerTests : IDisposable
{
    private readonly TestGame game = TestGame.InRoom(Rooms.FlatgrassScene);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_search_looks_at_no_more_than_a_hundred_colliders_the_oldest_first()
    {
        FightObject ally = game.Spawn(Sparring.Partner(Team.Ally).Speed(0).Melee(), ahead: 10);
        var posts = new List<SceneObject>();
        for (int i = 0; i < 100; i++)
        {
            SceneObject post = Scenes.Create("Post");
            (post.Position, post.Layer) = (game.Ahead(-30) + Vector3.Right * i, Tags.FighterLayerNumber);
            post.Add(new BoxCollider { Size = new Vector3(0.5f) });
            posts.Add(post);
        }
        // Spawned after the posts, the enemy has at least 100 older colliders before it and falls
        // outside the search.
        FightObject enemy = game.Spawn(Sparring.Partner().Speed(0).Melee(), ahead: 20);
        game.StartFight();
        game.RunFor(1);
        Assert.Null(ally.BotScanner.ClosestEnemy);

        posts.ForEach(post => post.Destroy());
        game.RunFor(1);
        Assert.Same(enemy.Collider, ally.BotScanner.ClosestEnemy);
    }
}
