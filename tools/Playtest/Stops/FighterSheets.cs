/*
 * Poses copies of the spawn menu's fighters in one animation state, or lets physics drop roster
 * models to the floor, and adds each result to a contact sheet. The resting, walking and attacking
 * galleries hand a state, a sample time and a yaw to Show, which does the posing. The fallen
 * gallery builds its own models, because it needs simulated time rather than a sampled clip.
 * Catalog draws nothing and saves the menu's contents as JSON.
 */
using System.Text.Json;

namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>Contact sheets of every character in the spawn menu, and the list of all that it offers.</summary>
internal static class FighterSheets
{
    private static IEnumerable<FightObject> Fighters(Sheet sheet) => SpawnCatalog.All.OfType<FightObject>()
        .Where(kind => sheet.Wants(kind.Object.Name));

    [Gallery]
    private static void FightersAtRest(Sheet sheet) => Show(sheet, _ => FightCues.Idle, time: 0, yaw: 24);

    [Gallery]
    private static void FightersWalking(Sheet sheet) => Show(sheet, _ => FightCues.Move, time: 0.1f, yaw: 50);

    /// <summary>
    /// A fighter with a RangedBotAttack is posed with the shooting cue and the others with the
    /// attacking one; the appended 0 completes the state name that Show looks up in the animator's
    /// graph.
    /// </summary>
    [Gallery]
    private static void FightersAttacking(Sheet sheet) =>
        Show(sheet, fighter => $"{(fighter.Get<RangedBotAttack>() is null ? FightCues.Attack : FightCues.Shoot)}0", time: 0.47f, yaw: 45);

    [Gallery]
    private static void FightersFallen(Sheet sheet)
    {
        (sheet.CellSize, sheet.FloorHeight) = (228, 0);
        Dummy.Floor();
        foreach (FighterRecipe recipe in Roster.All.Where(recipe => sheet.Wants(recipe.Name)))
        {
            ModelParts parts = recipe.Model.Build(new SceneObject(recipe.Name), moveSpeed: 5, mass: 70);
            // Switched off before the copy is made, so that the animator does not pull the bones
            // back while physics moves them.
            parts.Animator.Enabled = false;
            SceneObject model = parts.Object.Instantiate();
            foreach (RigidBody bone in model.AllInChildren<RigidBody>())
                (bone.Kinematic, bone.Collides) = (false, true);
            model.Require<KnockOut>().Collapse();
            sheet.Game.RunFor(3.5f);
            sheet.Add(recipe.Name, model, yaw: 40, pitch: 25);
        }
    }

    [Gallery]
    private static void Catalog(Sheet sheet)
    {
        var entries = Enum.GetValues<RoomTheme>().SelectMany(theme =>
        {
            var menu = new SpawnObjects();
            SpawnCatalog.Stock(menu, theme);
            return from tab in Enum.GetValues<TabsName>()
                   from template in menu.TemplatesOf(tab)
                   select new { name = template.Object.Name, tab = tab.ToString() };
        });
        // Anonymous objects compare by value, so a template that several themes put under the same
        // tab is written once, while one found under two tabs keeps both entries.
        sheet.SaveText("catalog.json", JsonSerializer.Serialize(entries.Distinct(), new JsonSerializerOptions { WriteIndented = true }));
    }

    private static void Show(Sheet sheet, Func<FightObject, string> state, float time, float yaw)
    {
        foreach (FightObject fighter in Fighters(sheet))
        {
            Animator animator = fighter.Object.Copy().InChildren<Animator>(includeInactive: true)!;
            animator.Sample(animator.Graph.Find(state(fighter))!.Clips[0], time);
            // Walking fighters with DragonPhysics get no fixed floor height; the rest stand on a
            // floor at 0.
            sheet.FloorHeight = state(fighter) == FightCues.Move && fighter.Get<DragonPhysics>() is not null ? null : 0;
            sheet.Add(fighter.Object.Name, animator.Object, yaw, pitch: 10);
        }
    }
}
