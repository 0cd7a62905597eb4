using Cavorin.Art;

namespace Cavorin.Level11Scenery;

/// <summary>
/// The jewel box: a burr walnut casket with gilt mounts on four cabriole legs. Its front, back and sides are panels of their own, for
/// the sides fall open on the clockwork inside, and the front goes once they have.
/// </summary>
internal sealed class JewelBox
{
    public const float HalfWidth = 0.32f, HalfDepth = 0.2f, Base = 0.13f, Floor = 0.17f, Top = 0.45f;
    public const float LegX = 0.29f, LegZ = 0.17f, LegRadius = 0.024f;
    public const float SideHeight = Top - Floor;

    public static readonly Material Burl = Wood.Rosewood;
    public static readonly Material Field = Enamel.Plum;
    public static readonly Material Gilt = Metal.Gold;

    public JewelBox(Node table)
    {
        Root = table.Child("Jewel Box");
        Body = Root.Child("Body");
        Body.Show(Plinth(), Cornice(), Legs(), Corners());
        Front = SidePanel("Front", 0f, 2f * HalfWidth, HalfDepth, cornerless: false, falls: false);
        Right = SidePanel("Right", -90f, 2f * HalfDepth, HalfWidth, cornerless: true, falls: true);
        Back = SidePanel("Back", 180f, 2f * HalfWidth, HalfDepth, cornerless: false, falls: true);
        Left = SidePanel("Left", 90f, 2f * HalfDepth, HalfWidth, cornerless: true, falls: true);
        Interior = Body.Child("Clockwork Frame", new(0f, Floor, 0f), Frames.ZUp);
    }

    public Node Root { get; }

    /// <summary>What stays when the sides open: the plinth, the legs, the cornice and the top.</summary>
    public Node Body { get; }

    /// <summary>The face of each side, whose own -z points outwards and whose origin is the middle of the panel at the floor.</summary>
    public Node Front { get; }
    public Node Right { get; }
    public Node Back { get; }
    public Node Left { get; }

    /// <summary>The clockwork's frame on the floor inside: x to the right, y to the front, z up.</summary>
    public Node Interior { get; }

    /// <summary>The hinge at the foot of each side that falls open, by side.</summary>
    public Dictionary<Node, Node> Hinges { get; } = [];

    private Node SidePanel(string name, float yaw, float width, float distance, bool cornerless, bool falls)
    {
        var side = Body.Side($"{name} Side Place", yaw, distance, Floor);
        var hinge = side.Child($"{name} Side Hinge").Saved();
        var face = hinge.Child($"{name} Side");
        var panelWidth = width - (cornerless ? 0.004f : 0.04f);
        face.Show(Solid.Box(panelWidth, SideHeight, 0.014f, bevel: 0.002f).At(0f, SideHeight / 2f, 0.007f).In(Burl)
            + Panels.Framed(panelWidth * 0.94f, SideHeight * 0.9f, Burl, Field, Gilt).At(0f, SideHeight / 2f, -0.0005f));
        if (falls)
            FallingSide(side, face, panelWidth);
        Hinges[face] = hinge;
        return face;
    }

    /// <summary>
    /// A side that falls open shows its inside as it goes: a velvet field in a gilt moulding. It turns on a piano hinge along its foot,
    /// whose knuckles take turns between the side and the body.
    /// </summary>
    private static void FallingSide(Node side, Node face, float panelWidth)
    {
        var inside = Outline.Rect(panelWidth - 0.05f, SideHeight - 0.05f, 0.006f);
        face.Show(inside.Extrude(0.0008f, 0f).Turned(y: 180f).At(0f, SideHeight / 2f, 0.0142f).In(Cloth.RedVelvet)
            + inside.Offset(0.004f).Border(0.004f).Emboss(0.0015f).Turned(y: 180f).At(0f, SideHeight / 2f, 0.014f).In(Gilt).Handled(0.2f));
        const float knuckle = 0.02f;
        var count = (int)(panelWidth / knuckle) | 1;
        Model Knuckles(int parity) => Model.Merge(Enumerable.Range(0, count).Where(i => i % 2 == parity).Select(i =>
            Solid.Cylinder(0.0032f, knuckle - 0.0008f).Turned(z: 90f).At((i - count / 2) * knuckle + knuckle / 2f - 0.0004f, 0.0012f, -0.0012f).In(Gilt)));
        face.Show(Knuckles(0).Handled(0.3f));
        side.Show(Knuckles(1).Handled(0.3f) + Solid.Cylinder(0.0012f, count * knuckle + 0.004f).Turned(z: 90f).At(count * knuckle / 2f + 0.002f, 0.0012f, -0.0012f).In(Metal.Steel));
    }

