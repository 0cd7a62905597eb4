namespace Cavorin.Art;

/// <summary>What the main menu looks out on: the Keeper's desk by night, from a camera that glides to rest and leaves the left free.</summary>
public sealed class MenuBackdrop
{
    const float Distance = 1.5f, Pitch = 11f, Glide = -14f, GlideSeconds = 9f, ShiftLeft = 0.26f;

    static readonly Vector3 Subject = new(0, 0.32f, 0);

    public required Camera Camera { get; init; }

    public required Node Box { get; init; }

    /// <summary>A lit, empty place on the desk beside the box, for something small.</summary>
    public required Node Stand { get; init; }

    public static MenuBackdrop Build(Node root)
    {
        var lighting = Lighting.Rig(root, size: 0.6f, centre: new Vector3(0, 0.25f, 0));
        lighting.Grading.DepthOfField = new() { FocusDistance = Distance - 0.15f };

        // From where this camera stands the rim light would only touch a few edges, yet every pixel would pay for it.
        lighting.Rim.IsOn = false;
        Rooms.Study(root);
        root.Child("Desk").Show(Tables.Desk(2f, 1.3f, Wood.Mahogany, Leather.Green));
        root.Child("Clutter").Show(
            Props.Books().Turned(y: -70).At(0.52f, 0, 0.2f),
            Props.Inkwell().At(-0.3f, 0, 0.42f),
            Props.Drawing(GearStudy()).Turned(y: 14).At(0.42f, 0, -0.08f),
            Keys.Key(0.11f).Flat().Turned(y: 65).At(0.3f, 0.004f, -0.2f));
        Props.Candle(root, new Vector3(0.52f, 0.11f, 0.2f));
        var box = Orrery.Build(root);
        box.LocalEuler = new Vector3(0, -22, 0);

        var pivot = root.Child("Camera pivot", Subject);
        var camera = pivot.Child("Camera", new Vector3(-ShiftLeft, 0, -Distance)).Add(new Camera { IsMain = true, FieldOfView = 34 });
        var stand = root.Child("Stand", new Vector3(-0.325f, 0, -0.1f));

        // A moving picture is the dearest to draw, so the glide also gives the choice of quality something honest to measure.
        pivot.LocalEuler = new Vector3(Pitch, Glide, 0);
        pivot.TweenLocalEuler(new Vector3(Pitch, 3, 0), GlideSeconds, Ease.OutSine);
        return new() { Camera = camera, Box = box, Stand = stand };
    }

    static Outline GearStudy()
    {
        var wheel = new Gear(26, 0.004f);
        Gear[] train = [wheel, wheel.Meshing(15, 70)];
        return Outline.Union(train.Select(gear =>
            (gear.Outline.Border(0.0014f) + Symbols.Compass.Scaled(1.4f * gear.Radius)).At(gear.Centre)));
    }
}
