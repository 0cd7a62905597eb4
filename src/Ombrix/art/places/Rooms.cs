namespace Cavorin.Art;

/// <summary>Rooms and their parts. A wall's part stands on y = 0, centred on x, and faces the viewer from z = 0.</summary>
public static class Rooms
{
    const float Dado = 1.05f;

    public static Material GreenPaper { get; } = Wallpaper(new(0.012f, 0.026f, 0.022f));
    public static Material RedPaper { get; } = Wallpaper(new(0.048f, 0.011f, 0.01f));
    public static Material BluePaper { get; } = Wallpaper(new(0.011f, 0.018f, 0.038f));

    /// <summary>A moonlit sky seen through a window, which needs no lamp.</summary>
    public static Material Night { get; } = Glow.Of(new(0.16f, 0.26f, 0.46f), 0.6f) with { UvScale = new(0.45f), Unlit = true };

    public static Material Wallpaper(Color color) =>
        Paper.Of(color).Patterned(Borders.Damask(0.4f), Paper.Of(Color.Lerp(color * 2.2f, new(0.2f, 0.14f, 0.06f), 0.2f)), 0.4f, 0.4f);

    /// <summary>
    /// A whole furnished study round a table whose top is the parent's origin: panelled and papered walls, two bookcases, two leaded
    /// windows with their curtains, and a picture on each of two walls.
    /// </summary>
    /// <param name="picture">What hangs on the two walls that have one, built round its centre on the wall's face; by default a
    /// <see cref="Props.Landscape"/>.</param>
    public static Room Study(Node parent, Material? paper = null, Material? wood = null, float size = 5f, Model? picture = null)
    {
        wood ??= Wood.DarkOak;
        var window = Window(1f, 1.9f, wood).Up(0.95f) + Curtain(0.55f, 2.85f).At(0.68f, 0.05f, -0.16f).Mirror();
        var shelves = Bookcase(1.2f, 2.2f, wood);
        var hung = (picture ?? Props.Landscape(0.8f, 0.55f)).Up(1.7f);
        return Room.Around(parent, size)
            .Walls((width, height) => Wall(width, height, paper ?? GreenPaper, wood))
            .Floor(Floor(size, size, wood))
            .Against(Side.Back, window, 0.16f * size).Against(Side.Back, shelves, -0.22f * size)
            .Against(Side.Right, hung).Against(Side.Right, shelves, 0.25f * size)
            .Against(Side.Front, hung)
            .Against(Side.Left, window, 0.16f * size);
    }

    /// <summary>Wainscot, paper and cornice; an opening, in the wall's own coordinates, is left bare for a door or a window.</summary>
    public static Model Wall(float width, float height, Material paper, Material wood, Outline? opening = null)
    {
        var cut = opening ?? Outline.Empty;
        Outline Band(float from, float to) => Outline.Rect(width, to - from).At(0, (from + to) / 2) - cut;
        int count = Math.Max(1, (int)MathF.Round(width / 0.55f));
        float pitch = width / count;
        var panel = Panels.Fielded(pitch - 0.1f, Dado - 0.36f, wood).Up(Dado / 2 + 0.05f);
        var panels = Enumerable.Range(0, count).Select(i => (i + 0.5f) * pitch - width / 2)
            .Where(x => opening is null || (opening & Outline.Rect(pitch - 0.1f, Dado).At(x, Dado / 2)).Area == 0)
            .Select(x => panel.At(x, 0));
        var rails = Band(0, 0.16f).Extrude(0.025f, 0.005f) + Band(Dado - 0.06f, Dado).Extrude(0.035f, 0.015f)
            + Band(height - 0.2f, height).Extrude(0.04f, 0.02f) + Band(height - 0.08f, height).Extrude(0.1f, 0.03f);
        return Band(Dado, height).Face(0).Tiled().In(paper) + (Band(0, Dado).Face(0).CrossGrained() + rails).In(wood) + Model.Merge(panels);
    }

