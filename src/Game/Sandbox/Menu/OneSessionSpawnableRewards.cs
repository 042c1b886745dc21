namespace Wendlow.Games.Zentrova.Runtime.Sandbox;

/// <summary>The spawn-menu items that an ad has unlocked. They stay unlocked until the game ends.</summary>
public sealed class OneSessionSpawnableRewards : IInitialiseHook
{
    public const int TabsCount = 8;

    private readonly List<HashSet<int>> _rewardInfo = [];

    public void Initialize()
    {
        while (_rewardInfo.Count < TabsCount)
            _rewardInfo.Add([]);
    }

    /// <summary>Whether the item is still locked.</summary>
    public bool CheckReward(int tab, int item) => tab < TabsCount && !_rewardInfo[tab].Contains(item);

    public void AddReward(int tab, int item) => _rewardInfo[tab].Add(item);
}
