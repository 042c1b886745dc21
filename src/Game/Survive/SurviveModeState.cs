namespace Wendlow.Games.Zentrova.Runtime.Survive;

/// <summary>What the survive loop is doing: counting down to a wave, or fighting one.</summary>
public enum SurviveModeState
{
    PrepareWave,
    Wave,
}
