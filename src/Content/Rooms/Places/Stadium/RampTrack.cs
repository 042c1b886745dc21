namespace Wendlow.Games.Zentrova.Content;

/// <summary>
/// The stadium's ramp track: start, end, fence and catch zones on the ramp that the stadium draws, its own cars, the darts board,
/// the scoreboard and a goal.
/// </summary>
internal sealed class RampTrack(StadiumRoom stadium) : IRoomFeature
{
    private static readonly Vector3 DartsCentre = new(0, 6.5f, 26);
    private static readonly Vector3 ScoreboardAt = new(-17, 0, 58);

    // The stadium's cars come down the ramp at about 14 m/s, so its fence rises for less than the usual 20.
    private const float RampFenceSpeed = 12;

    private const float FenceAhead = 6;

    // Where a reset sets a car or the player down, in the start's space (forward is down the track): the start, the lane ahead of
    // it between the parked cars, the lane's sides, and the parking places themselves.
    private static readonly Vector3[] ResetSpots = [new(0, 0, 0), new(0, 0, 4.8f), new(-3.5f, 0, 4.8f), new(3.5f, 0, 4.8f), new(-3, 0, 0), new(3, 0, 0)];

    private static readonly int[] SectorValues = [20, 1, 18, 4, 13, 6, 10, 15, 2, 17, 3, 19];

    // Inner and outer radius of each ring of the board, and what it multiplies a sector's value by.
    private static readonly (float Inner, float Outer, int Times)[] Rings = [(0.9f, 2.4f, 1), (2.4f, 3.3f, 3), (3.3f, 5.2f, 1), (5.2f, 6.2f, 2)];

    private static readonly Colour[] RingPaint = [Palette.Ink, Palette.Cream];
    private static readonly Colour[] ScoringPaint = [Palette.Red, Palette.Green];

    public void Furnish(RoomScene scene)
    {
        Vector3 top = stadium.Deck + new Vector3(0, StadiumRoom.RampHeight, StadiumRoom.StartOnDeck);
        float across = StadiumRoom.RampWidth + 2;
        var track = scene.Root.AddChild("RampTrack");
        var cars = scene.Root.AddChild(RestarterCarOnTramplin.CarsName);
        foreach (float x in (ReadOnlySpan<float>)[-3, 3])
        {
            SceneObject car = cars.Adopt((x < 0 ? Vehicles.Car : Vehicles.PoliceCar).Copy());
            car.Active = true;
            car.SetLocalPose(top + new Vector3(x, 0.1f, 0), Quaternion.Euler(0, 180, 0));
        }

        var scoreboard = AddScoreboard(track.AddChild("Scoreboard", ScoreboardAt));
        var darts = AddDarts(track.AddChild("DartsBoard", DartsCentre), scoreboard);

        Trigger(track, "TrackStart", stadium.Deck + new Vector3(0, StadiumRoom.RampHeight + 2, 0), new(across, 6, StadiumRoom.DeckLength))
            .Add(new TrackStart());
        Trigger(track, "TrackEnd", stadium.Kicker + new Vector3(0, 3, -2), new(across, 7, 10)).Add(new TrackEnd { darts = darts });

        // The fence stands at the foot of the ramp, and its trigger a little up the track from it.
        var fenceTrigger = Trigger(track, "TrackFence", stadium.RampFoot + new Vector3(0, 2, FenceAhead), new(across, 5, 3));
        fenceTrigger.Rotation = Quaternion.Euler(0, 180, 0);
        var fence = fenceTrigger.Add(new TrackFence
        {
            characterTemplate = FlyingFigure, darts = darts, minVelocity = RampFenceSpeed, fence = AddFence(fenceTrigger),
            audioSource = fenceTrigger.Add(new SoundSource { Clip = Sounds.FenceThrow, NearDistance = 10, FarDistance = 200 }),
        });

        var start = track.AddChild("StartPoint", top);
        start.Rotation = Quaternion.Euler(0, 180, 0);
        // The sign stands at the side of the deck, clear of the cars' lane and of the view down the track from the start.
        var icon = start.AddChild("Icon", new(-5.6f, 5, 0));
        icon.Add(new MeshRenderer
        {
            Mesh = MeshBuilder.Deferred("RampTrackIcon", m => m.Paint(Palette.Yellow, 0.4f).Box(new(0, 0, 0), new(4.4f, 1.6f, 0.3f), 0.2f)
                .Paint(Palette.Ink).Text("START", new(0, 0, -0.18f), 1f, round: true).Paint(Palette.Gunmetal).Cylinder(new(0, -0.8f, 0), new(0, -5, 0), 0.12f)),
        });
        var restarter = Trigger(track, "CatchZone", new(0, 0.6f, 118), new(44, 1.2f, 44));
        fence.restarter = restarter.Add(new RestarterCarOnTramplin
        {
            point = start, icon = icon, offset = Vector3.Up, spots = ResetSpots,
        });

        AddGoal(track.AddChild("Goal", stadium.Goal.Position), stadium.Goal.Yaw);
        scene.Hud.AddResetCarButtons();
        scene.Hud.AddPlayerScore();
    }

