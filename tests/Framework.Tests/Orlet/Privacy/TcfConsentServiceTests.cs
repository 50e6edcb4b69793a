using Kavrin.Orlet.TcfConsent.Tests;
using Platform.Consent;
using TamselGames.Framework.Common;

namespace TamselGames.Framework.Tests;

public sealed class TcfConsentServiceTests
{
    [Theory]
    [InlineData("""{"TcfConsentDialogEnabled": false}""", false, null)]
    [InlineData("{}", true, null)]
    [InlineData("""{"TcfConsentDialogEnabled": "false"}""", true, "is not a boolean")]
    [InlineData("""{"TcfConsentDialogEnabled": null}""", true, "is not a boolean")]
    [InlineData("garbage", true, "Reading app configuration operation time out!")]
    public void Only_a_remote_false_switches_consent_off(string configuration, bool isAsked, string? complaint)
    {
        using var game = new RunningFramework();
        SafeFile.WriteText(DataFolder.PathOf("backend/config.json"), configuration);

        game.Start();

        Assert.Equal((isAsked, isAsked), (Preferences.HasKey(TcfKeys.TCString), TamselFramework.IsOptionsDialogRequired()));
        Assert.Equal(isAsked, !TamselFramework.OnShowOptionsDialogButtonClicked().IsCompleted);
        Assert.Equal(complaint is null ? 0 : 1, game.Host.CountLogged(complaint ?? "TcfConsentService]: The"));
    }

    [Theory]
    [InlineData(2, 2, "(NotInitialized) no")]
    [InlineData(int.MaxValue, 1, "(Native) no")]
    [InlineData(77, 1, "(Parameter '77')")]
    public void A_dialog_that_keeps_failing_does_not_hold_the_start_up(int error, int initializations, string complaint)
    {
        using var game = new RunningFramework();
        var platform = new ScriptedPlatform
        {
            OnShowDialog = listener => listener.onError(ConsentCodes.StatusRequired, error, "no"),
        };

        game.Load().AssertStartsUnasked();

        Assert.Equal((initializations, 1), (platform.Initializations.Count, game.Host.CountLogged(complaint)));
    }

    [Theory]
    [InlineData(true, "(Native) no")]
    [InlineData(false, "Privacy service time-out!")]
    public void A_platform_that_does_not_start_shows_no_dialog(bool answers, string complaint)
    {
        using var game = new RunningFramework().Load();
        TamselLog.SetLogLevel(TamselLogLevel.WARNING);
        _ = new ScriptedPlatform
        {
            OnInitialize = answers ? listener => listener.onError(ConsentCodes.StatusUnknown, int.MaxValue, "no") : _ => { },
            OnShowDialog = _ => Assert.Fail("A dialog was shown."),
        };

        game.AssertStartsUnasked(seconds: 33);

        Assert.Equal((1, 0), (game.Host.CountLogged(complaint), game.Host.CountLogged("A dialog was shown.")));
    }
}
