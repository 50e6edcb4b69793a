using Engine.Input;
using Platform.Ads;
using Playtest.Driving;
using TamselGames;
using TamselGames.DataSystem;
using TamselGames.PanelSystem;
using TamselGames.Vantor;

namespace Vantor.Tests;

/// <summary>Steps that the whole-game tests share.</summary>
internal static class Playing
{
    public const int ChestLevel = 6;
    public const int StairLevel = 7;

    public static DataService Data => Tamsel.Require<DataService>();

    public static Player Runner => GameView.Level!.Player;

    /// <summary>A new player, who has taken the first sign offered: Aries.</summary>
    public static GameDriver AtHome(DriverOptions? options = null)
    {
        var game = new GameDriver(options);
        game.ReachHome();
        game.Host.Run(1);
        return game;
    }

    extension(GameDriver game)
    {
        /// <summary>Plays on until a panel of that kind has appeared and lies on top.</summary>
        public T Reach<T>() where T : BasePanel
        {
            game.PlayUntil(() => GameView.Panel<T>() is not null);
            var panel = GameView.Panel<T>()!;
            game.Touch.Release();
            game.Host.Run(1);
            game.PlayUntil(() => ScreenProbe.Buttons().Any(button => button.GetComponentInParent<T>() == panel));
            return panel;
        }

        /// <summary>Taps a rewarded button, and closes its ad at the end or too early.</summary>
        public void PlayAd(string button, bool toTheEnd)
        {
            game.Host.RunUntil(() => ScreenProbe.FindButton(button) is { } found && MenuSense.PlaysAnAd(found));
            game.Touch.Tap(button);
            game.Host.RunUntil(() => AdCard.Current is not null);
            game.CloseAd(toTheEnd);
            game.Host.Run(1);
        }

        /// <summary>Closes the rewarded ad that has just begun, at its end or too early.</summary>
        public void CloseAd(bool toTheEnd)
        {
            game.Host.Run(toTheEnd ? AdCard.SecondsUntilReward + 0.1f : 1);
            game.Touch.Tap("Close");
        }
    }
}
