namespace Cavorin.Engine.Ui;

/// <summary>Builds an interface in phrases: <c>bar.Image("Icon", Icons.Key).Sized(64, 64).Anchored(Anchor.Left).At(12, 0)</c>.</summary>
public static class UiBuilders
{
    /// <summary>Adds an element of any kind in the middle of its parent.</summary>
    public static T Element<T>(this UiRect parent, string name, T element) where T : UiRect =>
        parent.Node.Child(name).Add(element).At(0, 0);

    /// <summary>An element that shows nothing itself: a group, a mask or a place.</summary>
    public static UiRect Panel(this UiRect parent, string name) => parent.Element(name, new UiRect());

    /// <summary>A sprite at its own size.</summary>
    public static UiImage Image(this UiRect parent, string name, Sprite sprite) =>
        parent.Element(name, new UiImage { Sprite = sprite }).Sized(sprite.Size.X, sprite.Size.Y);

    public static UiImage Image(this UiRect parent, string name, Color color) => parent.Element(name, new UiImage { Color = color });

    /// <summary>A text that fills its parent until it is given a size.</summary>
    public static UiText Text(this UiRect parent, string name, TextStyle style, string text = "") =>
        parent.Element(name, new UiText(style) { Text = text }).Filling();

    public static UiGrid Grid(this UiRect parent, string name, Vector2 cell, Vector2 spacing = default, int columns = 1) =>
        parent.Element(name, new UiGrid { CellSize = cell, Spacing = spacing, Columns = columns });

    public static UiStack Row(this UiRect parent, string name, float spacing = 0) => parent.Element(name, new UiStack { Spacing = spacing });

    public static UiStack Column(this UiRect parent, string name, float spacing = 0) =>
        parent.Element(name, new UiStack { Spacing = spacing, Vertical = true });

    public static UiButton Clickable(this UiRect element) => element.Catching().Node.Add(new UiButton());

    extension<T>(T element) where T : UiRect
    {
        /// <summary>Gives the element a fixed size; one that was filling its parent now hangs from its pivot's place there.</summary>
        public T Sized(float width, float height)
        {
            if (element.AnchorMin != element.AnchorMax)
                element.Anchored(element.Pivot);
            element.Size = new(width, height);
            return element;
        }

        public T At(float x, float y)
        {
            element.AnchoredPosition = new(x, y);
            return element;
        }

        /// <summary>Hangs the element's own corner or side, or else the given pivot, from that corner or side of its parent.</summary>
        public T Anchored(Vector2 anchor, Vector2? pivot = null)
        {
            element.SetAnchors(anchor, anchor, pivot ?? anchor);
            return element;
        }

        /// <summary>Keeps the element as large as its parent, less a margin on each side.</summary>
        public T Filling(float marginX = 0, float marginY = 0)
        {
            element.SetAnchors(Vector2.Zero, Vector2.One, Anchor.Centre);
            element.Size = new(-2 * marginX, -2 * marginY);
            return element;
        }

        /// <summary>Keeps the element as wide as its parent, at the given share of the parent's height.</summary>
        public T Spanning(float height, float level = 0.5f)
        {
            element.SetAnchors(new(0, level), new(1, level), new(0.5f, level));
            element.Size = new(0, height);
            return element;
        }

        public T Turned(float degrees)
        {
            element.Node.LocalEuler = new(0, 0, degrees);
            return element;
        }

        public T Faded(float alpha)
        {
            element.Alpha = alpha;
            return element;
        }

        public T Clipping()
        {
            element.Clips = true;
            return element;
        }

        public T Catching()
        {
            element.CatchesPointer = true;
            return element;
        }

        public T Hidden()
        {
            element.Node.Active = false;
            return element;
        }
    }

    public static T Tinted<T>(this T graphic, Color color) where T : UiGraphic
    {
        graphic.Color = color;
        return graphic;
    }
}
