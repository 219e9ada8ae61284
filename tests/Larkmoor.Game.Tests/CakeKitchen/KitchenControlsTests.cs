/*
 * Plays the cake kitchen as a customer's order runs through it and checks which controls show, how
 * the view pans and what the photo view saves. Tests open a day with Begin or OpenKitchen, act
 * through the host's pointer or the baker, and read the result from the station and its nodes.
 * Those that edit the save or a cake directly must refresh the station's visuals before looking.
 * The photo tests start from one shared helper, and any that replace the static snapshot writer
 * put it back in a finally block, since it would otherwise carry over into later tests.
 */
using Larkmoor.Game.CakeKitchen.Photo;
using Larkmoor.Game.CakeKitchen.Workspace;
using Larkmoor.Game.PizzaKitchen;
using Larkmoor.Rules.Localisation;
using SkiaSharp;

namespace Larkmoor.Game.Tests.CakeKitchen;

public sealed class KitchenControlsTests : KitchenTest
{
    /// <summary>
    /// Zero is the starting position, and the value falls as the view moves towards the cake
    /// kitchen.
    /// </summary>
    private float PanX => Station.View.PanoramicContent.Position.X;

    [Fact]
    public void A_swipe_pans_without_pressing_the_button_it_began_on_and_flings_within_the_strip()
    {
        Begin(1, Plain);
        Vec2 sponge = Host.Locate("SpongeSlot_2").WorldCentre;
        Host.Drag(sponge, sponge - (300, 0));
        // The strip follows the finger to within 60 units, and the sponge under the press is not
        // taken, because the press became a swipe.
        Assert.Equal(-300, PanX, tolerance: 60);
        Assert.False(Cake.HasBase);

        Host.Wait(1);
        // The fling carries on after release, adding at least 150 units to the 300 dragged.
        Assert.InRange(PanX, -600, -450);
        Host.Drag((1500, 575), (10, 575));
        Host.Wait(1);
        // A swipe of almost the whole screen ends exactly on the limit, with no overshoot left
        // after a second.
        Assert.Equal(KitchenView.BakeryMinPanX, PanX);
    }

    [Fact]
    public void A_pan_button_steps_a_whole_station_group_and_stops_at_the_cake_kitchens_end()
    {
        Begin(1, Plain);
        Station.View.SetTargetPan(0);
        // A step goes to a station group's position and is not simply added: -960 from 0 gives the
        // far limit, and a mere 10 from there leads all the way back to 0. The target is set at
        // once, so no waiting is needed.
        Station.View.PanStep(-960);
        Assert.Equal(KitchenView.BakeryMinPanX, Station.View.TargetPanX);

        Station.View.PanStep(10);
        Assert.Equal(0, Station.View.TargetPanX);
    }

    [Fact]
    public void The_ticket_quotes_the_clearer_words_and_holds_the_strip_still()
    {
        OpenKitchen(1);
        // The order carries both wordings, and the ticket must choose the clarified one.
        Rig.Take(new CakeCustomerOrderSpec { Cakes = [Plain], InitialDialogue = "A cloud, please.", ClarifiedDialogue = "White cream." });
        Host.Click("TicketPin_Button");
        Host.Drag((960, 600), (700, 600));
        Assert.True(Host.Shows("Nora: \"White cream.\""));
        // The drag runs 260 units to the left, which would have panned the strip had the ticket
        // not been open.
        Assert.Equal(0, PanX);

        Host.Click((200, 900));
        Host.Wait(0.5f);
        // The pin is hidden as long as the ticket is open, so its absence shows that the click at
        // (200, 900) did not close it. Only the answer does.
        Assert.False(IsShown("TicketPin_Button"));
        Choose("Okay");
        Assert.True(IsShown("TicketPin_Button"));
    }

    [Fact]
    public void The_view_jumps_to_the_cake_when_an_order_is_bound_and_at_no_other_time()
    {
        Begin(1, Plain);
        BringSpongeToTable();
        // Leaves time for any gliding movement to show before the position is checked.
        Host.Wait(1);
        Assert.Equal(0, PanX);

        Station.BindBakeryOrder(OrderOf(Plain), Save, Cake);
        // Read without waiting, so binding an order has to set the position directly and not start
        // a glide.
        Assert.Equal(-1720, PanX);
    }