    /// <summary>Courses of dressed stone; wrap it with a negative radius for the inside of a tower.</summary>
    public static Model Masonry(float width, float height, Material? stone = null, Outline? opening = null, float course = 0.4f)
    {
        var face = Outline.Rect(width, height).At(0, height / 2) - (opening ?? Outline.Empty);
        int across = Math.Max(1, (int)MathF.Round(width / course / 2));
        float length = width / across;
        var block = Outline.Rect(length - 0.01f, course - 0.01f);
        var shades =
            from row in Enumerable.Range(0, (int)(height / course) + 1)
            from column in Enumerable.Range(0, across + 1)
            group block.At((column + row % 2 / 2f) * length - width / 2, (row + 0.5f) * course)
                by (int)(4 * RecipeKey.Of().With(row, column).Fraction);

        // The shallow relief is the cheaper one, so it is made so and then deepened.
        var blocks = shades.Select(shade =>
            (Outline.Union(shade) & face).Emboss(0.002f, 0.014f).Scaled(1, 1, 4).Shaded(0.2f + 0.14f * shade.Key));
        return (face.Face(0).Shaded(0.9f) + Solid.Merge(blocks)).In(stone ?? Stone.Granite);
    }

    /// <summary>Boards at y = 0.</summary>
    public static Model Floor(float width, float depth, Material wood)
    {
        int count = Math.Max(1, (int)(depth / 0.16f));
        float pitch = depth / count;
        var boards = Enumerable.Range(0, count)
            .Select(i => Outline.Rect(width, pitch - 0.004f).At(0, (i + 0.5f) * pitch - depth / 2).Face(0).Shaded(i * 7 % 5 * 0.08f));
        return Solid.Merge(boards).Flat().In(wood) + Outline.Rect(width, depth).Face(-0.004f).Flat().In(Paint.Void);
    }

    /// <summary>Squares of two stones in turn at y = 0, filling an outline that fits within a radius of the origin.</summary>
    public static Model Chequers(Outline area, float radius, float tile, Material light, Material dark)
    {
        int count = (int)(radius / tile) + 2;
        var squares = Outline.Rect(tile - 0.004f, tile - 0.004f).Row(2, tile, tile).Row(count, 2 * tile).Row(count, 0, 2 * tile);
        return ((squares & area).Face(0).In(light) + (squares.Scaled(-1, 1) & area).Face(0).In(dark)
            + area.Face(-0.003f).In(Paint.Void)).Flat();
    }

    /// <summary>A round-headed window with leaded panes and moonlight behind them.</summary>
    public static Model Window(float width, float height, Material wood)
    {
        var opening = Outline.Arch(width, height);
        var leads = Outline.Rect(0.008f, 2 * height).Row((int)(2 * height / 0.15f), 0.15f).Turned(32).Mirror() & opening;
        var bars = (Outline.Rect(0.05f, height) + Outline.Rect(width, 0.05f).At(0, (height - width) / 2)) & opening;
        var joinery = opening.Frame(Mouldings.Frame(0.1f, 0.09f)) + bars.Extrude(0.08f)
            + Solid.Box(width + 0.3f, 0.05f, 0.24f).Up(-height / 2 - 0.05f);
        return (joinery.In(wood) + opening.Face(0.045f).In(Night) + leads.Face(0.05f).In(Paint.Ink)).Up(height / 2);
    }

    /// <summary>Cloth that hangs in folds from a rod, gathered towards +x.</summary>
    public static Model Curtain(float width, float height, Material? cloth = null)
    {
        int folds = Math.Max(3, (int)(width / 0.11f));
        var drape = Solid.Sheet(RecipeKey.Of().With(width, height), folds * 6, 10, (u, v) =>
        {
            float spread = 1 - 0.42f * MathF.Exp(-14 * (v - 0.36f) * (v - 0.36f));
            return new Vector3(width * (0.5f - (1 - u) * spread), v * height,
                0.04f * float.SinPi(2 * folds * u + 0.5f * MathF.Sin(9 * u + 3 * v)));
        });
        return drape.In((cloth ?? Cloth.RedVelvet) with { TwoSided = true })
            + Solid.Rod(new(-1.3f * width, height, 0), new(0.6f * width, height, 0), 0.018f).In(Metal.OldBrass);
    }

