namespace Wendlow.Games.Zentrova.Content;

/// <summary>
/// A labyrinth of square cells laid north of its gate. A round's bots and loot appear in the middle of every cell away from the
/// start; its free weapons lie before the gate, and those for an ad a quarter of a cell off the middles of a few cells deep in the
/// maze. Players run short of breath here.
/// </summary>
/// <param name="cells">The cells along each side.</param>
/// <param name="weaponCells">The cells, as column and row, beside whose middles the round's weapons for an ad lie.</param>
internal abstract class MazeRoom(int cells, (int X, int Z)[] weaponCells) : RoomDesign
{
    public override IEnumerable<Vector3> RoundPoints =>
        Enumerable.Range(0, cells * cells).Select(cell => Labyrinth.At(cell % cells, cell / cells)).Where(AwayFromStart);

    public override IEnumerable<Vector3> RoundWeaponSpots =>
        Alternate(NearStart, weaponCells.Select(cell => Labyrinth.At(cell.X + 0.25f, cell.Z)));
}