    /// <summary>
    /// Rows pair a case that shows a control with one that does not. The decorating tray needs both
    /// conditions: day 3 with a piped order is too early, and day 4 with a plain one has no use for
    /// it.
    /// </summary>
    [Theory]
    [InlineData(1, false, "PackingAccessory_Tray", false)]
    [InlineData(2, false, "PackingAccessory_Tray", true)]
    [InlineData(3, true, "DecoToolTray", false)]
    [InlineData(4, true, "DecoToolTray", true)]
    [InlineData(4, false, "DecoToolTray", false)]
    [InlineData(1, false, "TurboBoost_Panel", false)]
    [InlineData(2, false, "CoolingTurboBoost_Panel", true)]
    [InlineData(2, false, "SpongeFlavorSelector_Row", false)]
    [InlineData(30, false, "SpongeFlavorSelector_Row", true)]
    public void Controls_appear_with_the_day_and_the_order(int day, bool isPiped, string control, bool isShown)
    {
        Begin(day, isPiped ? Fancy : Plain);
        Assert.Equal(isShown, IsShown(control));
    }

    [Fact]
    public void The_chosen_flavour_shows_on_the_tray_and_not_on_its_button()
    {
        Begin(30, Plain);
        Save.UnlockedItems.Add("base_chocolate");
        // The unlock was written straight into the save, so the buttons learn of it only through
        // this refresh.
        Station.RefreshStationVisuals();
        Host.Click("FlavorBtn_Chocolate");

        Assert.Equal("chocolate", Station.SelectedBaseFlavorId);
        Assert.Same(SpriteAssetCatalog.GetBentoSpongeSprite("chocolate", isBaked: false), Host.Locate("SpongeSlot_0").Image.Sprite);
        // One distinct sprite among the three buttons means that the chosen one is not marked by a
        // picture of its own.
        Assert.Single(new[] { "Vanilla", "Chocolate", "Strawberry" }.Select(name => Host.Locate($"FlavorBtn_{name}").Image.Sprite).Distinct());
    }

    [Fact]
    public void Vanilla_is_always_open_in_the_flavour_row_and_the_others_only_once_bought()
    {
        Begin(30, Plain);
        // Both spellings of the ids are removed, so vanilla cannot be open merely because the save
        // lists it.
        Save.UnlockedItems.RemoveAll(item => item is "vanilla" or "base_vanilla" or "strawberry" or "base_strawberry");
        Save.UnlockedItems.Add("base_chocolate");
        Station.RefreshStationVisuals();

        Assert.True(Host.Locate("FlavorBtn_Vanilla").Button.Interactable);
        Assert.True(Host.Locate("FlavorBtn_Chocolate").Button.Interactable);
        Assert.False(Host.Locate("FlavorBtn_Strawberry").Button.Interactable);
    }

    [Fact]
    public void The_shelf_over_the_table_sends_the_next_sponge_to_the_oven_and_shows_only_those_left()
    {
        // Two cakes are ordered, so another sponge is still wanted after the first has reached the
        // table.
        Begin(8, Plain, Plain);
        BringSpongeToTable();
        Baker.PanTo(KitchenView.BakeryMinPanX);

        Host.Click("DecoSpongeDisk_3");

        Assert.Equal(CakeLifecycleState.Baking, Station.CurrentOvenCake?.LifecycleState);
        // Disk 0 is gone with the sponge already on the table, and disk 3 with the one just sent
        // to the oven. The gaps stay where the sponges were taken and the rest do not close up.
        Assert.Equal(
            [false, true, true, false, true, true],
            Enumerable.Range(0, 6).Select(i => IsShown($"DecoSpongeDisk_{i}")));
    }

    [Fact]
    public void A_lidded_bin_gives_nothing_and_a_bought_frosting_takes_the_first_free_place()
    {
        OpenKitchen(1);
        // Granted before the order is taken, with no refresh in between, so the bins laid out for
        // the order must already include it.
        Save.GrantOwnedItem("frost_mint");
        Rig.Take(OrderOf(Plain));
        Baker.PickUp("blueberry");

        // An empty tool id means that the pick-up from the lidded blueberry bin had no effect.
        Assert.Equal("", Station.SelectedToolId);
        Assert.False(IsShown("Bin_FrostChocolate"));
        // With the chocolate bin hidden, mint stands exactly where the flour shelf is.
        Assert.Equal(Host.Canvas.FindDeep("Shelf_flour")!.WorldCentre, Host.Locate("Bin_FrostMint").WorldCentre);
    }