    private static Model Plinth()
    {
        var plan = Outline.Rect(2f * HalfWidth, 2f * HalfDepth, 0.006f);
        return plan.Mould(Mouldings.Plinth(0.03f, 0.014f)).Flat().Up(Base).In(Burl)
            + plan.Offset(-0.004f).Extrude(0.012f).Flat().Up(Floor - 0.014f).In(Wood.Ebony)
            + Mouldings.Pearls(Spine.Lines((-HalfWidth - 0.012f, Base + 0.031f, -HalfDepth - 0.013f), (HalfWidth + 0.012f, Base + 0.031f, -HalfDepth - 0.013f)), 0.0025f)
                .In(Gilt);
    }

    private static Model Cornice()
    {
        var plan = Outline.Rect(2f * HalfWidth, 2f * HalfDepth, 0.006f);
        var lid = plan.Offset(0.01f).Extrude(0.016f, 0.003f).Flat().Up(Top + 0.014f);
        var well = Outline.Rect(0.24f, 0.15f, 0.01f);
        return plan.Mould(Mouldings.Cornice(0.016f, 0.012f)).Flat().Up(Top - 0.002f).In(Burl)
            + (plan.Offset(0.006f) - well).Extrude(0.004f).Flat().Up(Top + 0.03f).In(Burl)
            + lid.In(Wood.Burl)
            + (Outline.Rect(0.27f, 0.18f, 0.012f) - well).Extrude(0.003f, 0.001f).Flat().Up(Top + 0.034f).In(Gilt)
            + (Borders.Laurel(2f * HalfWidth - 0.04f, 0.012f).Emboss(0.0015f)).At(0f, Top + 0.022f, -HalfDepth - 0.0125f).In(Gilt);
    }

    /// <summary>Cabriole legs with gilt claw feet and a brass collar where the first secret lives.</summary>
    private static Model Legs()
    {
        var leg = Profile.From(0.018f).Up(0.006f).Bead(0.006f, 0.004f).Through((0.014f, 0.03f), (0.011f, 0.06f), (0.016f, 0.1f), (0.024f, 0.125f))
            .Up(0.005f).In(0.024f).Lathe();
        var foot = Solid.Sphere(0.019f).Scaled(1f, 0.7f, 1f).Up(0.01f);
        var one = leg.In(Burl) + foot.In(Gilt) + Solid.Torus(0.0165f, 0.0022f).Up(0.016f).In(Gilt);
        return one.At(LegX, 0f, LegZ).Mirror().MirrorZ();
    }

    /// <summary>Fluted ebony columns on the box's four upright edges, with gilt capitals and a finial over each on the lid.</summary>
    private static Model Corners()
    {
        var column = Columns.Fluted(0.013f, SideHeight, Wood.Ebony, Gilt).Up(Floor);
        var finial = Columns.Finial(0.05f).Up(Top + 0.034f).In(Gilt) + Solid.Cylinder(0.015f, 0.006f).Up(Top + 0.03f).In(Gilt);
        return (column + finial).At(HalfWidth - 0.002f, 0f, HalfDepth - 0.002f).Mirror().MirrorZ();
    }
}

/// <summary>Sounds for parts whose script plays a sound of its own as they complete.</summary>
internal static class QuietParts
{
    public static PartSounds Quietly(this PartSounds sounds)
    {
        sounds.autoCompleteSound = "";
        return sounds;
    }
}
