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

    public static Model EyeModel =>
        Solid.Sphere(0.022f).In(Ivory.Bone)
        + Solid.Disc(0.011f, 0.004f).At(0f, 0f, -0.0215f).In(Glass.Sapphire)
        + Solid.Disc(0.0045f, 0.002f).At(0f, 0f, -0.0238f).In(Enamel.Black)
        + Solid.Torus(0.0225f, 0.0016f).Turned(y: 90f).In(Metal.Brass)
        + Solid.Torus(0.0225f, 0.0016f).In(Metal.Brass);

    public static Model CompassModel =>
        Profile.From(0.034f, 0f).Up(0.006f).Bead(0.003f).In(0.004f).Lathe().In(Metal.Brass)
        + Dials.Face(0.028f, ["N", "E", "S", "W"]).Up(0.0062f)
        + Outline.Star(4, 0.024f, 0.004f).Extrude(0.0015f).Flat().Up(0.0068f).In(Metal.BluedSteel)
        + Solid.Cylinder(0.029f, 0.002f).Up(0.0084f).In(Glass.Clear)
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
        Solid Half(float outer, float inner, bool upper) =>
            (Outline.Circle(outer) - Outline.Circle(inner) - Outline.Rect(outer * 2.2f, outer * 1.1f).At(0f, upper ? -outer * 0.55f : outer * 0.55f))
            .Extrude(Thickness, 0.0008f).At(0f, 0f, -Thickness / 2f);

        // Its line marks the step that the band shows; the halves hang from the upper one.
        (RotatingRing21 Ring, Node Lower) Band(string name, float outer, float inner, Material metal, int start)
        {
            var upper = top.Child($"{name} Upper").Show(Half(outer, inner, upper: true), metal)
                .Show(Solid.Box(0.0022f, outer - inner - 0.002f, 0.0014f).At(0f, (outer + inner) / 2f, -Thickness / 2f - 0.0007f), Metal.Gold);
            var lower = upper.Child($"{name} Lower").Show(Half(outer, inner, upper: false), metal);
            foreach (var i in Enumerable.Range(0, 8).Where(i => i % 2 == 1))
            {
                var angle = i * 45f;
                var dot = Solid.Sphere(0.0018f).At((outer + inner) / 2f * MathF.Sin(angle * MathF.PI / 180f), (outer + inner) / 2f * MathF.Cos(angle * MathF.PI / 180f),
                    -Thickness / 2f);
                (angle is > 90f and < 270f ? lower : upper).Show(dot, Enamel.Crimson);
            }
            lower.SetParent(bottom);
            // Gripped by its top band only, so that the bands' grips never overlap however they stand.
            var ring = upper.Add(new RotatingRing21 { currentPos = start, correctPos = Joined });
            ring.Gripped(new Vector3(outer * 1.1f, outer - inner, Thickness), at: new(0f, (outer + inner) / 2f, 0f));
            return (ring, lower);
        }

        var (outer, outerLower) = Band("Outer Band", Outer, Inner + 0.001f, Metal.Brass, OuterStart);
        var (inner, innerLower) = Band("Inner Band", Inner, Hub + 0.001f, Metal.Copper, InnerStart);
        var slots = top.Child("Slots Cover").Show(Solid.Disc(Hub, Thickness + 0.002f, 0.001f).At(0f, 0f, -Thickness / 2f - 0.001f), Metal.Gold)
            .Show(Solid.Box(0.0022f, Hub, 0.0014f).At(0f, Hub / 2f, -Thickness / 2f - 0.0018f), Enamel.Black);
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
