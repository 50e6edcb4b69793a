using Engine.Rendering;

namespace Content.Models;

/// <summary>
/// A quarter of the sky, without colours: the cloud bank's light in red and its cover in alpha, stars in green, and the
/// Milky Way in blue.
/// </summary>
internal sealed class Panorama
{
    private const int Width = 2048;
    private const int Height = 512;
    private const int StarCount = 1500;

    /// <summary>The width of the gap in the cloud bank at either end of the picture, through which the sun shines.</summary>
    private const int SunGap = 36;

    private readonly Vector4[] pixels = new Vector4[Width * Height];
    private readonly Rng rng = new(3);

    public static Texture Texture { get; } = new("Panorama", Width, Height, () => new Panorama().Paint()) { Repeats = true };

    private ref Vector4 At(int x, int y) => ref pixels[(y + Height) % Height * Width + (x + Width) % Width];

    private byte[] Paint()
    {
        PaintMilkyWay();
        for (var star = 0; star < StarCount; star++)
        {
            var radius = rng.Range(1.1f, 2.2f);
            Dab(new(rng.Range(0, Width), rng.Range(0, Height)), new(radius), Vector4.UnitY * rng.Range(0.35f, 1.3f));
        }

        PaintBank(count: 8, width: 350, sunk: 0.22f);
        PaintBank(count: 15, width: 200, sunk: 0.27f);
        return Pixels.Compute(Width, Height, (x, y) => At(x, y));
    }

    private void PaintMilkyWay()
    {
        for (var x = 0; x < Width; x += 64)
        {
            var centre = new Vector2(x, 190 - 130 * float.SinPi(2f * x / Width) + rng.Range(-40f, 40f));
            Dab(centre, new(rng.Range(80f, 170f), rng.Range(40f, 80f)), Vector4.UnitZ * 0.4f);
        }

        for (var streak = 0; streak < 16; streak++)
        {
            Dab(new(rng.Range(0, Width), rng.Range(350f, 420f)), new(rng.Range(70f, 170f), 6), Vector4.UnitZ * 0.9f);
        }
    }

    private void Dab(Vector2 centre, Vector2 radii, Vector4 ink)
    {
        for (var y = (int)(centre.Y - radii.Y); y <= centre.Y + radii.Y; y++)
        {
            for (var x = (int)(centre.X - radii.X); x <= centre.X + radii.X; x++)
            {
                var strength = Math.Max(0, 1 - ((new Vector2(x, y) - centre) / radii).LengthSquared());
                At(x, y) += ink * strength * strength;
            }
        }
    }

    /// <param name="count">Of clouds.</param>
    /// <param name="width">Of the largest clouds.</param>
    /// <param name="sunk">The share of a cloud's height that lies below the horizon.</param>
    private void PaintBank(int count, float width, float sunk)
    {
        for (var i = 0; i < count; i++)
        {
            var along = i / (count - 1f);
            var size = width * (i == 0 || i == count - 1 ? 0.7f : rng.Range(0.6f, 1));
            var (shape, scale) = (CloudShape.Of(i), size / CloudShape.Width);
            var left = (int)float.Lerp(SunGap, Width - SunGap - size, along);
            var top = Height - (int)(CloudShape.Height * scale * (1 - sunk));
            for (var y = top; y < Height; y++)
            {
                for (var x = 0; x < CloudShape.Width * scale; x++)
                {
                    var (light, cover) = shape.At((int)(x / scale), (int)((y - top) / scale));
                    ref var pixel = ref At(left + x, y);
                    pixel = Vector4.Lerp(pixel, new Vector4(light, 0, 0, 1), cover);
                }
            }
        }
    }
}
