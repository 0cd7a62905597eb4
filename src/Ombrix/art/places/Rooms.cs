namespace Cavorin.Art;

/// <summary>Rooms and their parts. A wall's part stands on y = 0, centred on x, and faces the viewer from z = 0.</summary>
public static class Rooms
{
    const float Dado = 1.05f;

    public static Material GreenPaper { get; } = Wallpaper(new(0.012f, 0.026f, 0.022f));
    public static Material RedPaper { get; } = Wallpaper(new(0.048f, 0.011f, 0.01f));
    public static Material BluePaper { get; } = Wallpaper(new(0.011f, 0.018f, 0.038f));

    public static Material Wallpaper(Color color) =>
        Paper.Of(color).Patterned(Borders.Damask(0.4f), Paper.Of(Color.Lerp(color * 2.2f, new(0.2f, 0.14f, 0.06f), 0.2f)), 0.4f, 0.4f);

    /// <summary>
    /// A whole furnished study round a table whose top is the parent's origin. Scale the node for a larger or smaller world.
    /// </summary>
    /// <param name="picture">What hangs on the two walls that have one, built round its centre on the wall's face; by default a
    /// <see cref="Props.Landscape"/>.</param>
    public static Node Study(Node parent, Material? paper = null, Material? wood = null, float size = 5f, Model? picture = null)
    {
        const float Ceiling = 3.2f;
        wood ??= Wood.DarkOak;
        var room = parent.Child("Room", new Vector3(0, -Tables.Height, 0));
        var wall = Wall(size, Ceiling, paper ?? GreenPaper, wood);
        var window = (Window(1f, 1.9f, wood).Up(0.95f) + Curtain(0.55f, 2.85f).At(0.68f, 0.05f, -0.16f).Mirror()).At(0.16f * size, 0);
        var shelves = Bookcase(1.2f, 2.2f, wood);
        var hung = (picture ?? Props.Landscape(0.8f, 0.55f)).Up(1.7f);
        Model[] furnishings = [window + shelves.At(-0.22f * size, 0), hung + shelves.At(0.25f * size, 0), hung, window];

        // Each wall is its own node, so that those behind the camera are not drawn.
        foreach (var (side, furnishing) in furnishings.Index())
            room.Child("Wall", euler: new Vector3(0, 90 * side, 0)).Show((wall + furnishing).At(0, 0, size / 2));
        room.Show(Floor(size, size, wood));
        foreach (var renderer in room.Below<MeshRenderer>()) renderer.CastsShadow = false;
        return room;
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
        var night = Glow.Of(new(0.16f, 0.26f, 0.46f), 0.6f) with { UvScale = new(0.45f), Unlit = true };
        return (joinery.In(wood) + opening.Face(0.045f).In(night) + leads.Face(0.05f).In(Paint.Ink)).Up(height / 2);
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
}
