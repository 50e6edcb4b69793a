using TamselGames.Buttons;
using TamselGames.DataSystem;
using TamselGames.SaveSystem;

namespace TamselGames.Vantor;

/// <summary>
/// The switch that shows and hides the runner's trail. Its toggle follows the saved state.
/// </summary>
public sealed class PermanentRewardedObjectToggleButton : CustomToggleButtonBehaviour
{
    /// <summary>Raised when it is switched, not when it shows its saved state.</summary>
    public event Action<bool>? OnTrailActive;

    private static DataService Data => Tamsel.Require<DataService>();

    public override void SetOn(float duration, float delay)
    {
        base.SetOn(duration, delay);
        Announce(true);
    }

    public override void SetOff(float duration, float delay)
    {
        Announce(false);
        base.SetOff(duration, delay);
    }

    protected override void OnStart()
    {
        Toggle.ToggleState = Data.IsTrailOn;
        base.OnStart();
    }

    private void Announce(bool isOn)
    {
        OnTrailActive?.Invoke(isOn);
        var isChange = Data.IsTrailOn != isOn;
        Toggle.ToggleState = Data.IsTrailOn = isOn;

        // The switch stands in the run, not in a menu that closes, so what the player chose is kept at once.
        if (isChange)
            SaveService.Write();
    }
}