    /// <summary>A wing-less club armchair facing -z, its seat 0.45 m up: a sprung base on turned feet, a loose cushion, a back
    /// and rolled arms, the cover worn paler where hands and heads rest.</summary>
    public static Model Armchair(Material cover, Material wood)
    {
        const float Width = 0.78f, Depth = 0.72f;
        var worn = cover with { Color = cover.Color * 1.6f };
        var feet = Solid.Cone(0.03f, 0.12f, 0.022f);
        var legs = feet.At(-0.32f, 0f, -0.28f) + feet.At(0.32f, 0f, -0.28f) + feet.At(-0.32f, 0f, 0.28f) + feet.At(0.32f, 0f, 0.28f);
        var body = Solid.Box(Width, 0.28f, Depth, bevel: 0.04f).At(0f, 0.26f, 0f);
        var cushion = Solid.Box(Width - 0.26f, 0.1f, Depth - 0.16f, bevel: 0.045f).At(0f, 0.45f, -0.05f);
        var back = Solid.Box(Width, 0.5f, 0.16f, bevel: 0.06f).Turned(x: -8f).At(0f, 0.62f, Depth / 2f - 0.08f);
        var arms = Solid.Box(0.13f, 0.26f, Depth - 0.04f, bevel: 0.04f).At(-Width / 2f + 0.065f, 0.5f, 0f)
            + Solid.Box(0.13f, 0.26f, Depth - 0.04f, bevel: 0.04f).At(Width / 2f - 0.065f, 0.5f, 0f);
        var rolls = Solid.Rod(new(-Width / 2f + 0.065f, 0.64f, -Depth / 2f + 0.02f), new(-Width / 2f + 0.065f, 0.64f, Depth / 2f - 0.04f), 0.075f)
            + Solid.Rod(new(Width / 2f - 0.065f, 0.64f, -Depth / 2f + 0.02f), new(Width / 2f - 0.065f, 0.64f, Depth / 2f - 0.04f), 0.075f);
        var headrest = Solid.Rod(new(-Width / 2f + 0.14f, 0.86f, Depth / 2f - 0.11f), new(Width / 2f - 0.14f, 0.86f, Depth / 2f - 0.11f), 0.07f);
        var piping = Solid.Rod(new(-Width / 2f, 0.12f, -Depth / 2f - 0.004f), new(Width / 2f, 0.12f, -Depth / 2f - 0.004f), 0.012f);
        return legs.In(wood) + (body + cushion + back + arms).In(cover) + (rolls + headrest).In(worn) + piping.In(Metal.OldBrass);
    }

    public static Model Bookcase(float width, float height, Material wood)
    {
        const float Depth = 0.26f, Board = 0.03f;
        int shelves = Math.Max(1, (int)(height / 0.36f));
        float pitch = (height - 0.1f) / shelves;
        var bays = Outline.Rect(width - 2 * Board, pitch - Board).Row(shelves, 0, pitch);
        var carcass = (Outline.Rect(width, height) - bays).Extrude(Depth, 0.0019f).Up(height / 2)
            + Outline.Rect(width, Depth).At(0, -Depth / 2).Mould(Mouldings.Cornice(0.1f, 0.06f)).Flat().Up(height);
        var books = Enumerable.Range(0, shelves)
            .Select(i => Props.Spines(width - 2 * Board, seed: i).At(0, 0.05f + Board / 2 + i * pitch, 0.04f - Depth));
        return carcass.In(wood) + Outline.Rect(width, height).Face(0.045f).Up(height / 2).In(Paint.Ink) + Model.Merge(books);
    }

