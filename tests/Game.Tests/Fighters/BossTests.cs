namespace Wendlow.Games.Zentrova.Tests;

public sealed class BossTests
{
    [Fact]
    public void The_teacher_wanders_until_hit_and_pays_her_prize()
    {
        using var game = TestGame.InRoom(Rooms.SchoolScene);
        BossFightObject teacher = Scenes.Find<BossFightObject>()!;
        int pickups = Scenes.FindAll<WeaponPickeable>().Count;
        Vector3 start = teacher.Object.Position;
        game.StartFight();
        game.RunUntil(() => Vector3.Distance(start, teacher.Object.Position) > 3, seconds: 8);
        Assert.False(teacher.isFighting || game.Sees("BossBar"));

        teacher.Damageable.Damage(teacher.Health / 2, DeathFrom.Player);
        game.Step();
        Assert.True(teacher.isFighting && game.Sees("BossBar"));
        Assert.Equal(0.5f, game.Get<BossFightCanvasHolder>().HpSlider.Value);

        teacher.Damageable.Damage(teacher.Health, DeathFrom.Player);
        game.RunFor(4.5f);
        Assert.False(game.Sees("BossBar"));
        WeaponPickeable prize = Assert.Single(Scenes.FindAll<WeaponPickeable>().Skip(pickups));

        game.StandAt(prize.Object.Position + Vector3.Back * 2);
        game.LookAt(prize.Require<Collider>().Bounds.Centre);
        game.Hold(Key.E, 0.6f);
        game.RunFor(0.5f);
        Assert.Contains(game.Weapons.inventory, held => held?.weapon == Armoury.LaserPointer.Data);
    }

    [Fact]
    public void The_catfish_summons_five_skeletons_five_seconds_into_its_fight()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        var catfish = (CatfishFightObject)game.Spawn(Bosses.Catfish, ahead: 60);
        catfish.Construct(game.Factory);
        int before = game.Factory.EnemyFightObject.Count;

        catfish.CustomStartFight();
        game.RunFor(4.9f);
        Assert.Equal(before, game.Factory.EnemyFightObject.Count);
        game.RunFor(0.2f);
        Assert.Equal(before + 5, game.Factory.EnemyFightObject.Count);
    }

    [Fact]
    public void In_a_maze_an_enemy_follows_the_corridors_to_the_player()
    {
        using var game = TestGame.InRoom(Rooms.BigMaze);
        Vector3 eye = game.Player.Object.Position;
        Vector3 outOfSight = Enumerable.Range(0, 500).Select(_ => (eye + Dice.OnSphere.Flat().Normalised() * 35).Flat())
            .First(spot => GridGraph.Active!.Contains(spot) && Casts.Line(eye, spot + Vector3.Up, out _, Tags.WallLayerMask));
        var enemy = (FightObject)game.Factory.CreateSpawnableObject(Sparring.Partner().Speed(9).Melee().Template, outOfSight, Quaternion.Identity);

        game.StartFight();

        game.RunUntil(() => Vector3.Distance(enemy.Object.Position, eye) < 3, seconds: 90);
    }
}