    [Fact]
    public void A_box_shows_its_tag_and_sticker_only_once_the_cake_lies_on_its_liner()
    {
        BoxAccessories box = BoxAccessories.AddTo(new Node("Box"), "Test");
        // Everything but the liner is already chosen, the closed box included, so the liner alone
        // decides the second result.
        var packaging = new PackagingSelectionData { MessagePreset = MessagePresetId.ThankYou, StickerId = "heart", BoxClosed = true };
        box.Bind(packaging, isStacked: false);
        Assert.False(box.Tag.Active || box.Sticker.Active);

        packaging.HasLiner = true;
        // The changed selection is shown by binding it again.
        box.Bind(packaging, isStacked: false);
        Assert.True(box.Tag.Active && box.Sticker.Active);
    }

    [Fact]
    public void The_oven_wears_its_season_and_shows_its_health()
    {
        Begin(1, Plain);
        Save.UnlockedUpgrades.Add("decor_kskin_winter");
        // The numbers fit bars worth 12.5 each, rounded up: 62.5 fills exactly 5, while 62.6
        // starts a sixth. At zero health one bar still stays lit.
        foreach ((float health, int lit) in ((float, int)[])[(0, 1), (62.5f, 5), (62.6f, 6)])
        {
            Save.OvenHealth = health;
            Station.RefreshStationVisuals();
            // A bar counts as lit only at full opacity; dimmed bars remain in the frame.
            Assert.Equal(lit, Host.Locate("OvenTopMeter_Frame").Count(bar => bar.Image.Alpha == 1));
        }

        Assert.Equal("oven_skin_winter", Host.Locate("PinkDeckOven_FrontGlass").Image.Sprite?.Name);
    }

    [Fact]
    public void A_season_whose_oven_picture_is_missing_leaves_the_oven_as_it_was()
    {
        Begin(1, Plain);
        // Registers the catalogue again without the winter pictures, so the season is owned but
        // has nothing to show.
        SpriteAssetCatalog.RegisterPreloadedSprites(SpriteStore.All.Where(entry => !entry.Key.Contains("_winter", StringComparison.Ordinal))
            .Select(entry => new NamedSpriteEntry(entry.Key, entry.Sprite)));
        Save.UnlockedUpgrades.Add("decor_kskin_winter");
        Station.RefreshStationVisuals();

        Assert.Equal("pink_deck_oven_front", Host.Locate("PinkDeckOven_FrontGlass").Image.Sprite?.Name);
        // The back is checked as well, because a half-applied season would leave front and back
        // mismatched.
        Assert.Equal("pink_deck_oven_back", Host.Locate("PinkDeckOven_FrontGlass").Parent?.Image.Sprite?.Name);
    }

    [Fact]
    public void The_oven_clock_tells_the_bake_by_its_minute_hand_alone()
    {
        Begin(2, Plain);
        Baker.TakeSponge("vanilla");
        // Progress is set by hand, so the angle does not depend on time passing. A quarter of the
        // bake is a quarter turn clockwise, -90 degrees, and the hour hand stays at zero.
        Station.CurrentOvenCake!.OvenProgress01 = 0.25f;
        Station.RefreshStationVisuals();

        Node dial = Host.Locate("OvenClock_Dial");
        Assert.Equal((-90f, 0f), (Host.Locate("OvenClock_MinuteHand").Rotation, Host.Locate("OvenClock_HourHand").Rotation));
        // Nothing fills the dial behind its hands.
        Assert.Null(dial.Get<Image>());
    }

