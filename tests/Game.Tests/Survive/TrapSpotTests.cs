namespace Wendlow.Games.Zentrova.Tests;

/// <summary>Trap spots, their cards and the traps built on them, in a real survive room.</summary>
public sealed class TrapSpotTests : IDisposable
{
    private readonly TestGame game = TestGame.InRoom(Rooms.WaveMode);

    public TrapSpotTests() => game.Stats.isInvulnerability = true;

    private TrapPlaceholderReferenceHolderMono FirstSpot => game.Get<TrapsSettings>().TrapPlaceHolderReferenceHolders[0];

    private SceneObject Screen => game.Get<TrapSelectionScreenReferenceHolder>().ScreenObject;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Stepping_on_a_free_spot_deals_three_cards_and_the_trap_taken_is_built_there_and_hurts()
    {
        var spots = game.Get<TrapsSettings>().TrapPlaceHolderReferenceHolders;
        Assert.Equal([true, false], spots.Take(2).Select(spot => spot.Object.Active));
        Assert.True(FirstSpot.GlowObject.Active);

        game.StandAt(FirstSpot.Object.Position);
        game.RunUntil(() => Screen.Active, 1);
        Assert.False(FirstSpot.GlowObject.Active);
        Assert.True(PointerCapture.HasPanel);
        var cards = game.Get<TrapSelectionScreenReferenceHolder>().TrapSelectionCardReferenceHolders;
        Assert.All(cards, card => Assert.False(card.Button.Interactable));
        game.RunFor(1);
        Assert.All(cards, card => Assert.NotEmpty(card.TitleText.Text));
        Assert.True(cards[2].RewardImage.Active && !cards[0].RewardImage.Active);

        game.Click(cards[0].Button);
        game.RunUntil(() => !Screen.Active, 1);
        SceneObject trap = Assert.Single(FirstSpot.SpawnParent.Children);
        Assert.NotNull(trap.Get<ObjectSpending>());
        Assert.NotNull(trap.InChildren<SurviveBotHealthBarSettingsMono>());

        FightObject enemy = game.SpawnFighter("ZombiePrefab", ahead: 20);
        float health = enemy.Damageable.CurrentHealth;
        game.RunFor(0.5f);
        game.StandAt(FirstSpot.Object.Position + Vector3.Back * 8);
        enemy.Object.Position = trap.Position + Vector3.Up * 0.3f;
        game.RunUntil(() => !enemy.Exists() || enemy.Damageable.CurrentHealth < health, 4, "the trap hurts the enemy on it");

        game.RunUntil(() => game.Get<SurviveLoopController>().State == SurviveModeState.Wave, 31);
        Assert.False(FirstSpot.GlowObject.Active);
    }

    [Fact]
    public void Backing_out_of_the_cards_leaves_the_spot_free_and_gives_the_view_back()
    {
        game.StandAt(FirstSpot.Object.Position);
        game.RunUntil(() => Screen.Active, 1);
        game.RunFor(1);
        game.Press(Key.Escape);
        game.RunUntil(() => !Screen.Active, 1);
        Assert.Empty(FirstSpot.SpawnParent.Children);
        Assert.True(FirstSpot.GlowObject.Active && FirstSpot.Collider.Enabled);
        Assert.False(PointerCapture.HasPanel);

        game.StandAt(FirstSpot.Object.Position + Vector3.Back * 4);
        game.StandAt(FirstSpot.Object.Position);
        game.RunUntil(() => Screen.Active, 1);
    }

    [Fact]
    public void The_last_card_and_the_reroll_each_ask_for_an_ad()
    {
        game.StandAt(FirstSpot.Object.Position);
        game.RunUntil(() => Screen.Active, 1);
        game.RunFor(1);
        var holder = game.Get<TrapSelectionScreenReferenceHolder>();

        game.Click(holder.TrapSelectionCardReferenceHolders[2].Button);
        game.SkipAd();
        game.RunFor(0.5f);
        Assert.True(Screen.Active);
        Assert.Empty(FirstSpot.SpawnParent.Children);

        game.Click(holder.RerollButton);
        game.WatchAd();
        game.RunFor(1.5f);
        Assert.True(Screen.Active);
        Assert.All(holder.TrapSelectionCardReferenceHolders, card => Assert.True(card.Button.Interactable));

        game.Click(holder.TrapSelectionCardReferenceHolders[2].Button);
        game.WatchAd();
        game.RunUntil(() => !Screen.Active, 1.5f);
        Assert.Equal(TrapsRareType.Legendary,
            game.Get<TrapsSettings>().TrapsDataSO.traps.Single(trap => FirstSpot.SpawnParent.Children[0].Name.StartsWith(trap.trapPrefab.Object.Name)).trapsRareType);
    }
}
