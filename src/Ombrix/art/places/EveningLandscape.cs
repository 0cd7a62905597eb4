/*
 * Paints one picture onto a brush by laying soft-edged fills over one another, so the order of the
 * calls decides what hides what. Paint runs the sky, then the hills, then the tower, river, trees,
 * near bank and varnish. Ranges must come before the tower, since it hands back the height of the
 * hill on which the tower stands. Nothing is kept between calls: the scatter of strokes comes from
 * Chance, which is keyed by a label and an index.
 */
namespace Cavorin.Art;

/// <summary>
/// The evening landscape in oils that hangs in the Keeper's rooms: a river winding through hills to a tower, the sun low on
/// the left. It is painted as a painter would, from the back forwards: a layered sky, ranges that pale into the haze the
/// further off they lie, and every surface laid in with short strokes of broken colour under a warm, darkened varnish.
/// </summary>
internal static class EveningLandscape
{
    static readonly Color Zenith = Color.Hex(0x5A84B2), Horizon = Color.Hex(0xF4C47C), Haze = Color.Hex(0xD8B88C);
    static readonly Color Sunlight = Color.Hex(0xFFE2A0), Shade = Color.Hex(0x1E2614);

    /// <summary>
    /// The value hangs on the label and index alone, not on a running generator, so strokes can be
    /// added or reordered without disturbing others. Two draws that share both get the same number,
    /// so independent quantities need labels of their own.
    /// </summary>
    static float Chance(string what, int index) => RecipeKey.Of(nameof(EveningLandscape)).With(what).With(index).Fraction;

    /// <summary>
    /// With a chance from 0 to 1 the factor runs from 1 - amount to 1 + amount: 0.08 gives 0.92 to
    /// 1.08. Alpha is put back afterwards, so only the colour varies.
    /// </summary>
    static Color Jitter(Color color, string what, int index, float amount) =>
        (color * (1f + amount * (2f * Chance(what, index) - 1f))) with { A = color.A };

