/*
 * Turns the meter's feedback events into a number that pops up and shrinks away. One event sets
 * the widget to full scale at once, one starts the routine that writes and animates the number,
 * and one recolours it. Init has to give the widget its runner before Meter can be read.
 */
using System.Globalization;
using Engine.Tweens;
using Engine.UI;

namespace TamselGames.Vantor;

/// <summary>Pops the points of each pickup above the runner.</summary>
public sealed class PlayerPointHandler : RunWidget
{
    private const float Height = 4;
    private const float PopScale = 3.75f;

    public required Label pointText;

    private Sequence? pointSequence;

    public PlayerPointHandler() => FloatingHeight = Height;

    /// <summary>The widget itself is simply there; its text does the popping.</summary>
    public override void Appear() => Transform.LocalScale = Vector3.One;

    public void UpdateText(float points) => StartRoutine(UpdatePointText(points));

    public void UpdateTextColor(Color color) => pointText.Color = color;

    protected override void Subscribe()
    {
        Meter.OnFeedbackTextAppeared += Appear;
        Meter.OnFeedbackTextUpdated += UpdateText;
        Meter.OnSetTextcolor += UpdateTextColor;
    }

    protected override void Unsubscribe()
    {
        Meter.OnFeedbackTextAppeared -= Appear;
        Meter.OnFeedbackTextUpdated -= UpdateText;
        Meter.OnSetTextcolor -= UpdateTextColor;
    }

    private IEnumerator<Wait> UpdatePointText(float points)
    {
        yield return Wait.Frame;
        // An older pop still under way would go on scaling the same text, so it is stopped first.
        pointSequence?.Kill();
        // The sections are for positive, negative and zero: 5 gives "+5", -3 gives "-3" and 0
        // gives "0".
        pointText.Text = points.ToString("+#;-#;0", CultureInfo.InvariantCulture);
        pointSequence = new Sequence()
            .Append(pointText.Transform.ScaleTo(PopScale, 0.2f))
            .AppendInterval(0.2f)
            .Append(pointText.Transform.ScaleTo(0, 0.1f));
    }
}
