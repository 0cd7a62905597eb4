/*
 * Builds the miniature sky round a dancer and the charms that hang over the table, and switches
 * between the night's lighting and the study's. The constructor makes the nodes in order, since
 * the TimeController it adds needs the dancer, the planets' rotators and the clip for the charms.
 * Stars, Orbits and Omens fill one shared node, the Heavens, while HangStars works on a separate
 * Mobile. Afterwards Show is the switch between the two lightings. The clues in the sky are
 * computed from the clock puzzle's own solution.
 */
using Cavorin.Art;
using static Cavorin.Art.TileNoise;

namespace Cavorin.Level05Scenery;

/// <summary>What the eyepiece shows: a dancer on a small world among its planets, and round her the four settings of the dial.</summary>
internal sealed class Sky
{
    public static readonly Vector3 Centre = new(0f, Cabinet.Top + Chalet.DialHeight, 0f);

    private const float HourAngle = 360f / Dial.Hours;
    /// <summary>
    /// The faint emission keeps the gilt visible where little light falls on it.
    /// </summary>
    private static readonly Material Gilt = Metal.Gold with { Emission = new(0.3f, 0.17f, 0.04f) };
    private static readonly Material Starlight = Shining(new(2.6f, 2.7f, 3.2f));
    /// <summary>
    /// Built once for the type, because 2600 stars are costly to merge.
    /// </summary>
    private static readonly Solid Firmament = StarField();

    private readonly Node night;
    private readonly Lighting study;

    public Sky(Node content, Lighting lighting)
    {
        // The two sizes of the miniature have one point in common, twice as high as the smaller one is lifted.
        var heart = 2f * EyepieceView.OuterPlace;
        // The frame stands at Centre - heart and the Heavens at +heart inside it, so the two
        // cancel out and the sky's middle lies on Centre.
        Node = content.Child("Miniature Frame", Centre - heart).Child("Miniature");
        Node.Layer = EyepieceView.SkyLayer;
        // The half turn swaps left and right as well as near and far: an omen placed at x -0.27, z
        // 0.16 ends up at 0.27, -0.16 from the centre.
        var middle = Node.Child("Heavens", heart, new(0f, 180f, 0f));
        Stars(middle);
        Omens(middle);
        var dancer = middle.Child("Dancer", new(0f, -0.035f, 0f)).Show(Carving.Dancer(Glow.Of(new(0.2f, 0.4f, 1f), 0.7f)).Scaled(2f));
        // The globe's top is at -0.09 + 0.055 = -0.035, just where the dancer's feet are set.
        // Change radius or height and she floats or sinks.
        middle.Show(Solid.Sphere(0.055f).Up(-0.09f), Glow.Of(new(0.08f, 0.5f, 0.7f), 1.3f))
            .Show((Solid.Torus(0.057f, 0.0012f).Facing().Around(3) + Solid.Torus(0.057f, 0.0016f)).Up(-0.09f), Gilt);
        Omen(middle, "Aura", new(0f, -0.02f, 0f), Halo(0.4f, new(0.03f, 0.11f, 0.24f)));

        Mobile = content.Child("Mobile").Saved();
        // The dancer's clip makes a full turn in 9 seconds, 40 degrees a second. Being linear and
        // a whole turn, it loops without a jerk.
        Time = content.Child("Time").Add(new TimeController
        {
            planetRotators = Orbits(middle),
            figureAnim = dancer.Add(new Animator(new Clip().TurnBy(dancer, Axis.Up, 360f, at: 0f, time: 9f, Ease.Linear).Looping())),
            ceilingObjectsAnim = Mobile.Add(new Animator(HangStars(Mobile))),
        });
        Node.Shadowless();

        study = lighting;
        night = content.Child("Night", Centre);
        // Inactive from the start, so that the backdrop, bloom and lamps added below wait for
        // Show(true).
        night.Active = false;
        night.Add(new Atmosphere { Backdrop = new(0.002f, 0.003f, 0.012f), Sky = Nebula });
        night.Add(new PostVolume { Priority = 1, Bloom = 1.6f });
        Lighting.Lamp(night, new(0.3f, 0.4f, 0.6f), Lighting.Warm, 2.4f, range: 3f);
        Lighting.Lamp(night, new(-0.4f, 0.2f, -0.6f), Lighting.Cool, 2.4f, range: 3f);
    }