    /// <summary>
    /// Positions are measured from the middle of the picture with y upwards, so its edges lie at
    /// half the width and half the height either way. Shapes are sized mostly by height, to keep
    /// their proportions when the width changes.
    /// </summary>
    public static void Paint(Brush brush, float width, float height)
    {
        (float, float) At(float across, float up) => (across * width, up * height);
        Sky(brush, width, height);

        // Five ranges from the farthest back: each nearer one is darker, greener and sharper, and lifts less haze from its
        // valleys; the sun, low on the left, gilds the crests that face it.
        Ranges(brush, width, height, out var towerHill);

        // The emblem is 0.17 of the height tall and its middle is set 0.06 above the skyline, so
        // its foot sinks about 0.025 into the hill and leaves no gap on sloping ground. The 0.25
        // across must match the place where Ranges samples towerHill.
        var tower = Symbols.Tower.Scaled(0.1f * height, 0.17f * height).At(0.25f * width, towerHill + 0.06f * height);
        // A rectangle as wide as the picture, moved right by half its own width, has its left edge
        // just left of the tower's middle. The intersection is therefore the half turned away from
        // the sun.
        var towerShade = tower & Outline.Rect(width, height).At(0.25f * width + 0.5f * width - 0.004f * height, 0f);
        var windows = Outline.Arch(0.012f * height, 0.022f * height).At(0.25f * width, towerHill + 0.1f * height)
            + Outline.Arch(0.01f * height, 0.018f * height).At(0.25f * width + 0.012f * height, towerHill + 0.04f * height);
        // Taking away the tower shifted right leaves thin slivers on its left-hand edges for the
        // sunlight. The windows come last, each over its own wider, fainter glow.
        brush.Fill(tower, Color.Hex(0x8C7C66), softness: 0.002f * height)
            .Fill(towerShade, Color.Hex(0x4E4A48, 0.85f), softness: 0.003f * height)
            .Fill(tower - tower.At(0.005f * height, 0f), Sunlight with { A = 0.7f }, softness: 0.002f * height)
            .Fill(windows.Offset(0.006f * height), Color.Hex(0xFFB050, 0.4f), softness: 0.006f * height)
            .Fill(windows, Color.Hex(0xFFC868));

        // The river takes the sky's light back towards the viewer, widening as it comes.
        var river = Spine.Through(At(-0.14f, -0.52f), At(0.06f, -0.4f), At(-0.05f, -0.3f), At(-0.18f, -0.2f), At(-0.1f, -0.12f),
            At(0.12f, -0.07f)).Stroke(0.1f * height, 0.05f * height, 0.02f * height, 0.006f * height);
        // The second fill is clipped to a band from -0.43 to -0.13 of the height, so the middle
        // reach shines brighter than either end.
        brush.Fill(river, Color.Hex(0xB8A888), softness: 0.003f * height)
            .Fill(river & Outline.Rect(width, 0.3f * height).At(0f, -0.28f * height), Color.Hex(0xE8CC98, 0.7f), softness: 0.01f * height);
        for (var i = 0; i < 60; i++)
        {
            // Glints are scattered over a box from -0.2 to 0.16 across and -0.5 to -0.08 up, which
            // is larger than the water. The intersection with the river below trims or drops those
            // that miss it.
            var (x, y) = (width * (0.36f * Chance("glint x", i) - 0.2f), height * (-0.5f + 0.42f * Chance("glint y", i)));
            // As y is negative here, the last factor grows from 1.08 far off to 1.5 at the bottom
            // edge, which lengthens the nearer glints.
            var glint = Outline.Ellipse((0.01f + 0.02f * Chance("glint", i)) * width * (1f - y / height), 0.0018f * height).At(x, y) & river;
            brush.Fill(glint, Color.Hex(0xFFF0C8, 0.75f), softness: 0.001f * height);
        }

        Copse(brush, width, height, [(-0.36f, -0.2f, 1f), (-0.3f, -0.22f, 0.8f), (-0.41f, -0.24f, 0.7f), (0.02f, -0.17f, 0.45f),
            (0.38f, -0.3f, 0.9f)]);
        Foreground(brush, width, height);
        Varnish(brush, width, height);
    }

