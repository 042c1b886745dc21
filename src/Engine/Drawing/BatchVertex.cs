namespace Wendlow.Engine.Drawing;

/// <summary>A corner of a triangle that is made anew for each picture.</summary>
public record struct BatchVertex(Vector3 Position, Vector2 Uv, Colour Colour);
