namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>The parts of the missions screen.</summary>
public interface DailyMissionsScreenHolder
{
    SceneObject Screen { get; }

    UiText Timer { get; }

    UiButton RefreshButton { get; }

    /// <summary>At least as many as a set has missions.</summary>
    IReadOnlyList<DailyMissionsPanelHolder> MissionsPanels { get; }

    UiButton MainButton { get; }

    UiButton CloseButton { get; }
}

/// <summary>The parts of one mission panel, and the paints of its two buttons while they can and cannot be used.</summary>
public interface DailyMissionsPanelHolder
{
    SceneObject Object { get; }

    UiText Description { get; }

    UiText RewardCount { get; }

    UiText Counter { get; }

    UiButton CollectButton { get; }

    /// <summary>Triples the reward for an ad.</summary>
    UiButton SkipButton { get; }

    UiImage CollectButtonImage { get; }

    UiImage SkipButtonImage { get; }

    Colour GrayColour { get; }

    Colour CollectColour { get; }

    Colour SkipColour { get; }

    /// <summary>Where the coins of a collected reward start their flight.</summary>
    UiRect RewardRt { get; }

    /// <summary>Shown once the reward is collected, in the buttons' place.</summary>
    SceneObject FinishedIcon { get; }
}

public sealed class DailyMissionsPanelMono : Component, DailyMissionsPanelHolder
{
    public UiText Description { get; init; } = null!;
    public UiText RewardCount { get; init; } = null!;
    public UiText Counter { get; init; } = null!;
    public UiButton CollectButton { get; init; } = null!;
    public UiButton SkipButton { get; init; } = null!;
    public UiImage CollectButtonImage { get; init; } = null!;
    public UiImage SkipButtonImage { get; init; } = null!;
    public Colour GrayColour { get; init; }
    public Colour CollectColour { get; init; }
    public Colour SkipColour { get; init; }
    public UiRect RewardRt { get; init; } = null!;
    public SceneObject FinishedIcon { get; init; } = null!;
}

public sealed class DailyMissionsScreenHolderMono : Component, DailyMissionsScreenHolder
{
    public SceneObject Screen { get; init; } = null!;
    public UiText Timer { get; init; } = null!;
    public UiButton RefreshButton { get; init; } = null!;
    public DailyMissionsPanelMono[] MissionsPanels { get; init; } = [];
    public UiButton MainButton { get; init; } = null!;
    public UiButton CloseButton { get; init; } = null!;

    IReadOnlyList<DailyMissionsPanelHolder> DailyMissionsScreenHolder.MissionsPanels => MissionsPanels;
}
