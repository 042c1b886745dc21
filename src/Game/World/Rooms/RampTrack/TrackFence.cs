namespace Wendlow.Games.Zentrova.Runtime.RampTrack;

/// <summary>
/// A fence that springs up in front of a fast driven vehicle and throws its driver, as a figure, at the darts board; four seconds
/// later the player stands on foot beside where the figure lies.
/// </summary>
public sealed class TrackFence : Component, ITriggerEnter, ITriggerExit
{
    public const float FlightSeconds = 4f;
    public const float RiseSeconds = 0.15f;

    private const float PlayerRadius = 0.5f;

    // How far in front of the board's middle the player is put down after a throw, nearest and farthest, how far round and how
    // finely open ground is looked for, how much of it is kept round the player, round the eyes and clear of the pieces knocked
    // out of the board, and how the ground is found below.
    private const float BoardAhead = 12f;
    private const float BoardFarthest = 24f;
    private const float SearchReach = 10f;
    private const float SearchStep = 0.5f;
    private const float OpenGround = 1.2f;
    private const float OpenView = 3f;
    private const float PiecesClear = 6f;
    private const float DropHeight = 3;
    private const float FlatGround = 0.7f;
    private const float Lift = 0.05f;

    // The eyes stand this far up the player's half height and look at the board's middle. The whole board, down to the ground,
    // stands within this share of the view on the narrowest screen, whose sides come closest.
    private const float EyeHeight = 0.75f;
    private const float BoardInView = 0.75f;
    private const float NarrowestScreen = 4f / 3f;

    private const int SolidLayers = Layers.All & ~(1 << Tags.PlayerLayerNumber | 1 << Tags.WeaponsLayerNumber | 1 << Tags.IgnoreCastsLayerNumber);

    public SceneObject characterTemplate = null!;
    public Darts? darts;
    public SceneObject fence = null!;
    public SoundSource? audioSource;
    public float minVelocity = 20f;
    public RestarterCarOnTramplin? restarter;

    private RigidBody? _rigidbody;
    private SceneObject _player = null!;
    private FlyingCharacter _character = null!;

    /// <summary>The speed measured when the fence last rose.</summary>
    public float rbSpeed { get; private set; }

    public FlyingCharacter Character => _character;

    public bool IsFlying => _character.Object.Active;

    protected override void OnFirstFrame()
    {
        _player = Scenes.FindTagged(Tags.Player)!;
        SceneObject figure = characterTemplate.Instantiate(Object.Parent);
        figure.Rotation = Quaternion.Look(Object.Forward);
        _character = figure.Require<FlyingCharacter>();
        figure.Active = false;
        fence.Active = false;
    }

    public void OnTriggerEnter(Collider other)
    {
        _rigidbody = other.Body;
        if (_rigidbody?.Object.Get<ITransport>() is not { IsActive: true } || IsFlying)
            return;
        float speed = _rigidbody.Velocity.Length();
        if (speed < minVelocity)
            return;
        fence.Active = true;
        fence.LocalPosition = new Vector3(0, -5, fence.LocalPosition.Z);
        fence.TweenLocalY(0, RiseSeconds);
        rbSpeed = speed;
    }

    public void OnTriggerExit(Collider other)
    {
        if (_rigidbody?.Object.Get<ITransport>() is { IsActive: true } && !IsFlying && fence.Active)
            StartRoutine(Throw(_rigidbody));
    }

    /// <summary>
    /// The open ground nearest to where the figure lies that is in front of the board, a few metres off it, with nothing close
    /// round the player and a clear view of the board: a figure that lies on the board, beside it or among its legs, or a piece
    /// that it knocked out, would otherwise stand the player against it.
    /// </summary>
    private Vector3 LandingSpot(Vector3 landed, SceneObject? board)
    {
        Vector3 size = PlayerSize;
        var open = size + new Vector3(OpenGround, -Lift, OpenGround);
        foreach (Vector3 at in NearestFirst(landed, board))
        {
            if (!Casts.Ray(at + Vector3.Up * DropHeight, Vector3.Down, out RayHit ground, mask: SolidLayers)
                || !IsGround(ground.Collider) || ground.Normal.Y < FlatGround)
                continue;
            Vector3 centre = ground.Point + Vector3.Up * (size.Y + Lift);
            if (Overlaps.AnyBox(centre, open, Quaternion.Identity, SolidLayers) || Overlaps.Sphere(EyeAt(centre), OpenView, SolidLayers).Any(near => !IsGround(near))
                || darts is not null && darts.KnockedOut.Any(piece => Vector3.Distance(piece.rb.Position.Flat(), centre.Flat()) < PiecesClear))
                continue;
            if (board is null || SeesBoard(EyeAt(centre), board) && ShowsWholeBoard(EyeAt(centre), board, ground.Point.Y))
                return centre;
        }

        return landed + Vector3.Up * 2;
    }

