using Cavorin.Art;

namespace Cavorin.Level21Scenery;

/// <summary>The right side: a niche behind two sliding doors, held by a padlock through their handles.</summary>
internal static class Padlock
{
    private const float DoorWidth = 0.07f, DoorHeight = 0.12f;

    public static LockedDoorsView Build(Node desk, Node right)
    {
        var niche = right.Child("Niche", new(0f, -0.02f, 0f));
        // A brass frame round a recess lined in velvet, where the ring lies; the doors run across it in a brass track top and bottom.
        var opening = Outline.Rect(DoorWidth * 2f - 0.01f, DoorHeight - 0.01f, 0.003f);
        niche.Show((Outline.Rect(DoorWidth * 2f + 0.03f, DoorHeight + 0.03f, 0.004f) - opening).Extrude(0.006f, 0.0015f).At(0f, 0f, 0.002f), Level21Scene.Trim)
            .Show(Solid.Box(DoorWidth * 2f - 0.01f, DoorHeight - 0.01f, 0.012f).At(0f, 0f, 0.008f).InsideOut().Shaded(0.45f), Wood.Walnut)
            .Show(Solid.Box(DoorWidth * 2f - 0.01f, DoorHeight - 0.01f, 0.004f).At(0f, 0f, 0.004f), Cloth.BlueVelvet)
            .Show(Track().At(0f, DoorHeight / 2f + 0.002f, -0.012f) + Track().MirrorY().At(0f, -DoorHeight / 2f - 0.002f, -0.012f));
        var ring = niche.Child("Ring", new(0f, 0f, 0.0f)).Show(Solid.Torus(0.03f, 0.005f).Turned(x: 90f), Metal.Brass)
            .Show(Solid.Torus(0.02f, 0.004f).Turned(x: 90f), Metal.Copper).Pickup(Level21Items.Ring);

        Slider Door(string name, float side)
        {
            var door = niche.Child(name, new(side * DoorWidth / 2f, 0f, -0.008f))
                .Show(Solid.Box(DoorWidth, DoorHeight, 0.006f, bevel: 0.0015f), Wood.Rosewood)
                .Show(Panels.Fielded(DoorWidth - 0.012f, DoorHeight - 0.012f, Wood.Rosewood).At(0f, 0f, -0.003f))
                // A flush pull: a brass-lipped hollow for the finger, by the edge where the doors meet.
                .Show((Outline.Ellipse(0.0055f, 0.012f).Border(0.0013f).Emboss(0.0007f).In(Metal.Brass) + Outline.Ellipse(0.0048f, 0.0112f).Face(-0.0002f).In(Paint.Void))
                    .At(-side * (DoorWidth / 2f - 0.009f), 0f, -0.006f));
            return door.Sliding(new Slider(), Axis.Right * side * (DoorWidth - 0.01f)).Completing(past: 0.8f);
        }
        Slider[] doors = [Door("Left Door", -1f), Door("Right Door", 1f)];

        var padlock = niche.Child("Padlock", new(0f, -0.01f, -0.02f)).Saved();
        // A cast brass body with rounded corners and a beaded rim, an escutcheon round its keyhole, and collars where the shackle enters.
        padlock.Show(Outline.Rect(0.034f, 0.03f, 0.008f).Plate(0.012f, 0.003f).At(0f, -0.015f, 0f).In(Metal.OldBrass).Handled(0.4f))
            .Show(Outline.Rect(0.029f, 0.025f, 0.006f).Border(0.0012f).Emboss(0.0007f).At(0f, -0.015f, -0.006f).In(Metal.Brass))
            .Show(Keys.Escutcheon(0.011f, Metal.Gold).At(0f, -0.017f, -0.006f))
            .Show(Solid.Cylinder(0.0042f, 0.003f).At(0.011f, -0.0015f, 0f).Mirror(), Metal.Brass);
        padlock.Add(new BoxCollider { Size = new(0.034f, 0.03f, 0.012f), Center = new(0f, -0.015f, 0f), IsOn = false });
        padlock.Add(new RigidBody { IsKinematic = true, Mass = 0.3f });
        var shackle = padlock.Child("Shackle").Show(Spine.Through((-0.011f, 0f, 0f), (-0.011f, 0.014f, 0f), (0f, 0.024f, 0f), (0.011f, 0.014f, 0f), (0.011f, 0f, 0f))
            .Tube(0.003f), Metal.Steel).Saved();
        var shackleOpen = padlock.Child("Shackle Open", new(0f, 0.008f, 0f), euler: new(0f, 35f, 0f));

        // The key's y runs into the lock, so that it comes in from outside.
        var key = padlock.Child("Key Frame", new(0f, -0.017f, -0.008f), euler: new(90f, 0f, 0f)).Child("Key").Hidden();
        key.Show(Level21Items.KeyModel.Turned(z: 180f).At(0f, -0.03f, 0f));
        var keyRot = key.Hinge(new RotatorLegacy(), Axis.Up, opensTo: 90f, PartSounds.Key());
        var keyhole = padlock.Target("Keyhole", new(0f, -0.015f, -0.006f), new(0.05f, 0.05f, 0.03f), Level21Items.Key);

        return desk.View("Padlocked Doors", new LockedDoorsView
        {
            keyTarget = keyhole,
            keyRot = keyRot,
            ringPickup = ring,
            key = key,
            padlock = padlock,
            lockBars = [shackle],
            lockBrasOpen = [shackleOpen],
            throwDirection = new(0f, 2f, -3f),
            torqueDirection = new(4f, 0f, 6f),
            doors = doors,
        }, at: LockedDoorsView.FallingPlace)
            .Turned()
            .SeenFrom(distance: 0.4f, pitch: 8f, at: new(0f, 0f, -0.044f))
            .SeenFrom(distance: 0.5f, yaw: 15f, pitch: 25f, at: new(0f, -0.02f, -0.044f))
            .HotSpot(new(0.2f, 0.18f, 0.05f), at: new(0f, 0f, -0.044f));
    }

    /// <summary>A brass rail with a lip over the doors' edge, long enough for both doors to run open, screwed at either end.</summary>
    private static Model Track()
    {
        const float Length = DoorWidth * 4f;
        return Solid.Box(Length, 0.006f, 0.004f, bevel: 0.001f).At(0f, 0.001f, 0f).In(Level21Scene.Trim).Handled(0.3f)
            + Fasteners.Screw(0.0022f, Metal.Steel).At(Length / 2f - 0.006f, 0.001f, -0.002f).Mirror();
    }

    /// <summary>The view stands inside the right side and looks at it from outside.</summary>
    private static LockedDoorsView Turned(this LockedDoorsView view)
    {
        view.Node.LocalEuler = new(0f, -90f, 0f);
        return view;
    }
}
