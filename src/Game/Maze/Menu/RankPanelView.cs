namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

public interface RankPanelHolder
{
    UiScroll ScrollRect { get; }

    UiRect SliderRt { get; }
}

/// <summary>The row of every rank with its prize, which scrolls by wheel and drag, and the bar beneath that fills as the kills rise.</summary>
public sealed class RankPanelHolderMono : Component, RankPanelHolder
{
    public UiScroll ScrollRect { get; init; } = null!;

    /// <summary>Runs from the middle of the first rank to the middle of the last; its anchors show how far the kills have come.</summary>
    public UiRect SliderRt { get; init; } = null!;

    public RankItemHolderMono[] Items { get; init; } = [];
}

/// <summary>
/// Marks the ranks reached and the one the player holds, fills the bar between the ranks, and scrolls the row to the rank held when the
/// menu opens.
/// </summary>
public sealed class RankRowControllerImpl(
    RankPanelHolderMono holder, RankPanelControllerImpl ranks, GameProperties gameProperties, WaitingView waiting, FlyingCoinsController coins,
    RenderRoom renderRoom, MazeSkinObjectsSO skins) : IInitialiseHook, IDisposable
{
    private const int PictureSize = 160;

    private bool _laidOut;

    public void Initialize()
    {
        ranks.OnChecked += Refresh;
        ranks.OnNewRank += FlyPrize;
        PhotographSkins();
        Refresh();
        waiting.StartCoroutine(RevealHeld());
    }

    public void Dispose()
    {
        ranks.OnChecked -= Refresh;
        ranks.OnNewRank -= FlyPrize;
    }

    /// <summary>From 0 at the first rank to 1 at the last: a rank's share for each rank reached, and the way to the next.</summary>
    public float SliderValue()
    {
        RankLevel[] list = ranks.Ranks;
        int last = Math.Clamp(gameProperties.MazeLastRank, 0, list.Length - 1);
        if (list.Length < 2 || last >= list.Length - 1)
            return 1f;
        float toNext = (gameProperties.MazeKillsAmount - list[last].value) / (float)(list[last + 1].value - list[last].value);
        return (last + Math.Clamp(toNext, 0f, 1f)) / (list.Length - 1);
    }

    public void Refresh()
    {
        holder.SliderRt.AnchorMax = holder.SliderRt.AnchorMax with { X = SliderValue() };
        int held = ranks.Reached;
        for (int i = 0; i < holder.Items.Length; i++)
            holder.Items[i].Current.Active = i == held;
        if (_laidOut)
            RevealNext();
    }

    private void PhotographSkins()
    {
        renderRoom.SetActive(true);
        for (int i = 0; i < holder.Items.Length && i < ranks.Ranks.Length; i++)
        {
            RankPrize prize = ranks.Ranks[i].prize;
            if (prize.type == RankPrizeType.Skin && holder.Items[i].SkinPicture is { } picture
                && skins.SkinsInfo.FirstOrDefault(skin => skin.id == prize.stringValue) is { } skin)
                picture.Picture = renderRoom.Portrait(skin.spawnableObject, PictureSize);
        }
        renderRoom.SetActive(false);
    }

    private void FlyPrize(RankPrize prize)
    {
        if (prize.type == RankPrizeType.Coins)
            coins.FlyCoins(FlyingCoinsControllerImpl.CoinsFor(prize.intValue), holder.ScrollRect.Rect);
    }

    /// <summary>Once the row has been laid out, the rank held and the next one are brought into view, then again as ranks are reached.</summary>
    private IEnumerator RevealHeld()
    {
        yield return Wait.EndOfFrame;
        _laidOut = true;
        RevealNext();
    }

    private void RevealNext()
    {
        int next = Math.Min(ranks.Reached + 1, holder.Items.Length - 1);
        if (next >= 0)
            holder.ScrollRect.Reveal(holder.Items[next].Panel.Rect);
    }
}
