using Platform.Dialogs;

namespace Framework.Tests;

/// <summary>Accepts the terms and gives consent as soon as asked, for tests that are about something else.</summary>
internal sealed class AgreeablePlayer : Component
{
    public static void Join() => Scenes.Build(Scenes.System, () => new SceneObject("Player").Add<AgreeablePlayer>());

    protected override void OnUpdate()
    {
        if (SystemDialogs.Current is { Buttons: [{ Label: "Accept" or "Accept all" } accept, ..] } dialog)
            dialog.Press(accept);
    }
}
