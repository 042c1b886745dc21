namespace Wendlow.Platform;

/// <summary>One showing of an ad.</summary>
public sealed record AdInfo(
    string Unit, string Format, string Placement, double Revenue, string RevenuePrecision, string Network, string NetworkPlacement, string Creative);

/// <summary>Why an ad could not be loaded or shown.</summary>
public sealed record AdError(AdErrorCode Code, string Message, string LoadFailure = "", int NetworkCode = 0, string NetworkMessage = "");

/// <summary>The kinds of ad failure.</summary>
public enum AdErrorCode
{
    NoFill,
    NotStarted,
    NotReady,
    DisplayFailed,
}
