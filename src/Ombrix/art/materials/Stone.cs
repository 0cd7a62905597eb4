using static Cavorin.Art.TileNoise;

namespace Cavorin.Art;

/// <summary>Polished marbles, and the rough stone and plaster of buildings.</summary>
public static class Stone
{
    static readonly Finish DarkVeined = new("Marble", 512, 0.36f, uv => new(1 - 0.62f * Veins(uv), 0.5f, 0.7f + 0.3f * Veins(uv)));
    static readonly Finish LightVeined = new("Dark marble", 512, 0.36f, uv => new(0.06f + 0.94f * MathF.Pow(Veins(uv), 2), 0.5f, 0.8f));

    static readonly Finish Quarried = new("Stone", 512, 1.3f, uv =>
    {
        float mottle = Cloud(uv, 5, 5, 6), grit = At(uv, 200, 200, 9), pit = Ramp(0.72f, 0.9f, Cloud(uv, 50, 50, 2, 11));
        return new(Color.Lerp(new Color(0.52f, 0.5f, 0.47f), Color.White,
            0.5f * mottle + 0.5f * Cloud(uv, 14, 30, 4, 20)) * (0.8f + 0.2f * grit - 0.25f * pit),
            0.8f * mottle + 0.04f * grit + 0.15f * (1 - pit), 0.85f + 0.15f * grit);
    });

    public static Material Marble { get; } = Polished("Marble", new(0.52f, 0.49f, 0.43f), DarkVeined);
    public static Material RedMarble { get; } = Polished("Red marble", new(0.26f, 0.04f, 0.03f), DarkVeined);
    public static Material Jade { get; } = Polished("Jade", new(0.08f, 0.3f, 0.16f), DarkVeined);
    public static Material Lapis { get; } = Polished("Lapis", new(0.08f, 0.17f, 0.8f), LightVeined);
    public static Material BlackMarble { get; } = Polished("Black marble", new(0.24f, 0.22f, 0.2f), LightVeined);
    public static Material GreenMarble { get; } = Polished("Green marble", new(0.08f, 0.24f, 0.16f), LightVeined);
    public static Material Granite { get; } = Rough("Granite", new(0.19f, 0.18f, 0.17f));
    public static Material Sandstone { get; } = Rough("Sandstone", new(0.38f, 0.28f, 0.17f));
    public static Material Slate { get; } = Rough("Slate", new(0.07f, 0.08f, 0.095f)) with { Roughness = 0.65f };
    public static Material Plaster { get; } = Rough("Plaster", new(0.55f, 0.5f, 0.42f)) with { Relief = 0.005f };

    public static Material Rough(string name, Color color) =>
        Quarried.On(new Material { Name = name, Color = color, Roughness = 0.95f, Relief = 0.03f });

    /// <summary>
    /// Courses of dressed blocks in a thin bed of mortar, each block pillowed and chipped at its arrises, and each a little warmer
    /// or cooler than its neighbours, as stones from different beds of one quarry are. The courses run along u.
    /// </summary>
    /// <param name="width">The metres that one repeat spans along the courses: whatever it wraps round should be a whole number of them.</param>
    /// <param name="blocks">The blocks in a course over that width.</param>
    public static Material Coursed(string name, Color color, float course, float width, int blocks, int courses = 4)
    {
        var finish = new Finish(name, 512, 512, new(width, course * courses), () =>
        {
            // Where each joint of each course stands, as a share of a block, and what each block is like.
            var key = RecipeKey.Of(nameof(Coursed)).With(name);
            var joints = new float[courses, blocks];
            var blockAt = new (float Shade, float Warmth, float Chipped)[courses, blocks];
            for (int row = 0; row < courses; row++)
            {
                for (int j = 0; j < blocks; j++)
                {
                    float Dice(int throw_) => key.With(row, j, throw_).Fraction;
                    joints[row, j] = j + (row % 2) * 0.5f + 0.36f * (Dice(0) - 0.5f);
                    blockAt[row, j] = (0.68f + 0.5f * Dice(1), Dice(2), Dice(3));
                }
            }
            float joint = 0.006f, arris = 0.025f;
            return uv =>
            {
                float across = uv.X * blocks, up = uv.Y * courses;
                int row = Math.Min((int)up, courses - 1);
                // The block under this texel: the last joint of the course to its left, counted round the repeat.
                int j = blocks - 1;
                float left = joints[row, blocks - 1] - blocks, right = joints[row, 0];
                for (int k = 0; k < blocks; k++)
                {
                    if (joints[row, k] > across)
                        break;
                    (j, left) = (k, joints[row, k]);
                    right = k + 1 < blocks ? joints[row, k + 1] : joints[row, 0] + blocks;
                }
                var (shade, warmth, chipped) = blockAt[row, j];
                // The metres to the nearest joint, along the course and across it.
                float edge = MathF.Min(MathF.Min(across - left, right - across) * width / blocks,
                    MathF.Min(up - row, row + 1 - up) * course);
                float mottle = Cloud(uv, 6, 6, 5, 31 + row), grit = At(uv, 180, 180, 37), pock = Ramp(0.68f, 0.86f, Cloud(uv, 40, 40, 2, 41));
                // Arrises knocked off here and there, more on some blocks than others.
                float chip = Ramp(0.62f - 0.25f * chipped, 0.7f - 0.25f * chipped, Cloud(uv, 24, 24, 3, 47)) * Ramp(arris, 0.004f, edge);
                float pillow = Ramp(joint, joint + arris, edge);
                var tint = Color.Lerp(new Color(0.84f, 0.92f, 1.08f), new Color(1.2f, 0.95f, 0.72f), warmth)
                    * shade * (0.82f + 0.3f * mottle) * (0.92f + 0.1f * grit) * (1 - 0.3f * pock);
                // The arris wears paler where hands and ropes have rubbed it, and the mortar sits back dark.
                tint *= 1 + 0.22f * Ramp(arris, joint, edge) * (1 - chip);
                var stone = new Fleck(tint * (1 - 0.35f * chip), (0.45f + 0.5f * pillow) * (1 - 0.5f * chip) + 0.05f * grit - 0.12f * pock,
                    0.78f + 0.2f * mottle);
                return Fleck.Lerp(new Fleck(new Color(0.42f, 0.4f, 0.37f), 0.02f, 1f), stone, Ramp(joint * 0.6f, joint * 1.2f, edge));
            };
        });
        return finish.On(new Material { Name = name, Color = color, Roughness = 0.9f, Relief = 0.02f });
    }

    static Material Polished(string name, Color color, Finish finish) =>
        finish.On(new Material { Name = name, Color = color, Roughness = 0.3f, Coat = 0.4f, Relief = 0, Wear = 0.5f });

    static float Veins(Vector2 uv)
    {
        float drift = Cloud(uv, 3, 3, 7), cloud = Cloud(uv, 8, 8, 5, 15);
        float bold = MathF.Abs(float.SinPi(2 * uv.X + 3 * uv.Y + 2.2f * drift)),
            fine = MathF.Abs(float.SinPi(7 * uv.X - 2 * uv.Y + 4 * drift + cloud));
        return MathF.Min(1, (0.9f * Ramp(0.1f, 0, bold) + 0.5f * Ramp(0.12f, 0, fine)) * cloud + 0.6f * cloud * cloud * (1.7f - bold));
    }
}
