/*
 * Takes the spawnable templates through their life in one shared flat room: measured against their
 * declared box, previewed, spawned, cleared and, for fighters, made to fight and die. Check wraps
 * these stages and turns an exception into a line in the fault list, so one run reports the faults
 * of many templates and asserts only at the end. Fighters duel one after another in side-by-side
 * lanes, and their bodies are left lying so that a single wait covers the removal of them all. A
 * separate test checks the sound and picture of the nextbots.
 */
namespace Wendlow.Games.Zentrova.Tests;

public sealed class CatalogueTests : IDisposable
{
    /// <summary>
    /// A share of the box's largest side, not a length: a box 5 long may be off by less than 0.6.
    /// </summary>
    private const float BoxTolerance = 0.12f;
    private const float DuelSeconds = 60; // One that dodges may skate about for a good while first.
    /// <summary>
    /// Slightly more than the ten seconds a body lies, so the last one to die has time to go as
    /// well.
    /// </summary>
    private const float CorpseSeconds = 10.5f;
    /// <summary>
    /// Lanes are reused in turn: fighter 9 gets lane 1, which is 14 - 50 = -36 to the side.
    /// </summary>
    private const int Lanes = 8;
    private const float LaneWidth = 14;

    private readonly TestGame game = TestGame.InRoom(Rooms.FlatgrassScene);
    private readonly List<string> faults = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_template_fits_its_box_and_can_be_previewed_spawned_stepped_and_cleared_and_every_fighter_fights_and_dies()
    {
        SpawnableObject[] templates = [.. SpawnCatalog.All];
        // Keeps the player alive through the long series of duels, in which fighters hostile to
        // the player are let loose.
        game.Stats.isInvulnerability = true;

        // The catalogue itself refuses two templates of one name.
        faults.AddRange(templates.CountBy(template => SpawnCatalog.CaptionOf(template.Object)).Where(caption => caption.Value > 1)
            .Select(caption => $"{caption.Value} templates are captioned \"{caption.Key}\""));
        foreach (SpawnableObject template in templates)
        {
            Check(template, () => Measure(template));
            Check(template, () => PreviewSpawnAndClear(template));
        }

        // The dead lie in their lanes while the next ones fight, so that their ten seconds are not waited out one by one.
        List<FightObject> dead = [];
        foreach (var (index, template) in templates.OfType<FightObject>().Index())
            Check(template, () => FightAndDie(template, index % Lanes * LaneWidth, dead));
        // One wait after the last death serves the whole list, since the earlier bodies have lain
        // longer.
        game.RunFor(CorpseSeconds);
        faults.AddRange(dead.Where(fighter => fighter.Exists()).Select(fighter => $"{fighter.Object.Name}: its body is never removed"));

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    // Scores and drawings are only read on first use, so a slip in one would otherwise show in the middle of play.
    [Fact]
    public void Every_nextbot_has_a_cut_out_face_a_tune_and_a_cry()
    {
        Assert.All(Nextbots.All.Select(recipe => recipe.Template), nextbot =>
        {
            var voice = nextbot.Require<NextbotsSound>();
            // The mean of the absolute samples shows whether a sound is audible: silence gives 0,
            // and constant full volume gives 1.
            foreach (Sound sound in (Sound[])[voice.idleAudioClip!, voice.attackAudioClip!])
                Assert.InRange(sound.Samples.Average(MathF.Abs), 0.01f, 0.5f);

            byte[] pixels = nextbot.Object.InChildren<SkinnedRenderer>(includeInactive: true)!.Material.Picture!.Pixels;
            // The fourth byte of each pixel is its alpha. A mean between 0.3 and 0.9 means that
            // part of the picture is cut away and part is left.
            Assert.InRange(pixels.Where((_, i) => i % 4 == 3).Average(alpha => alpha / 255f), 0.3f, 0.9f);
        });
    }

    private void Check(SpawnableObject template, Action check)
    {
        try
        {
            check();
        }
        catch (Exception fault)
        {
            faults.Add($"{template.Object.Name}: {fault.Message}");
            // A stage that threw may have left its things standing, which would get in the way of
            // the next template.
            game.Get<ClearScene>().Clear();
        }
    }

    private static void Measure(SpawnableObject template)
    {
        // Works on the template itself, without spawning it, from the world positions of the
        // vertices that would be seen.
        Bounds model = Bounds.Around([.. template.Object.AllInChildren<MeshRenderer>(includeInactive: true).Where(IsShown)
            .SelectMany(Vertices)]);
        Vector3 misfit = Vector3.Max(Vector3.Abs(model.Size - template.size), Vector3.Abs(model.Centre - template.center));
        Assert.True(
            misfit.Largest() < BoxTolerance * template.size.Largest(),
            $"the model is {model.Size} at {model.Centre}, but the box {template.size} at {template.center}");

        // The root counts even while inactive, as a template may be; inactive or disabled parts
        // below it do not belong to the visible size.
        bool IsShown(MeshRenderer part) => part.Enabled && (part.Object.Active || part.Object == template.Object);
    }

    private void PreviewSpawnAndClear(SpawnableObject template)
    {
        RenderRoom stage = game.Get<SpawnObjects>().renderRoom;
        stage.SetObject(template);
        stage.TakeScreenshot(8, 8);
        stage.Clear();

        SpawnableObject spawned = game.Spawn(template, ahead: 30);
        Vector3 start = spawned.Object.Position;
        // A fighter is looked at almost at once, before its own movement can change its height or
        // tilt, while other things get time to settle.
        game.RunFor(template is FightObject ? 0.1f : 0.7f);
        AssertFinite(spawned);
        // An upward component of 0.95 allows a tilt of about 18 degrees.
        Assert.True(spawned.Object.Position.Y > start.Y - 0.1f && spawned.Object.Up.Y > 0.95f, "it sinks or topples when it is put down");

        game.Get<ClearScene>().Clear();
        game.Step();
        Assert.False(spawned.Exists(), "it survives a clear");
    }

    private void FightAndDie(FightObject template, float lane, List<FightObject> dead)
    {
        const float targetHealth = 10_000;
        Team otherSide = template.fightTeam.isEnemy ? Team.Ally : Team.Enemy;
        // It neither moves nor does damage and has far more health than a duel should cost, so any
        // loss of health is the tested fighter's doing.
        FightObject target = game.Spawn(Sparring.Partner(otherSide).Health(targetHealth).Speed(0).Melee(damage: 0), ahead: 180, lane - 50);
        // Half the depth is added so that large fighters do not start inside the target: one 4
        // deep is put at 187, the target at 180.
        var fighter = (FightObject)game.Spawn(template, ahead: 185 + template.size.Z / 2, lane - 50);
        game.StartFight();
        game.RunUntil(() => target.Health < targetHealth, DuelSeconds, "it hurts its target");
        AssertFinite(fighter);
        target.Object.Destroy();

        // One point more than the health left, so a single hit is enough.
        fighter.Damageable.Damage(fighter.Health + 1, DeathFrom.Player);
        game.RunUntil(() => !fighter.Damageable.IsAlive, seconds: 1, "it dies");
        dead.Add(fighter);
        foreach (FightObject body in dead.Where(body => body.Exists()))
            AssertFinite(body);
    }

    private static IEnumerable<Vector3> Vertices(MeshRenderer part) =>
        Enumerable.Range(0, part.Mesh!.Vertices.Length).Select(part.VertexInWorld);

    /// <summary>
    /// A NaN or an infinity in any component carries through the sum, so one test covers the
    /// position and rotation of each part in the tree.
    /// </summary>
    private static void AssertFinite(SpawnableObject spawned) => Assert.True(
        spawned.Object.Tree().All(part => float.IsFinite(part.Position.LengthSquared() + part.Rotation.LengthSquared())),
        $"{spawned.Object.Name} has a pose that is not finite");
}