    public Node Node { get; }
    public TimeController Time { get; }

    /// <summary>Brass stars that come to hang over the table together with the eyepiece.</summary>
    public Node Mobile { get; }

    private static Texture Nebula { get; } = Texture.Shaded("Nebula", 1024, 512, uv =>
    {
        // The noise is sampled at places that other noise has shifted by up to a few hundredths,
        // which pulls the clouds into wisps.
        var drift = uv + 0.03f * new Vector2(Cloud(uv, 24, 12, 2, 3), Cloud(uv, 24, 12, 2, 7));
        // The ramps cut off the lower noise, so much of the sky keeps the base colour of 0.002,
        // 0.003, 0.014. Where both reach 1 it rises to 0.024, 0.045, 0.099, still dark enough for
        // the stars to stand out.
        float violet = Ramp(0.42f, 0.8f, Cloud(drift, 20, 10, 4)), teal = Ramp(0.45f, 0.85f, Cloud(drift, 16, 8, 4, 11));
        // Warm dust over deep blue, so that the night keeps to the colours of the brass round it.
        return new(0.002f + 0.022f * violet, 0.003f + 0.012f * violet + 0.03f * teal, 0.014f + 0.03f * violet + 0.055f * teal);
    });

    /// <summary>
    /// Both must change together, or the study's light would spill into the sky or neither would be
    /// lit.
    /// </summary>
    public void Show(bool isLooking)
    {
        night.Active = isLooking;
        study.Node.Active = !isLooking;
    }

    /// <summary>
    /// Black and unlit, so the emission alone gives the colour and no lamp alters it. Parts above 1
    /// are brighter than white and feed the bloom.
    /// </summary>
    private static Material Shining(Color color) => new() { Name = "Shining", Color = Color.Black, Emission = color, Unlit = true };

    private static Model Halo(float radius, Color color)
    {
        // The soft spot has radius 0.02 on a sheet 0.05 from middle to edge, so it fills two
        // fifths of the disc: a halo of 0.4 has a core of about 0.16. The dark rest of the sheet
        // adds nothing, as the blend is additive.
        var haze = Painting.Of("Halo", 0.1f, 0.1f, brush => brush.Fill(Outline.Circle(0.02f), Color.White, softness: 0.011f));
        return Outline.Circle(radius).Face(-0.06f).Mapped(2f * radius, 2f * radius)
            .In(haze with { Color = color, Blend = Blend.Additive, Unlit = true });
    }

    private static Solid StarField()
    {
        const int count = 2600;
        var (bright, faint) = (Outline.Star(4, 0.04f, 0.005f).Face(), Outline.Regular(4, 0.005f).Face());
        return Solid.Merge(Enumerable.Range(0, count).Select(i =>
        {
            // The number depends only on the star and on n, so the sky comes out the same each
            // time. A new n gives an independent throw.
            float Dice(int n) => RecipeKey.Of().With(i, n).Fraction;
            // Numbers divisible by 22 are also even, so the 119 bright stars all fall among the
            // scattered ones and none in the milky way.
            var spark = i % 22 == 0 ? bright : faint.Scaled(0.6f + Dice(1) * Dice(2));

            // Every other one belongs to a milky way, which winds twice up and down on its way round.
            var bearing = 360f * Dice(5);
            // Scattered stars lie between -30 and 55 degrees. The band swings 20 degrees about 8,
            // and the sum of two throws strays at most 9 from it, crowding the stars towards its
            // middle.
            var dip = i % 2 == 0 ? 85f * Dice(4) - 30f : 8f + 20f * Maths.Sin(2f * bearing) + 9f * (Dice(4) + Dice(6) - 1f);
            return spark.At(0f, 0f, 2.2f + 1.2f * Dice(3)).Turned(x: dip, y: bearing);
        }));
    }