    /// <summary>Upright tongue-and-groove boards over a skirting, with a rail at the height of a chair's back and a cornice: the wall
    /// of a chalet or a cabin. An opening is left bare for a door or a window.</summary>
    public static Model Boarded(float width, float height, Material wood, Outline? opening = null)
    {
        var cut = opening ?? Outline.Empty;
        Outline Band(float from, float to) => Outline.Rect(width, to - from).At(0, (from + to) / 2) - cut;
        int count = Math.Max(1, (int)MathF.Round(width / 0.13f));
        float pitch = width / count;
        var boards = Enumerable.Range(0, count).GroupBy(i => i * 7 % 4).Select(shade =>
            (Outline.Union(shade.Select(i => Outline.Rect(pitch - 0.007f, height).At((i + 0.5f) * pitch - width / 2, height / 2))) - cut)
                .Face(0).Shaded(0.12f * shade.Key));
        var rails = Band(0, 0.14f).Extrude(0.03f, 0.006f) + Band(0.92f, 0.98f).Extrude(0.03f, 0.01f)
            + Band(height - 0.16f, height).Extrude(0.05f, 0.02f);
        return (Solid.Merge(boards) + rails).In(wood) + Band(0, height).Face(-0.003f).In(Paint.Void);
    }

    /// <summary>A square-headed window of small panes, the night behind them, standing on its sill at y = 0.</summary>
    public static Model Sash(float width, float height, Material wood, int across = 3, int up = 4)
    {
        var opening = Outline.Rect(width, height);
        var bars = (Outline.Rect(0.03f, height).Row(across - 1, width / across) + Outline.Rect(width, 0.03f).Row(up - 1, 0, height / up))
            & opening;
        var joinery = opening.Frame(Mouldings.Frame(0.08f, 0.07f)) + bars.Extrude(0.05f)
            + Solid.Box(width + 0.22f, 0.045f, 0.2f).Up(-height / 2 - 0.06f);
        return (joinery.In(wood) + opening.Face(0.045f).In(Night)).Up(height / 2 + 0.08f);
    }

    /// <summary>A blind of slats let down over a window of a width and height, tilted open to the night, hanging from y = 0 down.</summary>
    public static Model Blind(float width, float height, Material? slats = null)
    {
        int count = Math.Max(2, (int)(height / 0.045f));
        var slat = Solid.Box(width, 0.034f, 0.003f, bevel: 0.001f).Turned(x: 55).At(0, -0.03f, -0.09f);
        var cords = Solid.Rod(new(0, 0, -0.09f), new(0, -height, -0.09f), 0.0015f).At(0.3f * width, 0).Mirror();
        return (slat.Row(count, 0, -height / count).At(0, -height / 2) + Solid.Box(width + 0.02f, 0.04f, 0.05f).At(0, -0.02f, -0.09f))
            .In(slats ?? Paint.Cream) + cords.In(Cloth.Linen);
    }

    /// <summary>A panelled door in its case, standing on y = 0, with a knob; its upper panel glazed where glass is given, and
    /// lettered where a text is.</summary>
    public static Model Door(float width, float height, Material wood, Material? glass = null, string? lettering = null)
    {
        var leaf = Outline.Rect(width, height).At(0, height / 2);
        var casing = leaf.Frame(Mouldings.Frame(0.09f, 0.05f)).In(wood);
        float pane = glass is null ? 0 : 0.42f * height;
        var lower = Panels.Fielded(width - 0.2f, height - pane - 0.35f, wood).At(0, (height - pane) / 2, -0.04f);
        var door = leaf.Face(-0.04f).In(wood) + lower + Handles.Knob(0.028f, Metal.OldBrass).At(0.38f * width, 0.48f * height, -0.04f);
        if (glass is null)
            return casing + door + Panels.Fielded(width - 0.2f, 0.26f * height, wood).At(0, 0.8f * height, -0.04f);

        var window = Outline.Rect(width - 0.2f, pane - 0.1f).At(0, height - pane / 2 - 0.06f);
        var glazing = window.Face(-0.045f).In(glass) + window.Frame(Mouldings.Frame(0.03f, 0.02f)).At(0, 0, -0.04f).In(wood);
        if (lettering is { } text)
            glazing += Outline.Text(text, 0.05f, spacing: 0.2f).At(0, height - pane / 2 - 0.06f).Face(-0.047f).In(Metal.Gold);
        return casing + door + glazing;
    }

