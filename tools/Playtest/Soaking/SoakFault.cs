namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>Something that a soak found wrong with the game, although nothing was logged.</summary>
internal sealed class SoakFault(string message) : Exception(message);
