/*
 * Parts the pieces of a laser cut with an extra push and then sets each one burning through the
 * fire status factory, which LaserPointerWeapon hands over with Construct before the first Slice.
 */
namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>Throws apart what the laser has cut, and sets it alight.</summary>
public sealed class LaserPointerCutter : ProbeCutter
{
    private const float ScatterSpeed = 10;
    private const float FireShare = 0.5f;
    private const float FireDuration = 40;
    private const float FireForce = 1;

    private FireStatusFactory _fireStatusFactory = null!;

    public void Construct(FireStatusFactory fireStatusFactory) => _fireStatusFactory = fireStatusFactory;

    protected override void OnCreated(CutRequest request, CutPieces pieces)
    {
        base.OnCreated(request, pieces);
        // Adds to the parting speed that the base method has already given.
        Scatter(pieces, ScatterSpeed);
        foreach (var piece in pieces.Targets)
            _fireStatusFactory.CreateFireStatusWithoutDamage(piece.Collider!, FireShare, FireDuration, FireForce, DeathFrom.Player);
    }
}