    /// <summary>The spots round the nearest place before the board to where the figure lies, nearest to the figure first.</summary>
    private static IEnumerable<Vector3> NearestFirst(Vector3 landed, SceneObject? board)
    {
        Vector3 start = board is null ? landed : BeforeBoard(landed, board);
        int reach = (int)(SearchReach / SearchStep);
        var spots = new List<Vector3>();
        for (int across = -reach; across <= reach; across++)
        {
            for (int along = -reach; along <= reach; along++)
            {
                Vector3 at = start + new Vector3(across, 0, along) * SearchStep;
                if (board is null || InFrontOf(board, at))
                    spots.Add(at);
            }
        }

        return spots.OrderBy(at => Vector3.Distance(at.Flat(), landed.Flat()));
    }

    private static bool InFrontOf(SceneObject board, Vector3 at)
    {
        Vector3 off = (at - board.Position).Flat();
        float ahead = Vector3.Dot(off, board.Forward.Flat().Normalised());
        return ahead >= BoardAhead && off.Length() <= BoardFarthest;
    }

    /// <summary>The point in front of the board, between its nearest and farthest, that is nearest to where the figure lies.</summary>
    private static Vector3 BeforeBoard(Vector3 landed, SceneObject board)
    {
        Vector3 back = board.Forward.Flat().Normalised();
        Vector3 side = Vector3.Cross(Vector3.Up, back);
        Vector3 off = landed - board.Position;
        float ahead = Math.Clamp(Vector3.Dot(off, back), BoardAhead, BoardFarthest);
        float most = MathF.Sqrt(BoardFarthest * BoardFarthest - ahead * ahead);
        return board.Position.WithY(landed.Y) + back * ahead + side * Math.Clamp(Vector3.Dot(off, side), -most, most);
    }

    private Vector3 PlayerSize => _player.Get<CapsuleCollider>() is { } body ? new Vector3(body.Radius, body.Height / 2, body.Radius) : new Vector3(PlayerRadius);

    private Vector3 EyeAt(Vector3 centre) => centre + Vector3.Up * PlayerSize.Y * EyeHeight;

    private static bool IsGround(Collider collider) => collider is TerrainCollider || collider.Object.Name.Contains("Ground");

    private static Quaternion LookAtBoard(Vector3 eye, SceneObject board) => Quaternion.Look(board.Position - eye);

    /// <summary>Whether, looking at the board's middle from the eyes, all of it above the ground stands well inside the view.</summary>
    private bool ShowsWholeBoard(Vector3 eye, SceneObject board, float groundY)
    {
        if (board.Get<MeshRenderer>() is not { } drawn)
            return true;
        float fieldOfView = _player.Get<PlayerMovement>()?.normalFOV ?? 60;
        float tall = MathF.Tan(fieldOfView * Maths.ToRadians / 2) * BoardInView;
        Quaternion toView = LookAtBoard(eye, board).Inverted();
        Bounds box = drawn.Bounds;
        Vector3 low = box.Min.WithY(MathF.Max(box.Min.Y, groundY)), high = box.Max;
        for (int i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? low.X : high.X, (i & 2) == 0 ? low.Y : high.Y, (i & 4) == 0 ? low.Z : high.Z);
            Vector3 seen = toView * (corner - eye);
            if (seen.Z <= 0 || MathF.Abs(seen.X) > seen.Z * tall * NarrowestScreen || MathF.Abs(seen.Y) > seen.Z * tall)
                return false;
        }

        return true;
    }

    private static bool SeesBoard(Vector3 eye, SceneObject board)
    {
        if (!Casts.Line(eye, board.Position, out RayHit hit, SolidLayers))
            return true;
        for (SceneObject? part = hit.Object; part is not null; part = part.Parent)
        {
            if (part == board)
                return true;
        }

        return false;
    }

    private IEnumerator Throw(RigidBody vehicle)
    {
        darts?.IsRun = true;
        SceneObject figure = _character.Object;
        figure.Position = fence.Position + Object.Forward * 3 + Vector3.Up;
        figure.Active = true;

        // The head is a dynamic body, which stays where the last throw left it when only its object moves: it is put at the fence
        // too, so that every run throws from there.
        _character.head.Move(figure.Position, figure.Rotation);
        _character.camera.Active = true;
        UIController.instance?.HideRideUI();
        _character.head.Velocity = _character.head.AngularVelocity = Vector3.Zero;
        _character.head.AddForce((vehicle.Object.Forward + new Vector3(0, 0.5f, 0)) * rbSpeed * 0.95f, Push.Impulse);
        audioSource?.Play();
        yield return Wait.Seconds(FlightSeconds);

        Vector3 landed = _character.head.Position;
        InputManager.inTransport = false;

        // The key that drove the car down the ramp is still held: the player walks only once it is pressed anew, or the first
        // steps would take them from the view of the board into its face.
        InputManager.walkHeldBack = true;
        UIEvents.onTransportExit?.Invoke();
        figure.Active = false;
        _character.camera.Active = false;
        SceneObject? board = darts?.Object.Parent;
        _player.Position = LandingSpot(landed, board);
        if (_player.Get<RigidBody>() is { } body)
            body.Velocity = Vector3.Zero;
        if (board is not null && _player.Get<PlayerMovement>() is { } movement)
            movement.SetStartRotation(LookAtBoard(EyeAt(_player.Position), board));
        CamShake.instance?.Shake(5, 5, 5, 5);
        fence.Active = false;
        restarter?.ReturnCar(vehicle);
    }
}
