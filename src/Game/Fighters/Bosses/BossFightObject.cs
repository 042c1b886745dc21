namespace Wendlow.Games.Zentrova.Runtime.Fight;

/// <summary>A boss. Clearing the scene leaves it in the room.</summary>
public class BossFightObject : FightObject;
