namespace Wendlow.Games.Zentrova.Runtime.BossFight;

/// <summary>The shark's bite. A ship is in reach whatever the height of its deck; anything else must overlap the shark in height.</summary>
public sealed class SharkMeleeAttack : MeleeBotAttack
{
    protected override bool Reaches(Bounds own, Bounds target, float widening)
    {
        Vector3 apart = target.Centre - own.Centre;
        bool level = SharkScannerImpl.IsShip(Target?.Body) || MathF.Abs(apart.Y) < MathF.Max(own.Extents.Y, target.Extents.Y);
        return level && apart.Flat().Length() < (own.Extents.Z + target.Extents.Z + Range) * widening;
    }
}
