/*
 * Paints, on the processor, what a surrounding of horizon, poles and soft boxes looks like from
 * each direction at sixteen widths of blur, and uploads it once as a texture. The constructor does
 * the work: Unfold turns a texel into a direction, Room gives the background there, and each Panel
 * adds its box's light. The most blurred map is then read back along six axes to build the
 * matrices behind Irradiance, which therefore needs no texture fetch.
 */
using System.Runtime.InteropServices;

namespace Cavorin.Desktop.Rendering;

/// <summary>A surrounding as surfaces of rising roughness reflect it: a column of octahedral maps.</summary>
internal sealed class SurroundingAtlas : IDisposable
{
    // lighting.glsl has the same two numbers.
    private const int Size = 96, Levels = 16;
    private const float SharpestBlur = 2.2f * Maths.ToRadians, WidestBlur = 42f * Maths.ToRadians;

    private readonly Matrix4x4 irradiance, fill;

    public SurroundingAtlas(Device device, Surrounding surrounding)
    {
        var boxes = surrounding.SoftBoxes.Select(box => new Panel(box)).ToArray();
        var texels = new Vector4[Size * Size * Levels];
        // Each row writes only its own texels in every level, so the threads need no lock.
        Parallel.For(0, Size, y =>
        {
            for (var x = 0; x < Size; x++)
                PaintDirection(Unfold(new Vector2(x, y) / (Size - 1) * 2f - Vector2.One), y * Size + x);
        });
        Texture = new(device, Size, Size * Levels, TexelFormat.Halves, MemoryMarshal.AsBytes(texels.AsSpan()));

        Vector4 right = Diffuse(Size - 1, Size / 2), left = Diffuse(0, Size / 2), up = Diffuse(Size / 2, Size / 2), down = Diffuse(0, 0);
        Vector4 ahead = Diffuse(Size / 2, Size - 1), behind = Diffuse(Size / 2, 0);
        // A normal times this matrix gives the mean of the six axes plus half the difference along
        // each axis, weighted by the normal.
        irradiance = Matrix4x4.Create((right - left) / 2f, (up - down) / 2f, (ahead - behind) / 2f, (right + left + up + down + ahead + behind) / 6f);
        var glow = surrounding.Fill.Rgba * 0.08f;
        // Irradiance adds this after the turn into the surrounding, so the fill stays fixed to the
        // view: glow * (1 + cosine to a fixed direction), from none to twice the glow.
        fill = Matrix4x4.Create(-0.2f * glow, 0.28f * glow, -0.939f * glow, glow);

        Vector4 Diffuse(int x, int y) => texels[((Levels - 1) * Size + y) * Size + x];

        void PaintDirection(Vector3 direction, int texel)
        {
            for (var level = 0; level < Levels; level++)
                texels[level * Size * Size + texel] = Room(surrounding, direction, Blur(level));
            // Boxes add to what Room has assigned, so this loop must come second.
            foreach (var box in boxes)
            {
                var angles = box.AnglesOf(direction);
                for (var level = 0; level < Levels; level++)
                    texels[level * Size * Size + texel] += box.Light(angles, Blur(level));
            }
        }
    }

    public GpuTexture Texture { get; }

    /// <summary>Takes a normal in view space, with w = 1, to the diffuse light that falls on it.</summary>
    public Matrix4x4 Irradiance(Matrix4x4 viewToSurrounding) => viewToSurrounding * irradiance + fill;

    public void Dispose() => Texture.Dispose();

    /// <summary>
    /// Squaring gives the sharp end more levels: level 5 of 15 is a ninth of the way, about 6.6
    /// degrees.
    /// </summary>
    private static float Blur(int level) => float.Lerp(SharpestBlur, WidestBlur, level * level / ((Levels - 1f) * (Levels - 1f)));

    private static Vector3 Unfold(Vector2 at)
    {
        var up = 1f - MathF.Abs(at.X) - MathF.Abs(at.Y);
        // Texels outside the diamond |x| + |y| = 1 fold over to the lower half: the centre looks
        // straight up, and all four corners straight down.
        if (up < 0f)
            at = Vector2.CopySign(new(1f - MathF.Abs(at.Y), 1f - MathF.Abs(at.X)), at);
        return Vector3.Normalize(new(at.X, up, at.Y));
    }

    // Lighter and darker patches stand for the room's furniture; without them a flat plate would mirror one flat colour.
    private static Vector4 Room(Surrounding surrounding, Vector3 direction, float blur)
    {
        var pole = direction.Y > 0f ? surrounding.Above : surrounding.Below;
        var even = Vector4.Lerp(surrounding.Horizon.Rgba, pole.Rgba, Maths.SmoothStep(MathF.Abs(direction.Y) / (0.25f + blur)));
        // Blur fades short waves soonest. The three weights add up to 1, so the light never turns
        // negative.
        float Patches(Vector3 waves) => MathF.Sin(Vector3.Dot(direction, waves) + waves.Y) * MathF.Exp(-waves.LengthSquared() * blur * blur / 4f);
        return even * (1f + 0.35f * Patches(new(5f, 2.5f, 3f)) + 0.35f * Patches(new(-6f, 4f, 7f)) + 0.3f * Patches(new(13f, -6f, -11f)));
    }

    private readonly struct Panel(SoftBox box)
    {
        private readonly Quaternion toPanel = Quaternion.Conjugate(Euler.ToRotation(new(-box.Pitch, box.Yaw, 0f)));
        private readonly Vector2 halfSize = new Vector2(box.Width, box.Height) * Maths.ToRadians / 2f;

        public Vector2 AnglesOf(Vector3 direction)
        {
            var local = direction.Rotated(toPanel);
            // Scales the sideways part to the angle from the panel's axis in radians; the floor
            // avoids dividing by zero on the axis.
            return local.XY() * (MathF.Acos(Maths.Clamp(local.Z, -1f, 1f)) / MathF.Max(local.XY().Length(), 1e-6f));
        }

        public Vector4 Light(Vector2 angles, float blur) => box.Color.Rgba * (Band(angles.X, halfSize.X, blur) * Band(angles.Y, halfSize.Y, blur));

        /// <summary>
        /// A box narrower than the blur never reaches full strength, so its light spreads out and
        /// dims.
        /// </summary>
        private static float Band(float at, float half, float blur) => Edge((at + half) / blur) - Edge((at - half) / blur);

        private static float Edge(float spreads) => Maths.SmoothStep(0.5f + spreads / 4.4f);
    }
}
