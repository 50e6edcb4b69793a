/*
 * Keeps the text apart from the label and copies it over in PreAppear, so a text set later waits
 * for the next appearance.
 */
using Engine.UI;

namespace TamselGames.FeedbackSystem;

/// <summary>A feedback that shows a word or two.</summary>
public class TextFeedback : BaseFeedback
{
    public required Label textMesh;

    public string Text { get; set; } = "";

    public void SetText(string text) => Text = text;

    protected override void SetDefaults()
    {
        base.SetDefaults();
        Text = "Feedback";
    }

    protected override void PreAppear()
    {
        base.PreAppear();
        textMesh.Text = Text;
    }
}
