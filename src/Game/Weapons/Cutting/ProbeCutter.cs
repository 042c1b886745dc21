namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>The cutter of a weapon that finds its targets with a line instead of a trigger.</summary>
public abstract class ProbeCutter : BodyCutter
{
    private readonly List<CutTarget> _meshTargets = [];

    public void OnStartSlice() => _meshTargets.Clear();

    public void AddMesh(Collider other)
    {
        if (TargetOf(other) is { } target && !_meshTargets.Contains(target))
            _meshTargets.Add(target);
    }

    /// <summary>Cuts what was added along the plane through three points.</summary>
    public void OnEndSlice(Vector3 startPosition, Vector3 endPosition, Vector3 position)
    {
        foreach (var target in _meshTargets)
            Cut(target, position, NormalThrough(startPosition, endPosition, position), onCreated: OnCreated);

        _meshTargets.Clear();
    }

    /// <summary>A whole slice of the one body behind a collider.</summary>
    public void Slice(Collider touched, Vector3 startPosition, Vector3 endPosition, Vector3 position)
    {
        OnStartSlice();
        AddMesh(touched);
        OnEndSlice(startPosition, endPosition, position);
    }
}
