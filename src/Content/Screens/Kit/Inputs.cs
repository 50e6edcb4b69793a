/*
 * Builds switches, toggles, setting rows and text fields as pieces under a parent. Switches and
 * toggles share one private builder, which puts the parts together and leaves them showing on;
 * AddToggle then adds the state and a follower that moves the parts to it, while AddSwitch adds
 * only a button and leaves the moving to its caller. Both text fields lay a label over the same
 * framed ground and put the field itself on that ground's object.
 */
using Content.Art;
using Engine.Rendering;
using Engine.UI;

namespace Content.Screens.Kit;

/// <summary>Switches and text fields.</summary>
public static class Inputs
{
    /// <summary>
    /// Distance of the knob's centre from the middle at either end. With a knob 72 wide it reaches
    /// 52 + 36 = 88 of the track's half width of 98, which leaves a rim of 10.
    /// </summary>
    private const float KnobTravel = 52;

    extension(SceneElement parent)
    {
        /// <summary>
        /// A switch with a plain button, for a component that moves its parts. A pale one suits a track that is always light.
        /// </summary>
        public Switch AddSwitch(bool isPale = false) =>
            parent.AddSwitchParts(isPale).With(parts => parts.Owner.Add(new Button()));

        /// <summary>A switch that moves by itself.</summary>
        public Toggle AddToggle(bool isOn)
        {
            var parts = parent.AddSwitchParts(isPale: false);
            var toggle = parts.Owner.Add(new Toggle { IsOn = isOn });
            parts.Owner.Add(new SwitchFollower(parts, toggle));
            return toggle;
        }

        /// <summary>A row of a dark card with a symbol and a name; its control goes at <c>Right(128)</c>.</summary>
        public Image AddSettingRow(Sprite icon, string text, float width = 760)
        {
            var row = parent.AddInset(width, 144, radius: 44).Named(text);
            row.AddIcon(icon, 100, Palette.Gold).Left(82);
            // The name starts 158 in and may take width - 410, so at 760 it ends by 508. A switch,
            // 212 wide and centred 128 from the right, starts at 526.
            row.AddText(text, TextStyles.Label.Sized(56), maxWidth: width - 410).AlignedLeft().Left(158);
            return row;
        }

        public TextField AddTextField(string text, float width)
        {
            var ground = parent.AddFieldGround(width, 96);
            var label = ground.AddText(text, TextStyles.Caption, maxWidth: width - 2 * Metrics.SmallGap);
            label.AlignedLeft().Left(Metrics.SmallGap);
            return ground.Owner.Add(new TextField { Label = label, Text = text });
        }

        /// <summary>A text field whose text wraps, and shrinks to stay within it.</summary>
        public TextField AddTextArea(string text, float width, float height)
        {
            var ground = parent.AddFieldGround(width, height);
            // Passing a height to AddParagraph is what makes the text shrink instead of growing
            // the label.
            var room = new Vector2(width, height) - new Vector2(2 * Metrics.SmallGap);
            var label = ground.AddParagraph(text, TextStyles.Caption, Palette.Cream, room.X, room.Y);
            label.Alignment = Alignment.Start;
            return ground.Masked().Owner.Add(new TextField { Label = label, Text = text });
        }

        private Image AddFieldGround(float width, float height) => parent
            .AddImage(Surfaces.Framed(24, Palette.Night, Palette.Lilac.WithAlpha(0.6f))).Sized(width, height).Named("Text field");

        private Switch AddSwitchParts(bool isPale)
        {
            var area = parent.AddBox("Switch", 212, ButtonSkin.QuietHeight);
            var track = area.AddImage(Surfaces.Pill).Sized(196, 92);
            track.AddImage(Surfaces.SwitchWell);
            var words = TextStyles.Label.Sized(40);
            var parts = new Switch
            {
                Track = track,
                OnText = area.AddText("On", words, Palette.Pine).At(-40, 0),
                OffText = area.AddText("Off", words, isPale ? Palette.SoftInk : Palette.Lilac).At(40, 0),
                OnPlace = area.AddBox("On place").At(KnobTravel, 0),
                OffPlace = area.AddBox("Off place").At(-KnobTravel, 0),
                Knob = area.AddBox("Knob"),
            };
            // The shadow is added before the face so that it lies beneath it, 5 units lower.
            parts.Knob.AddIcon(Surfaces.Disc, Switch.KnobSize, Palette.Night.WithAlpha(0.35f)).At(0, -5);
            var face = parts.Knob.AddIcon(Surfaces.Disc, Switch.KnobSize, isPale ? Switch.OnColor : Palette.White);
            if (isPale)
                area.Owner.Add(new KnobTint(parts, face));
            parts.Knob.AddSparkle(38, isPale ? Palette.White : Palette.GoldOnCream);
            // Needs both places to be positioned already, since the knob's position is
            // interpolated between them.
            parts.Show(on: 1);
            return area.Owner.Add(parts);
        }
    }
}