    [Fact]
    public void The_gift_order_can_be_photographed_without_the_buttons_and_only_a_written_photo_is_called_saved()
    {
        CakePhotoView photo = OpenPhotoOfPlainCake(out Node hud);
        var told = new List<string>();
        (photo.OnPhotoSaved, photo.OnPhotoCaptureFailed) = (path => told.Add("saved " + path), told.Add);
        Assert.True(Host.Shows("Day 6 • No Tag") && !hud.Active);

        // A folder cannot take the picture: the view waits for the file, then gives up.
        Assert.True(photo.CaptureCleanSnapshot(customTargetPath: Folder));
        Host.Wait(2);
        // After 2 seconds the view is still waiting, and 0.6 seconds later it has given up, so the
        // time limit lies between 2 and 2.6 seconds.
        Assert.True(photo.IsCapturing && told.Count == 0);
        Host.Wait(0.6f);
        Assert.Equal(["Snapshot file write timed out."], told);
        Assert.False(Host.Shows("Photo Saved!") || photo.IsCapturing);

        Host.Click("PhotoCapture_Button");
        // The buttons are hidden during a capture so that they stay out of the picture.
        Assert.False(IsShown("PhotoCapture_Button") || IsShown("PhotoClose_Button"));
        // A second capture is refused while the first is under way.
        Assert.False(photo.CaptureCleanSnapshot());
        Host.UntilText("Photo Saved!");
        Assert.Equal(Assert.Single(Directory.GetFiles(Folder, "bento_cake_*.png")), photo.LastCapturedPhotoPath);
        Assert.Equal("saved " + photo.LastCapturedPhotoPath, told[^1]);

        Host.Click("PhotoClose_Button");
        // Closing brings the hidden display back, and after a saved photo it does not count as
        // cancelling.
        Assert.True(hud.Active && !photo.WasCancelled);
    }

    [Fact]
    public void A_photo_is_taken_in_the_frame_of_the_click_without_the_ring_under_it_and_a_second_shows_the_caption_again()
    {
        CakePhotoView photo = OpenPhotoOfPlainCake(out _);
        Host.Click("PhotoCapture_Button");
        // One frame is all the capture may take.
        Host.Step();
        Assert.True(photo.LastCaptureSucceeded && Host.Shows("Photo Saved!"));
        // Kept now, because the next capture replaces the last path.
        string clicked = photo.LastCapturedPhotoPath!;

        // No click, no ring: the same picture taken straight away must match the clicked one where the ring would be.
        Assert.True(photo.CaptureCleanSnapshot(Path.Combine(Folder, "untouched.png")));
        Host.Until(() => photo.LastCaptureSucceeded, "the untouched photo");
        Rect button = Host.Locate("PhotoCapture_Button").WorldBounds;
        Assert.Equal(PixelsOf(photo.LastCapturedPhotoPath!, button), PixelsOf(clicked, button));
        // Shows that the click did draw a ring; without one, the equal pixels above would prove
        // nothing.
        Assert.True(IsShown("TouchVfx"));

        // The second picture was taken with the bakery's caption, not with word of the first.
        Assert.False(Host.Shows("Pellamy Bakery"));
        Host.Click("PhotoCapture_Button");
        Assert.True(Host.Shows("Pellamy Bakery • Day 6 • No Tag"));
    }

    [Fact]
    public void The_photo_tag_hangs_on_every_cake_and_only_its_words_follow_the_message()
    {
        CakePhotoView photo = OpenPhotoOfPlainCake(out _);
        Node tag = Host.Locate("PhotoBentoTag_Preview");
        Label words = Host.Locate("PhotoBentoTag_Label").Label;
        Assert.True(tag.ActiveInHierarchy);
        // Even without a message the plain tag hangs there, so the sprite is the same in each case
        // and only the label changes.
        Assert.Equal(("No Tag", "tag_plain"), (words.Text, tag.Image.Sprite?.Name));

        photo.ShowPhotoPreview(new CakeRuntimeData { Packaging = { MessagePreset = MessagePresetId.ForMom } }, 6);
        Assert.Equal(("For\nMom", "tag_plain"), (words.Text, tag.Image.Sprite?.Name));

        // Japanese keeps its long message on one line, which best fit shrinks to the tag.
        BakeryLocalizationService.SetLocaleOverride(BakeryLocale.Ja);
        // The locale is chosen before the tables are loaded, and the preview is shown again
        // afterwards to fetch the new words.
        BakeryLocalizationService.LoadShippedTables();
        photo.ShowPhotoPreview(new CakeRuntimeData { Packaging = { MessagePreset = MessagePresetId.HappyBirthday } }, 6);
        // The fitted size is read after a frame has passed, so that the text has been laid out.
        Host.Step();
        Assert.Equal("お誕生日おめでとう", words.Text);
        // One line is 1.25 times the font size high; if the message had wrapped onto two, the
        // height would be about 2.5 times.
        Assert.Equal(1.25f * words.FittedFontSize, words.TextSize.Y, 0.01f);
    }

