namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

public interface MazeMainMenuHolder
{
    UiButton StartButton { get; }

    UiButton ExitButton { get; }

    UiButton SettingsButton { get; }

    UiRect MenuRt { get; }

    /// <summary>The map choice, which slides in as one.</summary>
    UiRect RoomChoiceRt { get; }

    /// <summary>The rows that hold the map panels.</summary>
    UiRect[] HorizontalLayoutGroups { get; }

    UiButton ShopButton { get; }

    MazeMenuSkinHolderMono SkinHolder { get; }

    UiButton AddKillsButton { get; }

    UiButton StartRoundButton { get; }

    UiButton AddCoinsButton { get; }

    UiText KillsCounter { get; }

    UiText CoinsCounter { get; }

    RankPanelHolderMono RankPanelHolderMono { get; }

    MatchWeaponPresetHolderMono WeaponPresetHolderMono { get; }

    UiButton MapSelectionBackButton { get; }
}

/// <summary>One rank of the maze menu's rank row.</summary>
public sealed class RankItemHolderMono : Component
{
    public UiImage Panel = null!;
    public SceneObject PassedIcon = null!;

    /// <summary>Marks the rank that the player holds.</summary>
    public SceneObject Current = null!;

    /// <summary>The picture of a skin that the rank gives, taken when the menu opens.</summary>
    public UiImage? SkinPicture;
}

/// <summary>The parts of the maze menu that its services drive.</summary>
public sealed class MazeMainMenuHolderMono : Component, MazeMainMenuHolder
{
    public UiButton MissionsButton { get; init; } = null!;
    public UiButton StartButton { get; init; } = null!;

    /// <summary>Leaves the maze mode for the main menu.</summary>
    public UiButton ExitButton { get; init; } = null!;
    public UiButton ShopButton { get; init; } = null!;
    public UiButton LoadoutButton { get; init; } = null!;
    public UiButton SettingsButton { get; init; } = null!;
    public UiRect MenuRt { get; init; } = null!;
    public UiRect RoomChoiceRt { get; init; } = null!;
    public UiRect[] HorizontalLayoutGroups { get; init; } = [];
    public UiButton MapSelectionBackButton { get; init; } = null!;
    public UiButton StartRoundButton { get; init; } = null!;
    public UiButton AddKillsButton { get; init; } = null!;
    public UiButton AddCoinsButton { get; init; } = null!;
    public UiText KillsCounter { get; init; } = null!;
    public UiText CoinsCounter { get; init; } = null!;
    public UiText RankName { get; init; } = null!;
    public UiImage RankBar { get; init; } = null!;
    public UiText NextPrize { get; init; } = null!;
    public MazeMapItemHolderMono[] Panels { get; init; } = [];
    public RankItemHolderMono[] RankItems { get; init; } = [];
    public Colour PassedRank { get; init; }
    public MazeMenuSkinHolderMono SkinHolder { get; init; } = null!;
    public RankPanelHolderMono RankPanelHolderMono { get; init; } = null!;
    public MatchWeaponPresetHolderMono WeaponPresetHolderMono { get; init; } = null!;
}
