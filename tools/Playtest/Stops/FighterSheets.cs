namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>Contact sheets of the roster.</summary>
internal static class FighterSheets
{
    [Gallery]
    private static void FightersAtRest(Sheet sheet) => Show(sheet, FightCues.Idle, time: 0, yaw: 24);

    [Gallery]
    private static void FightersWalking(Sheet sheet) => Show(sheet, FightCues.Move, time: 0.1f, yaw: 55);

    [Gallery]
    private static void FightersAttacking(Sheet sheet) => Show(sheet, $"{FightCues.Attack}0", time: 0.42f, yaw: 45);

    private static void Show(Sheet sheet, string state, float time, float yaw)
    {
        foreach (FighterRecipe recipe in Roster.All.Where(recipe => sheet.Wants(recipe.Name)))
        {
            SceneObject fighter = recipe.Template.Object;
            Animator animator = fighter.Copy().InChildren<Animator>(includeInactive: true)!;
            bool shoots = state.StartsWith(FightCues.Attack) && fighter.Get<RangedBotAttack>() is not null;
            animator.Sample(animator.Graph.Find(shoots ? $"{FightCues.Shoot}0" : state)!.Clips[0], time);
            sheet.Add(recipe.Name, animator.Object, yaw, pitch: 10);
        }
    }
}
