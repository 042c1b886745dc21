namespace Wendlow.Desktop;

/// <summary>The work of one picture, shadows and overlay included.</summary>
public readonly record struct DrawCounts(int Calls, int Triangles);