    private static SceneObject Trigger(SceneObject parent, string name, Vector3 at, Vector3 size)
    {
        var zone = parent.AddChild(name, at);
        zone.Layer = Tags.IgnoreCastsLayerNumber;
        zone.Add(new BoxCollider { IsTrigger = true, Size = size });
        return zone;
    }

    /// <summary>A striped crash barrier that lies hidden under the ramp until it springs up.</summary>
    private static SceneObject AddFence(SceneObject trigger)
    {
        var fence = trigger.AddChild("Fence", new(0, 0, FenceAhead));
        fence.Layer = Tags.RoomObjectsLayerNumber;
        fence.Add(new BoxCollider { Centre = new(0, 0.6f, 0), Size = new(13, 3.4f, 0.8f) });
        fence.Add(new MeshRenderer
        {
            Mesh = MeshBuilder.Deferred("RampTrackFence", m =>
            {
                for (int i = 0; i < 7; i++)
                    m.Paint(i % 2 == 0 ? Palette.Red : Palette.White, 0.45f).Box(new(-5.6f + i * 1.87f, 0.9f, 0), new(1.87f, 1.6f, 0.7f), 0.12f);
                m.Paint(Palette.Yellow, 0.5f).Box(new(0, 2.1f, 0), new(13.2f, 0.6f, 0.9f), 0.2f);
                m.Mirrored(side => side.Paint(Palette.Gunmetal, 0.4f).Box(new(6.3f, 0, 0), new(0.6f, 4.6f, 1.1f), 0.15f));
            }),
        });
        return fence;
    }

    /// <summary>The driver as a chunky toy figure on one body, with a camera that watches it fly.</summary>
    private static SceneObject FlyingFigure => Once.Template(root =>
    {
        var head = root.AddChild("Head");
        head.Layer = Tags.ObjectLayerNumber;
        head.Add(new RigidBody { Mass = 0.5f, Drag = 0.02f, AngularDrag = 0.8f });
        head.Add(new CapsuleCollider { Radius = 0.45f, Height = 1.9f, Friction = 0.7f, Bounce = 0.2f });
        head.Add(new MeshRenderer
        {
            Mesh = MeshBuilder.Deferred("FlyingFigure", m =>
            {
                m.Paint(Colour.Hex(0xf2c29a), 0.3f).Sphere(new(0, 0.62f, 0), 0.3f, 12);
                m.Paint(Palette.Red, 0.6f).Dome(new(0, 0.7f, 0), new(0.33f, 0.3f, 0.33f));
                m.Paint(Palette.Blue, 0.35f).Box(new(0, 0.05f, 0), new(0.62f, 0.72f, 0.38f), 0.14f);
                m.Mirrored(side => side.Paint(Palette.Blue, 0.35f).Capsule(new(0.4f, 0.3f, 0), new(0.62f, -0.15f, 0), 0.11f)
                    .Paint(Palette.Navy, 0.3f).Capsule(new(0.17f, -0.3f, 0), new(0.22f, -0.85f, 0), 0.13f)
                    .Paint(Palette.Ink, 0.3f).Box(new(0.22f, -0.92f, 0.06f), new(0.2f, 0.12f, 0.32f), 0.05f));
            }),
        });
        var camera = root.AddChild("FlyingCamera");
        camera.Add(new Camera { FieldOfView = 65 });
        camera.Active = false;
        root.Add(new FlyingCharacter { head = head.Require<RigidBody>(), camera = camera });
    }, "FlyingCharacter");

