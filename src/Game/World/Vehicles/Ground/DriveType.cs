namespace Wendlow.Games.Zentrova.Runtime.Transport;

/// <summary>Which axles of a car drive, or brake.</summary>
public enum DriveType
{
    Front,
    Rear,
    Full,
}
