namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>What the cutting weapons share: their pieces count as room objects, can be cut twice more, and shrink away.</summary>
public abstract class BodyCutter : MeshCutter
{
    private const int LastGeneration = 3;
    private const float ShortestLife = 10;
    private const float LongestLife = 15;

    // Enough to keep two halves from standing on as one.
    private const float PartingSpeed = 1.3f;
    private const float PartingSpin = 2.2f;

    /// <summary>Shown where something falls apart, facing along the plane's normal.</summary>
    public SceneObject? cutVFX;

    protected override int PieceLayer => Tags.RoomObjectsLayerNumber;

    /// <summary>The mark on the body behind a collider, unless that has been cut as often as it may be.</summary>
    protected static CutTarget? TargetOf(Collider collider) =>
        collider.TryGetInRigidbodyChildren(out CutTarget? target) && target.Enabled ? target : null;

    /// <summary>Throws the pieces of a cut apart sideways.</summary>
    protected static void Scatter(CutPieces pieces, float speed)
    {
        for (int i = 0; i < pieces.Targets.Count; i++)
            pieces.Targets[i].Body?.AddForce(pieces.Targets[i].Root.Right * (i % 2 == 0 ? speed : -speed), Push.VelocityChange);
    }

    protected virtual void OnCreated(CutRequest request, CutPieces pieces)
    {
        pieces.Separate(Separation);
        var tilt = Dice.OnSphere.ProjectOnPlane(pieces.Normal).Normalised();
        foreach (var (index, piece) in pieces.Targets.Index())
        {
            float side = index == 0 ? 1 : -1;
            piece.Body!.AddForce((pieces.Normal + Vector3.Cross(tilt, pieces.Normal) / 2) * (side * PartingSpeed), Push.VelocityChange);
            piece.Body.AddTorque(tilt * (side * PartingSpin), Push.VelocityChange);
            piece.Root.Add(new DestroyMe { timeToDestroy = Dice.Range(ShortestLife, LongestLife), scaleBeforeDestroy = true });
            piece.Generation = request.Target.Generation + 1;
            piece.Enabled = piece.Generation < LastGeneration;
        }

        var between = (pieces.Targets[0].Root.Position + pieces.Targets[^1].Root.Position) / 2;
        cutVFX?.Instantiate(request.Point + (between - request.Point).ProjectOnPlane(request.Normal), Quaternion.Look(request.Normal));
    }
}
