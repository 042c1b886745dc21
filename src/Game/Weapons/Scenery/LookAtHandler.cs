namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>Points the look-at objects below it at the player, and switches far ones off.</summary>
public sealed class LookAtHandler : Component
{
    private const float FarthestSquared = 400 * 400;
    private const float CheckPeriod = 2;

    /// <summary>For a room's author: swaps each <see cref="LookAt"/> below for a <see cref="LookAtCustom"/>.</summary>
    public void Add()
    {
        foreach (var lookAt in Object.AllInChildren<LookAt>())
        {
            lookAt.Object.Add(new LookAtCustom());
            lookAt.Destroy();
        }
    }

    /// <summary>For a room's author: leaves one <see cref="LookAtCustom"/> on each object.</summary>
    public void RemoveDouble()
    {
        foreach (var lookAt in Object.AllInChildren<LookAtCustom>().Where(lookAt => lookAt.Object.Get<LookAtCustom>() != lookAt))
            lookAt.Destroy();
    }

    protected override void OnFirstFrame() => StartRoutine(Check());

    private IEnumerator Check()
    {
        yield return Wait.Seconds(CheckPeriod);

        var lookAts = Object.AllInChildren<LookAtCustom>();
        if (Scenes.FindTagged(Tags.Player) is not { } player)
            yield break;

        foreach (var lookAt in lookAts)
            lookAt.Construct(player);

        while (Enabled && player.Exists())
        {
            yield return Wait.Seconds(CheckPeriod);

            foreach (var lookAt in lookAts)
            {
                float distanceSquared = Vector3.DistanceSquared(lookAt.Object.Position, player.Position);
                if (lookAt.Exists() && distanceSquared != FarthestSquared)
                    lookAt.Object.Active = distanceSquared < FarthestSquared;
            }
        }
    }
}