    static void Sky(Brush brush, float width, float height)
    {
        var whole = Outline.Rect(width, height);
        // The second wash is a band from -0.25 to 0.15 of the height whose other colour has no
        // alpha, so it warms the horizon and fades out without a visible edge.
        brush.Wash(whole, Horizon, Zenith)
            .Wash(Outline.Rect(width, 0.4f * height).At(0f, -0.05f * height), Color.Hex(0xF8D090, 0.9f), Color.Hex(0xE8B888, 0f));

        // The sky is laid in with long, flat strokes across, each of the colour of its own height, a little off.
        for (var i = 0; i < 420; i++)
        {
            // The one draw, up, sets both the height and the colour of a stroke, which keeps the
            // strokes in step with the wash beneath. Middles reach 0.55 of the width either way,
            // so the edges are covered too.
            float up = Chance("sky up", i), y = height * (-0.1f + 0.6f * up), x = width * (1.1f * Chance("sky x", i) - 0.55f);
            float length = width * (0.05f + 0.12f * Chance("sky length", i)), thick = height * (0.004f + 0.008f * Chance("sky thick", i));
            // The power below 1 brings in the zenith colour a little early: halfway up, the mix is
            // about 0.57 rather than 0.5.
            var color = Jitter(Color.Lerp(Horizon, Zenith, MathF.Pow(up, 0.8f)), "sky tint", i, 0.08f) with { A = 0.3f };
            brush.Fill(Spine.Through((x - length / 2f, y), (x, y + 0.2f * thick), (x + length / 2f, y)).Stroke(thick * 0.4f, thick, thick * 0.3f),
                color, softness: 0.0015f * height);
        }

        var sun = Outline.Circle(0.05f * height).At(-0.26f * width, 0.04f * height);
        // The glows go from widest to narrowest and the disc comes last, so each brighter layer
        // stays on top.
        brush.Fill(sun.Offset(0.16f * height), Color.Hex(0xFFE0A0, 0.35f), softness: 0.12f * height)
            .Fill(sun.Offset(0.05f * height), Color.Hex(0xFFECC0, 0.6f), softness: 0.04f * height)
            .Fill(sun, Color.Hex(0xFFF8E4), softness: 0.004f * height);

        // Clouds in banks: a violet underside, then their bodies, then the sun's rim on the side that faces it.
        (float X, float Y, float Size)[] banks = [(0.2f, 0.34f, 1f), (-0.1f, 0.4f, 0.7f), (0.36f, 0.2f, 0.6f), (-0.38f, 0.28f, 0.5f)];
        for (var bank = 0; bank < banks.Length; bank++)
        {
            var (cx, cy, size) = banks[bank];
            for (var i = 0; i < 9; i++)
            {
                // Steps of 16 leave room for the nine puffs, so bank 1 uses 16 to 24 and shares no
                // draws with bank 0. More than 16 puffs would begin to repeat the next bank's
                // shapes.
                var index = bank * 16 + i;
                var puff = Outline.Ellipse(width * size * (0.04f + 0.05f * Chance("puff w", index)), height * size * (0.018f + 0.02f * Chance("puff h", index)))
                    .At(width * (cx + size * (0.24f * Chance("puff x", index) - 0.12f)), height * (cy + size * (0.05f * Chance("puff y", index) - 0.02f)));
                brush.Fill(puff.At(0f, -0.012f * height), Color.Hex(0x7A6A88, 0.45f), softness: 0.01f * height)
                    .Fill(puff, Color.Hex(0xC8A8A0, 0.6f), softness: 0.008f * height)
                    .Fill(puff - puff.At(0.006f * height, -0.008f * height), Color.Hex(0xFFE0B0, 0.7f), softness: 0.004f * height);
            }
        }
    }

