/*
 * Checks UIAnimationAndVFXController in a small scene shown by a windowless host. The constructor
 * builds a counter, a hidden kitchen panel and two modals, then attaches them to the driver, so a
 * test can go straight to triggering an effect. It then moves time on with Step, Wait or Until and
 * compares scales, positions, sprites and callbacks with exact or narrowly bounded values. Those
 * bounds depend on the driver's durations, so changing a duration there can break waits here. Some
 * tests attach further nodes first, because the driver animates what it has been given.
 */
using Larkmoor.Dev.Host;

namespace Larkmoor.Game.Tests.Presentation;

public class AnimationDriverTests : SceneTest
{
    private readonly UIAnimationAndVFXController _driver = new();
    /// <summary>
    /// It starts hidden, so the slide tests can tell that the slide itself switched it on.
    /// </summary>
    private readonly Node _kitchen = new("Kitchen", active: false);
    private readonly Node _otherModal = Ui.Modal("Other");
    private readonly Node _counter;
    private readonly Node _customer;
    private readonly Node _bubble;
    private readonly Node _button;
    private readonly Node _modal;
    private readonly WindowlessHost _host;

    public AnimationDriverTests()
    {
        _counter = new Node("Counter")
        {
            Ui.Picture("Customer", Place.At(0.2f, 0.5f, 500, 700), "Bakery/Characters/cust_nora_neutral").As(out _customer),
            Ui.Text("Bubble", Place.At(0.6f, 0.8f, 800, 200), TextStyle.Body).As(out _bubble),
            Ui.Button("Okay", Place.Centre(300, 100), Kit.ButtonGreen).As(out _button),
            new Node("Effects").As(out Node effects),
        };
        _modal = Ui.Modal("Modal").Containing(Ui.Card("Card", Place.Centre(600, 400)));
        // The modals come after the counter and lie over it, which lets an active modal stop a
        // press meant for the button.
        _host = WindowlessHost.Show(new Node("Driver") { _driver }, _counter, _kitchen, _modal, _otherModal, EffectsOverlay.Build());
        _driver.AttachKitchenPanel(_kitchen);
        _driver.Attach(new CounterAnimationNodes
        {
            Panel = _counter,
            Customer = _customer,
            Portrait = _customer.Image,
            SpeechBubble = _bubble,
            Effects = effects,
        });
    }

    public override void Dispose()
    {
        _host.Dispose();
        base.Dispose();
    }

    [Fact]
    public void ACustomerWalksInBeforeTheLineIsTypedAndSpoken()
    {
        // The set gathers each face shown at the end of a step, so a talking face that appears
        // only briefly between two asserts is still caught.
        HashSet<string?> faces = [];
        _host.Stepped += () => faces.Add(_customer.Image.Sprite?.Name);

        _driver.TriggerCustomerArrival(_bubble.Label, "<b>Ten</b> sweets");
        _host.Wait(0.3f);
        // During the walk the bubble is scaled to nothing, one character is revealed and the
        // customer is still below the resting height of zero.
        Assert.Equal((Vec2.Zero, 1, true), (_bubble.Scale, _bubble.Label.Reveal, _customer.Position.Y < 0));
        Assert.Equal(["cust_nora_neutral"], faces);

        _host.Until(() => !_driver.IsCustomerWalkingIn, "the customer");
        // The text shows ten characters once its tags are left out, so a reveal of 5 at this
        // moment is a line half typed.
        _host.Wait(0.65f);
        Assert.Equal((Vec2.One, 5, Vec2.Zero), (_bubble.Scale, _bubble.Label.Reveal, _customer.Position));
        Assert.Contains("cust_nora_talk", faces);

        _host.Until(() => !_driver.IsCustomerTalking, "the end of the line", seconds: 1);
        // A finished line lifts the reveal limit altogether with int.MaxValue instead of stopping
        // at the text's length, and the neutral face comes back.
        Assert.Equal((int.MaxValue, "cust_nora_neutral"), (_bubble.Label.Reveal, _customer.Image.Sprite?.Name));
    }

