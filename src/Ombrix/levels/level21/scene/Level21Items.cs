using Cavorin.Art;

namespace Cavorin.Level21Scenery;

/// <summary>What the player finds in the cabinet: a key, a banded ring that opens into a disk, an eye and a compass.</summary>
public static class Level21Items
{
    public const string Key = "Key21";
    public const string Ring = "Ring21";
    public const string Disk = Ring21.Disk;
    public const string Eye = MechEyeView.Eye;
    public const string Compass = "Compass21";

    private const float Outer = 0.04f, Inner = 0.027f, Hub = 0.016f, Thickness = 0.012f;

    /// <summary>The steps at which the bands are found, and the one at which they join up.</summary>
    public const int OuterStart = 3, InnerStart = 6, Joined = 0;

    public static Model KeyModel => Keys.Key(0.06f, Metal.OldBrass, bow: Symbols.Compass);

    /// <summary>An ivory ball with a ridged enamel iris let into its front under a glass cornea, banded with brass.</summary>
    public static Model EyeModel =>
        Solid.Sphere(0.022f).In(Ivory.Bone)
        + Solid.Disc(0.0115f, 0.003f).At(0f, 0f, -0.0192f).In(Enamel.Blue)
        + Outline.Union(Enumerable.Range(0, 28).Select(i => Outline.Rect(0.0007f, 0.0058f).At(0f, 0.0082f).Turned(i * 360f / 28f)))
            .Emboss(0.0005f).At(0f, 0f, -0.0222f).In(Metal.BluedSteel)
        + Outline.Ring(0.0115f, 0.0105f).Emboss(0.0005f).At(0f, 0f, -0.0222f).In(Metal.Gold)
        + Solid.Disc(0.0045f, 0.0012f).At(0f, 0f, -0.0222f).In(Enamel.Black)
        + Solid.Sphere(0.0118f).Scaled(1f, 1f, 0.32f).At(0f, 0f, -0.0215f).In(Glass.Clear)
        + Solid.Torus(0.0225f, 0.0016f).Turned(y: 90f).In(Metal.Brass)
        + Solid.Torus(0.0225f, 0.0016f).In(Metal.Brass);

    /// <summary>A brass bowl with a beaded rim, its card lying face up in it under the needle and the glass.</summary>
    public static Model CompassModel =>
        Profile.From(0.034f, 0f).Up(0.006f).Bead(0.003f).In(0.004f).Down(0.0045f).Lathe().In(Metal.Brass).Handled(0.4f)
        + Dials.Face(0.029f, ["N", "E", "S", "W"]).Flat().Up(0.0046f)
        + Outline.Star(4, 0.022f, 0.004f).Extrude(0.0012f, 0.0004f).Flat().Up(0.0054f).In(Metal.BluedSteel)
        + Solid.Sphere(0.0018f).Up(0.0066f).In(Metal.Gold)
        + Solid.Cylinder(0.0295f, 0.0012f).Up(0.0076f).In(Glass.Clear)
        + Solid.Torus(0.006f, 0.0015f).Turned(x: 90f).At(0f, 0.0015f, 0.036f).In(Metal.Brass);

    /// <summary>The mechanical disk as it stands in the mask box: a brass wheel with its slots showing.</summary>
    public static Model DiskModel =>
        Solid.Disc(Outer, 0.008f, 0.001f).In(Metal.Brass)
        + Solid.Disc(Inner, 0.01f, 0.001f).In(Metal.Copper)
        + Outline.Union(Enumerable.Range(0, 4).Select(i => Outline.Rect(0.004f, 0.012f).At(0f, 0.02f).Turned(i * 90f + 45f))).Extrude(0.011f).In(Enamel.Black)
        + Solid.Disc(0.008f, 0.012f).In(Metal.Gold);

    public static void Declare(Level level)
    {
        level.DeclareItem(Key, node => node.Show(KeyModel), upright: new(0f, 0f, 45f));
        level.DeclareItem(Ring, node => RingPuzzle(node), zoom: 0.8f);
        level.DeclareItem(Disk, node => RingPuzzle(node), zoom: 0.8f, picture: node => node.Show(DiskModel));
        level.DeclareItem(Eye, node => node.Show(EyeModel));
        level.DeclareItem(Compass, node => node.Show(CompassModel), upright: new(-60f, 0f, 0f));
    }