    /// <summary>A low cabinet against a wall: a plinth, two panelled doors with knobs and a moulded top to stand things on, its back
    /// at z = 0.</summary>
    public static Model Sideboard(float width, float height, float depth, Material wood)
    {
        const float Plinth = 0.09f, Top = 0.035f;
        var carcass = Solid.Box(width, height - Plinth - Top, depth).At(0, Plinth + (height - Plinth - Top) / 2, -depth / 2)
            + Solid.Box(width - 0.04f, Plinth, depth - 0.04f).At(0, Plinth / 2, -depth / 2)
            + Outline.Rect(width + 0.03f, depth + 0.03f).Mould(Mouldings.Edge(Top)).Flat().At(0, height - Top, -depth / 2);
        var door = Panels.Fielded(width / 2 - 0.08f, height - Plinth - Top - 0.1f, wood)
            + Handles.Knob(0.014f, Metal.OldBrass).At(0.2f * width - 0.06f, 0, -0.012f);
        return carcass.In(wood) + (door.At(0.25f * width, 0) + door.Scaled(-1, 1, 1).At(-0.25f * width, 0))
            .At(0, Plinth + (height - Plinth - Top) / 2, -depth);
    }

    /// <summary>A brass wall light: a back plate on the wall's face, an arm, and a glowing shade round the origin's height 0.19 m out
    /// (-z), where <see cref="Room.Lamp"/> puts its light.</summary>
    public static Model Sconce(Color glow, Material? metal = null)
    {
        metal ??= Metal.OldBrass;
        var plate = Coarse.Lathe(Profile.From(0.05f).Up(0.008f).Round(0.004f).Dome(0.012f)).Facing().Up(-0.06f);
        var arm = Spine.Through((0, -0.06f, -0.01f), (0, -0.09f, -0.1f), (0, -0.06f, -0.19f)).Tube(0.007f);
        var cup = Coarse.Lathe(Profile.From(0.022f, -0.07f).Ovolo(0.02f, 0.01f).Up(0.008f)).At(0, 0, -0.19f);
        var shade = Coarse.Lathe(Profile.From(0.03f, -0.045f).Through((0.06f, 0.01f), (0.075f, 0.07f))).At(0, 0, -0.19f);
        return (plate + arm + cup).In(metal) + shade.In(Glass.Frosted with { Emission = glow * 1.6f, TwoSided = true });
    }

    /// <summary>A lamp that stands on the floor: a turned stem on a foot, and a cloth shade glowing round the origin, the stem
    /// reaching down to its foot at y = -<paramref name="height"/>. Stand it out from a wall by more than its shade's radius, 0.2 m.</summary>
    public static Model StandardLamp(float height, Color glow, Material? wood = null)
    {
        var stem = Coarse.Of(share => Columns.Baluster(0.022f * share, (height - 0.05f) * share).In(wood ?? Wood.Ebony));
        var foot = Coarse.Lathe(Mouldings.Plinth(0.04f, 0.1f, offset: 0.06f), wood ?? Wood.Ebony);
        var shade = Coarse.Lathe(Profile.From(0.2f, -0.14f).Through((0.15f, 0.02f), (0.11f, 0.14f)));
        return stem.Up(-height + 0.04f) + foot.Up(-height)
            + shade.In(Cloth.Linen with { Emission = glow * 0.5f, TwoSided = true })
            + Coarse.Sphere(0.035f).In(Glow.Of(glow, 3f));
    }
    /// <summary>Glazed tiles from the floor up: a dark dado under a moulded band, and pale tiles above. The joints are in the maps,
    /// so a wall of them costs no more than a plain one.</summary>
    public static Model Tiles(float width, float height, Color glaze, Color dado, float tile = 0.15f)
    {
        const float Band = 1.2f, Rail = 0.08f;
        var joints = Outline.Rect(tile, tile).Border(0.003f);
        Material Glazed(Color colour) => (Enamel.Of(colour) with { Metal = 0 }).Patterned(joints, Paint.Of(colour * 0.4f), tile, tile);
        var face = Outline.Rect(width, height - Band).At(0, (height + Band) / 2).Face(0).In(Glazed(glaze))
            + Outline.Rect(width, Band - Rail).At(0, (Band - Rail) / 2).Face(0).In(Glazed(dado));
        var rails = Outline.Rect(width, Rail).At(0, Band - Rail / 2).Extrude(0.018f, 0.006f)
            + Outline.Rect(width, 0.12f).At(0, 0.06f).Extrude(0.02f, 0.006f);
        return face + rails.In(Enamel.Of(dado * 0.6f) with { Metal = 0 });
    }

