namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>The cutter of a weapon that finds its target with a line, and cuts one body at a time.</summary>
public abstract class ProbeCutter : BodyCutter
{
    /// <summary>Cuts the body behind a collider along the plane through three points.</summary>
    public void Slice(Collider touched, Vector3 startPosition, Vector3 endPosition, Vector3 position)
    {
        if (TargetOf(touched) is { } target)
            Cut(target, position, NormalThrough(startPosition, endPosition, position), onCreated: OnCreated);
    }
}