    private static void Stars(Node middle)
    {
        middle.Child("Stars").Show(Firmament, Starlight).Layer = EyepieceView.StarLayer;
        middle.Child("Stardust").Add(new ParticleEffect
        {
            Rate = 26f,
            Lifetime = 4f,
            StartSize = 0.005f,
            Speed = 0.012f,
            Spread = 180f,
            Volume = new(0.7f, 0.5f, 0.7f),
            Color = new(2f, 1.5f, 0.7f),
            Prewarm = true,
        });
    }

    private static IdleRotator[] Orbits(Node middle)
    {
        (float Radius, float Tilt, float Size, Material Stone, float Speed)[] planets =
        [
            (0.11f, 18f, 0.012f, Glow.Amber, 44f), (0.16f, -14f, 0.016f, Glow.Green, 29f),
            (0.21f, 9f, 0.014f, Glow.Red, 20f), (0.26f, -5f, 0.02f, Glow.Violet, 13f),
        ];
        var band = Outline.Ring(0.49f, 0.487f) + Outline.Ring(0.452f, 0.45f) + Dials.Ticks(96, 0.49f, 0.014f, 0.002f)
            + Symbols.Star.Scaled(0.022f).At(0f, 0.465f).Around(12);
        middle.Child("Ecliptic", new(0f, -0.04f, 0f))
            .Show(band.Face().Flat(), Shining(new(0.9f, 0.55f, 0.16f)) with { TwoSided = true });
        // The orbit node holds the tilt, and the planet's own node turns inside it. The sphere is
        // modelled off that node's centre by the orbit's radius, so spinning the node carries it
        // along the ring. Starting angles of 0, 100, 200 and 300 degrees keep the planets apart.
        return [.. planets.Select((planet, i) => middle.Child("Orbit", new(0f, -0.06f, 0f), new(-4f, 0f, planet.Tilt))
            .Show(Solid.Torus(planet.Radius, 0.0014f), Gilt)
            .Child("Planet", euler: new(0f, 100f * i, 0f))
            .Show(Solid.Sphere(planet.Size).At(planet.Radius, 0f), planet.Stone with { Emission = planet.Stone.Emission * 0.3f })
            .Add(new IdleRotator { rotSpeed = planet.Speed }))];
    }

