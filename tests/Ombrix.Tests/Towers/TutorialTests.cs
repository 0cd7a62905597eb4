using Cavorin.Playtest;

namespace Cavorin.Tests.Towers;

/// <summary>The real tutorial, played by someone who knows nothing and copies whatever its pointer acts out.</summary>
public sealed class TutorialTests : IDisposable
{
    private readonly HeadlessGame game = new();
    private readonly Hand hand;
    private readonly Tower01 hub;

    public TutorialTests()
    {
        hand = new Hand(game);
        game.Play(201);
        hub = (Tower01)Level.instance;
    }

    private Gesture? Shown => game.World.All<TutorialPointer>().Select(pointer => pointer.Shown).FirstOrDefault(gesture => gesture is not null);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(4)]
    public void ItsPointersLeadToTheFirstTokenWhateverIsTriedInBetween(int seed)
    {
        // Its progress is not saved, so a save between its start and the open door would start it again with its props used.
        var saves = new List<(int step, bool placed)>();
        SaveSystem.Instance.LevelSaved += _ => saves.Add((hub.tutorial.currentStep, hub.firstTokenPlaced));
        var random = new Random(seed);
        CopyUntil(() => hub.firstTokenPlaced, between: () =>
        {
            for (var tries = seed == 0 ? 0 : random.Next(5); tries > 0; tries--)
                Fidget(random);
        });

        Assert.False(hub.tutorial.active);
        Assert.True(hub.canBack && !hub.orbitingLocked && Inventory.instance.isEnabled);
        hand.Wait(5f);
        Assert.Equal([(Tutorial.ZOOM_ON_BOX, false), (Tutorial.USE_TOKEN, true)], saves);
    }

    /// <summary>
    /// Q and W turn the view at every step: a close-up swings to the end of its orbit and stays, the freed orbit turns a quarter, and
    /// an orbit that the tutorial holds while it waits for a tap gives at once and comes back.
    /// </summary>
    [Theory]
    [InlineData(Tutorial.SWIPE_LATCH, 16f)]
    [InlineData(Tutorial.SWIPE_TO_LOOK, 90f)]
    [InlineData(Tutorial.ZOOM_ON_LOCK, 0f)]
    public void QAndWTurnTheViewAtEveryStepOrAreSeenToBeHeard(int step, float turned)
    {
        float Heading()
        {
            var ahead = hub.gameCamera.mainCamera.Node.Forward;
            return float.RadiansToDegrees(MathF.Atan2(ahead.X, ahead.Z));
        }
        CopyUntil(() => hub.tutorial.currentStep == step);
        hand.Wait(1f);

        var before = Heading();
        hand.Type(Key.W);
        hand.Step(6);
        var gave = Maths.DeltaAngle(before, Heading());
        hand.Wait(1.5f);

        Assert.InRange(gave, 1.5f, 90f);
        Assert.Equal(turned, Maths.DeltaAngle(before, Heading()), tolerance: 1f);
    }

    /// <summary>
    /// The board's hot-spot is not live from the room, so a drop there finds no place: the token flies home, and the board's
    /// close-up opens, which is the tutorial's next step.
    /// </summary>
    [Fact]
    public void TheTokenDroppedOnTheBoardSeenFromTheRoomOpensTheBoard()
    {
        CopyUntil(() => hub.tutorial.currentStep == Tutorial.TOKEN_FOUND);
        hand.Wait(2f);
        hand.Type(Key.Escape);
        hand.Wait(2f);
        var board = hub.tutorial.boardControlView;
        Assert.NotNull(hub.currentView);
        hub.gameCamera.SetLookAroundTarget(board.interactable!.Node.Position, instant: true);
        hand.Wait(2f);

        hand.Drag(Inventory.instance.Held.Single().Node.Position.XY(), hub.gameCamera.mainCamera.WorldToScreen(board.interactable.Node.Position).XY());
        hand.Wait(2f);

        Assert.Same(board, hub.currentView);
        Assert.Equal((Tutorial.USE_TOKEN, Items.Token), (hub.tutorial.currentStep, Inventory.instance.Held.Single().type));
    }

    [Theory]
    [InlineData(-700f)]
    [InlineData(1100f)]
    public void TheKeyShowsItsWinderWhicheverWayItIsTurnedOver(float swipe)
    {
        CopyUntil(() => hub.tutorial.currentStep == Tutorial.ROTATE_INVENTORY_KEY);
        var start = new Vector2(960f - swipe / 2f, 500f);
        hand.Drag(start, start + new Vector2(swipe, 0f));
        hand.Wait(2f);

        var winder = hub.tutorial.tutorialKey!.keyRot.Node;
        Assert.InRange(Vectors.Angle(winder.Forward, -Inventory3D.instance.camera.Node.Forward), 0f, 35f);
    }

    [Fact]
    public void LookingAtTheKeyDoesNotOpenAWayBackToTheToolBox()
    {
        CopyUntil(() => hub.tutorial.currentStep == Tutorial.ZOOM_ON_LOCK);
        new Player(hand, remarks: []).Inspect(Tutorial.KEY_ITEM_TRANSFORMED);
        Copy(Gesture.WheelBack);

        Assert.Equal([hub.domeLockView.interactable], hub.interactables.Where(hotSpot => hotSpot.mainCollider.IsLive));
    }

    /// <summary>
    /// The dome lock's disk, let go near a quarter, is seated there, and the light in the groove that the seated quarter opens to a pin
    /// shows that pin's way; let go elsewhere it stays where it is, its pins held in their grooves and no way lit.
    /// </summary>
    [Theory]
    [InlineData(-80f, -90f, true, true)]
    [InlineData(-40f, -40f, false, false)]
    [InlineData(30f, 30f, false, false)]
    [InlineData(-8f, 0f, false, false)]
    public void TheDomeLocksDiskIsSeatedNearAQuarterAndRestsElsewhere(float letGo, float rests, bool leftWay, bool rightWay)
    {
        var dome = hub.domeLockView;
        dome.diskRot.SwitchOn();
        dome.diskRot.targetAngle = letGo;
        dome.diskRot.Snap();
        dome.ReceiveComponentEvent(dome.diskRot, ComponentEventType.Stop, null);
        hand.Wait(1f);

        Assert.Equal(rests, dome.diskRot.targetAngle, 0.01f);
        Assert.Equal((leftWay, rightWay), (dome.ways[0].Active, dome.ways[1].Active));
        Assert.Equal(leftWay, dome.sliderLeft.progressLimitMax > 0.5f);
        Assert.Equal(rightWay, dome.sliderRight.progressLimitMax > 0.5f);
    }

    /// <summary>
    /// The latch lifts however it is gripped: in its middle, on the edge of its grip that is seen from the side, or just beside it,
    /// where the press is drawn to it.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(120f)]
    [InlineData(150f)]
    public void TheLatchLiftsWhereverItsGripIsPressedOrJustMissed(float beside)
    {
        CopyUntil(() => hub.tutorial.currentStep == Tutorial.SWIPE_LATCH);
        hand.Wait(2f);
        var latch = ((TutorialBoxHinge)hub.views.First(view => view.Node.Name == "Latch")).hingeRot;
        var start = Camera.Main!.WorldToScreen(latch.Node.PointToWorld(new(0f, -0.03f, 0f))).XY() + new Vector2(beside, -20f);
        Assert.Equal(CursorKind.Hand, Hover(start));
        hand.Press(start);
        for (var i = 1; i <= 10; i++)
            hand.MoveTo(start + new Vector2(0f, 10f * i));
        Assert.Equal((CursorKind.Grip, true), (World.Current.Cursor, latch.currentAngle > 5f));
        hand.Release();

        CursorKind Hover(Vector2 point)
        {
            hand.MoveTo(point);
            hand.Step();
            return World.Current.Cursor;
        }
    }

    /// <summary>The panel unrolls from the middle out, and its words come only once its edges are past them.</summary>
    [Fact]
    public void ThePanelsWordsAreNeverCutOffByItsEdgesAsItUnrolls()
    {
        hand.Wait(3f);
        var panel = LevelUI.instance.infoBox;
        panel.Show(hub.tutorial.tutorialTitleId, "tutorialText0", topPosition: true);
        var shown = false;
        for (var step = 0; step < Clock.StepsIn(1f); step++)
        {
            hand.Step();
            shown |= panel.textsRect.Alpha > 0f;
            Assert.True(panel.textsRect.Alpha == 0f || panel.mask.Size.X >= panel.textsRect.Size.X, $"cut off at {panel.mask.Size.X:0}");
        }
        Assert.True(shown);
    }

    /// <summary>
    /// The news of each find in the tutorial unfolds its name and stays its time before the plaque takes its place: cut short by the
    /// next step, the token's went before its name was in, an empty plaque. The plaque then speaks for its full time.
    /// </summary>
    [Fact]
    public void TheNewsOfAFindIsReadBeforeThePlaqueTakesItsPlace()
    {
        var (news, panel) = (Inventory.instance.itemPopup, LevelUI.instance.infoBox);
        var told = new List<(string Item, float Named, double For)>();
        var (openedAt, named, panelWithNews, wordsAfterToken) = (-1.0, 0f, false, 0.0);
        World.Current.Hook(StepPhase.Animation, () =>
        {
            var time = World.Current.Time;
            if (news.Node.Active && openedAt < 0)
                (openedAt, named) = (time, 0f);
            if (news.Node.Active)
                named = MathF.Max(named, news.description.Rect.Alpha);
            else if (openedAt >= 0)
                (told, openedAt) = ([.. told, (news.collectedItem?.type ?? "", named, time - openedAt)], -1.0);
            panelWithNews |= panel.shown && news.IsTelling;
            if (hub.tutorial.currentStep == Tutorial.TOKEN_FOUND && panel.shown && panel.textsRect.Alpha >= 1f)
                wordsAfterToken += Clock.Delta;
        });

        CopyUntil(() => hub.tutorial.currentStep == Tutorial.TOKEN_FOUND);
        hand.Wait(Tutorial.ReadingTime + news.closeAfter + 1f);

        Assert.Contains(told, news => news.Item == Tutorial.TOKEN_ITEM);
        Assert.All(told, news => Assert.True(news.Named >= 1f && news.For >= 2f, $"{news.Item}: named {news.Named:0.00}, for {news.For:0.0} s"));
        Assert.False(panelWithNews);
        Assert.InRange(wordsAfterToken, Tutorial.ReadingTime - 0.8, Tutorial.ReadingTime);
    }

    /// <summary>
    /// Lifted, the letter is set large enough to be read on a screen 720 lines high (it was 35 lines to the em there, and read as
    /// small), and it is framed whole, below the plaque.
    /// </summary>
    [Fact]
    public void TheLiftedLetterIsLargeEnoughToReadAndFramedWhole()
    {
        CopyUntil(() => hub.tutorial.currentStep == Tutorial.CLOSE_LETTER);
        hand.Wait(1.5f);
        var text = hub.tutorial.card.text.Node.Get<SurfaceText>()!;
        var (sheet, eye, perLine) = (text.Node.Parent!, Camera.Main!, 720f / Screen.Height);
        var em = TextLayout.Fit(text.Text, text.Style, CardArt.TextArea).FontSize;
        var seen = (eye.WorldToScreen(text.Node.PointToWorld(new(0f, em / 2f, 0f))).Y
            - eye.WorldToScreen(text.Node.PointToWorld(new(0f, -em / 2f, 0f))).Y) * perLine;
        Assert.True(seen >= 37f, $"{seen:0.#} lines to the em at 720 lines");

        var below = Screen.Height * (1f - LevelUI.instance.infoBox.CoverFromTop);
        Assert.All([new Vector3(-1f, -1f, 0f), new(1f, -1f, 0f), new(-1f, 1f, 0f), new(1f, 1f, 0f)], corner =>
        {
            var at = eye.WorldToScreen(sheet.PointToWorld(corner * new Vector3(CardArt.Size / 2f, 0f)));
            Assert.True(at.X > 0f && at.X < Screen.Width && at.Y > 0f && at.Y < below, $"a corner at {at.XY()}");
        });
    }

    [Fact]
    public void LeavingWhileTheBarIsOffSwitchesItOnAgain()
    {
        CopyUntil(() => hub.tutorial.currentStep == Tutorial.CLOSE_LETTER);
        Assert.False(Inventory.instance.isEnabled);

        hub.tutorial.Node.Destroy();
        hand.Step();
        Assert.True(Inventory.instance.isEnabled);
    }

    [Fact]
    public void TheLetterStirsAtAPressBeforeItsTurnAndIsLiftedClearOfThePlaque()
    {
        CopyUntil(() => hub.tutorial.currentStep == Tutorial.COLLECT_KEY && LevelUI.instance.infoBox.shown);
        var card = hub.tutorial.card;
        var rest = card.Node.Position;
        var highest = 0f;
        hand.Stepped += () => highest = MathF.Max(highest, card.Node.Position.Y - rest.Y);
        hand.Tap(OnScreen(card.Node.Position).XY());
        hand.Wait(0.6f);
        Assert.InRange(highest, 0.002f, 0.01f);
        Assert.Equal(rest, card.Node.Position);
        Assert.Equal((Tutorial.COLLECT_KEY, false), (hub.tutorial.currentStep, card.shown));

        CopyUntil(() => hub.tutorial.currentStep == Tutorial.CLOSE_LETTER && LevelUI.instance.infoBox.shown);
        hand.Wait(1f);
        var plaque = Screen.Height * (1f - LevelUI.instance.infoBox.CoverFromTop);
        var corners = new[] { -0.5f, 0.5f }.SelectMany(x => new[] { -0.5f, 0.5f }.Select(y => card.paper.Node.PointToWorld(new(x, y, 0f))));
        Assert.All(corners.Select(OnScreen), corner => Assert.InRange(corner.Y, 0f, plaque));
        Assert.InRange(OnScreen(card.Node.Position).Y, 0.3f * Screen.Height, 0.5f * Screen.Height);

        Vector3 OnScreen(Vector3 point) => card.mainCamera.WorldToScreen(point);
    }

    [Fact]
    public void EveryStepHasATextThatFitsThePanelInEveryLanguage()
    {
        hub.tutorial.isEnabled = false;
        var panel = LevelUI.instance.infoBox;
        var text = panel.info.Node.Get<UiText>()!;
        foreach (var language in Settings.instance.supportedLanguages)
        {
            Language.SetLanguage(language.name);
            Assert.All(Enumerable.Range(0, Tutorial.USE_TOKEN + 1), step =>
            {
                panel.Show("tutorial", $"tutorialText{step}", topPosition: true);
                hand.Wait(0.7f);
                Assert.NotEqual(Language.NULL_TEXT, text.Text);
                Assert.True(text.Layout.FontSize >= 0.9f * text.Style.Size, text.Text);
            });
        }
    }

    /// <summary>At the pace of quick subtitles, from the moment the words have faded in.</summary>
    [Fact]
    public void TheStepsThatEndByThemselvesSayNoMoreThanCanBeReadInTime()
    {
        const float lettersPerSecond = 20f, fadingIn = 0.4f;
        foreach (var language in Settings.instance.supportedLanguages)
        {
            Language.SetLanguage(language.name);
            Assert.All([Tutorial.EXPLORE, Tutorial.TOKEN_FOUND], step =>
            {
                var text = Language.GetText($"tutorialText{step}").Replace("\n", " ");
                Assert.True(text.Length <= lettersPerSecond * (Tutorial.ReadingTime - fadingIn), $"{language.name}: {text}");
            });
        }
    }

    private void CopyUntil(Func<bool> goal, Action? between = null)
    {
        for (var gestures = 0; ; gestures++)
        {
            Assert.True(hand.WaitFor(() => goal() || Shown is not null, 60f), $"Nothing is shown in step {hub.tutorial.currentStep}.");
            if (goal())
                return;
            Assert.True(gestures < 150, $"The pointers lead nowhere in step {hub.tutorial.currentStep}.");
            hand.Wait(0.5f);
            if (Shown is { } gesture)
                Copy(gesture);
            between?.Invoke();
        }
    }

    private void Copy(Gesture gesture)
    {
        if (gesture.Kind == Gesture.Kinds.Wheel)
        {
            hand.MoveTo(gesture.Route(0f));
            hand.WheelBack();
            return;
        }
        var route = Enumerable.Range(0, 31).Select(i => gesture.Route(i / 30f)).ToList();
        hand.Press(route[0]);
        if (gesture.Kind == Gesture.Kinds.Drag)
            route.ForEach(hand.MoveTo);
        hand.Release();
    }

    /// <summary>Anything but the two buttons at the left, which would open a window.</summary>
    private void Fidget(Random random)
    {
        Vector2 Somewhere() => Screen.Size * new Vector2(0.25f + 0.5f * random.NextSingle(), 0.1f + 0.7f * random.NextSingle());
        switch (random.Next(4))
        {
            case 0: hand.Tap(Somewhere()); break;
            case 1: hand.Drag(Somewhere(), Somewhere()); break;
            case 2: hand.WheelBack(); break;
            default: hand.Tap(Inventory.instance.Held.FirstOrDefault()?.Node.Position.XY() ?? Somewhere()); break;
        }
        hand.Wait(random.NextSingle());
    }
}
