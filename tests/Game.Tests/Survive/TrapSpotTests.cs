/*
 * Follows a trap spot from the player's step onto it, through the cards and their ads, to the trap
 * that is built, wears out and frees the spot again. Some tests take a card as a player would,
 * while those about a trap's charges build it through the factory and leave the cards out. Two
 * smaller classes follow: one calls the spawner of each survive room directly, the other deals
 * hands from a made-up list of traps. Spots open in the preparation and close during a wave, so
 * the order of waiting, stepping on and ending the wave matters throughout.
 */
namespace Wendlow.Games.Zentrova.Tests;

/// <summary>Trap spots, their cards and the traps built on them, in a real survive room.</summary>
public sealed class TrapSpotTests : IDisposable
{
    private readonly TestGame game = TestGame.InRoom(Rooms.WaveMode);

    public TrapSpotTests() => game.Stats.isInvulnerability = true;

    /// <summary>
    /// Tests use the first spot because it is active from the start, while the second is not.
    /// </summary>
    private TrapPlaceholderReferenceHolderMono FirstSpot => game.Get<TrapsSettings>().TrapPlaceHolderReferenceHolders[0];

    private SceneObject Screen => game.Get<TrapSelectionScreenReferenceHolder>().ScreenObject;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Strikes the living enemies again at each poll, so those that arrive later in the wave fall
    /// as well. It has to be called during a wave: in a preparation it returns after the first
    /// poll, having ended nothing.
    /// </summary>
    private void EndTheWave() => game.RunUntil(() =>
    {
        foreach (FightObject enemy in game.Factory.EnemyFightObject.Where(enemy => enemy.Exists() && enemy.Damageable.IsAlive))
            enemy.Damageable.Damage(1e6f, DeathFrom.Player);
        return game.SurviveLoop.State == SurviveModeState.PrepareWave;
    }, 20);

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
        // The cards cannot be clicked at the moment the screen opens, so the test gives them a
        // second before it takes one.
        Assert.All(cards, card => Assert.False(card.Button.Interactable));
        game.RunFor(1);
        Assert.All(cards, card => Assert.NotEmpty(card.TitleText.Text));
        // Only the last card carries the reward picture, as it is the one paid for with an ad; the
        // first is free.
        Assert.True(cards[2].RewardImage.Active && !cards[0].RewardImage.Active);

        game.Click(cards[0].Button);
        game.RunUntil(() => !Screen.Active, 1);
        // Single also proves that one card builds one trap and no more.
        SceneObject trap = Assert.Single(FirstSpot.SpawnParent.Children);
        Assert.NotNull(trap.Get<ObjectSpending>());
        Assert.NotNull(trap.InChildren<SurviveBotHealthBarSettingsMono>());

        FightObject enemy = game.SpawnFighter("ZombiePrefab", ahead: 20);
        float health = enemy.Damageable.CurrentHealth;
        game.RunFor(0.5f);
        // The player leaves the spot before the enemy is set down on it, just above the trap.
        game.StandAt(FirstSpot.Object.Position + Vector3.Back * 8);
        enemy.Object.Position = trap.Position + Vector3.Up * 0.3f;
        // An enemy killed outright may be gone by the next poll, so its absence counts as harm
        // too.
        game.RunUntil(() => !enemy.Exists() || enemy.Damageable.CurrentHealth < health, 4, "the trap hurts the enemy on it");

