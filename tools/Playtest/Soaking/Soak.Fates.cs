/*
 * Plays what takes the player out of ordinary control: riding a fighter, provoking a fight and
 * dying. TakeControl and CourtDeath begin these and may end with the player still riding or dead.
 * Regain then calls LeaveFighter or AnswerDeath in its loop, and comes round again until control
 * is back or its time runs out.
 */
namespace Wendlow.Games.Zentrova.Playtest;

internal sealed partial class Soak
{
    private const string Driving = "take control of a fighter", Steering = "steer a fighter", Alighting = "leave a fighter";
    private const string Dying = "die", Reviving = "revive", Respawning = "respawn";

    private void TakeControl()
    {
        // Target may have had to spawn an enemy, which was not checked for a door, so the door is
        // looked for again.
        if (Target(thing => thing.Object.InChildren<EntityInteractable>() is not null)?.Object.InChildren<EntityInteractable>() is not { } door)
            return;
        SceneObject mount = door.Object.Root;
        Regain();
        diary.Write($"takes control of {mount.Name}");
        Use(door);
        SeeAdOut();
        if (!tally.Note(Driving, InputManager.inTransport))
            return;

        for (int moves = random.Range(1, 5); moves > 0 && InputManager.inTransport; moves--)
        {
            Vector3 start = mount.Position;
            game.MoveMouseTo(Mouse.Position + random.InCircle * 300);
            game.Hold(random.Pick(WalkKeys), random.Range(0.3f, 1f));
            tally.Note(Steering, Vector3.Distance(start.Flat(), mount.Position.Flat()) > 1);
            // The button keeps this state through the slot key and into the next move; Regain lets
            // go of it later.
            InputFeed.MouseButton(MouseButton.Left, held: random.Chance(0.6f));
            game.Hold(HudKeys.Slot(random.Range(1, 4)), random.Range(0.1f, 0.6f));
        }

        MaybeInterrupt();
    }

    private void LeaveFighter()
    {
        game.Press(Key.E);
        tally.Note(Alighting, Within(0.3f, () => !InputManager.inTransport));
    }

    private void CourtDeath()
    {
        if (Target(thing => thing is FightObject { fightTeam.isEnemy: true, Damageable.IsAlive: true }) is not { } enemy)
            return;
        Regain();
        diary.Write($"picks a fight with {enemy.Object.Name}");
        Approach(enemy.Object, distance: 2);
        AimAt(game.Ahead(0.5f));
        game.Press(HudKeys.Grenade);
        // Ends early once control is lost. No outcome is noted here, because Regain deals with a
        // death.
        Within(random.Range(3f, 7f), () => !HasControl);
        MaybeInterrupt();
    }

    private void AnswerDeath()
    {
        game.RunFor(random.Range(0.05f, 1f));
        if (random.Chance(0.15f))
        {
            diary.Write(Respawning);
            string room = Scenes.ActiveName;
            // Kept to tell a restarted room from the same one, as both have the same name.
            Container scene = Scenes.Container!;
            // The outcome is noted in the finally block, so it is counted even when the press or
            // the steps throw.
            try
            {
                PressOrClick(HudKeys.Respawn, "Choices/Respawn");
                game.Step(2);
            }
            finally
            {
                // A round's respawn puts the player back where the round began, in the same room; elsewhere the room starts again.
                bool respawned = MazeRoundMode.IsOn ? Scenes.Container == scene && !game.Stats.isDead && !game.Sees("LoseScreen")
                    : Scenes.Container != scene && Scenes.ActiveName == room;
                tally.Note(Respawning, respawned);
            }
            return;
        }

        diary.Write(Reviving);
        PressOrClick(HudKeys.Revive, "Choices/Revive");
        SeeAdOut();
        tally.Note(Reviving, !game.Stats.isDead);
    }
}
