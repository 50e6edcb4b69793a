using Platform.Dialogs;

namespace TamselGames.Framework.Tests;

/// <summary>Steps for tests that answer the privacy dialogs themselves.</summary>
internal static class PrivacyPlay
{
    /// <summary>The start-up begins with the next frame, and nobody answers for the test.</summary>
    public static RunningFramework Unattended(TemporaryFolder? folder = null)
    {
        var game = new RunningFramework(folder);
        game.Player.Enabled = false;
        return game.Load();
    }

    extension(RunningFramework game)
    {
        /// <summary>Waits for the dialog on top to have this button.</summary>
        public Dialog DialogWith(string button)
        {
            game.Host.RunUntil(() => SystemDialogs.Current?.Buttons.Any(one => one.Label == button) == true, 3, button);
            return SystemDialogs.Current!;
        }

        public void Press(params string[] buttons)
        {
            foreach (var button in buttons)
                game.DialogWith(button).Press(button);
        }

        public void AssertStartsUnasked(float seconds = 3)
        {
            game.Host.RunUntil(TamselFramework.IsReady, seconds);
            TamselFramework.GameLoadCompleted();
            Assert.Empty(SystemDialogs.Open);
        }

        /// <summary>How many of the requests so far hold this text in their body.</summary>
        public int CountSent(string text) =>
            game.Server.Seen.Count(request => request.Body.Contains(text, StringComparison.Ordinal));
    }
}