        game.RunUntil(() => game.Get<SurviveLoopController>().State == SurviveModeState.Wave, 31);
        // A spot with a trap on it stays dark when the wave begins.
        Assert.False(FirstSpot.GlowObject.Active);
    }

    /// <summary>
    /// Card 0 is free and card 2 costs an ad, so both ways of getting a trap are tried with the
    /// player standing on the spot.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_trap_taken_is_built_where_the_player_stands_and_spares_them(int card)
    {
        var holder = game.Get<TrapSelectionScreenReferenceHolder>();
        game.StandAt(FirstSpot.Object.Position);
        // The reroll button becoming usable is the sign that the cards have been dealt and can be
        // read.
        game.RunUntil(() => holder.RerollButton.Interactable, 3);
        game.Stats.isInvulnerability = false;
        float before = game.Stats.health + game.Stats.shield;

        // Every hand holds a trap that strikes: a reroll until the card is one.
        while (holder.TrapSelectionCardReferenceHolders[card].TitleText.Text is "FIRE TRAP" or "ICE TRAP")
        {
            game.Click(holder.RerollButton);
            game.WatchAd();
            game.RunUntil(() => holder.RerollButton.Interactable, 3);
        }
        game.Click(holder.TrapSelectionCardReferenceHolders[card].Button);
        if (card == 2)
            game.WatchAd();
        game.RunUntil(() => !Screen.Active, 1);
        game.RunFor(3);

        // TrapContact shows that a trap which strikes was built; without it, keeping one's health
        // on the spot would prove little.
        Assert.NotNull(FirstSpot.SpawnParent.Children.Single().InChildren<TrapContact>());
        Assert.Equal(before, game.Stats.health + game.Stats.shield);
    }

    [Fact]
    public void The_cards_leave_the_countdown_and_its_bar_in_sight_and_overlap_nothing_of_their_own()
    {
        game.StandAt(FirstSpot.Object.Position);
        game.RunFor(1.2f);
        var banner = game.Get<SurviveUISettings>();
        var holder = game.Get<TrapSelectionScreenReferenceHolder>();
        // Takes the parents of the text and of the fill, so the whole panel around each has to
        // stay clear.
        Rect[] countdown = [banner.WaveText.Object.Parent!.Rect.ScreenArea, banner.FillImage.Object.Parent!.Rect.ScreenArea];
        Rect[] parts =
        [
            Screen.Child("Screen")!.Child("Title")!.Rect.ScreenArea,
            .. holder.TrapSelectionCardReferenceHolders.Select(card => card.Button.Object.Rect.ScreenArea),
            holder.RerollButton.Object.Rect.ScreenArea,
        ];

        // Each part is compared only with those after it, so every pair is checked once and no
        // part is held to overlap itself.
        foreach (var (i, part) in parts.Index())
        {
            Assert.DoesNotContain(countdown, part.Overlaps);
            Assert.DoesNotContain(parts.Skip(i + 1), part.Overlaps);
        }
    }

    [Fact]
    public void Spikes_thrust_once_for_each_visitor_wear_out_and_free_their_spot_at_the_next_preparation()
    {
        SurviveTrapInfo spikes = game.Get<TrapsSettings>().TrapsDataSO.traps.Single(card => card.Title == "SPIKES TRAP");
        // Builds the trap directly, so the test gets spikes whatever the cards would have dealt.
        game.Get<TrapFactory>().CreateTrap(game.Get<TrapPlaceholderImpl.Factory>().Create(FirstSpot), spikes);
        game.Step();
        SceneObject trap = Assert.Single(FirstSpot.SpawnParent.Children);
        var charges = trap.Require<ObjectSpendingMono>();
        int full = charges.value;
        game.RunFor(1);
        // A second with nobody on the spikes must cost no charge.
        Assert.Equal(full, charges.value);

        FightObject zombie = game.SpawnFighter("ZombiePrefab", ahead: 20);
        float health = zombie.Damageable.CurrentHealth;
        zombie.Object.Position = trap.Position + Vector3.Up * 0.2f;
        game.RunFor(1);
        // The zombie may stay on the spikes for the whole second, yet the visit costs a single
        // charge.
        Assert.Equal(full - 1, charges.value);
        Assert.True(!zombie.Exists() || zombie.Damageable.CurrentHealth < health, "the spikes hurt the zombie on them");

        // The charges are used up during a wave on purpose: the worn-out trap goes at once, but
        // its spot stays dark until EndTheWave brings the next preparation.
        game.RunUntil(() => game.SurviveLoop.State == SurviveModeState.Wave, 31);
        // Existence is checked before the value, since the trap can vanish as its charges run out.
        while (charges.Exists() && charges.value > 0)
            charges.Spend();
        game.Step();
        Assert.False(trap.Exists());
        Assert.False(FirstSpot.GlowObject.Active);

        EndTheWave();
        // The glow and the collider go together: the one shows that the spot is free, the other
        // lets a player step on it.
        Assert.True(FirstSpot.GlowObject.Active && FirstSpot.Collider.Enabled);
    }

    [Theory]
    [InlineData("FIRE TRAP", typeof(FireStatusEffect))]
    [InlineData("ICE TRAP", typeof(IceStatusEffect))]
    public void A_jet_blows_once_when_a_fighter_steps_in_and_spends_a_charge(string title, Type effect)
    {
        SurviveTrapInfo card = game.Get<TrapsSettings>().TrapsDataSO.traps.Single(card => card.Title == title);
        game.Get<TrapFactory>().CreateTrap(game.Get<TrapPlaceholderImpl.Factory>().Create(FirstSpot), card);
        game.RunFor(0.5f);
        SceneObject trap = Assert.Single(FirstSpot.SpawnParent.Children);
        var charges = trap.Require<ObjectSpendingMono>();
        int full = charges.value;
        // With nobody in it the jet is off, so the charge counted below is the zombie's doing.
        Assert.False(trap.Require<SurviveStatusEffect>().IsOn);

        FightObject zombie = game.SpawnFighter("ZombiePrefab", ahead: 20);
        zombie.Object.Position = trap.Position + Vector3.Up * 0.5f;
        game.RunFor(0.8f);
        Assert.Equal(full - 1, charges.value);
        // Searches the zombie's whole hierarchy, inactive parts included, for the status effect
        // that belongs to this trap.
        Assert.Contains(zombie.Object.AllInChildren<Component>(includeInactive: true), part => effect.IsInstanceOfType(part));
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
        // Closing the cards unpaid must leave the spot as it was: lit, and able to notice the next
        // step.
        Assert.True(FirstSpot.GlowObject.Active && FirstSpot.Collider.Enabled);
        Assert.False(PointerCapture.HasPanel);

        // Moves 4 m off and back, because the cards open on stepping in and the player is still on
        // the spot.
        game.StandAt(FirstSpot.Object.Position + Vector3.Back * 4);
        game.StandAt(FirstSpot.Object.Position);
        game.RunUntil(() => Screen.Active, 1);
    }

    [Fact]
    public void Cards_opened_as_the_preparation_ends_are_put_away_when_the_wave_begins_and_the_spot_waits_for_the_next()
    {
        var banner = game.Get<SurviveUISettings>();
        // Waits for the last second of the countdown, so that the cards are still open when the
        // wave starts.
        game.RunUntil(() => banner.WaveText.Text == "PREPARE 1", 31);
        game.StandAt(FirstSpot.Object.Position);
        game.RunUntil(() => Screen.Active, 1);

        game.RunUntil(() => game.SurviveLoop.State == SurviveModeState.Wave, 1.5f);
        game.RunFor(0.3f);
        Assert.False(Screen.Active);
        Assert.False(PointerCapture.HasPanel);
        Assert.Empty(FirstSpot.SpawnParent.Children);
        Assert.False(FirstSpot.GlowObject.Active);

        // Leaves the spot while the wave is on, so that the return further down is a fresh step
        // that can open the cards.
        game.StandAt(FirstSpot.Object.Position + Vector3.Back * 6);
        EndTheWave();
        Assert.True(FirstSpot.GlowObject.Active && FirstSpot.Collider.Enabled);
        game.StandAt(FirstSpot.Object.Position);
        game.RunUntil(() => Screen.Active, 1);
    }

    [Fact]
    public void A_knocked_out_player_takes_no_card_and_sees_no_ad_for_one()
    {
        var cards = game.Get<TrapSelectionScreenReferenceHolder>().TrapSelectionCardReferenceHolders;
        game.StandAt(FirstSpot.Object.Position);
        game.RunUntil(() => cards[2].Button.Interactable, 3);
        // The places are noted while the cards are up, because the clicks after the knock-out go
        // to bare screen positions where the buttons may be gone. Reversed, they begin with the
        // last card, the one that would bring up an ad.
        Vector2[] places = [.. cards.Reverse().Select(card => card.Button.Object.Rect.ScreenArea.Centre)];

        game.Stats.isInvulnerability = false;
        game.Stats.Damage(1000, DeathFrom.Bot);
        game.RunFor(1);
        foreach (Vector2 place in places)
        {
            // Moves the mouse and presses by hand, so that the click happens whether or not a
            // button is there to take it.
            game.MoveMouseTo(place);
            game.Press(MouseButton.Left);
            game.RunFor(0.5f);
            Assert.Null(Scenes.Find<AdCard>());
        }

        Assert.False(Screen.Active);
        Assert.Empty(FirstSpot.SpawnParent.Children);
    }

    [Fact]
    public void The_last_card_and_the_reroll_each_ask_for_an_ad()
    {
        game.StandAt(FirstSpot.Object.Position);
        game.RunUntil(() => Screen.Active, 1);
        game.RunFor(1);
        var holder = game.Get<TrapSelectionScreenReferenceHolder>();

        game.Click(holder.TrapSelectionCardReferenceHolders[2].Button);
        // A skipped ad earns nothing: the screen stays open and no trap is built.
        game.SkipAd();
        game.RunFor(0.5f);
        Assert.True(Screen.Active);
        Assert.Empty(FirstSpot.SpawnParent.Children);

        game.Click(holder.RerollButton);
        game.WatchAd();
        game.RunFor(1.5f);
        Assert.True(Screen.Active);
        // After a reroll has been paid for, the cards must become usable again, the last one
        // included, which the next click needs.
        Assert.All(holder.TrapSelectionCardReferenceHolders, card => Assert.True(card.Button.Interactable));

        game.Click(holder.TrapSelectionCardReferenceHolders[2].Button);
        game.WatchAd();
        game.RunUntil(() => !Screen.Active, 1.5f);
        // The trap's rarity is looked up by name, since the built object's name begins with that
        // of its prefab; Single fails if no entry matches or more than one does.
        Assert.Equal(TrapsRareType.Legendary,
            game.Get<TrapsSettings>().TrapsDataSO.traps.Single(trap => FirstSpot.SpawnParent.Children[0].Name.StartsWith(trap.trapPrefab.Object.Name)).trapsRareType);
    }
}

