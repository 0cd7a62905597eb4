namespace Cavorin;

/// <summary>The labels, rules and buttons from which every screen is put together.</summary>
public static class Widgets
{
    private const float CornerInset = 116;

    public static readonly Vector2 ButtonSize = new(560, 64);

    extension(UiRect parent)
    {
        /// <summary>A text that follows the language. Without a text id it waits for <see cref="LocalizedText.SetText"/>.</summary>
        public LocalizedText Label(string name, TextStyle style, string textId = "") => parent.Text(name, style).Localized(textId);

        /// <summary>A brass line with scrollwork in its middle, as wide as its parent unless it is given a size.</summary>
        public UiRect Rule(string name)
        {
            var rule = parent.Panel(name).Spanning(Ornaments.Flourish.Size.Y);
            var gap = Ornaments.Flourish.Size.X / 2 - 2;
            foreach (var side in (int[])[-1, 1])
            {
                var arm = rule.Image("Arm", Ornaments.RuleArm).Turned(side < 0 ? 180 : 0);
                arm.SetAnchors(new(0.25f + side * 0.25f, 0.5f), new(0.75f + side * 0.25f, 0.5f), Anchor.Centre);
                arm.Size = new(-gap, 2);
                arm.At(side * gap / 2, 0);
            }
            rule.Image("Flourish", Ornaments.Flourish);
            return rule;
        }

        /// <summary>A dark plate in a brass frame.</summary>
        public UiRect Plaque(string name, float width, float height)
        {
            var plaque = parent.Image(name, Ornaments.Plate).Tinted(Palette.Night with { A = 0.9f }).Sized(width, height);
            plaque.Image("Frame", Ornaments.Frame).Filling();
            return plaque;
        }

        /// <summary>A line of text that lights up under the pointer. Its name is its command.</summary>
        public UiButton TextButton(string name, string textId, TextStyle? style = null)
        {
            var face = parent.Panel(name).Sized(ButtonSize.X, ButtonSize.Y);
            var highlight = face.Image("Highlight", Ornaments.Highlight).Filling(marginY: -6).Tinted(Palette.Unseen);
            var text = face.Text("Text", style ?? TypeStyles.Button).Filling(marginX: 12);
            text.Localized(textId);
            face.Node.Add(new MenuButtonPressEffect { pressBackground = highlight, text = text, disabledGraphic = text });
            return face.Clickable(new CustomButton());
        }

        /// <summary>A text button in a frame of its own, for one that stands alone or beside another.</summary>
        public UiButton FramedButton(string name, string textId, float width)
        {
            var button = parent.TextButton(name, textId, TypeStyles.Button with { Size = 40 });
            var face = button.Rect.Sized(width, 80);
            face.Image("Plate", Ornaments.Plate).Filling().Tinted(Palette.Enamel).Node.SiblingIndex = 0;
            face.Image("Frame", Ornaments.Frame).Filling();
            var effect = face.Node.Get<MenuButtonPressEffect>()!;
            effect.pressBackground.Filling().Tinted(Palette.Brass.WithAlpha(0)).Sprite = Ornaments.Plate;
            effect.pressedBackgroundColor = Palette.Brass.WithAlpha(0.4f);
            effect.text.Filling(marginX: 28);
            return button;
        }

        /// <summary>A round button in a corner of a parent as large as the screen.</summary>
        public UiButton CornerButton(string name, Sprite icon, Vector2 corner)
        {
            var button = parent.RoundButton(name, icon);
            button.Rect.Anchored(corner, pivot: Anchor.Centre).AnchoredPosition = (Anchor.Centre - corner) * 2 * CornerInset;
            return button;
        }

        /// <summary>An icon on a medallion, 128 units across before the screen's scale. Its name is its command.</summary>
        public UiButton RoundButton(string name, Sprite icon) =>
            Glowing(parent.Image(name, Ornaments.Medallion), icon, Palette.Ivory).Clickable(new CircleButton());

        /// <summary>A bare brass icon, such as the arrow of a setting.</summary>
        public UiButton IconButton(string name, Sprite icon) =>
            Glowing(parent.Panel(name).Sized(84, 84), icon, Palette.Brass).Clickable(new CustomButton());
    }

    public static LocalizedText Localized(this UiText text, string textId = "") => text.Node.Add(new LocalizedText { textId = textId });

    /// <summary>Gives an element whose press effect is in place the behaviour of a button.</summary>
    public static UiButton Clickable(this UiRect face, CustomButton feedback)
    {
        var button = face.Clickable();
        face.Node.Add(feedback);
        return button;
    }

    private static UiRect Glowing(UiRect face, Sprite icon, Color color)
    {
        var glow = face.Image("Glow", Ornaments.Halo).Filling().Tinted(Palette.Brass with { A = 0 });
        face.Node.Add(new ButtonPressEffect
        {
            pressBackground = glow,
            pressedBackgroundColor = Palette.Brass with { A = 0.55f },
            disabledGraphic = face.Image("Icon", icon).Tinted(color),
        });
        return face;
    }
}
