namespace skarvel;

/// <summary>The kind of vehicle or body that the player is in.</summary>
public enum TransportType { None, Car, Fly, Entity }
