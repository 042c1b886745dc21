/*
 * Follows a photo from the file dialog, through framing and naming in the mod editor, to a custom
 * nextbot in the spawn menu, the room and a saved preset. The first tests check the framing
 * arithmetic alone; the others drive a TestGame on a temporary installation folder, which lets a
 * second game find what the first one saved. Photo and BlankPng make the input files, and SaveAs
 * carries out the naming steps. The usual order is to open the Nextbots tab, open the editor card,
 * load a photo, save it and close the editor before using the menu.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Wendlow.Games.Zentrova.Tests;

/// <summary>Photos framed in the mod editor, kept as pictures, and worn by custom nextbots.</summary>
public sealed class ModEditorTests : IDisposable
{
    private readonly Installation installation = new();
    /// <summary>
    /// Source photos lie in a folder of their own, apart from the installation, so the picture
    /// folder holds only what the editor has saved.
    /// </summary>
    private readonly string downloads = Directory.CreateTempSubdirectory("photos-").FullName;

    public void Dispose()
    {
        installation.Dispose();
        Directory.Delete(downloads, recursive: true);
    }

    private string PictureFolder => installation.PathOf(ModEditorIconLoaderImpl.Folder);

    [Theory]
    [InlineData(2000, 1000, 924f, 462f, 537, 0, 927, 1000)]
    [InlineData(1000, 2000, 428f, 856f, 0, 460, 1000, 1080)]
    public void A_new_photo_fills_the_frame_and_the_frame_shows_its_middle(int width, int height, float shownWidth, float shownHeight, int x, int y, int cropWidth, int cropHeight)
    {
        // The expected sizes fit a frame 428 wide and 462 high, filled by the larger of the two
        // scales. For 2000 by 1000 that is 462 / 1000 = 0.462, giving 924 by 462. The frame then
        // shows 428 / 0.462, about 927 pixels of the width, starting at (2000 - 926.4) / 2, about
        // 537.
        Vector2 size = Framing.FittedSize(width, height);
        Assert.Equal(new Vector2(shownWidth, shownHeight), size);
        Assert.Equal((x, y, cropWidth, cropHeight), Framing.Crop(width, height, size, 1f, Vector2.Zero));
    }

    [Fact]
    public void A_photo_is_dragged_and_zoomed_only_as_far_as_it_covers_the_frame()
    {
        // The offset may reach half of what sticks out of the frame on either side. At 428 by 856
        // nothing sticks out sideways, and (856 - 462) / 2 = 197 is left vertically.
        Assert.Equal(new Vector2(0f, 197f), Framing.Clamp(new Vector2(300f, 500f), new Vector2(428f, 856f), 1f));
        // Zoom counts before the limit is taken: 924 by 462 at zoom 2 is 1848 by 924, which allows
        // (1848 - 428) / 2 = 710 and (924 - 462) / 2 = 231.
        Assert.Equal(new Vector2(-710f, -231f), Framing.Clamp(new Vector2(-2000f, -900f), new Vector2(924f, 462f), 2f));
    }

    [Fact]
    public void A_framed_photo_becomes_a_nextbot_that_leads_the_tab_fights_and_outlasts_a_restart()
    {
        string photo = Photo("holiday.jpg", 1200, 1600, jpeg: true);
        // The block ends the first game before the second one opens the same folder, which stands
        // for a restart.
        using (TestGame game = TestGame.InRoom(Rooms.FlatgrassScene, installation.Folder))
        {
            // Noted before any picture is saved, to show later that the built-in nextbots only
            // move down by one.
            string firstBuiltIn = game.Get<SpawnObjects>().nextbotsObjects[0].Object.Name;
            game.OpenSpawnMenu(TabsName.Nextbots);
            Assert.Same(game.Ui("ModEditorCard"), game.Get<SpawnObjects>().objectsParent.Object.Children.Last(child => child.Active));
            game.Click("ModEditorCard");
            // The answer is set before the click, because the click is what asks for a file.
            game.Get<LocalFileDialogs>().Answer(photo);
            game.Click("LoadPhoto");
            Assert.Equal(new Vector2(428f, 428f * 1600 / 1200), game.Get<ModEditorReferenceHolderMono>().PhotoRt.Size);

            SaveAs(game, "cat");
            using (var stored = File.OpenRead(Path.Combine(PictureFolder, "cat.png")))
                Assert.Equal((256, 256), Size(Picture.Decode(File.ReadAllBytes(stored.Name))!));
            SpawnObjects menu = game.Get<SpawnObjects>();
            Assert.Equal("cat", menu.nextbotsObjects[0].Require<CustomNextbotHolder>().iconName);
            Assert.Equal(firstBuiltIn, menu.nextbotsObjects[1].Object.Name);
            Assert.Same(menu.nextbotsObjects[0], menu.Items[0].spawnableObject);

            // The same name again keeps the first picture and saves a copy beside it.
            game.Get<ModEditorReferenceHolderMono>().SizeSlider.Value = 2f;
            // "Cat" counts as the taken name "cat" although the case differs, so SaveAs ends with
            // the overwrite question open and the next click answers it.
            SaveAs(game, "Cat");
            game.Click("Overwrite/Name/Body/Buttons/Save");
            game.Step(2);
            Assert.Equal(2, Directory.GetFiles(PictureFolder).Length);
            Assert.Equal(3, menu.Items.Count(item => SpawnObjects.IsCustomNextbot(item.spawnableObject)) + 1);

            game.Click("Editor/Close");
            game.RunFor(0.5f);
            // The copy has gone in front, which leaves the first "cat" at index 1; the name
            // checked on the spawned bot confirms it.
            game.Click(menu.Items[1].button);
            game.CloseSpawnMenu();
            game.Press(HudKeys.Slot(0));
            game.RunFor(0.5f);
            game.ClickAt(game.Ahead(12f));
            // Single also checks that the click placed exactly one object.
            FightObject bot = (FightObject)game.Factory.spawnables.Single(spawned => spawned.Exists());
            Assert.Equal("cat", bot.Require<CustomNextbotHolder>().iconName);
            Assert.Equal("cat", bot.Require<CustomNextbotHolder>().Renderer!.Material.Picture!.Name);

            game.StartFight();
            float before = Vector3.Distance(bot.Object.Position, game.Player.Object.Position);
            // Coming 4 closer within 6 seconds shows that the custom nextbot really chases the
            // player.
            game.RunUntil(() => Vector3.Distance(bot.Object.Position, game.Player.Object.Position) < before - 4f, 6f);

            game.Press(HudKeys.Presets);
            game.Click("Buttons/Save");
            game.Type("cat chase");
            game.Press(Key.Enter);
            game.Step(2);
        }

        using TestGame again = TestGame.InMenu(installation.Folder);
        again.Click("Presets");
        again.Click("Load");
        again.WatchAd();
        // The scene becoming active is not enough: the preset is put into it afterwards, so the
        // wait also covers the pending flag.
        again.RunUntil(() => Scenes.ActiveName == "FlatgrassScene" && !again.Get<PresetControllerSingleton>().IsNeedLoadPreset, 10f);
        again.Step(2);
        CustomNextbotHolder back = again.Factory.spawnables.Single(spawned => spawned.Exists()).Require<CustomNextbotHolder>();
        Assert.Equal(("cat", "cat"), (back.iconName, back.Renderer!.Material.Picture!.Name));
        // After a restart the two custom nextbots may come in either order, so only their places
        // ahead of the built-in ones are checked. A built-in one has no holder and gives the empty
        // text.
        string[] leading = [.. again.Get<SpawnObjects>().nextbotsObjects.Take(3).Select(bot => bot.Get<CustomNextbotHolder>()?.iconName ?? "")];
        Assert.Contains("cat", leading[..2]);
        Assert.Single(leading[..2], name => name.StartsWith("Cat_", StringComparison.Ordinal));
        Assert.Equal("", leading[2]);
    }

    [Fact]
    public void Deleting_the_chosen_custom_nextbot_takes_it_out_of_the_tab_and_the_gun_places_nothing()
    {
        string photo = Photo("dog.png", 800, 600, jpeg: false);
        using TestGame game = TestGame.InRoom(Rooms.FlatgrassScene, installation.Folder);
        game.OpenSpawnMenu(TabsName.Nextbots);
        game.Click("ModEditorCard");
        // Here the photo arrives by being dropped on the game, with no dialog and no click on the
        // load button.
        game.Get<LocalFileDialogs>().Drop(photo);
        game.Step();
        SaveAs(game, "my.bot");
        SpawnObjects menu = game.Get<SpawnObjects>();
        game.Click("Editor/Close");
        game.RunFor(0.5f);
        // Choosing the nextbot first matters: the test is about deleting the very prefab that the
        // gun holds.
        game.Click(menu.Items[0].button);
        Assert.Same(menu.nextbotsObjects[0], game.Factory.selectedPrefab);

        game.Click("ModEditorCard");
        game.RunFor(0.5f);
        game.Click(game.Get<ModEditorItemsFactoryImpl>().Items[0].Object);
        game.Click("DeletePicture");
        game.Step();
        Assert.Empty(Directory.GetFiles(PictureFolder));
        Assert.DoesNotContain(menu.nextbotsObjects, SpawnObjects.IsCustomNextbot);
        Assert.DoesNotContain(menu.Items, item => SpawnObjects.IsCustomNextbot(item.spawnableObject));
        Assert.Null(game.Factory.selectedPrefab);
        // Items carry an index into the list of nextbots, which must be right again once an entry
        // has been removed.
        Assert.All(menu.Items, item => Assert.Equal(menu.nextbotsObjects[item.index], item.spawnableObject));
    }

    [Fact]
    public void A_new_picture_moves_no_unlock_or_choice_onto_another_nextbot_and_the_editor_never_slides_past_its_place()
    {
        string photo = Photo("moon.png", 500, 500, jpeg: false);
        using TestGame game = TestGame.InRoom(Rooms.FlatgrassScene, installation.Folder);
        SpawnObjects menu = game.Get<SpawnObjects>();
        game.OpenSpawnMenu(TabsName.Nextbots);
        RawImageSpawnPanelButton baby = menu.Items.First(item => item.lockReasonType == LockReasonType.Reward);
        // Kept as an object and not as an index, because the new picture moves the entry down the
        // list.
        SpawnableObject unlocked = baby.spawnableObject;
        game.Click(baby.button);
        game.WatchAd();
        Assert.Same(unlocked, game.Factory.selectedPrefab);

        UiRect panel = game.Get<ModEditorReferenceHolderMono>().RT;
        // Worked out while the panel is still hidden: its position plus the distance it is pushed
        // out gives the place where it should come to rest.
        float shown = panel.Position.X + panel.OutOfSight;
        game.Click("ModEditorCard");
        // Asking for the editor again while it is still sliding in must not move it by that
        // distance a second time.
        game.Get<ModEditorControllerImpl>().Show();
        game.RunFor(0.6f);
        Assert.Equal(shown, panel.Position.X, 1f);

        game.Get<LocalFileDialogs>().Answer(photo);
        game.Click("LoadPhoto");
        SaveAs(game, "moon");
        game.Click("Editor/Close");
        game.RunFor(0.5f);

        Assert.Equal(menu.nextbotsObjects, menu.Items.Select(item => item.spawnableObject));
        RawImageSpawnPanelButton again = menu.Items.Single(item => item.spawnableObject == unlocked);
        Assert.Equal(LockReasonType.Free, again.lockReasonType);
        Assert.True(again.IsSelected);
        Assert.All(menu.Items.Where(item => item != again), item => Assert.False(item.IsSelected));
        // Three rewarded nextbots are still locked, so saving the picture neither opened another
        // one nor closed the one that was unlocked.
        Assert.Equal(3, menu.Items.Count(item => item.lockReasonType == LockReasonType.Reward));
    }

    [Fact]
    public void Saving_with_no_picture_in_the_frame_says_so_and_asks_no_name()
    {
        const string MenuClose = "SpawnMenu/Safe/Panel/Close";
        using TestGame game = TestGame.InRoom(Rooms.FlatgrassScene, installation.Folder);
        game.OpenSpawnMenu(TabsName.Nextbots);
        game.Click("ModEditorCard");
        game.RunFor(0.5f);
        Assert.False(game.Sees(MenuClose));
        SceneObject nameEntry = game.Get<ModEditorReferenceHolderMono>().NameScreen.PresetNamePanel;

        // With an empty frame the button must stop at the notice, without opening the panel for
        // the name.
        game.Click("SavePicture");
        game.Step();
        Assert.False(nameEntry.Active);
        Assert.Equal(ModEditorControllerImpl.NoPictureNotice, game.Ui("Notice").Require<NoticeView>().Text.Text);

        // Once a photo is in the frame, the same button asks for the name.
        game.Get<LocalFileDialogs>().Answer(Photo("sun.png", 300, 300, jpeg: false));
        game.Click("LoadPhoto");
        game.Click("SavePicture");
        game.Step();
        Assert.True(nameEntry.Active);

        // The menu's own close button, covered while the editor is up, is back once it has gone.
        game.Click(game.Get<ModEditorReferenceHolderMono>().NameScreen.DiscardButton.Object);
        game.Click("Editor/Close");
        game.RunFor(0.5f);
        Assert.True(game.Sees(MenuClose));
    }

    [Fact]
    public void A_photo_is_read_at_most_2000_pixels_long_and_one_too_large_to_read_is_refused_as_such()
    {
        using TestGame game = TestGame.InRoom(Rooms.FlatgrassScene, installation.Folder);
        game.OpenSpawnMenu(TabsName.Nextbots);
        game.Click("ModEditorCard");
        game.Get<LocalFileDialogs>().Answer(Photo("wide.png", 3000, 1200, jpeg: false));
        game.Click("LoadPhoto");
        // The longer side is brought down from 3000 to 2000 and the other by the same factor, from
        // 1200 to 800.
        Assert.Equal((2000, 800), Size(game.Get<ModEditorReferenceHolderMono>().PhotoHolder.Picture!));

        string huge = Path.Combine(downloads, "huge.png");
        // 12,000 by 10,000 is 120 million pixels, above the limit of 100 million named in the
        // notice.
        File.WriteAllBytes(huge, BlankPng(12_000, 10_000));
        game.Get<LocalFileDialogs>().Answer(huge);
        game.Click("LoadPhoto");
        game.Step();
        Assert.Equal("huge.png is too large: a photo may have up to 100 million pixels.", game.Ui("Notice").Require<NoticeView>().Text.Text);
        // A refused photo leaves the one before it in the frame.
        Assert.Equal((2000, 800), Size(game.Get<ModEditorReferenceHolderMono>().PhotoHolder.Picture!));
    }

    private static (int, int) Size(Picture picture) => (picture.Width, picture.Height);

    /// <summary>
    /// Saves the framed photo under a name as a player would. The field is emptied first so that
    /// only the typed name counts, and the two steps let the save finish. If the name is taken, it
    /// returns with the overwrite question still to be answered.
    /// </summary>
    private static void SaveAs(TestGame game, string name)
    {
        game.Click("SavePicture");
        game.Ui("NameField").Require<UiTextField>().Text = "";
        game.Type(name);
        game.Press(Key.Enter);
        game.Step(2);
    }

    // A whole black PNG of one bit a pixel, which stays small at any size.
    private static byte[] BlankPng(int width, int height)
    {
        using var rows = new MemoryStream();
        // The compressor has to be closed before the rows are read, as it writes its last bytes on
        // closing; leaveOpen keeps the memory stream usable after that.
        using (var zip = new ZLibStream(rows, CompressionLevel.Fastest, leaveOpen: true))
        {
            // A row is one filter byte followed by the pixels at eight to a byte, rounded up: 1 +
            // 1500 bytes for a width of 12,000. Left at zero, it means no filter and black pixels.
            var row = new byte[1 + (width + 7) / 8];
            for (int y = 0; y < height; y++)
                zip.Write(row);
        }

        using var file = new MemoryStream();
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        // One bit per sample. The bytes after it stay zero, which in a PNG header means greyscale,
        // the standard methods and no interlacing.
        header[8] = 1;
        Chunk(file, "IHDR", header);
        Chunk(file, "IDAT", rows.ToArray());
        Chunk(file, "IEND", []);
        return file.ToArray();

        static void Chunk(Stream to, string type, byte[] body)
        {
            // The length written first counts the body alone, while the checksum covers the type
            // and the body, so these two are joined here.
            byte[] typed = [.. type.Select(letter => (byte)letter), .. body];
            Span<byte> number = stackalloc byte[4];
            BinaryPrimitives.WriteInt32BigEndian(number, body.Length);
            to.Write(number);
            to.Write(typed);
            BinaryPrimitives.WriteUInt32BigEndian(number, Crc32(typed));
            to.Write(number);
        }

        // The checksum that PNG asks for, worked out bit by bit: it starts from all ones, takes
        // the lowest bit first and is inverted at the end. A wrong one could get the file refused
        // as damaged and not as too large.
        static uint Crc32(byte[] bytes)
        {
            uint crc = 0xFFFFFFFF;
            foreach (byte value in bytes)
            {
                crc ^= value;
                for (int bit = 0; bit < 8; bit++)
                    crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320 : crc >> 1;
            }

            return ~crc;
        }
    }

    // Red on the left, blue on the right.
    private string Photo(string name, int width, int height, bool jpeg)
    {
        var pixels = new byte[width * height * 4];
        for (int i = 0; i < width * height; i++)
        {
            // i % width is the column, so the colour changes halfway along a row. Pixels are four
            // bytes, with red first, blue third and full opacity last.
            bool left = i % width < width / 2;
            (pixels[i * 4], pixels[i * 4 + 2], pixels[i * 4 + 3]) = (left ? (byte)255 : (byte)0, left ? (byte)0 : (byte)255, 255);
        }

        var picture = new Picture(width, height, pixels);
        string path = Path.Combine(downloads, name);
        File.WriteAllBytes(path, jpeg ? picture.ToJpeg() : picture.ToPng());
        return path;
    }
}
