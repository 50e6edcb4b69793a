using Platform.Dialogs;

namespace TamselGames.Framework.Tests;

/// <summary>Accepts the terms and gives consent as soon as asked, for tests that are about something else.</summary>
internal sealed class AgreeablePlayer : Component
{
    protected override void OnUpdate()
    {
        if (SystemDialogs.Current is { Buttons: [{ Label: "Accept" or "Accept all" } accept, ..] } dialog)
            dialog.Press(accept);
    }
}