/// <summary>What every survive room sends in.</summary>
public sealed class SurviveRoomTests
{
    public static TheoryData<Rooms> SurviveRooms => [.. RoomCatalogue.All.Where(room => RoomCatalogue.RowOf(room).IsSurvive)];

    [Theory]
    [MemberData(nameof(SurviveRooms))]
    public void A_survive_room_sends_melee_ranged_nextbot_and_boss_enemies_each_with_a_health_bar(Rooms room)
    {
        using var game = TestGame.InRoom(room);
        game.Stats.isInvulnerability = true;
        var spawner = game.Get<SurviveModeBotSpawner>();
        Vector3 edge = new(0, 0, 50);
        // The order matters below, where index 1 must attack from afar and index 3 is the boss.
        // The four stand 3 m apart along the edge.
        FightObject[] enemies =
            [spawner.SpawnBot(edge, true), spawner.SpawnBot(edge + Vector3.Right * 3, false), spawner.SpawnNextBots(edge + Vector3.Left * 3),
                spawner.SpawnBoss(15, edge + Vector3.Left * 6, 480)];
        game.RunFor(0.5f);

        Assert.All(enemies, enemy => Assert.True(enemy.Exists() && enemy.fightTeam.isEnemy && enemy.isFighting, $"{enemy.Object.Name} fights for the enemy"));
        Assert.All(enemies, enemy => Assert.NotNull(enemy.Object.InChildren<SurviveBotHealthBarSettingsMono>()));
        Assert.True(enemies[1].HasRangeAttack, $"{enemies[1].Object.Name} attacks from afar");
        // Only the school room answers with a BossFightObject; in the others the call must still
        // give a fighter, but of another type, so the health asked for is checked in the school
        // alone.
        Assert.Equal(room == Rooms.SchoolSurviveScene, enemies[3] is BossFightObject);
        if (enemies[3] is BossFightObject)
            Assert.Equal(480, enemies[3].Damageable.CurrentHealth);
    }
}

