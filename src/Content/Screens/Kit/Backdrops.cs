/*
 * Composes the layered skies behind the screens and attaches idle motion to pieces of them. A sky
 * is a gradient fill whose decorations are added as its children, so the order of the calls
 * decides what lies in front. The motion helpers add an IdleMotion component and return the piece
 * with its own type, so they can end a chain of layout calls.
 */
using Content.Art;
using Engine.UI;
using TamselGames.Vantor;
using static Content.Art.Palette;

namespace Content.Screens.Kit;

/// <summary>Skies, lights and the small motions that keep them alive.</summary>
public static class Backdrops
{
    extension(SceneElement parent)
    {
        /// <summary>The whole dusk of the loading screen: night above, rose clouds below. It stops touches.</summary>
        public Image AddDuskSky()
        {
            var sky = parent.AddFill(Night, Rgb(0x241764), Rgb(0x45248A), Rgb(0x8E3C9B), Rgb(0xF2809C), Rgb(0xFFC79A)).Solid();
            sky.AddStars(150, height: 1400);
            sky.AddStarChart(ZodiacType.Aries, 180).Top(120, -210);
            sky.AddStarChart(ZodiacType.Leo, 180).Top(120, 320);
            // The two clouds sway in opposite directions with periods of 11 and 13, so they fall
            // back into the same joint rhythm only after 143.
            sky.AddIcon(SkyArt.Cloud, 714, Rgb(0xF7A3BC)).Top(1490, -450).Swaying(18, 0, period: 11);
            sky.AddIcon(SkyArt.Cloud, 756, Rgb(0xF7A3BC)).Top(1466, 460).Swaying(-22, 0, period: 13);
            sky.AddImage(SkyArt.CloudBank).Bottom(210);
            return sky.Named("Dusk sky");
        }

        /// <summary>A starry night with a band of colour, which is key 1 of its gradient. It stops touches.</summary>
        public Image AddNightSky(Color band)
        {
            var night = parent.AddFill(Night, Rgb(0x3A1F78), Rgb(0x8E3C9B), Rgb(0x52257A), Night).Named("Night sky").Solid();
            // The outer keys are the band's own colour at zero opacity, so the edges fade without
            // shifting in hue.
            var glow = night.AddFill(band.WithAlpha(0), band.WithAlpha(0.42f), band.WithAlpha(0)).Stretched(0, 380, 0, 420);
            // Added after the glow, so the stars shine over the band; the seed gives them another
            // pattern than the default sky.
            night.AddStars(110, height: 1700, seed: 8);
            // Returns the band and not the whole sky, so a caller can recolour it; the sky is its
            // parent.
            return glow;
        }

        /// <summary>Stars across the top of the screen.</summary>
        public StarField AddStars(int count = 50, float height = 700, int seed = 1) =>
            parent.AddBox("Stars", Canvas.Width, height).Top(height / 2).Owner.Add(new StarField(count, seed));

        public Image AddStarChart(ZodiacType sign, float size) =>
            parent.AddIcon(SignArt.StarChart(sign), size, Lilac.WithAlpha(0.7f));

        public Image AddGlow(float size, Color color) => parent.AddIcon(SkyArt.Glow, size, color);

        public Image AddRays(float size, Color color) => parent.AddIcon(SkyArt.Rays, size, color);
    }

    extension<T>(T piece) where T : SceneElement
    {
        // Each call adds a component of its own, so chaining Spinning and Pulsing leaves two on
        // the piece instead of changing one.
        public T Spinning(float degreesPerSecond) => piece.With(_ => piece.Owner.Add(new IdleMotion { Spin = degreesPerSecond }));

        public T Swaying(float x, float y, float period = 3) =>
            piece.With(_ => piece.Owner.Add(new IdleMotion { Sway = new Vector2(x, y), Period = period }));

        public T Pulsing(float share = 0.04f, float period = 1.6f) =>
            piece.With(_ => piece.Owner.Add(new IdleMotion { Pulse = share, Period = period }));
    }
}
