/*
 * Drives the player's body during a soak run: walking, jumping, dashing, crouching, switching
 * no-clip and using things in the room, by simulated keys and mouse. An action here starts with
 * Regain, writes to the diary, feeds its input, then passes tally.Note its kind and whether the
 * game's own state shows the effect. The held-key actions share HoldWhileWalking, while
 * UseSomething goes through Use and Approach to AimAt, which turns the view by mouse movement
 * alone.
 */
namespace Wendlow.Games.Zentrova.Playtest;

internal sealed partial class Soak
{
    private const string Walking = "walk", Jumping = "jump or fly", Dashing = "dash", Crouching = "crouch", NoClipping = "switch no-clip";
    private const string Using = "use a pickup, door or box";
    private const float ProbePixels = 8;
    /// <summary>
    /// Bounds the loops in both Use and Approach, so one use tests at most 12 × 12 = 144 spots.
    /// </summary>
    private const int PlacesToTry = 12;

    private static string[] MovingKinds => [Walking, Jumping, Dashing, Crouching, NoClipping, Using];

    private Vector3 Eye => game.Player.playerCam.Position;

    private void Walk()
    {
        Regain();
        diary.Write(Walking);
        Vector3 start = game.Player.Object.Position;
        AimAt(Eye + random.OnSphere * new Vector3(1, 0.4f, 1));
        game.Hold(random.Pick(WalkKeys), random.Range(0.3f, 2.5f));
        // Flattened positions keep a fall or a lift from passing for a walk.
        tally.Note(Walking, HasControl && Vector3.Distance(start.Flat(), game.Player.Object.Position.Flat()) > 1);
    }

    private void Jump() => HoldWhileWalking(Jumping, Key.Space, () => game.Player is { IsRunning: true, rb.Velocity.Y: > 2 });

    private void Dash() => HoldWhileWalking(Dashing, HudKeys.Dash, () => game.Player.dashing);

    private void Crouch() => HoldWhileWalking(Crouching, Key.LeftCtrl, () => game.Player.isCrouching);

    private void HoldWhileWalking(string kind, Key key, Func<bool> effect)
    {
        Regain();
        diary.Write(kind);
        bool already = effect();
        game.Hold(random.Pick(WalkKeys));
        game.Hold(key);
        // Happens stands first so that the game runs on even when the effect was already there;
        // that case still counts as a miss, since the key proved nothing.
        tally.Note(kind, Happens(random.Range(0.2f, 1.5f), effect) && !already);
        MaybeInterrupt();
    }

    private void ToggleNoClip()
    {
        Regain();
        diary.Write(NoClipping);
        NoClipMode mode = Scenes.Find<NoClipMode>()!;
        bool wasOn = mode.IsOn;
        game.Press(HudKeys.NoClip);
        SeeAdOut(before: NoClipping);
        tally.Note(NoClipping, mode.IsOn != wasOn);
    }

    private void UseSomething()
    {
        Regain();
        if (Scenes.FindAll<Interactable>().FindAll(thing => thing is not EntityInteractable) is not [_, ..] things)
            return;
        // Picks a type first, then one thing of that type: among nine doors and one box, the box
        // gets 1 chance in 2, not 1 in 10.
        Interactable chosen = random.Pick(random.Pick([.. things.GroupBy(thing => thing.GetType())]).ToList());
        diary.Write($"uses {chosen.Object.Name}");
        tally.Note(Using, Use(chosen));
    }

    private bool Use(Interactable thing)
    {
        var hands = game.Player.Require<InteractManager>();
        for (int attempt = 0; attempt < PlacesToTry && thing.IsRunning && HasControl && hands.lookingAt != thing; attempt++)
            Approach(thing.Object, distance: random.Range(1.5f, 2.5f));
        if (hands.lookingAt != thing)
            return false;

        bool used = false;
        void Used() => used = true;
        // Listens before E goes down, so that an interaction that finishes at once is not missed.
        hands.events.OnFinishedInteraction.Listen(Used);
        game.Hold(Key.E);
        Within(1, () => used);
        game.Release(Key.E);
        hands.events.OnFinishedInteraction.Unlisten(Used);
        return used;
    }

    /// <summary>Steps to free ground about so far from a thing, if there is any in sight of it, and aims at it.</summary>
    private void Approach(SceneObject thing, float distance)
    {
        Bounds target = BoundsOf(thing);
        for (int attempt = 0; attempt < PlacesToTry && game.Player.IsRunning; attempt++)
        {
            // Half the narrower side is added to the distance: extents of 0.4 and 1 with a
            // distance of 2 put the spot 2.4 from the centre.
            Vector2 side = random.OnCircle * (distance + MathF.Min(target.Extents.X, target.Extents.Z));
            // A spot needs floor tilted less than about 37 degrees (normal Y above 0.8), an empty
            // box above it and a clear line from the target; a wall that belongs to the thing
            // itself does not block. When no spot passes, the player stays put and still aims.
            if (Casts.Ray(target.Centre + new Vector3(side.X, 1, side.Y), Vector3.Down, out RayHit floor, 15, Tags.RoomObjectsLayerMask)
                && floor.Normal.Y > 0.8f
                && !Overlaps.AnyBox(floor.Point + Vector3.Up * 1.3f, new Vector3(0.6f, 1, 0.6f), Quaternion.Identity, Tags.ProjectileBulletLayerMask)
                && !(Casts.Line(target.Centre, floor.Point + Vector3.Up * 1.7f, out RayHit wall, Tags.WallLayerMask) && !wall.Object.IsWithin(thing)))
            {
                game.StandAt(floor.Point);
                break;
            }
        }

        AimAt(thing);
    }

    private static Bounds BoundsOf(SceneObject thing) =>
        (thing.Get<FightObject>()?.Collider ?? thing.InChildren<Collider>())?.Bounds ?? new Bounds(thing.Position, Vector3.Zero);

    /// <summary>
    /// The centre is read anew for each correction, so a moving thing is followed and a vanished
    /// one is not touched.
    /// </summary>
    private void AimAt(SceneObject thing) => AimAt(() => thing.Exists() ? BoundsOf(thing).Centre : Eye + Vector3.Forward);

    private void AimAt(Vector3 point) => AimAt(() => point);

    /// <summary>Turns with the mouse. A small move first tells how far a pixel turns, as the settings and the sights change that.</summary>
    private void AimAt(Func<Vector3> point)
    {
        float yaw = game.Player.desiredX;
        game.MoveMouse(ProbePixels, 0);
        // If 8 pixels turn the view 0.8 degrees, a pixel is worth 0.1, and a turn of 30 degrees
        // takes 300 pixels. A probe that turns nothing gives 0, which skips the loop and its
        // division.
        float degreesPerPixel = Maths.DeltaAngle(yaw, game.Player.desiredX) / ProbePixels;
        for (int correction = 0; correction < 2 && degreesPerPixel > 0.001f && HasControl; correction++)
        {
            Vector3 wanted = Quaternion.Look(point() - Eye).ToEuler();
            var turn = new Vector2(Maths.DeltaAngle(game.Player.desiredX, wanted.Y), Maths.DeltaAngle(wanted.X, game.Player.xRotation));
            game.MoveMouseTo(Mouse.Position + turn / degreesPerPixel);
        }
    }
}
