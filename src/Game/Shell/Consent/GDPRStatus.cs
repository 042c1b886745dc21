namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>Whether the player has to be asked for consent, or has given it. Stored as a number.</summary>
public enum GDPRStatus
{
    Unknown,
    Applies,
    DoesNotApply,
    Obtained,
}
