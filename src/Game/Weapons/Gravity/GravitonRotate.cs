namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>Marks the controls that turn what the gravity gun holds.</summary>
public sealed class GravitonRotate : Component;