    [Fact]
    public void ALineIsTimedByAllItIsWrittenWithItsMarkupToo()
    {
        // Ten letters, which alone would take the shortest time of 1.45 s; with their markup, 80 characters take the longest.
        _driver.TriggerCustomerTalking(_bubble.Label, string.Concat(Enumerable.Repeat("<b>a</b>", 10)));
        // At 2.6 s a line timed by its letters alone would have ended long ago; the next wait
        // brings the total to 2.9 s, by which the longest time must be over.
        _host.Wait(2.6f);
        Assert.True(_driver.IsCustomerTalking);

        _host.Wait(0.3f);
        Assert.False(_driver.IsCustomerTalking);
    }

    [Fact]
    public void AReceiptPrintedWhileItsPaperIsHiddenIsInPlaceWhenShown()
    {
        var paper = new Node("Paper", active: false);
        _counter.Add(paper);
        _driver.AttachReceiptPaper(paper);

        // The print is triggered and runs for half a second while the paper is inactive, so its
        // motion must not depend on the paper being shown. One step after showing it, the paper
        // must already rest at zero.
        _driver.TriggerReceiptPrintAnimation(positiveProfit: false);
        _host.Wait(0.5f);
        paper.Active = true;
        _host.Step();

        Assert.Equal(Vec2.Zero, paper.Position);
    }

    [Fact]
    public void ThePizzaBoxSwellsAsItsLidComesDownAndCallsBackOnceItIsShut()
    {
        Node box = Ui.Picture("Box", Place.Centre(400, 400), "Bakery/Packaging/bento_box_open");
        var (wheel, board) = (new Node("Wheel"), new Node("Board"));
        foreach (Node node in (Node[])[box, wheel, board])
            _counter.Add(node);

        _driver.Attach(new PizzaServingAnimationNodes(wheel, board) { Box = box.Image });
        List<string> calls = [];

        _driver.TriggerBoxCloseAnimation(() => calls.Add("replaced"));
        // Closing again before the first close is done replaces its callback, so only "shut" may
        // arrive.
        _driver.TriggerBoxCloseAnimation(() => calls.Add("shut"));
        _driver.TriggerCutterSliceAnimation(30);
        _host.Wait(0.18f);
        // At 0.18 s the cutter is still sweeping and the lid not yet shut, so no callback has
        // come; the box is near the top of its swell, at 1.12 times its size.
        Assert.Equal((true, 0), (_driver.IsCutterSweeping, calls.Count));
        Assert.Equal(1.12f, box.Scale.X, tolerance: 0.01f);

        // In all 0.43 s have passed, enough for the sweep to end, the box to return to full size
        // and its sprite to change to the closed one.
        _host.Wait(0.25f);
        Assert.Equal(["shut"], calls);
        Assert.Equal((false, Vec2.One, "bento_box_closed"), (_driver.IsCutterSweeping, box.Scale, box.Image.Sprite?.Name));
    }

    [Fact]
    public void TheDriverLastCreatedOrEnabledIsTheOneScreensReach()
    {
        var second = new UIAnimationAndVFXController();
        _host.Canvas.Add(new Node("Second") { second });
        _host.Step();
        Assert.Same(second, UIAnimationAndVFXController.Instance);

        // Switching the node off and on enables the older driver again, which makes it the latest
        // and moves Instance back from the second one.
        _driver.Node.Active = false;
        _driver.Node.Active = true;
        _host.Step();
        Assert.Same(_driver, UIAnimationAndVFXController.Instance);
    }

    [Fact]
    public void ACustomerWithoutFacesOfItsOwnTalksWithTheFaceShownAsTheLineBegins()
    {
        HashSet<string?> faces = [];
        _driver.TriggerCustomerTalking(_bubble.Label, "Hello there");
        // The sprite is changed after the line has begun. The driver keeps the face it found at
        // the trigger, so the new sprite is overwritten before a step ends and never enters the
        // set.
        _customer.Image.Sprite = SpriteAssetCatalog.GetSprite("Bakery/Characters/cust_eli_neutral");
        _host.Stepped += () => faces.Add(_customer.Image.Sprite?.Name);

        _host.Wait(0.5f);

        // A set has no order to rely on, so the names are sorted before they are compared.
        Assert.Equal(["cust_nora_neutral", "cust_nora_talk"], faces.Order());
    }

