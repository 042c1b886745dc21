namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>Marks a trap, which the gravity gun will not grab.</summary>
public interface Trap;
