namespace Wendlow.Engine.Cutting;

/// <summary>
/// Cuts things in two, in the pose they are in. The work is done on another thread and reported in a later frame, or, for a cutter
/// that does not run asynchronously, at once inside the call.
/// </summary>
public class MeshCutter : Component
{
    private static readonly Material BrightCap = new() { Name = "Cut", Colour = new Colour(1f, 0.62f, 0.16f), Glow = 0.75f };

    public float Separation { get; set; } = 0.02f;
    public bool DestroysTarget { get; set; } = true;
    public bool RunsAsynchronously { get; set; } = true;
    public Material CapMaterial { get; set; } = BrightCap;

    protected virtual int PieceLayer => 0;

    /// <summary>The unit normal of the plane through three points; zero when they lie on a line.</summary>
    public static Vector3 NormalThrough(Vector3 start, Vector3 end, Vector3 third) => Vector3.Cross(end - start, third - start).Normalised();

    /// <summary>Fails for a zero normal, a plane that misses, and a target that is switched off, already being cut or gone by then.</summary>
    public void Cut(CutTarget target, Vector3 point, Vector3 normal, Action<bool, CutRequest>? onCut = null, Action<CutRequest, CutPieces>? onCreated = null)
    {
        var request = new CutRequest(target, point, normal.Normalised());
        List<CutTarget> parts = target.IsRunning && !target.IsBeingCut ? target.Root.AllInChildren<CutTarget>() : [];
        if (parts.Count == 0)
        {
            Hand(() => false, _ => onCut?.Invoke(false, request));
            return;
        }

        parts.ForEach(part => part.IsBeingCut = true);
        PosedMesh whole = PosedMesh.Of(target.Root);
        Quaternion back = target.Root.Rotation.Inverted();
        (Vector3 localPoint, Vector3 localNormal) = (back * (point - target.Root.Position), back * request.Normal);
        Material cap = CapMaterial;
        Hand(() => whole.Split(localPoint, localNormal, cap), halves =>
        {
            bool succeeded = halves is not null && target.IsRunning;
            parts.ForEach(part => part.IsBeingCut = succeeded && DestroysTarget);
            CutPieces? pieces = succeeded ? Replace(target, halves!, localNormal) : null;
            onCut?.Invoke(succeeded, request);
            if (pieces is not null)
                onCreated?.Invoke(request, pieces);
        });
    }

    private void Hand<T>(Func<T> work, Action<T?> deliver)
    {
        if (RunsAsynchronously)
            Errand.Start(work, deliver);
        else
            deliver(work());
    }

    private CutPieces Replace(CutTarget target, PosedMesh[] halves, Vector3 localNormal)
    {
        SceneObject root = target.Root;
        CutTarget[] pieces = Array.ConvertAll(halves, half => half.Drop(root, PieceLayer).Add(new CutTarget()));
        if (DestroysTarget)
        {
            root.Active = false;
            root.Destroy();
        }

        return new CutPieces(pieces, root.Rotation * localNormal);
    }
}