    [Fact]
    public void TheBubblePopsUpAMomentBeforeTheCustomerHasArrived()
    {
        _driver.TriggerCustomerArrival(_bubble.Label, "Hello");
        // The customer is still walking at 0.465 s while the bubble has already grown to between
        // 0.84 and 0.9, so the two motions overlap.
        _host.Wait(0.465f);

        Assert.True(_driver.IsCustomerWalkingIn);
        Assert.InRange(_bubble.Scale.X, 0.84f, 0.9f);
    }

    [Fact]
    public void AGentleSlideFlashesWarmBeforeItClearsAsAFade()
    {
        Image veil = _host.Canvas.FindDeep("ScreenFade_Overlay")!.Image;

        _driver.TriggerCounterToKitchenSlide(enteringKitchen: true, gentle: true);
        // The flash is set by the trigger itself, before any step, so the warm colour is there
        // from the first frame drawn.
        Assert.Equal((true, new Colour(0.1f, 0.06f, 0.05f, 0.36f)), (veil.Node.Active, veil.Colour));

        // A single step already brings the alpha down from 0.36 to between 0.2 and 0.3; after the
        // further 0.3 s the veil must be inactive, not merely transparent.
        _host.Step();
        Assert.InRange(veil.Colour.A, 0.2f, 0.3f);
        _host.Wait(0.3f);
        Assert.False(veil.Node.Active);
    }

    [Fact]
    public void OnlyTheLatestExitCallsBackAndItMayBringTheNextCustomer()
    {
        List<string> calls = [];
        _driver.TriggerCustomerExit(() => calls.Add("replaced"));
        _driver.TriggerCustomerExit(() =>
        {
            calls.Add("gone");
            // The arrival is started from inside the exit's own callback, so the driver must have
            // finished with the exit before it calls back, or its last pose would overwrite the
            // new walk.
            _driver.TriggerCustomerArrival(_bubble.Label, "Hello");
        });

        _host.Until(() => calls.Count > 0, "the exit");
        // This is where an arrival starts. An exit without a follower leaves the customer at zero,
        // so the value shows that the new walk has taken hold.
        Assert.Equal(new Vec2(24, -920), _customer.Position);
        _host.Wait(1);
        Assert.Equal(["gone"], calls);
    }

    /// <summary>The bubble of the customer who has just gone is not posed again in that frame: it shows only in the next.</summary>
    [Fact]
    public void TheStepInWhichTheCustomerLeavesEndsWithThem()
    {
        _driver.SettleCustomer();
        _driver.TriggerCustomerExit(null);
        _host.Until(() => !_driver.IsCustomerWalkingOut, "the exit");
        // The customer is put back at the resting place when the exit ends, not left where the
        // walk out stopped.
        Assert.Equal((Vec2.Zero, Vec2.Zero), (_customer.Position, _bubble.Scale));

        _host.Step();
        Assert.Equal(Vec2.One, _bubble.Scale);
    }

    [Fact]
    public void TheCustomerStandsAtFullSizeAndThePotUpright()
    {
        Node pot = new("Pot");
        _counter.Add([pot, new Node("Can") { new Image() }, new Node("Stream") { new Image() }]);
        _driver.Attach(new PotAnimationNodes(pot, _counter.FindDeep("Can")!.Image, _counter.FindDeep("Stream")!.Image));
        (_customer.Scale, pot.Rotation) = ((0.5f, 0.5f), 20);

        // One step is enough to undo both the halved scale and the 20 degree turn set above,
        // because the driver writes these poses itself; another script's changes to them do not
        // last.
        _host.Step();

        Assert.Equal((Vec2.One, 0f), (_customer.Scale, pot.Rotation));
    }