    /// <summary>A giant darts board standing on its easel, facing up the track, made of loose pieces that a hit knocks out.</summary>
    private static Darts AddDarts(SceneObject board, Scoreboard scoreboard)
    {
        board.Layer = Tags.RoomObjectsLayerNumber;
        board.Add(new BoxCollider { Centre = new(0, 0, -0.5f), Size = new(13, 13, 0.6f) });
        board.Add(new MeshRenderer
        {
            Mesh = MeshBuilder.Deferred("DartsBoardBack", m =>
            {
                m.Paint(Palette.Navy, 0.3f).Cylinder(new(0, 0, -0.2f), new(0, 0, -0.8f), 7.2f, 0.2f, 36);
                m.Paint(Palette.Yellow, 0.5f).Torus(new(0, 0, -0.2f), 7, 0.35f, new(90, 0, 0), sides: 36);
                m.Mirrored(side => side.Paint(Palette.Brown, 0.3f).Beam(new(4, -DartsCentre.Y, -3.5f), new(3, 2, -0.8f), 0.6f));
                for (int i = 0; i < SectorValues.Length; i++)
                {
                    float angle = (90 - i * 30) * Maths.ToRadians;
                    var at = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * 6.75f;
                    m.Push(at + new Vector3(0, 0, 0.1f), new(0, 180, 0)).Paint(Palette.White).Text(SectorValues[i].ToString(), default, 0.6f, round: true).Pop();
                }
            }),
        });
        var pieces = board.AddChild("Pieces");
        AddPiece(pieces, 0, 0, 0, 0.9f, 50, Palette.Red);
        for (int ring = 0; ring < Rings.Length; ring++)
        {
            var (inner, outer, times) = Rings[ring];
            for (int i = 0; i < SectorValues.Length; i++)
                AddPiece(pieces, 1 + ring * SectorValues.Length + i, 90 - i * 30, inner, outer, SectorValues[i] * times,
                    (times > 1 ? ScoringPaint : RingPaint)[i % 2]);
        }

        var face = board.AddChild("Face", new(0, 0, 0.9f));
        face.Layer = Tags.IgnoreCastsLayerNumber;
        face.Add(new BoxCollider { IsTrigger = true, Size = new(13, 13, 1.6f) });
        return face.Add(new Darts
        {
            scoreboard = scoreboard, parent = pieces, radius = 2.5f,
            audioSource = face.Add(new SoundSource { Clip = Sounds.KickHit, Volume = 1, NearDistance = 15, FarDistance = 300 }),
        });
    }

