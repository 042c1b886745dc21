namespace Wendlow.Games.Zentrova.Runtime.World;

/// <summary>One straight stretch of a light beam, from its object to where it stopped.</summary>
public sealed class Beam : Component
{
    /// <summary>The child that glows where the beam lands. It is shown only when the beam lands on something.</summary>
    public const string TipName = "Tip";

    private bool _gone;

    /// <summary>The direction it was cast along, as it was given.</summary>
    public Vector3 Direction { get; set; }

    /// <summary>The lens and the mirrors that the light has come through to reach this stretch, the lens first.</summary>
    internal IReadOnlyList<BeamCreatorBase> Passed { get; set; } = [];

    public event Action<Beam>? OnBeamDestroyed;

    public void DestroyBeam()
    {
        if (_gone)
            return;
        _gone = true;
        OnBeamDestroyed?.Invoke(this);
        Object.Destroy();
    }

    /// <summary>Draws the stretch from its object to a point in the world.</summary>
    internal void Reach(Vector3 end, bool lands)
    {
        if (Object.InChildren<GlowBeam>(includeInactive: true) is { } line)
            line.To = line.Object.PointToLocal(end);
        if (Object.Child(TipName) is { } tip)
            (tip.Position, tip.Active) = (end, lands);
    }
}
