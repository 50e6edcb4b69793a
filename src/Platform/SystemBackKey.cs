using Engine.Input;
using Platform.Ads;
using Platform.DebugPanel;
using Platform.Dialogs;

namespace Platform;

/// <summary>
/// The back key in the layer above the game, which hears it before anything of the game does. The newest dialog takes it,
/// then an ad, then the debug panel, in the order in which they cover each other. Each keeps the key from the game, also
/// where it has nothing to do with it: a dialog that must be answered, or an ad that cannot be left yet.
/// </summary>
internal sealed class SystemBackKey : Component
{
    public override int Priority => int.MinValue;

    protected override void OnUpdate()
    {
        if (!BackKey.IsWaiting)
            return;

        if (SystemDialogs.Current is { } dialog)
        {
            BackKey.Take();
            if (dialog.CancelButton is { } cancel)
                dialog.Press(cancel);
        }
        else if (AdCard.Current is { } ad)
        {
            BackKey.Take();
            ad.Close();
        }
        else if (Facilities.Find<IDebugPanel>() is OptionsPanel { IsOpen: true } panel)
        {
            BackKey.Take();
            panel.IsOpen = false;
        }
    }
}