    // A sector of a ring, or the bull when the inner radius is 0, built round its own middle so that it tumbles well.
    private static void AddPiece(SceneObject pieces, int index, float angle, float inner, float outer, int score, Colour paint)
    {
        float middle = inner == 0 ? 0 : (inner + outer) / 2;
        float rad = angle * Maths.ToRadians;
        var piece = pieces.AddChild($"{DartsPeace.Name}{index}", new Vector3(MathF.Cos(rad), MathF.Sin(rad), 0) * middle);
        piece.LocalRotation = Quaternion.Euler(0, 0, angle);
        piece.Layer = Tags.RoomObjectsLayerNumber;
        piece.Add(new RigidBody { Mass = 8, Kinematic = true });
        float arc = inner == 0 ? 2 * outer : 2 * outer * MathF.Sin(15 * Maths.ToRadians);
        piece.Add(new BoxCollider { Size = new(inner == 0 ? 2 * outer : outer - inner, arc, 0.5f) });
        piece.Add(new MeshRenderer
        {
            Mesh = MeshBuilder.Deferred($"DartsPiece{inner}-{outer}-{paint}", m =>
            {
                if (inner == 0)
                {
                    m.Paint(paint, 0.5f).Cylinder(new(0, 0, 0.25f), new(0, 0, -0.25f), outer - 0.04f, 0.06f, 20);
                    return;
                }
                Span<Vector2> outline = stackalloc Vector2[12];
                for (int i = 0; i < 6; i++)
                {
                    float a = (-15 + i * 6) * Maths.ToRadians;
                    outline[i] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * (outer - 0.03f) - Vector2.UnitX * middle;
                    outline[11 - i] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * (inner + 0.03f) - Vector2.UnitX * middle;
                }
                m.Paint(paint, 0.45f).Extrude(outline, 0.5f, 0.04f);
            }),
        });
        piece.Add(new DartsPeace { score = score });
    }

    /// <summary>A tall board on legs that shows the best score the board gives and the player's high score.</summary>
    private static Scoreboard AddScoreboard(SceneObject board)
    {
        board.Layer = Tags.RoomObjectsLayerNumber;
        board.Add(new BoxCollider { Centre = new(0, 7, 0), Size = new(13, 6, 0.8f) });
        board.Add(new MeshRenderer
        {
            Mesh = MeshBuilder.Deferred("RampScoreboard", m =>
            {
                m.Paint(Palette.Navy, 0.4f).Box(new(0, 7, 0.1f), new(13, 6, 0.6f), 0.3f);
                m.Paint(Palette.Yellow, 0.5f).Box(new(0, 10.3f, 0.1f), new(13.6f, 0.7f, 0.9f), 0.25f).Box(new(0, 3.7f, 0.1f), new(13.6f, 0.7f, 0.9f), 0.25f);
                m.Mirrored(side => side.Paint(Palette.Red, 0.4f).Cylinder(new(5.5f, 0, 0.3f), new(5.5f, 4, 0.3f), 0.35f, 0.05f));
                m.Paint(Palette.Red, 0.5f).Sphere(new(-6.8f, 10.3f, -0.2f), 0.55f).Sphere(new(6.8f, 10.3f, -0.2f), 0.55f);
            }),
        });
        var canvas = Theme.WorldCanvas(board, "Screen", new(0, 7, -0.25f), 1200, 520, facesView: false);
        var best = canvas.Label("BEST SCORE: 0", 96).At(Anchor.Centre, 0, 110).Sized(1200, 130).Coloured(Theme.Yellow);
        var high = canvas.Label("YOUR HIGH SCORE: 0", 88).At(Anchor.Centre, 0, -90).Sized(1200, 130).Coloured(Colour.White);
        return board.Add(new Scoreboard { best = best, high = high });
    }

    /// <summary>A goal beside the board, with its ball, that cheers when the ball goes in.</summary>
    private static void AddGoal(SceneObject goal, float yaw)
    {
        goal.Rotation = Quaternion.Euler(0, yaw, 0);
        var mouth = goal.AddChild("Mouth", new(0, 1.6f, 1.2f));
        mouth.Layer = Tags.IgnoreCastsLayerNumber;
        mouth.Add(new BoxCollider { IsTrigger = true, Size = new(6.6f, 3, 1.6f) });
        mouth.Add(new Goal { clip = Sounds.Cheer, source = mouth.Add(new SoundSource { NearDistance = 20, FarDistance = 300 }) });
        SceneObject ball = goal.Adopt(Toys.SoccerBall.Template.Copy());
        ball.Active = true;
        ball.LocalPosition = new(0, 0.5f, -8);
    }
}
