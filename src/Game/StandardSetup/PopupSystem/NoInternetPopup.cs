using TamselGames.Framework;

namespace TamselGames.PopupSystem;

/// <summary>Tells the player that the device is offline, and closes itself once it is online again.</summary>
public sealed class NoInternetPopup : BasePopup
{
    private const float PollSeconds = 0.5f;

    private Routine? internetCheckRoutine;

    public void OnCloseButtonPressed() => Disappear();

    protected override void PreAppear() => internetCheckRoutine ??= StartRoutine(CheckInternet());

    // However it is closed, a poll that went on would close it a second time and repeat the action that waits for it.
    protected override void PreDisappear() => internetCheckRoutine?.Stop();

    private IEnumerator<Wait> CheckInternet()
    {
        do
            yield return Wait.Seconds(PollSeconds);
        while (!TamselFramework.HasInternetReachability());

        OnCloseButtonPressed();
    }
}
