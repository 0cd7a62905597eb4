using Cavorin.Art;

namespace Cavorin.Level08Scenery;

/// <summary>The roof: a brass cap over a hidden button, and the two tubes along the ridge that part on a screwdriver.</summary>
internal static class Top
{
    public static HiddenButtonView HiddenButton(Node roof)
    {
        var spot = new Vector3(0.12f, 0.004f, 0f);
        var node = roof.Child("Roof Cap", spot);
        // A turned collar let into the slates round the button's well, its rim beaded.
        node.Show(Profile.From(0.019f).Up(0.002f).Round(0.001f).In(0.001f).Bead(0.002f, 0.001f).Up(0.002f).In(0.007f).Lathe().In(Metal.OldBrass),
            Outline.Circle(0.0105f).Face(0f).Flat().Up(0.0062f).In(Paint.Void));

        // The button is pressed along its own z, which points down into the roof.
        var button = node.Pinned("Hidden Button", new(0f, 0.006f, 0f), local: Axis.Forward * 0.1f, axes: new(90f, 0f, 0f), scale: 1f).Saved();
        button.Upright().Show(Handles.Button(0.007f, Enamel.Crimson).Flat());
        var touch = button.Button(sound: "", once: true).Off().Gripped(radius: 0.01f);
        // The cap slides off the well: a knurled disc with a domed top, a bell engraved on it and a knob to push it by.
        var cap = node.Child("Cap", new(0f, 0.008f, 0f)).Show(Profile.From(0.013f).Up(0.004f).Round(0.001f).In(0.002f).Knurled(48).In(Metal.Brass).Handled(0.4f),
            Profile.From(0.011f).Up(0.004f).Dome(0.0015f).Lathe().In(Metal.Brass),
            Symbols.Bell.Fitted(0.008f, 0.008f).Emboss(0.0005f, 0.0002f).Flat().At(0f, 0.0055f, 0.004f).In(Metal.Gold),
            Handles.Knob(0.003f, Metal.Brass).Flat().At(0f, 0.0055f, -0.006f));
        var slider = cap.Sliding(new Slider(), Axis.Back * 0.028f, sounds: PartSounds.MetalSlide()).Completing(0.7f).Gripped(radius: 0.016f);
        var view = new HiddenButtonView { coverSlider = slider, hiddenButton = touch };
        return node.View("Roof Cap View", view).SeenFrom(distance: 0.25f, yaw: 0f, pitch: 55f).HotSpot(new(0.05f, 0.03f, 0.05f));
    }

    public static HiddenScrewdriverView Screwdriver(Node roof)
    {
        var spot = new Vector3(-0.06f, 0.006f, 0f);
        var node = roof.Child("Ridge Tubes", spot);
        // The tubes ride on a brass cradle along the ridge; between them the tool lies in a channel lined with red baize, so that where
        // they part there is something to see.
        node.Show(Solid.Box(0.11f, 0.004f, 0.016f, bevel: 0.001f).In(Station.Trim).Handled(0.2f),
            Solid.Box(0.05f, 0.0012f, 0.0085f, bevel: 0.0004f).At(0f, 0.0021f, 0f).In(Cloth.RedVelvet),
            (Outline.Rect(0.05f, 0.0085f).Offset(0.0012f) - Outline.Rect(0.05f, 0.0085f)).Extrude(0.0012f, 0.0003f).Flat().Up(0.002f).In(Metal.Gold));
        var driver = node.Child("Screwdriver", new(0f, 0.008f, 0f)).Show(Level08Items.ScrewdriverModel.Scaled(0.5f)).Saved()
            .Pickup(Level08Items.Screwdriver).Gripped(new Vector3(0.05f, 0.012f, 0.012f));

        // Each tube slides along its own z, the ridge's x, in a frame that makes its script's lengths fit the ridge.
        Node Tube(string name, float closedX, float openZ, float closedZ)
        {
            var scale = 0.03f / MathF.Abs(openZ - closedZ);
            var tube = node.Pinned(name, new(closedX, 0.008f, 0f), local: Axis.Forward * closedZ, axes: new(0f, 90f, 0f), scale: scale).Saved();
            tube.Upright().Show(Solid.Pipe(0.008f, 0.0065f, 0.03f).Turned(z: 90f).At(0.015f, 0f, 0f).In(Metal.Brass),
                Solid.Torus(0.0082f, 0.001f).Turned(z: 90f).At(0.001f, 0f, 0f).Row(2, 0.028f).In(Metal.Gold));
            return tube;
        }

        var first = Tube("Tube 1", -0.03f, HiddenScrewdriverView.FirstTubeOpen, -0.2f);
        var second = Tube("Tube 2", 0f, HiddenScrewdriverView.SecondTubeOpen, -0.19f);
        var view = new HiddenScrewdriverView { screwdriverPickup = driver, coverTube1 = first, coverTube2 = second };
        return node.View("Ridge Tubes View", view).SeenFrom(distance: 0.24f, yaw: 0f, pitch: 50f).HotSpot(new(0.11f, 0.03f, 0.04f));
    }
}
