namespace Wendlow.Engine.Cutting;

/// <summary>What was to be cut, and along which plane in the world.</summary>
public sealed record CutRequest(CutTarget Target, Vector3 Point, Vector3 Normal);

/// <summary>The pieces of a cut: first the one that the normal points to.</summary>
public sealed record CutPieces(IReadOnlyList<CutTarget> Targets, Vector3 Normal)
{
    /// <summary>Moves each piece away from the plane.</summary>
    public void Separate(float distance)
    {
        for (int i = 0; i < Targets.Count; i++)
            Targets[i].Root.Position += Normal * (i == 0 ? distance : -distance);
    }
}