    static void Ranges(Brush brush, float width, float height, out float towerHill)
    {
        const int Count = 5;
        towerHill = 0f;
        for (var range = 0; range < Count; range++)
        {
            // Runs 0, 0.25, 0.5, 0.75, 1 from the farthest range to the nearest, and drives
            // height, colour, softness, stroke size and mist. At 1 the closing mist has no alpha,
            // so the nearest range gets none.
            var near = range / (Count - 1f);
            // The base falls from 0.05 to -0.15 of the height as ranges come nearer, and each
            // range reads its own row of the noise at a finer scale. The last term tilts alternate
            // ranges opposite ways about x = 0.3 of the width, so their crests cross rather than
            // run parallel.
            float Skyline(float x) => height * (0.05f - 0.2f * near + (0.16f - 0.08f * near) * (Noise.Perlin(x / width * (2.2f + range), 1.7f * range + 0.3f) - 0.5f)
                + 0.06f * near * (0.3f - x / width) * (range % 2 == 0 ? 1f : -1f));
            var body = Color.Lerp(Color.Hex(0x6E7C98), Color.Hex(0x30401A), MathF.Pow(near, 0.7f));
            var skyline = Enumerable.Range(0, 81).Select(i => new Vector2(width * (i / 80f - 0.5f), Skyline(width * (i / 80f - 0.5f))));
            // The skyline is stretched past both sides of the picture, then closed through the
            // lower right and lower left corners. That order carries on round from its
            // left-to-right run; swapping the corners would make the outline cross itself.
            var hill = Outline.Polygon(skyline.Select(point => point with { X = 1.04f * point.X })
                .Concat([new(0.55f * width, -0.6f * height), new(-0.55f * width, -0.6f * height)]));
            var mist = Color.Lerp(Haze, body, 0.35f + 0.5f * near) with { A = 1f };
            brush.Wash(hill, mist, body);
            // Shifting the hill right and down before subtracting it leaves a strip along the
            // crest, thicker on slopes that face left, towards the sun.
            brush.Fill(hill - hill.At(0.004f * width, -0.018f * height), Color.Lerp(Sunlight, body, 0.35f + 0.4f * near) with { A = 0.8f },
                softness: (0.01f - 0.006f * near) * height);

            // Strokes that follow the fall of the slope: denser and broader nearer by.
            for (var i = 0; i < 70 + 110 * range; i++)
            {
                // The nearest range has 70 + 110 * 4 = 510 dabs, so blocks of 1000 keep the
                // ranges' draws apart.
                var index = range * 1000 + i;
                float x = width * (1.04f * Chance("dab x", index) - 0.52f), top = Skyline(x);
                float y = top - height * (0.012f + (0.06f + 0.12f * near) * Chance("dab y", index));
                // The stroke rises or falls by 0.6 of the change in the skyline above it, so dabs
                // lean with the hill but less steeply.
                float length = width * (0.008f + 0.02f * (0.4f + near) * Chance("dab length", index)), slope = (Skyline(x + length) - top) * 0.6f;
                // Depth below the crest, from 0.15 to 0.9 on the farthest range and up to 0.96 on
                // the nearest. It fades the dab from sunlit body colour into the valley mist.
                var depth = (top - y) / (height * (0.08f + 0.12f * near));
                var color = Jitter(Color.Lerp(Color.Lerp(Sunlight, body, 0.6f), mist, MathF.Min(1f, depth)), "dab tint", index, 0.18f) with { A = 0.5f };
                brush.Fill(Spine.Through((x, y), (x + length, y + slope)).Stroke(0.002f * height, (0.003f + 0.004f * near) * height, 0.001f * height),
                    color, softness: 0.0008f * height);
            }
            // Only the middle range carries the tower, so a Count below 3 would leave towerHill at
            // 0.
            if (range == 2)
                towerHill = Skyline(0.25f * width);
            // Evening mist lies in the valley before the next range.
            brush.Fill(Outline.Rect(1.2f * width, 0.05f * height).At(0f, Skyline(0f) - 0.09f * height), Haze with { A = 0.18f * (1f - near) },
                softness: 0.03f * height);
        }
    }

    static void Copse(Brush brush, float width, float height, (float Across, float Up, float Size)[] trees)
    {
        for (var t = 0; t < trees.Length; t++)
        {
            var (x, y, size) = (trees[t].Across * width, trees[t].Up * height, trees[t].Size * 0.1f * height);
            // The ground shadow is pushed right, away from the sun, and goes down before the
            // trunk. All lengths from here scale with size, so one recipe serves each tree.
            brush.Fill(Outline.Ellipse(1.2f * size, 0.18f * size).At(x + 0.3f * size, y - 0.02f * size), Shade with { A = 0.5f }, softness: 0.2f * size)
                .Fill(Spine.Through((x, y), (x + 0.05f * size, y + 0.8f * size), (x - 0.04f * size, y + 1.5f * size)).Stroke(0.16f * size, 0.1f * size, 0.03f * size),
                    Color.Hex(0x2A2014));

            // The canopy in three layers of dabs: the shade within, the body, and the light on the side towards the sun.
            (Color Tint, float Reach, float Lift, float Lean, int Dabs)[] layers =
                [(Color.Hex(0x18220E), 1f, 1.55f, 0.1f, 40), (Color.Hex(0x3C4C20), 0.85f, 1.7f, -0.05f, 40), (Color.Hex(0x98904A), 0.55f, 1.85f, -0.3f, 26)];
            for (var layer = 0; layer < layers.Length; layer++)
            {
                var (tint, reach, lift, lean, dabs) = layers[layer];
                for (var i = 0; i < dabs; i++)
                {
                    // Tree, layer and dab each have their own digits: tree 2, layer 1, dab 4 gives
                    // 2104. This holds while a layer has at most 100 dabs.
                    var index = t * 1000 + layer * 100 + i;
                    // The square root spreads dabs evenly over the disc: a chance of 0.25 gives
                    // half the radius, within which a quarter of the area lies. Without it they
                    // would crowd the middle.
                    float angle = MathF.Tau * Chance("leaf angle", index), radius = reach * size * MathF.Sqrt(Chance("leaf radius", index));
                    var (px, py) = (x + lean * size + radius * MathF.Cos(angle), y + lift * size + 1.1f * radius * MathF.Sin(angle));
                    var dab = Outline.Ellipse(0.2f * size * (0.6f + Chance("leaf w", index)), 0.13f * size).Turned(40f * Chance("leaf turn", index) - 20f).At(px, py);
                    brush.Fill(dab, Jitter(tint, "leaf tint", index, 0.25f) with { A = 0.8f }, softness: 0.02f * size);
                }
            }
        }
    }

