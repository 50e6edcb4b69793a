/*
 * Answers the consent, erasure and age dialogs by tapping and checks what is stored as a result.
 * Choices are read back from the preferences, and for a changed choice also from the embedded
 * backend's file of players. Dialog calls are started without waiting for them, since they end
 * only once the taps that follow have answered them.
 */
using Engine.Input;
using Platform.Consent;
using Platform.Dialogs;
using Playtest.Driving;
using TamselGames.Framework;
using TamselGames.Framework.TamselOrlet.Privacy.FEV;
using TamselGames.Framework.TamselOrlet.Privacy.GDPR;

namespace Vantor.Tests.Screens;

public sealed class PrivacyTests
{
    [Fact]
    public void A_choice_changed_in_the_settings_is_backed_up_and_an_erasure_can_be_cancelled()
    {
        using var game = new GameDriver();
        game.ReachHome();
        var before = Preferences.GetString(TcfKeys.TCString);

        Tap(game, "Settings", "Privacy options", "Personalise ads", "Save");
        // Not awaited, because the next tap has to cancel it.
        TamselFramework.EraseUser().Forget();
        Tap(game, "Cancel Erasure");

        var after = Preferences.GetString(TcfKeys.TCString);
        var backend = File.ReadAllText(DataFolder.PathOf("backend/players.json"));
        // In the TCF format the first 13 characters hold the version and two times (6 + 36 + 36 =
        // 78 bits, 6 to a character). They are skipped because a new time alone would make the
        // strings differ.
        Assert.NotEqual(before[13..], after[13..]);
        Assert.Contains($"\"tcstring\":\"{after}\"", backend);
        Assert.DoesNotContain("SCHEDULED", backend);
        Assert.Empty(SystemDialogs.Open);
    }

    [Fact]
    public void Both_consent_dialogs_refuse_everything_in_one_tap()
    {
        var nothing = new string('0', 24);
        using var game = new GameDriver();
        game.Host.RunUntil(() => SystemDialogs.Current is { Kind: DialogKind.Terms });
        Tap(game, "Accept");
        game.Host.RunUntil(() => SystemDialogs.Current is { Kind: DialogKind.Privacy });
        Tap(game, "Refuse all");
        Assert.Equal(nothing, Preferences.GetString(TcfKeys.PurposeConsents));

        game.ReachHome();
        Tap(game, "Settings", "Privacy options", "Store data here", "Measure ads", "Save");
        // One digit for each of 24 purposes: the two switches set the first and the seventh, and 1
        // + 5 + 1 + 17 makes 24.
        Assert.Equal($"1{new string('0', 5)}1{new string('0', 17)}", Preferences.GetString(TcfKeys.PurposeConsents));
        // Saving leads back to the settings, so the privacy options are one tap away.
        Tap(game, "Privacy options", "Refuse all");

        Assert.Equal(nothing, Preferences.GetString(TcfKeys.PurposeConsents));
        Assert.Empty(SystemDialogs.Open);
    }

    [Fact]
    public void The_presenters_are_answered_by_tapping()
    {
        using var game = new GameDriver();
        game.ReachHome();
        var container = TamselFramework.frameworkHandler!.Container;

        var age = container.Resolve<IAgeCheckPresenter>().ShowWithResultAsync();
        Tap(game, "+", "+", "+", "-", "Continue");
        var isAgreed = container.Resolve<IGdprPresenter>().ShowWithResultAsync();
        Tap(game, "Decline");

        // Three steps up and one down give the age of 2, and declining gives false.
        Assert.Equal((2, false), (game.Host.Await(age), game.Host.Await(isAgreed)));
    }

    private static void Tap(GameDriver game, params string[] captions)
    {
        // Gives a dialog that was only just requested a second to appear before the first tap.
        game.Host.Run(1);
        foreach (var caption in captions)
        {
            // Checked before each tap, so every screen on the way is tested for clipped words too.
            Assert.DoesNotContain(ScreenProbe.Labels(), label => label.Overflows);
            game.Touch.Tap(caption);
            game.Host.Run(1);
        }
    }
}
