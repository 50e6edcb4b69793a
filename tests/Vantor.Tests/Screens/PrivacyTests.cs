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
        TamselFramework.EraseUser().Forget();
        Tap(game, "Cancel Erasure");

        var after = Preferences.GetString(TcfKeys.TCString);
        var backend = File.ReadAllText(DataFolder.PathOf("backend/players.json"));
        Assert.NotEqual(before[13..], after[13..]);
        Assert.Contains($"\"tcstring\":\"{after}\"", backend);
        Assert.DoesNotContain("SCHEDULED", backend);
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

        Assert.Equal((2, false), (game.Host.Await(age), game.Host.Await(isAgreed)));
    }

    private static void Tap(GameDriver game, params string[] captions)
    {
        game.Host.Run(1);
        foreach (var caption in captions)
        {
            Assert.DoesNotContain(ScreenProbe.Labels(), label => label.Overflows);
            game.Touch.Tap(caption);
            game.Host.Run(1);
        }
    }
}
