namespace Wendlow.Games.Zentrova.Runtime.Tools;

/// <summary>Moves a fighter to the other team, even through a wall.</summary>
public sealed class SwapTeamTool : RayTool
{
    protected override int Mask => Tags.BotsLayerMask;

    protected override void Act(in RayHit hit)
    {
        if (hit.Body?.Object.InChildren<FightTeam>() is { } team && !IsMech(team.Object))
            team.ChangeTeam(!team.isEnemy);
    }
}
