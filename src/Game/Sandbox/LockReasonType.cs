namespace Wendlow.Games.Zentrova.Runtime.Sandbox;

/// <summary>What it takes to unlock an item of the spawn menu.</summary>
public enum LockReasonType
{
    Free,
    YoutubeSubscribe,
    Reward,
}
