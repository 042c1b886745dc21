namespace Wendlow.Engine.Input;

/// <summary>What a player plays with. The mouse goes with the keys.</summary>
public enum InputDevice { Keys, Touch, Gamepad }