    static void Foreground(Brush brush, float width, float height)
    {
        // The outer points lie beyond the picture's sides and bottom, so only the bank's top edge
        // shows.
        var bank = Outline.Blob((-0.6f * width, -0.6f * height), (-0.5f * width, -0.36f * height), (-0.2f * width, -0.42f * height),
            (-0.1f * width, -0.52f * height), (0.25f * width, -0.44f * height), (0.6f * width, -0.38f * height), (0.6f * width, -0.6f * height));
        brush.Wash(bank, Color.Hex(0x141A0C), Color.Hex(0x3A3E1C));
        for (var i = 0; i < 220; i++)
        {
            float x = width * (1.04f * Chance("grass x", i) - 0.52f), y = height * (-0.5f + 0.1f * Chance("grass y", i)), tall = height * (0.01f + 0.025f * Chance("grass", i));
            // Runs from -0.1 to 0.4 of the blade's height, so most blades bend to the right.
            var lean = tall * (0.5f * Chance("grass lean", i) - 0.1f);
            brush.Fill(Spine.Through((x, y), (x + 0.4f * lean, y + 0.6f * tall), (x + lean, y + tall)).Stroke(0.003f * height, 0.0008f * height),
                Jitter(Color.Hex(0x6A6230), "grass tint", i, 0.3f) with { A = 0.7f });
        }
    }

    /// <summary>Old varnish: a warm glaze, deeper towards the edges where the frame has kept it from the light, over fine cracks.</summary>
    static void Varnish(Brush brush, float width, float height)
    {
        var whole = Outline.Rect(width, height);
        brush.Fill(whole, Color.Hex(0xC08830, 0.07f));
        for (var i = 0; i < 90; i++)
        {
            var start = (width * (Chance("crack x", i) - 0.5f), height * (Chance("crack y", i) - 0.5f));
            // Each leg moves at most 0.015 of the width and height from the last point. The legs
            // draw on separate labels; shared ones would repeat the same step and leave the crack
            // straight.
            var bend = (start.Item1 + 0.03f * width * (Chance("crack dx", i) - 0.5f), start.Item2 + 0.03f * height * (Chance("crack dy", i) - 0.5f));
            var end = (bend.Item1 + 0.03f * width * (Chance("crack ex", i) - 0.5f), bend.Item2 + 0.03f * height * (Chance("crack ey", i) - 0.5f));
            brush.Fill(Spine.Lines([start, bend, end]).Stroke(0.0006f * height), Color.Hex(0x201408, 0.22f));
        }
        // The rounded hole leaves a dark border whose soft inner edge fades towards the middle.
        // The outer rectangle is three times the picture's size, which keeps its own blurred edge
        // out of sight.
        brush.Fill(Outline.Rect(3f * width, 3f * height) - Outline.Rect(0.9f * width, 0.88f * height, 0.1f * height), Color.Hex(0x1A0E04, 0.35f),
            softness: 0.1f * height);
    }
}