    /// <summary>
    /// The ring: two bands round a hub, each in two halves that part, top and bottom, once the gold line on both runs straight up from
    /// the hub. A tap turns a band an eighth.
    /// </summary>
    public static Ring21 RingPuzzle(Node node)
    {
        var top = node.Child("Top Cover");
        var bottom = node.Child("Bottom Cover");
        // Each band carries a glyph at every step but the one its line marks, engraved in its face; a beaded rim stands at either edge.
        Model Half(float outer, float inner, bool upper, Material metal, Outline glyphs)
        {
            var keep = Outline.Rect(outer * 2.2f, outer * 1.1f).At(0f, upper ? outer * 0.55f : -outer * 0.55f);
            var body = ((Outline.Circle(outer) - Outline.Circle(inner)) & keep).Extrude(Thickness, 0.0008f)
                .Engraved(metal, glyphs, 2f * outer, 2f * outer).At(0f, 0f, Thickness / 2f);
            var rims = ((Outline.Ring(outer - 0.0004f, outer - 0.0016f) + Outline.Ring(inner + 0.0016f, inner + 0.0004f)) & keep).Emboss(0.0006f)
                .At(0f, 0f, -Thickness / 2f).MirrorZ().In(Metal.Gold);
            return body + rims;
        }
        Outline Glyphs(float middle, float size, params Outline[] signs) =>
            Outline.Union(signs.Select((sign, i) => sign.Scaled(size).At(0f, middle).Turned(-(i + 1) * 45f)));

        // Its line marks the step that the band shows, with the band's own sign at its end, on both faces; eight steps are cut round
        // it. The halves hang from the upper one.
        (RotatingRing21 Ring, Node Lower) Band(string name, float outer, float inner, Material metal, int start, Outline sign, Outline[] signs)
        {
            var middle = (outer + inner) / 2f;
            var glyphs = Glyphs(middle, (outer - inner) * 0.5f, signs);
            var line = (Outline.Rect(0.0024f, outer - inner - 0.003f).At(0f, middle) + sign.At(0f, middle)).Emboss(0.0008f, 0.0004f)
                .At(0f, 0f, -Thickness / 2f).MirrorZ().In(Metal.Gold);
            var steps = Enumerable.Range(0, RotatingRing21.Steps).Select(i => 22.5f + i * 45f)
                .Select(angle => (angle, Outline.Rect(0.0011f, (outer - inner) * 0.45f).At(0f, middle).Turned(-angle)));
            Model Steps(bool upper) => Outline.Union(steps.Where(step => step.angle is < 90f or > 270f == upper).Select(step => step.Item2))
                .Face(0.0002f).At(0f, 0f, -Thickness / 2f).MirrorZ().In(Paint.Ink);
            var upper = top.Child($"{name} Upper").Show(Half(outer, inner, upper: true, metal, glyphs)).Show(line).Show(Steps(upper: true));
            var lower = upper.Child($"{name} Lower").Show(Half(outer, inner, upper: false, metal, glyphs)).Show(Steps(upper: false));
            lower.SetParent(bottom);
            // Gripped by its top band only, so that the bands' grips never overlap however they stand.
            var ring = upper.Add(new RotatingRing21 { currentPos = start, correctPos = Joined });
            ring.Gripped(new Vector3(outer * 1.1f, outer - inner, Thickness), at: new(0f, (outer + inner) / 2f, 0f));
            return (ring, lower);
        }

        var arrow = Outline.Polygon((-0.0045f, 0.002f), (0f, 0.0075f), (0.0045f, 0.002f));
        var (outer, outerLower) = Band("Outer Band", Outer, Inner + 0.001f, Metal.Brass, OuterStart, arrow.At(0f, 0.001f),
            [Symbols.Moon, Symbols.Sun, Symbols.Anchor, Symbols.Bell, Symbols.Drop, Symbols.Heart, Symbols.Key]);
        var (inner, innerLower) = Band("Inner Band", Inner, Hub + 0.001f, Metal.Copper, InnerStart, Outline.Regular(4, 0.0032f),
            [Symbols.Leaf, Symbols.Flame, Symbols.Fish, Symbols.Bird, Symbols.Spade, Symbols.Club, Symbols.Crown]);
        // The hub's stroke points up, where both lines must run on from it.
        var slots = top.Child("Slots Cover").Show(Solid.Disc(Hub, Thickness + 0.002f, 0.001f).At(0f, 0f, Thickness / 2f + 0.001f), Metal.Gold)
            .Show(Outline.Rect(0.0026f, Hub * 0.75f).At(0f, Hub * 0.5f).Emboss(0.0006f).At(0f, 0f, -Thickness / 2f - 0.001f).MirrorZ().In(Enamel.Black));
        return new Ring21
        {
            disks = [outer, inner],
            innerRings = [inner.Node, innerLower],
            outerRings = [outer.Node, outerLower],
            covers = [top, bottom],
            slotsCover = slots,
        };
    }
}
