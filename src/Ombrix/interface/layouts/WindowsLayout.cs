/*
 * Builds the stack that holds the game's windows, hidden at first, and hands each window to the
 * `Windows` component. Larger windows come from layout classes of their own; the plain ones are
 * built by the methods here, which open a `WindowFrame`, fill its content and add the window's
 * component to its node. `Message`, `Answer` and `Shadow` make the parts that recur. The order of
 * the initializer in `Build` is also the order of drawing.
 */
namespace Cavorin;

/// <summary>The window stack with its backdrop, and the windows that are no more than words and buttons.</summary>
public static class WindowsLayout
{
    public static Windows Build(UiRect canvas)
    {
        var stack = canvas.Panel("Windows").Filling().Hidden();
        // The members are built from top to bottom, and later siblings lie over earlier ones: the
        // background has to come first to stay behind the windows, and the back button last to
        // stay above them.
        return stack.Node.Add(new Windows
        {
            background = stack.Image("Background", Ornaments.Backdrop(canvas.Width, canvas.Height)).Clickable(),
            options = Options(stack),
            settings = SettingsLayout.Build(stack),
            confirmation = Confirmation(stack),
            help = HelpWindowLayout.Build(stack),
            profiles = ProfilesLayout.Build(stack),
            credits = CreditsLayout.Build(stack),
            notification = Notification(stack),
            notes = NotesWindowLayout.Build(stack),
            levelSelect = LevelSelect(stack),
            moreGames = MoreGames(stack),
            achievements = AchievementsLayout.Build(stack),
            backButton = stack.CornerButton("Back", Icons.Back, Anchor.TopLeft),
        });
    }

    private static OptionsWindow Options(UiRect stack)
    {
        var frame = new WindowFrame(stack, "Options", "options", width: 860);
        // The first name of each pair is the node's, the second the text id; the array keeps this
        // order.
        var buttons = frame.Popup.Buttons(
            ("MainMenu", "mainMenu"), ("Settings", "settings"), ("Notes", "notes"), ("ResetLevel", "resetLevelButton"));
        return frame.Node.Add(new OptionsWindow { title = frame.Title, buttons = buttons });
    }

    private static ConfirmationWindow Confirmation(UiRect stack)
    {
        var frame = new WindowFrame(stack, "Confirmation", titleId: "", width: 1100, height: 380);
        return frame.Node.Add(new ConfirmationWindow
        {
            title = frame.Title,
            localizedTitle = frame.TitleText,
            promptInfo = Message(frame),
            buttons = [Answer(frame, "Yes", x: -170), Answer(frame, "No", x: 170)],
            savingText = frame.Content.Text("Saving", TypeStyles.Caption).Sized(600, 60).At(0, -100).Hidden().Localized("saving"),
        });
    }

    private static NotificationWindow Notification(UiRect stack)
    {
        var frame = new WindowFrame(stack, "Notification", titleId: "", width: 1100, height: 380);
        return frame.Node.Add(new NotificationWindow
        {
            title = frame.Title,
            titleText = frame.TitleText,
            messageText = Message(frame),
            buttons = [Answer(frame, "Ok", x: 0)],
            // It greets the player on the way in, so the title's box stays in sight behind it.
            backgroundAlpha = 0.8f,
        });
    }

    private static LevelSelectWindow LevelSelect(UiRect stack)
    {
        var frame = new WindowFrame(stack, "LevelSelectWindow", "levelSelect", width: 1200, height: 460);
        // Seven cells of 150 with six gaps of 10 take 1110 of the frame's 1200; further buttons go
        // to a new row.
        var group = frame.Content.Grid("Levels", cell: new(150, 80), spacing: new(10, 14), columns: 7);
        // No level button exists yet: the window receives the method itself, and each call adds
        // one more button to the grid captured here.
        return frame.Node.Add(new LevelSelectWindow { title = frame.Title, template = LevelButton });

        UiButton LevelButton(string id)
        {
            var button = group.TextButton(id, textId: "");
            // The id goes straight into the button's text, so it names the node and is what the
            // player reads. `Single` throws unless there is exactly one `UiText`.
            button.Node.Below<UiText>(includeInactive: true).Single().Text = id;
            return button;
        }
    }

    private static MoreGamesWindow MoreGames(UiRect stack)
    {
        var frame = new WindowFrame(stack, "MoreGames", "moreGames", width: 1200, height: 720);
        // The picture gets no size here; `pictureRoom` hands the window 1100 by 480 for it.
        // Centred at 64, that height ends at -176, just above the text, whose top is at -196.
        var picture = frame.Content.Image("Picture", Color.White).At(0, 64);
        // The negative inset sets the border 10 units outside the picture, and filling keeps it
        // there when the picture changes size.
        picture.Image("Frame", Ornaments.Border).Filling(-10, -10);
        frame.Content.Text("About", TypeStyles.Caption with { Size = 36 }).Sized(1100, 52).At(0, -222).Localized("moreGamesAbout");
        var link = frame.Content.FramedButton("Promo", "visitStore", width: 520);
        link.Rect.At(0, -296);
        return frame.Node.Add(new MoreGamesWindow
        {
            title = frame.Title,
            buttons = [link],
            promoImage = picture,
            pictureRoom = new(1100, 480),
            promoLoading = frame.Content.Image("Loading", Icons.Cog).Tinted(Palette.Brass).At(0, 64),
            titleShadow = Shadow(frame.Root, "TitleShadow"),
            buttonShadow = Shadow(frame.Content, "ButtonShadow"),
            buttonShadowTransform = link.Node,
        });
    }

    /// <summary>
    /// A soft dark patch, to lie behind lettering. The caller picks the parent, and with it the
    /// space in which the patch is placed: the frame's root for the title, its content for the
    /// button.
    /// </summary>
    private static UiImage Shadow(UiRect parent, string name) =>
        parent.Image(name, Ornaments.Halo).Tinted(Palette.Night.WithAlpha(0.6f)).Sized(800, 150);

    private static LocalizedText Message(WindowFrame frame) =>
        frame.Content.Text("Message", TypeStyles.Body).Sized(960, 180).At(0, 60).Localized();

    /// <summary>
    /// The name serves as node name and text id alike. The fixed height of -96 keeps answers level
    /// across windows, so callers choose only `x`.
    /// </summary>
    private static UiButton Answer(WindowFrame frame, string name, float x)
    {
        var button = frame.Content.FramedButton(name, textId: name, width: 300);
        button.Rect.At(x, -96);
        return button;
    }
}