    [Fact]
    public void A_writer_that_finishes_at_once_is_trusted_only_for_a_file_on_disk_and_closing_without_a_photo_cancels()
    {
        CakePhotoView photo = OpenPhotoOfPlainCake(out _);
        var told = new List<string>();
        (photo.OnPhotoSaved, photo.OnPhotoCaptureFailed, photo.OnPhotoCancelled) = (told.Add, told.Add, () => told.Add("cancelled"));
        string target = Path.Combine(Folder, "snap.png");
        try
        {
            // This writer claims success but writes nothing, so the capture must fail on the
            // missing file.
            CakePhotoView.SynchronousSnapshotWriter = _ => true;
            Assert.False(photo.CaptureCleanSnapshot(target));
            // A single byte is enough: the file's presence is checked, not whether it holds a
            // picture.
            CakePhotoView.SynchronousSnapshotWriter = path => { File.WriteAllBytes(path, [1]); return true; };
            Assert.True(photo.CaptureCleanSnapshot(target) && photo.LastCaptureSucceeded && !photo.IsCapturing);
        }
        finally
        {
            CakePhotoView.SynchronousSnapshotWriter = null;
        }

        Host.Click("PhotoClose_Button");
        Host.Click("PhotoPreview_Button");
        Host.Click("PhotoClose_Button");
        // Three entries in all: the first close, after a good photo, reported nothing, while the
        // second followed a reopening without a photo.
        Assert.Equal(["Snapshot file was not written to disk.", target, "cancelled"], told);
        Assert.True(photo.WasCancelled);
    }

    [Fact]
    public void A_photo_that_cannot_be_written_fails_at_once_and_leaves_the_camera_free()
    {
        CakePhotoView photo = OpenPhotoOfPlainCake(out _);
        var told = new List<string>();
        photo.OnPhotoCaptureFailed = told.Add;
        try
        {
            // The exception does not reach the caller; its message goes to the failure callback
            // and the method returns false.
            CakePhotoView.SynchronousSnapshotWriter = _ => throw new IOException("The disk is full.");
            Assert.False(photo.CaptureCleanSnapshot(Path.Combine(Folder, "full.png")));
            // With the writer removed the capture takes its ordinary route, which needs a running
            // frame loop.
            CakePhotoView.SynchronousSnapshotWriter = null;

            // Without a frame loop nothing is drawn to be taken.
            RunMode.IsPlaying = false;
            Assert.False(photo.CaptureCleanSnapshot(Path.Combine(Folder, "unseen.png")));
        }
        finally
        {
            (CakePhotoView.SynchronousSnapshotWriter, RunMode.IsPlaying) = (null, true);
        }

        Assert.Equal(["The disk is full.", "Snapshot file was not written to disk."], told);
        // Both failures must end the capture and bring the buttons back, or no further photo could
        // be taken.
        Assert.True(!photo.IsCapturing && IsShown("PhotoCapture_Button") && IsShown("PhotoClose_Button"));
    }

    /// <summary>
    /// Leaves the photo view open on a finished plain cake on day 6. The display root has to be
    /// handed over before the preview is clicked, since opening the view is what hides it.
    /// </summary>
    private CakePhotoView OpenPhotoOfPlainCake(out Node hud)
    {
        OpenKitchen(6);
        Rig.Take(new CakeCustomerOrderSpec { OrderId = "bk_d06_01_clara_ribbon_gift", Cakes = [Plain] });
        Baker.DeclineOffer();
        Baker.MakeCake(Plain);
        hud = new Node("Hud");
        Station.PhotoView.HudRootToHide = hud;
        Host.Click("PhotoPreview_Button");
        return Station.PhotoView;
    }

    /// <summary>The picture's pixels inside a box of the canvas.</summary>
    private static uint[] PixelsOf(string png, Rect box)
    {
        using SKBitmap picture = SKBitmap.Decode(png);
        // The scale comes from the width alone and serves for the height too, so the picture must
        // have the screen's proportions.
        float scale = picture.Width / Screen.Size.X;
        var pixels = new List<uint>();
        // Canvas heights run upwards and picture rows downwards, so the box is flipped. At scale 1
        // on a screen 1000 high, a box from 100 to 200 covers rows 800 to 899.
        for (int y = (int)((Screen.Size.Y - box.Max.Y) * scale); y < (Screen.Size.Y - box.Min.Y) * scale; y++)
        {
            for (int x = (int)(box.Min.X * scale); x < box.Max.X * scale; x++)
                pixels.Add((uint)picture.GetPixel(x, y));
        }

        return [.. pixels];
    }
}
