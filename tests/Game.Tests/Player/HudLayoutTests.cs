/*
 * Guards the HUD against overlaps and against parts that leave the safe area, over a range of
 * screen sizes and in both the keyboard and the touch form. The tests set the display size first,
 * then enter a room, bring up the parts in question and compare their rectangles on screen.
 * Tapping an empty spot switches to the touch form, so the same check can run again in one room.
 * AssertApart compares a set of parts with one another, the local AssertClear functions compare
 * one group against the rest of the HUD, and Letters measures text by its glyphs.
 */
namespace Wendlow.Games.Zentrova.Tests;

public class HudLayoutTests
{
    /// <summary>
    /// Every name here has to be found by game.Ui in the rooms where the list is used unfiltered.
    /// </summary>
    private static readonly string[] Plates = ["Vitals", "Dashes", "Compass", "Ammunition"];

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1024, 768)]
    [InlineData(3440, 1440)]
    public void No_button_or_plate_overlaps_another_or_leaves_the_screen_in_either_form(int width, int height)
    {
        // The display size is shared by all tests, so it is put back in the finally block even
        // when an assertion fails. It is changed before the room is entered, so that the HUD is
        // built at the new size.
        var before = Display.Size;
        Display.Size = new(width, height);
        try
        {
            using var game = TestGame.InRoom(Rooms.FlatgrassScene);
            game.Wield(Armoury.Pistol);
            AssertApart(game);
            game.Tap(Display.Size * 0.4f);
            AssertApart(game);

            // The gravity gun's pad, shown while it holds something, in both forms.
            game.Press(Key.W);
            var crate = game.Spawn("CratePrefab", ahead: 5).Require<RigidBody>();
            game.Wield(Armoury.GravityGun);
            game.LookAt(crate.WorldCentreOfMass);
            game.Hold(MouseButton.Right);
            game.RunFor(0.3f);
            // A key name on the pad shows that the gun has caught the crate and that the W press
            // brought the keyboard form back.
            Assert.Equal("Up", game.TextOf("TurnUp/Key"));
            AssertApart(game);
            // The right button is still held, so the crate stays caught while the tap brings back
            // the touch form.
            game.Tap(Display.Size * 0.4f);
            Assert.True(game.Sees("GravityPad"));
            AssertApart(game);
        }
        finally
        {
            Display.Size = before;
        }
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(3840, 2160)]
    public void The_maze_rounds_timer_kills_compass_and_shield_bar_stand_apart(int width, int height)
    {
        var before = Display.Size;
        Display.Size = new(width, height);
        try
        {
            using var game = TestGame.InMazeRound(Rooms.SmallMaze);
            game.RunToMazeFight();
            var holder = game.Get<MazeGameCanvasHolderMono>();
            // Switched on by hand so that the bar takes part in the check without the player
            // having to earn a shield.
            holder.defensePanel.Active = true;
            AssertApart([game.Ui("TimerRibbon"), game.Ui("Kills"), game.Ui("Compass"), holder.defensePanel]);

            // A gun's counts in its slot, as wide as they come, clear of the slot's key cap and picture.
            game.Get<MazeUIController>().ShowSlot(WeaponController.MainSlot);
            (holder.mainBullets.Text, holder.mainMagazines.Text) = ("300", "/ 3000");
            // The texts have just grown, so the layout is brought up to date before any rectangle
            // is read.
            UiScreen.Arrange();
            SceneObject slot = game.Ui("MainSlot");
            // The order matters, because the key cap at index 2 is treated differently below.
            Rect[] parts = [Letters(holder.mainBullets), Letters(holder.mainMagazines), slot.Child("Key")!.Rect.ScreenArea, holder.mainIcon.Rect.ScreenArea];
            foreach (Rect part in parts)
            {
                // The key cap is let off staying inside the slot, and the other parts get one unit
                // of slack at the edge.
                Assert.True(slot.Rect.ScreenArea.Grown(1).Contains(part.Min) || part == parts[2], $"{part} leaves the slot");
                // A part overlaps itself, so a count of 1 means that it stands alone and 2 means
                // that one other part touches it.
                Assert.True(parts.Count(other => other.Overlaps(part)) == 1, $"{part} overlaps in {string.Join(", ", parts)}");
            }
        }
        finally
        {
            Display.Size = before;
        }
    }

    [Theory]
    [MemberData(nameof(ScreenShapes.Sizes), MemberType = typeof(ScreenShapes))]
    public void The_trap_cards_leave_the_weapon_slots_key_hints_abilities_and_plates_of_the_survive_hud_clear(int width, int height)
    {
        // Declared before the game and therefore disposed after it, so the game is gone by the
        // time the size object is released.
        using var size = new ScreenSize(width, height);
        using var game = TestGame.InRoom(Rooms.WaveMode);
        game.Stats.isInvulnerability = true;
        var cards = game.Get<TrapSelectionScreenReferenceHolder>();
        game.StandAt(game.Get<TrapsSettings>().TrapPlaceHolderReferenceHolders[0].Object.Position);
        // The reroll button accepting input is the sign that the cards are ready to be measured.
        game.RunUntil(() => cards.RerollButton.Interactable, 3);
        AssertClear();

        // A touch where no card is switches to the touch form, with its buttons for the thumbs.
        game.Tap(new Vector2(Display.Width * 0.5f, Display.Height * 0.9f));
        game.Step(2);
        // The tap must change the form without closing the cards, or the second check would
        // measure a hidden screen.
        Assert.True(cards.ScreenObject.Active && game.Sees("FireButton"));
        AssertClear();

        void AssertClear()
        {
            UiScreen.Arrange();
            // Gathered anew in each call, because the buttons and hints differ between the two
            // forms. Key hints are added only while they are seen.
            SceneObject[] hud =
            [
                .. Plates.Select(game.Ui), .. game.Ui("ScreenInput").AllInChildren<UiButton>().Select(button => button.Object),
                .. game.Sees("KeyHints") ? game.Ui("KeyHints").AllInChildren<UiGraphic>().Select(hint => hint.Object) : [], game.Ui("WaveBanner"),
            ];
            SceneObject[] parts =
            [
                cards.ScreenObject.Child("Screen")!.Child("Title")!, .. cards.TrapSelectionCardReferenceHolders.Select(card => card.CardObject),
                cards.RerollButton.Object,
            ];
            foreach (SceneObject part in parts)
            {
                Rect area = part.Rect.ScreenArea;
                // Rectangles have upright sides, so having both opposite corners inside the safe
                // area is enough to have the whole part inside.
                Assert.True(UiScreen.SafeArea.Contains(area.Min) && UiScreen.SafeArea.Contains(area.Max), $"{part} leaves the screen");
                Assert.DoesNotContain(hud, covered => covered.Rect.ScreenArea.Overlaps(area));
            }
        }
    }

    [Theory]
    [MemberData(nameof(ScreenShapes.Sizes), MemberType = typeof(ScreenShapes))]
    public void A_notice_in_a_room_covers_nothing_of_the_hud_on_foot_or_at_the_wheel_in_either_form(int width, int height)
    {
        using var size = new ScreenSize(width, height);
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        game.Wield(Armoury.Pistol);
        // The four checks run in the order on foot with keys, at the wheel with keys, at the wheel
        // by touch and on foot by touch.
        AssertClear();
        game.Board(game.Spawn("CarPrefab", ahead: 6).Object.InChildren<TransportBase>()!);
        Assert.True(game.Sees("Drive"));
        AssertClear();
        game.Tap(new Vector2(Display.Width * 0.5f, Display.Height * 0.4f));
        game.Step(2);
        AssertClear();
        game.Leave();
        game.Tap(new Vector2(Display.Width * 0.5f, Display.Height * 0.4f));
        game.Step(2);
        Assert.True(game.Sees("FireButton"));
        AssertClear();

        void AssertClear()
        {
            // A long sentence is used on purpose, since the size of the notice is what could push
            // it over its neighbours.
            game.Get<INotices>().Show("One saved object could not be used and was left out, and two more were never found.");
            game.RunFor(0.5f);
            UiScreen.Arrange();
            Rect notice = game.Ui("Notice").Rect.ScreenArea;
            Assert.True(UiScreen.SafeArea.Contains(notice.Min) && UiScreen.SafeArea.Contains(notice.Max), $"the notice, at {notice}, leaves the screen");
            // The plates are filtered by what is seen, because the set on screen can change
            // between walking and driving.
            SceneObject[] hud =
            [
                .. Plates.Where(game.Sees).Select(game.Ui), .. game.Ui("ScreenInput").AllInChildren<UiButton>().Select(button => button.Object),
                .. game.Sees("KeyHints") ? game.Ui("KeyHints").AllInChildren<UiGraphic>().Select(hint => hint.Object) : [],
            ];
            // A part whose group has faded to an alpha of 0 is skipped, as nothing of it shows. A
            // part with no group above it gives null, which does not match the pattern, so it is
            // still checked.
            SceneObject? under = hud.FirstOrDefault(part => part.InParents<UiGroup>() is not { Alpha: <= 0f } && part.Rect.ScreenArea.Overlaps(notice));
            Assert.True(under is null, $"the notice, at {notice}, covers {under?.Path} at {under?.Rect.ScreenArea}");
        }
    }

    [Fact]
    public void The_survive_ice_count_stands_clear_of_its_slots_key_cap()
    {
        using var game = TestGame.InRoom(Rooms.WaveMode);
        // Waits for actual digits, because an empty text has no letters to measure and would pass
        // without proving anything.
        game.RunUntil(() => game.Sees("IceCount") && game.TextOf("IceCount") != "", 3);
        UiScreen.Arrange();
        Rect count = Letters(game.Ui("IceCount").Require<UiText>()), key = game.Ui("Slot4").Child("Key")!.Rect.ScreenArea;
        Assert.False(count.Overlaps(key), $"the ice count, at {count}, covers the key cap at {key}");
    }

    /// <summary>Where the letters are, rather than the whole rectangle that they sit in.</summary>
    private static Rect Letters(UiText text)
    {
        Rect area = text.Rect.Area;
        // The free space around the text is shared out by its alignment. In an area 100 wide with
        // text 40 wide, an alignment of 0.5 starts the letters at 30 and an alignment of 1 at 60.
        Vector2 corner = area.Min + (area.Size - text.TextSize) * text.Align;
        Vector2 from = text.Rect.LocalToScreen(corner), to = text.Rect.LocalToScreen(corner + text.TextSize);
        // Taking the smaller and larger of the two corners keeps the rectangle upright whichever
        // way the conversion to the screen orders them.
        return Rect.Between(Vector2.Min(from, to), Vector2.Max(from, to));
    }

    /// <summary>
    /// Takes the buttons as they are at the moment of the call, so it has to be called again after
    /// each change of form or weapon.
    /// </summary>
    private static void AssertApart(TestGame game) =>
        AssertApart([.. Plates.Select(game.Ui), .. game.Ui("ScreenInput").AllInChildren<UiButton>().Select(button => button.Object)]);

    private static void AssertApart(SceneObject[] parts)
    {
        foreach (var part in parts)
        {
            var area = part.Rect.ScreenArea;
            Assert.True(UiScreen.SafeArea.Contains(area.Min) && UiScreen.SafeArea.Contains(area.Max), $"{part} leaves the screen");
            // The parts that overlap this one must be just the part itself. Comparing lists rather
            // than counts makes a failure name the intruders.
            Assert.Equal([part], parts.Where(other => other.Rect.ScreenArea.Overlaps(area)));
        }
    }
}
