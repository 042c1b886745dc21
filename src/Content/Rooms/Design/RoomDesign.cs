namespace Wendlow.Games.Zentrova.Content;

/// <summary>
/// A place to play in: its sky, scenery and colliders, and where things stand. It knows nothing of the mode played there.
/// </summary>
public abstract class RoomDesign
{
    private const float Clearing = 9;

    // The stand is long: beside the way ahead and turned towards it, it leaves the first view free.
    private const float StandYaw = 250;
    private static readonly Vector3 StandOffset = new(7.6f, 0, 9.5f);

    /// <summary>Where the player's feet start, and which way the player looks.</summary>
    public abstract Spot Start { get; }

    public virtual Spot WeaponStand => new(Start.Position + Start.Rotation * StandOffset, Start.Yaw + StandYaw);

    /// <summary>Whatever leaves this box has left the room.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Two places from which the room shows well; the first gives its tile in the menu.</summary>
    public abstract Viewpoint[] Views { get; }

    public virtual RoomTheme Theme => RoomTheme.Room;

    /// <summary>How the weapon stand is dressed, to belong where it stands.</summary>
    public virtual StandStyle Stand => StandStyle.Stall;
    public virtual BossType Boss => BossType.None;
    public virtual BossFightPrize Prize => BossFightPrize.None;

    /// <summary>What the room has of its own beyond its place, in the order in which each furnishes the scene: its boss first.</summary>
    public virtual IEnumerable<IRoomFeature> Features => Boss == BossType.None ? [] : [new BossFight(Boss, Prize)];

    /// <summary>
    /// Where a timed round lets bots and pickups appear: a grid before the start, dropped onto the ground when the round begins. None
    /// lies within <see cref="RoundStartClearance"/> of the start, so that a newcomer has the time to take a weapon.
    /// </summary>
    public virtual IEnumerable<Vector3> RoundPoints => Grid(Start.Position + Start.Rotation * new Vector3(0, 0, 70), 12, 11).Where(AwayFromStart);

    /// <summary>
    /// Where a timed round lays weapons to take, every other one for an ad: the free ones a few steps before the start, in view as the
    /// round begins, the ones for an ad either side of the way further ahead.
    /// </summary>
    public virtual IEnumerable<Vector3> RoundWeaponSpots =>
        Alternate(NearStart, Enumerable.Range(0, 4).Select(i => Start.Position + Start.Rotation * new Vector3(i % 2 == 0 ? -3 : 3, 0, 22 + i * 8)));

    /// <summary>No bot or pickup of a round comes up nearer the start than this.</summary>
    public const float RoundStartClearance = 40;

    // Left of the way ahead, clear of the stand on the right and of the spot where the skin is shown.
    private static readonly Vector3[] FreeWeaponPlaces = [new(-1.5f, 0, 4.5f), new(1.5f, 0, 5), new(-4.5f, 0, 7), new(-2, 0, 9.5f)];

    /// <summary>The places of the free weapons, the nearest first.</summary>
    protected IEnumerable<Vector3> NearStart => FreeWeaponPlaces.Select(place => Start.Position + Start.Rotation * place);

    protected bool AwayFromStart(Vector3 point) => Vector3.Distance(point.Flat(), Start.Position.Flat()) >= RoundStartClearance;

    /// <summary>One of each in turn: the free weapons take the even places, those for an ad the odd.</summary>
    protected static IEnumerable<Vector3> Alternate(IEnumerable<Vector3> free, IEnumerable<Vector3> forAds) =>
        free.Zip(forAds).SelectMany(pair => new[] { pair.First, pair.Second });

    /// <summary>Where the player's skin is shown before a round, with room for the camera to fly round it.</summary>
    public virtual Spot SkinSpot => new(Start.Position + Start.Rotation * new Vector3(0, 0, 8), Start.Yaw + 180);

    /// <summary>Points <paramref name="count"/> by <paramref name="count"/>, <paramref name="step"/> apart, centred on a place.</summary>
    protected static IEnumerable<Vector3> Grid(Vector3 centre, int count, float step)
    {
        float start = -(count - 1) * step / 2;
        for (int row = 0; row < count; row++)
        {
            for (int column = 0; column < count; column++)
                yield return centre + new Vector3(start + column * step, 0, start + row * step);
        }
    }

    /// <summary>Builds the room under an object at the world's origin, and tells where its doors, pickups and zones belong.</summary>
    public IReadOnlyList<Fixture> Build(SceneObject parent)
    {
        var site = new Site(parent.AddChild("Room"));
        site.Root.Add(Sky());
        foreach (var point in (Vector3[])[Start.Position, WeaponStand.Position, .. Views.Select(view => view.From)])
        {
            site.Reserve(point, Clearing);
        }

        Draw(site);
        return site.Finish();
    }

    /// <summary>A square round a point of the lowest ground, with plenty of air above it.</summary>
    protected static Bounds Outdoors(Vector3 centre, float width) => new(centre + Vector3.Up * 180, new Vector3(width, 400, width));

    /// <summary>A hall with a margin outside its walls.</summary>
    protected static Bounds Indoors(Vector3 centre, Vector2 size, float height) =>
        new Bounds(centre + Vector3.Up * height / 2, new Vector3(size.X, height, size.Y)).Grown(8);

    protected abstract Atmosphere Sky();

    protected abstract void Draw(Site s);
}