/// <summary>How trap cards are dealt from their pools.</summary>
public sealed class TrapRollTests
{
    /// <summary>
    /// Uses a made-up list with one common, one rare, two legendary and one mythical trap, so that
    /// the title alone tells which pool a card came from.
    /// </summary>
    [Fact]
    public void The_last_card_is_always_legendary_each_pool_deals_in_turn_and_mythical_traps_are_never_dealt()
    {
        using var game = TestGame.InRoom(Rooms.WaveMode);
        // All the made-up cards share one real prefab, as only their titles and rarities are
        // compared.
        SpawnableObject template = game.Get<TrapsSettings>().TrapsDataSO.traps[0].trapPrefab;
        SurviveTrapInfo Card(string title, TrapsRareType rarity) => new() { trapPrefab = template, trapsRareType = rarity, Title = title };
        var list = new SurviveTrapsDataSO
        {
            traps = [Card("COMMON", TrapsRareType.Common), Card("RARE", TrapsRareType.Rare), Card("A", TrapsRareType.Legendary),
                Card("B", TrapsRareType.Legendary), Card("MYTH", TrapsRareType.Mythical)],
        };
        var roll = new TrapRollImpl(new Settings(list));
        // Initialize has to come before the first roll.
        roll.Initialize();

        // The choice is left to chance, so forty hands of three are dealt to give a forbidden card
        // ample opportunity to turn up.
        SurviveTrapInfo[][] hands = [.. Enumerable.Range(0, 40).Select(_ => roll.RollTraps(3))];
        Assert.All(hands, hand => Assert.Equal(TrapsRareType.Legendary, hand[2].trapsRareType));
        Assert.DoesNotContain(hands.SelectMany(hand => hand), card => card.Title == "MYTH");
        // Runs through the hands in the order dealt, first two cards included, so a repeat from
        // one hand to the next is caught as well.
        string[] legendaries = [.. hands.SelectMany(hand => hand).Where(card => card.trapsRareType == TrapsRareType.Legendary).Select(card => card.Title)];
        // Pairs each legendary with the one after it; with only two in the list they have to
        // alternate, as in A, B, A, B.
        Assert.All(legendaries.Zip(legendaries.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.Contains(hands.SelectMany(hand => hand.Take(2)), card => card.Title == "COMMON");
        // The title drops the leading Survive, parts the words and puts them in capitals; a name
        // without that prefix is only trimmed and capitalised, so " saw " gives SAW.
        Assert.Equal("SPIKES TRAP", SurviveTrapsDataSO.TitleOf("SurviveSpikesTrap"));
        Assert.Equal("FIRE TRAP", SurviveTrapsDataSO.TitleOf("SurviveFireTrap"));
        Assert.Equal("SAW", SurviveTrapsDataSO.TitleOf(" saw "));
    }

    /// <summary>
    /// Supplies the trap list and no spots, which is enough for dealing cards; the array is empty
    /// instead of null.
    /// </summary>
    private sealed record Settings(SurviveTrapsDataSO TrapsDataSO) : TrapsSettings
    {
        public TrapPlaceholderReferenceHolderMono[] TrapPlaceHolderReferenceHolders => [];
    }
}
