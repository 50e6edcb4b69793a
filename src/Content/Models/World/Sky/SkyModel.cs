/*
 * Hangs sprites and small lights on a dome that is moved to the camera, so they keep their size
 * and never come nearer. Create builds the dome and its children; afterwards Ambience drives it in
 * each late update, calling BlendTowards to change the constellation and then Place to move and
 * turn the dome and fly the shooting star.
 */
using Engine.Rendering;
using TamselGames.Vantor;

namespace Content.Models;

/// <summary>What hangs in the sky ahead of the runner, below the counters: crescent, constellation and bright stars.</summary>
internal sealed class SkyModel(Transform dome, SpriteRenderer constellation, SpriteRenderer shootingStar)
{
    /// <summary>Degrees to the right of the course.</summary>
    public const float SunBearing = -10;

    private const float Distance = 2500;
    /// <summary>
    /// The length of one degree of arc at the dome's distance, about 43.6 units, so the crescent's
    /// 12.5 degrees come to about 545.
    /// </summary>
    private const float UnitsPerDegree = Distance * MathF.PI / 180;
    private const double SecondsBetweenShootingStars = 7;
    private const double ShootingSeconds = 1.3;

    private static readonly Material Material = new(Shader.Unfogged) { Blend = Blend.Alpha, Pass = DrawPass.Decals };

    private static readonly Vector3 CrescentPlace = Place(bearing: -4.5, elevation: 8.5);
    private static readonly Vector3 ConstellationPlace = Place(bearing: 10, elevation: 7.9);

    /// <summary>
    /// Starts at the enum's default, which must agree with the constellation that Create hangs
    /// first.
    /// </summary>
    private ZodiacType shown;

    public static SkyModel Create(SceneObject parent)
    {
        var dome = parent.AddChild("Sky");
        // Places and sizes are in the dome's own space. The draw distance is twice the dome's
        // radius, so things hung at that radius are well within it.
        SpriteRenderer Hang(string name, Sprite? picture, Vector3 place, Vector2 degrees) =>
            dome.AddChild(name, place).Add(new SpriteRenderer
            {
                Sprite = picture,
                Size = degrees * UnitsPerDegree,
                SharedMaterial = Material,
                DrawDistance = Distance * 2,
            });

        Hang("Crescent", WorldArt.Crescent, CrescentPlace, new(12.5f));
        dome.AddChild("Bright stars").Add(new Lights(new Bounds(Place(0, 10), new Vector3(Distance)), BrightStars)
        {
            Sprite = WorldArt.Glint,
            Color = Paints.Cream.Color,
            Twinkle = 0.7f,
            SharedMaterial = Material,
            DrawDistance = Distance * 2,
        });

        var shootingStar = Hang("Shooting star", WorldArt.ShootingStar, Place(0, 12), new(7, 1.75f));
        shootingStar.Roll = 25;
        var constellation = Hang("Constellation", WorldArt.ConstellationOf(default), ConstellationPlace, new(8.6f));
        return new SkyModel(dome.Transform, constellation, shootingStar);
    }

    /// <summary>Fades the constellation out while it is another sign's, and in once it is this one's.</summary>
    public void BlendTowards(ZodiacType sign, float blend)
    {
        // Damped blending nears zero without reaching it, so a small threshold has to stand for
        // gone.
        const float Invisible = 0.05f;
        var alpha = float.Lerp(constellation.Color.A, sign == shown ? 1 : 0, blend);
        // The picture is swapped only once it can hardly be seen, and later calls then fade the
        // new one in. A blend of 1 takes alpha to 0 and swaps at once. If the sign returns to the
        // one shown before the swap, the old picture just brightens again.
        if (sign != shown && alpha < Invisible)
        {
            (shown, constellation.Sprite) = (sign, WorldArt.ConstellationOf(sign));
        }

        constellation.Color = Color.White.WithAlpha(alpha);
    }

    public void Place(Vector3 eye, float heading)
    {
        (dome.Position, dome.Rotation) = (eye, Rotations.Euler(0, heading, 0));
        // Runs from 0 to 1 in the first 1.3 seconds of each 7 and stays at 1 for the rest.
        // Halfway, at 0.65 seconds, the star is at bearing 7 and elevation 13.15.
        var flight = Math.Min(1, Time.Now % SecondsBetweenShootingStars / ShootingSeconds);
        shootingStar.Transform.LocalPosition = Place(bearing: 11 - 8 * flight, elevation: 15 - 3.7 * flight);
        shootingStar.Color = Color.White.WithAlpha((float)Wave.Hump(0, 1, flight));
    }

    private static IEnumerable<Light> BrightStars()
    {
        // A fixed seed gives the same stars each time. Of the 44 drawn, those within 3.5 degrees
        // of the crescent's centre or 5 of the constellation's are dropped, so fewer may remain.
        var rng = new Rng(2);
        return Enumerable.Range(0, 44)
            .Select(_ => new Light(Place(rng.Range(-40f, 40f), rng.Range(5f, 18f)), rng.Range(0.25f, 0.55f) * UnitsPerDegree))
            .Where(star => Vector3.Distance(star.Place, CrescentPlace) > 3.5f * UnitsPerDegree)
            .Where(star => Vector3.Distance(star.Place, ConstellationPlace) > 5 * UnitsPerDegree);
    }

    /// <summary>
    /// Angles are in degrees. Cosine and sine share out the same radius, so the result lies 2,500
    /// from the dome's centre: elevation 8.5 gives a height of about 370 and a level distance of
    /// about 2,473.
    /// </summary>
    private static Vector3 Place(double bearing, double elevation) =>
        Point.Compass(bearing, Distance * Wave.Cos(elevation), Distance * Wave.Sin(elevation)).Vector;
}
