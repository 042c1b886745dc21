namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>The picture of one flying coin.</summary>
public sealed class FlyingCoinMono : Component
{
    public UiRect RT => Object.Rect;
}

/// <summary>Where flying coins are drawn, the template of one, and the counter they fly to.</summary>
public sealed class FlyingCoinsHolderMono : Component
{
    /// <summary>A layer over the whole menu, which lets the pointer through.</summary>
    public UiRect Layer = null!;

    public FlyingCoinMono FlyingCoinPrefab = null!;
    public UiRect CoinsCounterRt = null!;
}

public interface FlyingCoinsController
{
    /// <summary>Sends coins from the middle of a rectangle to the coin counter, one a frame; the balance is the caller's to change.</summary>
    void FlyCoins(int count, UiRect from);
}

/// <summary>
/// Flies coins to the menu's coin counter, each in about a third of a second, and puts each away on arrival. Leaving the menu stops
/// the ones not yet sent.
/// </summary>
public sealed class FlyingCoinsControllerImpl(FlyingCoinsHolderMono holder, WaitingView waiting, MazeCoinsCredit credit)
    : FlyingCoinsController, IInitialiseHook, IDisposable
{
    public const float ShortestFlight = 0.25f;
    public const float LongestFlight = 0.35f;

    /// <summary>One coin for each ten of a reward, and at least one.</summary>
    public static int CoinsFor(int reward) => Math.Max(1, (reward + 9) / 10);

    private readonly List<Routine> _coroutines = [];

    /// <summary>Coins that are on their way.</summary>
    public int InFlight { get; private set; }

    /// <summary>Coins sent since the menu opened.</summary>
    public int Sent { get; private set; }

    /// <summary>The coins that a round paid on its way back here fly in from the middle of the screen.</summary>
    public void Initialize()
    {
        if (credit.Take() is > 0 and int coins)
            FlyCoins(CoinsFor(coins), holder.Layer);
    }

    public void FlyCoins(int count, UiRect from)
    {
        if (count > 0)
            _coroutines.Add(waiting.StartCoroutine(Fly(count, from)));
    }

    public void Dispose()
    {
        foreach (Routine routine in _coroutines)
            waiting.StopCoroutine(routine);
        _coroutines.Clear();
    }

    private IEnumerator Fly(int count, UiRect from)
    {
        // Where things stand is known once the frame's layout is done.
        yield return Wait.EndOfFrame;
        Vector2 start = from.ScreenArea.Centre;
        for (int i = 0; i < count; i++)
        {
            Sent++;
            UiRect coin = holder.FlyingCoinPrefab.Object.Instantiate(holder.Layer.Object).Rect;
            coin.Object.Active = true;
            coin.ScreenPosition = start;
            Vector2 target = coin.Position + holder.Layer.ScreenToLocal(holder.CoinsCounterRt.ScreenArea.Centre) - holder.Layer.ScreenToLocal(start);
            InFlight++;
            coin.TweenPosition(target, Dice.Range(ShortestFlight, LongestFlight)).Eased(Ease.InQuad).Then(() =>
            {
                InFlight--;
                coin.Object.Active = false;
            });
            yield return null;
        }
    }
}
