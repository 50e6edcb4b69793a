using Content.Art;
using Engine.UI;

namespace Content.Screens.Kit;

/// <summary>Bars, rings and sliders.</summary>
public static class Gauges
{
    extension(SceneElement parent)
    {
        /// <summary>A dark pill with a rim, filled from the left.</summary>
        public Gauge AddBar(float width, float height, Color color, Color? rim = null)
        {
            var track = parent.AddImage(Surfaces.Framed(height / 2, Palette.Night, rim ?? Palette.Gold, 4)).Sized(width, height);
            return Filled(track, color, margin: height / 6);
        }

        /// <summary>A bar without a rim, whose filling is as tall as its track; for cream cards.</summary>
        public Gauge AddFlatBar(float width, float height, Color color, Color track) =>
            Filled(parent.AddImage(Surfaces.Pill, track).Sized(width, height), color, margin: 0);

        /// <summary>A ring that is filled clockwise from the top, in one colour or a blend from top to bottom.</summary>
        public Gauge AddRing(float diameter, float thickness, params Color[] colors)
        {
            var track = parent.AddImage(Surfaces.Ring(diameter, thickness), Palette.Indigo).Named("Ring");
            var filling = track.AddImage(Surfaces.Ring(diameter, thickness)).Named("Filling");
            (filling.Fill, filling.Gradient) = (ImageFill.Radial, new Gradient(colors));
            return track.Owner.Add(new Gauge { Track = track, Filling = filling, TipInset = thickness / 2 });
        }

        /// <summary>A bar with a knob for the player to drag.</summary>
        public Slider AddSlider(float width, float min, float max)
        {
            var area = parent.AddBox("Slider", width, ButtonSkin.QuietHeight);
            var bar = area.AddBar(width - Switch.KnobSize, 36, Palette.Mint, Palette.Lilac.WithAlpha(0.4f));
            var knob = bar.AddIcon(Surfaces.Disc, Switch.KnobSize);
            knob.AddSparkle(38, Palette.GoldOnCream);
            return area.Owner.Add(new Slider { Min = min, Max = max, Filling = bar.Filling, Handle = knob.Box });
        }
    }

    /// <summary>Adds the glint on the filling's tip.</summary>
    public static Gauge WithGlint(this Gauge gauge) => gauge.With(_ => gauge.Tip = gauge.Filling.AddIcon(Trinkets.Glint, 116));

    private static Gauge Filled(Image track, Color color, float margin)
    {
        var filling = track.Named("Bar").AddImage(Surfaces.BarFill, color).Stretched(margin).Named("Filling");
        filling.Fill = ImageFill.Horizontal;
        return track.Owner.Add(new Gauge { Track = track, Filling = filling });
    }
}
