namespace Wendlow.Games.Zentrova.Content;

/// <summary>Marks a control that answers a press with a pop.</summary>
public sealed class ClickSound : Component;
