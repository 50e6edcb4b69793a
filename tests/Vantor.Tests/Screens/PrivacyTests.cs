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
    public void AChoiceChangedInTheSettingsIsBackedUpAndAnErasureCanBeCancelled()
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
    public void ThePresentersAreAnsweredByTapping()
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
