namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>Throws apart what the chainsaw has sawn through.</summary>
public sealed class ChainSawCutter : ProbeCutter
{
    private const float ScatterSpeed = 5;

    /// <summary>Its picture runs round while the saw is sawing.</summary>
    public Material chainMaterial = null!;

    protected override void OnCreated(CutRequest request, CutPieces pieces)
    {
        base.OnCreated(request, pieces);
        Scatter(pieces, ScatterSpeed);
    }
}