    [Fact]
    public void WithoutFramesOfDoughInTheAirTheBaseIsLaidDownAtOnce()
    {
        // The catalogue is filled again without the sprites whose keys end in sponge_vanilla_01,
        // which leaves the fling no frames to show in the air.
        SpriteAssetCatalog.RegisterPreloadedSprites(SpriteStore.All.Where(entry => !entry.Key.EndsWith("sponge_vanilla_01", StringComparison.Ordinal))
            .Select(entry => new NamedSpriteEntry(entry.Key, entry.Sprite)));
        Image dough = new(), follower = new();
        _counter.Add([new Node("Dough") { dough }, new Node("Follower") { follower }]);
        _driver.Attach(new PizzaBoardAnimationNodes(dough, follower));
        // Which sprite is used does not matter, as the test only checks that this same one ends up
        // on the dough.
        Sprite final = SpriteStore.All.First().Sprite;

        _driver.TriggerDoughFlingVFX(final);
        _host.Step();

        Assert.Equal((final, Vec2.One), (dough.Sprite, dough.Node.Scale));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASlideEndsWithOnlyTheEnteredPanel(bool gentle)
    {
        _driver.TriggerCounterToKitchenSlide(enteringKitchen: true, gentle);
        // Part way through, the plain slide still shows both panels one screen width of 1920
        // apart, while the gentle one has already hidden the counter and keeps an offset of just
        // 200.
        _host.Wait(0.2f);
        Assert.Equal(!gentle, _counter.Active);
        Assert.Equal(gentle ? 200 : 1920, _kitchen.Position.X - _counter.Position.X, tolerance: 0.01);
        // The entered panel keeps its size, so a gentle slide leaves the screen's left edge bare under its flash.
        Assert.Equal((Vec2.One, false), (_kitchen.Scale, _kitchen.Contains((1, 1))));

        // By 0.4 s both kinds must have ended alike: the counter is off, and both panels are back
        // at zero and full size, ready for the next slide.
        _host.Wait(0.2f);
        Assert.Equal((Vec2.One, Vec2.One), (_counter.Scale, _kitchen.Scale));
        Assert.Equal((false, true, Vec2.Zero, Vec2.Zero), (_counter.Active, _kitchen.Active, _counter.Position, _kitchen.Position));
    }

    [Fact]
    public void AReopenedModalStaysOpenAlsoWhenAnEarlierSlotHasComeFree()
    {
        bool closed = false;
        // The other modal is shown first and so takes the earlier slot; closing _modal then uses a
        // later one. Once the other modal is switched off, its slot is free again.
        UIAnimationAndVFXController.ShowModal(_otherModal);
        _modal.Active = true;
        UIAnimationAndVFXController.HideModal(_modal, () => closed = true);
        _otherModal.Active = false;
        _host.Step();

        // If reopening simply took the first free slot, the close still running in the later slot
        // would go on to hide the modal. It has to find and replace that one, which also drops the
        // callback.
        UIAnimationAndVFXController.ShowModal(_modal);
        _host.Wait(0.5f);
        Assert.Equal((true, false, Vec2.One), (_modal.Active, closed, _modal.Scale));

        UIAnimationAndVFXController.HideModal(_modal, () => closed = true);
        // Hiding only starts the pop, so the modal stays active until it ends. Its scale is then
        // set back to one while it is hidden.
        Assert.True(_modal.Active);
        _host.Wait(0.2f);
        Assert.Equal((false, true, Vec2.One), (_modal.Active, closed, _modal.Scale));
    }

    [Fact]
    public void ClosingAClosingModalAgainStartsItsPopAfreshWithOnlyTheNewCallback()
    {
        List<string> calls = [];
        UIAnimationAndVFXController.ShowModal(_modal);
        _host.Wait(0.5f);
        UIAnimationAndVFXController.HideModal(_modal, () => calls.Add("first"));
        _host.Wait(0.1f);
        // The second close comes 0.1 s into a pop of 0.14 s. Had the first kept running, the modal
        // would be gone at the next check, 0.2 s after it began.
        UIAnimationAndVFXController.HideModal(_modal, () => calls.Add("second"));

        _host.Wait(0.1f);
        Assert.True(_modal.Active);
        // With the usual smooth step, 0.1 / 0.14 gives about 0.80, so the scale should be near 1 -
        // 0.16 * 0.80 = 0.87; the tolerance allows for whole frames.
        Assert.Equal(1 - 0.16f * Ease.SmoothStep(0.1f / 0.14f), _modal.Scale.X, tolerance: 0.03f);
        _host.Wait(0.1f);
        Assert.Equal((false, Vec2.One), (_modal.Active, _modal.Scale));
        Assert.Equal(["second"], calls);
    }

    [Fact]
    public void AButtonSquashesAndBouncesButNotThroughAModal()
    {
        _host.Press(_button.WorldCentre);
        _host.Wait(0.3f);
        Assert.Equal(0.92f, _button.Scale.X, tolerance: 0.001f);
        _host.Release();
        // The bounce overshoots full size within a tenth of a second of the release. The wait
        // after it lets the button settle, so that the press under the modal starts from exactly
        // one.
        _host.Until(() => _button.Scale.X > 1.03f, "the bounce", seconds: 0.1f);
        _host.Wait(0.2f);

        _modal.Active = true;
        _host.Press(_button.WorldCentre);
        _host.Wait(0.1f);
        Assert.Equal((Vec2.One, Vec2.One), (_button.Scale, _modal.Scale));
    }

    [Fact]
    public void AHeldButtonSquashesInGameTimeAndStandsStillWithIt()
    {
        Time.Scale = 0;
        _host.Press(_button.WorldCentre);
        // The button is held throughout, but no game time passes, so it may not shrink until the
        // scale is set back to 1.
        _host.Wait(0.3f);
        Assert.Equal(Vec2.One, _button.Scale);

        Time.Scale = 1;
        _host.Wait(0.3f);
        Assert.Equal(0.92f, _button.Scale.X, tolerance: 0.001f);
    }

    [Fact]
    public void APulsingButtonSquashesToo()
    {
        _driver.Attach(new TitleAnimationNodes { PlayButton = _button });
        _host.Press(_button.WorldCentre);
        _host.Wait(0.5f);

        // The pulse of 3.5 percent either way multiplies the squash instead of replacing it, so
        // the scale lies between about 0.888 and 0.952.
        Assert.InRange(_button.Scale.X, 0.92f * 0.965f, 0.92f * 1.035f);
    }

    [Fact]
    public void APoppingModalTakesClicksRightToTheScreensEdge()
    {
        UIAnimationAndVFXController.ShowModal(_modal);
        // No step is taken after ShowModal, so the hit is tested at the very start of the pop,
        // when a smaller modal could leave the corner at (5, 5) uncovered.
        Assert.Equal(_modal, HitTest.Bubble<IPressHandler>(HitTest.Top(_host.Canvas, (5, 5))));
    }

    [Fact]
    public void ABurstWithoutSpinLeavesItsImageAtTheTurnItLastHad()
    {
        Node board = new("Board");
        _counter.Add([board]);
        _driver.AttachBoardEffects(board);
        // Images are numbered from 0, so Dust_1 is the second. The first burst uses 0 to 4 and the
        // next one 5, 0, 1, 2, 3, which puts Dust_1 in the middle.
        Node puff = board.FindDeep("Dust_1")!;

        // Five puffs of six images, the middle one without spin: the second image turns, then comes round again as a middle puff.
        _driver.TriggerDoughFlingVFX(null);
        _host.Wait(0.6f);
        float turned = puff.Rotation;
        _driver.TriggerDoughFlingVFX(null);
        _host.Wait(0.2f);

        // Without this check the comparison below would also hold if the image had never turned at
        // all.
        Assert.NotEqual(0, turned);
        Assert.Equal((true, turned), (puff.ActiveInHierarchy, puff.Rotation));
    }

    [Fact]
    public void TouchRingsAndFadesClearAwayWhileGameTimeStandsStill()
    {
        // The nodes shown before any effect are the measure: after a second of waiting with game
        // time stopped, the fade and the touch ring must have left nothing behind.
        List<Node> atRest = _host.ShownNodes();
        Time.Scale = 0;
        _driver.TriggerSceneFadeTransition();
        _host.Click(_button);
        _host.Wait(1);
        Assert.Equal(atRest, _host.ShownNodes());
    }

    [Fact]
    public void TouchesGoRoundAllTheirImagesButTheLast()
    {
        SortedSet<string> touched = [];
        _host.Stepped += () => touched.UnionWith(_host.ShownNodes().Where(node => node.Parent?.Name == "Touch_Pool").Select(node => node.Name));

        // Six touches are more than the four images in use, so the round must start again, and the
        // pool's last image may not turn up even then.
        for (int touch = 0; touch < 6; touch++)
            _host.Click((100 + 150 * touch, 100));

        Assert.Equal(["Touch_0", "Touch_1", "Touch_2", "Touch_3"], touched);
    }

    [Fact]
    public void TheNewsStudioHoldsItsAnchorAndMonitorInPlace()
    {
        Node anchor = Ui.Picture("Anchor", Place.At(0.3f, 0.5f, 400, 600), "DEZ/anchor_full");
        Node monitor = new("Monitor", Place.At(0.7f, 0.5f, 600, 400));
        _counter.Add([anchor, monitor]);
        _driver.Attach(new NewsAnimationNodes { Anchor = anchor.Image, Monitor = monitor });
        // The place is read before the anchor is moved, since the driver is expected to bring it
        // back there and not to zero.
        Vec2 home = anchor.Position;

        (anchor.Position, anchor.Scale, monitor.Scale) = (home + (40, -30), Vec2.All(1.3f), Vec2.Zero);
        _host.Step();
        Assert.Equal((home, Vec2.One, Vec2.One), (anchor.Position, anchor.Scale, monitor.Scale));
    }

    [Fact]
    public void ACustomerArrivingInAScenePutTogetherOutsidePlayStaysWhereItStands()
    {
        RunMode.IsPlaying = false;
        // Outside play the trigger still marks the walk as begun but poses nothing, so the
        // customer and the bubble keep the look they have in the scene.
        _driver.TriggerCustomerArrival(_bubble.Label, "Hello");

        Assert.True(_driver.IsCustomerWalkingIn);
        Assert.Equal((Vec2.Zero, Vec2.One), (_customer.Position, _bubble.Scale));
    }

    [Fact]
    public void TheBounceDoesNotBringBackAButtonThatItsClickScaledAway()
    {
        // The click handler scales the button to zero during the release, just when the bounce
        // would begin; the bounce must leave that scale alone.
        _button.Button.Clicked = () => _button.Scale = Vec2.Zero;
        _host.Click(_button);
        _host.Wait(0.3f);
        Assert.Equal(Vec2.Zero, _button.Scale);
    }

    [Fact]
    public void TheShopClosesOverEveryClickAndEveryEffectClearsAway()
    {
        List<Node> atRest = _host.ShownNodes();
        Image dim = _host.Canvas.FindDeep("ShopNightDim_Overlay")!.Image;
        Image sign = _host.Canvas.FindDeep("ClosingNeonOpenSign")!.Image;
        (bool closing, float elapsed, Action? onComplete) = (true, 0f, null);
        // Applying the closing at its start already lays the dim over the screen, so the click
        // below does not reach the button, whose scale stays at one.
        CharacterAndAmbientAnimator.ApplyShopClosingVisualState(0, dim, sign);
        _driver.TriggerCustomerReactionVFX(isHappy: true, isMad: false);
        _driver.TriggerReceiptPrintAnimation(positiveProfit: true);
        _host.Click(_button);
        Assert.Equal(Vec2.One, _button.Scale);
        Assert.Equal(6, _host.ShownNodes().Count(node => node.Parent?.Name == "Reaction_Pool"));

        // One update of 2 runs the transition to its end, and the wait gives the reaction, receipt
        // and touch effects time to finish. The nodes shown must then match the list from the
        // beginning.
        CharacterAndAmbientAnimator.UpdateShopClosingTransition(2, ref closing, ref elapsed, dim, sign, null, ref onComplete);
        _host.Wait(3);
        Assert.Equal(atRest, _host.ShownNodes());
        Assert.Empty(Misses.All);
    }
}
