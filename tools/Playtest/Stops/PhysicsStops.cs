namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>Ragdolls, cuts and shattering on their own.</summary>
internal static class PhysicsStops
{
    [TourStop]
    private static void Ragdolls(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        game.Get<UIController>().Object.Active = false;
        Vector3 middle = game.Ahead(16f);
        Vector3 eye = game.Ahead(7f) + Vector3.Up * 3.5f;

        Dummy[] sizes = [Dummy.Spawn(middle + Vector3.Left * 4f, 0.3f), Dummy.Spawn(middle + Vector3.Left * 2f), Dummy.Spawn(middle + Vector3.Right * 3f, 5f)];
        game.Step(2);
        foreach (Dummy dummy in sizes)
        {
            dummy.Ragdoll.Switch(RagdollState.Ragdoll);
            dummy.Ragdoll.Bones[1].AddForce(game.Player.orientation.Forward * 10f + Vector3.Up * 20f, Push.VelocityChange);
        }

        game.RunFor(4f);
        tour.Shoot("three sizes at rest", eye, middle);
        Array.ForEach(sizes, dummy => dummy.Body.Object.Destroy());

        List<Dummy> pile = [.. Enumerable.Range(0, 50).Select(i => Dummy.Spawn(middle + Vector3.Up * (i * 0.6f) + Dice.InSphere.Flat() * 1.5f))];
        game.Step();
        pile.ForEach(dummy => dummy.Ragdoll.Switch(RagdollState.Ragdoll));
        game.RunFor(1.3f);
        tour.Shoot("fifty falling", eye, middle + Vector3.Up * 2f);
        game.RunFor(6f);
        tour.Shoot("fifty settled", eye, middle);
    }

    [TourStop]
    private static void Breaking(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        FightObject cut = game.SpawnFighter("SamuraiPrefab", ahead: 4f, aside: -1.3f);
        FightObject shattered = game.SpawnFighter("KnightPrefab", ahead: 4f, aside: 1.3f);
        Vector3 eye = game.Ahead(0.8f) + Vector3.Up * 2.2f;

        MeshCutter cutter = Scenes.Create("Cutter").Add(new MeshCutter());
        cutter.Cut(cut.Object.InChildren<CutTarget>()!, cut.Collider.Bounds.Centre, new Vector3(0.4f, 1f, -0.5f), onCreated: (_, pieces) => pieces.Separate(0.3f));
        Shatterer.Instance.Shatter(shattered.Object, shattered.Collider.Bounds.Centre, 1f);
        game.RunFor(0.15f);
        tour.Shoot("cut and shattered", eye, game.Ahead(4f) + Vector3.Up);
    }
}