    /// <summary>A bench against a wall, standing on y = 0 with its back at z = 0: a thick top, square legs, a shelf below and a back
    /// board. What is given stands on it, built on the middle of the top's back edge.</summary>
    public static Model Workbench(float width, float depth, Material wood, Model? onTop = null)
    {
        const float Top = 0.05f, Height = 0.9f;
        var legs = Solid.Block(0.07f, Height - Top, 0.07f).At(width / 2 - 0.08f, 0, -0.06f).Mirror()
            + Solid.Block(0.07f, Height - Top, 0.07f).At(width / 2 - 0.08f, 0, 0.1f - depth).Mirror();
        var frame = Solid.Box(width, Top, depth, bevel: 0.006f).At(0, Height - Top / 2, -depth / 2)
            + Solid.Box(width - 0.1f, 0.025f, depth - 0.08f).At(0, 0.16f, -depth / 2)
            + Solid.Box(width, 0.18f, 0.025f, bevel: 0.004f).At(0, Height + 0.09f, -0.0125f);
        return (legs + frame).In(wood) + (onTop ?? Model.Empty).Up(Height);
    }

    /// <summary>Boards on iron brackets against a wall, the lowest at y = 0, one for each row given, which stands on its board built
    /// about the middle of the wall's face.</summary>
    public static Model Shelves(float width, Material wood, params Model[] rows)
    {
        const float Pitch = 0.42f, Depth = 0.26f;
        var board = Solid.Box(width, 0.025f, Depth, bevel: 0.003f).At(0, -0.0125f, -Depth / 2).In(wood)
            + Solid.Box(0.02f, 0.16f, 0.02f).At(0, -0.1f, -0.01f).Row(2, 0.8f * width).At(-0.4f * width, 0).In(Metal.Iron);
        return Model.Merge(rows.Select((row, i) => (board + row).Up(i * Pitch)));
    }

    /// <summary>A slate switchboard in a wooden frame on a wall, standing on y = 0: a row of meters over a row of knife switches,
    /// one of them thrown. It is seen from across a room, so it is coarse.</summary>
    public static Model Switchboard(float width, float height, int switches = 4, Material? frame = null)
    {
        var panel = Solid.Box(width, height, 0.04f, bevel: 0.005f).At(0, height / 2, -0.02f).In(Stone.Slate)
            + Outline.Rect(width + 0.08f, height + 0.08f).Border(0.05f).Extrude(0.05f, 0.008f).Up(height / 2).In(frame ?? Wood.DarkOak);
        int meters = Math.Max(1, switches / 2);
        var meter = Outline.Regular(20, 0.07f).Face(0.002f).In(Paper.Cream)
            + Outline.Rect(0.004f, 0.06f).Turned(-30).At(0.015f, 0.03f).Face(0.004f).In(Paint.Ink)
            + (Outline.Regular(20, 0.085f) - Outline.Regular(20, 0.07f)).Extrude(0.015f, 0).In(Metal.OldBrass);
        var knife = Solid.Box(0.05f, 0.16f, 0.02f, bevel: 0).At(0, 0, -0.01f).In(Enamel.White)
            + Solid.Box(0.008f, 0.15f, 0.008f, bevel: 0).At(-0.012f, 0.07f, -0.035f).Mirror().In(Metal.Copper)
            + Solid.Rod(new(0, 0.15f, -0.035f), new(0, 0.21f, -0.035f), 0.01f).In(Wood.Ebony);
        var row = Model.Merge(Enumerable.Range(0, switches).Select(i =>
            (i == 1 ? knife.Turned(x: -70) : knife).At((i - (switches - 1) / 2f) * width / switches, 0)));
        var dials = meter.Row(meters, width / meters).At(-(meters - 1) / 2f * width / meters, 0);
        return panel + (dials.Up(0.72f * height) + row.Up(0.3f * height)).At(0, 0, -0.04f);
    }
}
