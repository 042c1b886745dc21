/*
 * Restarts the game around coin payments and checks that the balance comes out right whichever of
 * the two files was written last. Each test plays a TestGame on an Installation, disposes it, puts
 * the files into a state a kill could leave, and starts again on the same data. Putting back
 * preferences.json as it was before the payment stands for a balance that never reached the disk.
 * The files are altered only between one game's disposal and the next one's start.
 */
namespace Wendlow.Games.Zentrova.Tests;

/// <summary>
/// Coins live in the preferences and what they bought in the maze files, so a game killed between the two writes finds one of them
/// behind the other at its next start.
/// </summary>
public sealed class MazePaymentsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case sees the files of
    /// another.
    /// </summary>
    private readonly Installation installation = new();

    public void Dispose() => installation.Dispose();

    private string Preferences => installation.PathOf("preferences.json");

    /// <summary>
    /// With false, the preferences again hold price + 7 while the shop's record already has the
    /// bot, and the next start must still arrive at 7.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bot_bought_is_kept_and_paid_for_once_across_a_kill(bool balanceWritten)
    {
        string bought;
        int price;
        byte[] beforePayment;
        using (TestGame game = installation.InMenu())
        {
            MazeMenuTests.OpenMazeMenu(game);
            MazeShopSimpleProductHolderMono card = game.Get<MazeShopHolderMono>().Cards.First(card => card.Category == MazeShopCategory.Toilet);
            (bought, price) = (card.Info.id, card.Info.price);
            // The 7 coins over the price tell the outcomes apart: 7 is paid once, price + 7 is not
            // paid.
            game.Get<GameProperties>().MazeCoinsAmount = price + 7;
            // The flush puts the amount just set on disk, so that the bytes read next hold the
            // balance from before the payment.
            Engine.Storage.Preferences.Flush();
            beforePayment = File.ReadAllBytes(Preferences);

            game.Click("Shop");
            game.RunFor(0.4f);
            game.Click("SkinsTab");
            game.Click("ToiletsCategory");
            game.Click(card.BuyButton);
            game.Click("Yes");
            Assert.True(card.Owned.Active);
        }

        if (!balanceWritten)
            File.WriteAllBytes(Preferences, beforePayment);

        // The first start settles any difference between the files; the second shows that the
        // settlement is not applied again.
        for (int start = 0; start < 2; start++)
        {
            using TestGame game = installation.InMenu();
            Assert.Equal(7, game.Get<GameProperties>().MazeCoinsAmount);
            Assert.Equal([bought], game.Get<MazeShopDatabase>().Data!.toilets);
        }

        Assert.Contains($"\"coinsSpent\":{price}", File.ReadAllText(installation.PathOf("maze-shop/maze-shop-data")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_mission_reward_is_paid_once_across_a_kill(bool balanceWritten)
    {
        int reward;
        byte[] beforePayment;
        using (TestGame game = installation.InMenu())
        {
            MazeMenuTests.OpenMazeMenu(game);
            DailyMissionsDatabase missions = game.Get<DailyMissionsDatabase>();
            // Index 1 has to match the "Mission1/Collect" button clicked below.
            DailyMission mission = missions.Data!.missions[1];
            missions.SetTargetValue(mission.targetType, mission.targetValue);
            reward = mission.rewardCount;
            game.Get<GameProperties>().MazeCoinsAmount = 3;
            Engine.Storage.Preferences.Flush();
            beforePayment = File.ReadAllBytes(Preferences);

            game.Click("Missions");
            game.Click("Mission1/Collect");
            Assert.Equal(3 + reward, game.Get<GameProperties>().MazeCoinsAmount);
        }

        // Here the rolled-back file says 3 coins while the mission is recorded as collected, so
        // the start has to add the reward.
        if (!balanceWritten)
            File.WriteAllBytes(Preferences, beforePayment);

        for (int start = 0; start < 2; start++)
        {
            using TestGame game = installation.InMenu();
            Assert.Equal(3 + reward, game.Get<GameProperties>().MazeCoinsAmount);
            Assert.True(game.Get<DailyMissionsDatabase>().Data!.missions[1].rewardCollected);
        }
    }

    [Fact]
    public void Coins_of_a_set_aside_record_or_of_lost_preferences_are_neither_refunded_nor_taken_again()
    {
        using (TestGame game = installation.InMenu())
        {
            game.Get<GameProperties>().MazeCoinsAmount = 5000;
            Buy(game.Get<MazeShopDatabase>(), "bot", 1000);
            Assert.Equal(4000, game.Get<GameProperties>().MazeCoinsAmount);
        }

        // A lone brace is not valid JSON, so the next start cannot read the record that held the
        // 1000 spent.
        File.WriteAllText(installation.PathOf("maze-shop/maze-shop-data"), "{");
        using (TestGame game = installation.InMenu())
        {
            game.RunUntil(() => game.Sees("maze-shop-data is damaged and was set aside as maze-shop-data.damaged."), 10);
            Assert.Equal(4000, game.Get<GameProperties>().MazeCoinsAmount);
            Buy(game.Get<MazeShopDatabase>(), "bot", 1000);
        }

        // Now the balance is lost and the record kept: the coins start at 0, with the 1000 neither
        // given back nor deducted, and the bot stays owned.
        File.Delete(Preferences);
        using (TestGame game = installation.InMenu())
        {
            Assert.Equal(0, game.Get<GameProperties>().MazeCoinsAmount);
            Assert.Equal(["bot"], game.Get<MazeShopDatabase>().Data!.nextbots);
        }
    }

    private static void Buy(MazeShopDatabase shop, string bot, int price)
    {
        shop.AddSkin(MazeShopCategory.Nextbot, bot, save: false);
        shop.Pay(price);
    }
}