    private static void Omens(Node middle)
    {
        // Turns a hand's solved angle into the hour it points at. The numerals therefore follow
        // the puzzle if its solution is changed.
        Outline Hour(float angle, float height) => Outline.Text($"{angle / HourAngle:0}", height);
        var sight = Signs.Sight.Scaled(0.24f).Offset(-0.002f).Emboss(0.004f).In(Metal.Silver with { Emission = new(0.35f, 0.4f, 0.55f) });

        var flame = Spine.Through((0f, 0.07f), (0.007f, 0.092f), (-0.005f, 0.112f), (0.002f, 0.135f)).Stroke(0.024f, 0.014f, 0.001f);
        // Twelve flames stand 30 degrees apart, and the 15 degrees shift the star behind them by
        // half a step.
        var rays = flame.Around(12).Face().In(Shining(new(2f, 0.42f, 0.04f))) + Halo(0.3f, new(0.9f, 0.28f, 0.04f))
            + Outline.Star(12, 0.15f, 0.04f).Turned(15f).Face(-0.002f).In(Shining(new(2f, 1.05f, 0.18f)));
        // Its hour stands in gilt on a black plate, where no glow can blur it.
        var plate = Outline.Circle(0.072f).Face(0.004f).In(Paint.Void)
            + Outline.Ring(0.078f, 0.07f).Face(0.005f).In(Shining(new(2f, 1.05f, 0.18f)));
        Omen(middle, "Sun", new(-0.27f, 0.17f, 0.16f), rays + plate
            + Hour(ClockDialPuzzle.BigHandSolved, 0.082f).Face(0.006f).In(Shining(new(2.2f, 1.3f, 0.35f))));

        // The smaller circle is off centre by about 0.048 and reaches 0.146, past the rim at
        // 0.115, so it opens the disc on one side. The numeral sits in that hollow.
        var crescent = Outline.Circle(0.115f) - Outline.Circle(0.098f).At(0.045f, 0.018f);
        Omen(middle, "Moon", new(0.28f, 0.17f, 0.16f), crescent.Emboss(0.01f, 0.02f).In(Glow.Of(new(0.55f, 0.7f, 1f), 1.1f))
            + Halo(0.26f, new(0.12f, 0.2f, 0.5f))
            + Hour(ClockDialPuzzle.SmallHandSolved, 0.095f).At(0.035f, 0.012f).Face().In(Shining(new(1.3f, 1.45f, 1.8f))));

        // Placed in the figure's own units and scaled by the same 0.16, or the stars would slip
        // off the archer's lines.
        var stars = Outline.Union(Signs.ArcherStars.Select(star => Outline.Star(4, 0.12f, 0.035f).At(star)));
        Omen(middle, "Archer", new(-0.23f, -0.185f, -0.17f), sight + Halo(0.22f, new(0.02f, 0.2f, 0.35f))
            + Signs.Archer(line: 0.04f).Scaled(0.16f).Face().In(Shining(new(0.3f, 1.1f, 1.8f)))
            + stars.Scaled(0.16f).Face(0.002f).In(Starlight));

        var rings = (Outline.Ring(0.1f, 0.086f) + Outline.Ring(0.082f, 0.068f)).Face().In(Shining(new(1.3f, 0.9f, 0.45f)));
        Omen(middle, "Ringed Planet", new(0.23f, -0.185f, -0.17f), sight + Halo(0.22f, new(0.3f, 0.08f, 0.2f))
            + Solid.Sphere(0.05f).In(Glow.Of(new(1f, 0.35f, 0.1f), 0.6f)) + rings.Turned(x: 70f).Turned(z: 20f));
    }

    /// <summary>It always faces the eye, so that it can be read from wherever the eyepiece has been taken.</summary>
    private static void Omen(Node middle, string name, Vector3 place, Model model) =>
        middle.Child(name, place).Show(model).Following(omen => omen.Rotation = Camera.Main?.Node.Rotation ?? omen.Rotation);

    /// <summary>
    /// Hangs the charms and gathers their turns into one clip, so that a single animator drives
    /// them.
    /// </summary>
    private static Clip HangStars(Node mobile)
    {
        var twirl = new Clip();
        mobile.Layer = Eyepiece.StudyLayer;
        for (var i = 0; i < 7; i++)
        {
            var charm = (i % 3 == 1 ? Symbols.Moon : Symbols.Star).Scaled(0.06f).Plate(0.004f).In(Gilt);
            // The threads run from 240 to 480 degrees, leaving a third of the circle free. The
            // remainder gives heights of 0.74, 0.84 and 0.79 in turn, so neighbours never hang
            // level.
            var thread = mobile.Side("Thread", yaw: 240f + 40f * i, distance: 0.55f, height: 0.74f + 0.05f * (i * 2 % 3))
                .Show(Solid.Cylinder(0.0007f, 1.4f).Up(0.025f), Metal.OldBrass);
            var hanging = thread.Child("Charm").Show(charm).Shadowless();
            twirl.TurnBy(hanging, Axis.Up, i % 2 == 0 ? 360f : -360f, at: 0f, time: 24f, Ease.Linear);
        }
        return twirl.Looping();
    }
}
