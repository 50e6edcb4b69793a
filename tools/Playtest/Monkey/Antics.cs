using Engine.Input;
using Platform;
using Platform.Ads;
using Platform.Device;
using Playtest.Driving;
using Playtest.Pilot;
using TamselGames.Framework;
using TamselGames.GameSystem;
using TamselGames.PopupSystem;

namespace Playtest.Monkey;

/// <summary>Everything that the monkey does to the game, and how often.</summary>
/// <param name="enclosure">Holds the game.</param>
/// <param name="dice">The monkey's own, so that its draws leave the game's alone.</param>
/// <param name="note">Hears of each action before it is done.</param>
internal sealed class Antics(Enclosure enclosure, Rng dice, Action<string> note)
{
    private static readonly Key[] UsefulKeys = [Key.Left, Key.Right, Key.Space, Key.Escape, Key.Enter];
    private static readonly int[] Heights = [160, 360, 540, 960, 1080, 1920, 2160];
    private static readonly int[] HourJumps = [-24 * 400, -25, -1, 11, 12, 24, 24, 24, 24 * 7, 24 * 30, 24 * 365];

    private GameDriver Game => enclosure.Game;

    private (int Weight, Action Antic)[] Repertoire => field ??=
    [
        (40, TapButton), (20, DoubleTap), (15, TapTwoButtons), (15, Hammer), (10, TapAnywhere), (20, Drag), (6, LeaveFingerDown),
        (10, PressKey), (25, Wait), (45, PlayAWhile), (10, TakeOffer), (8, Pause), (6, Stutter), (4, Resize),
        (4, ChangeAdOutcome), (4, ChangeReachability), (2, ChangeDay), (1, Restart),
    ];

    public void DoOne()
    {
        if (Application.IsQuitRequested)
        {
            Restart();
            return;
        }

        // As shipped, chests and stairs play their ads without asking. In every other launch they open their popups.
        TamselFramework.Settings.hasInGameRewardedPopup |= Game.Options.Seed % 2 == 0;

        var draw = dice.Range(0, Repertoire.Sum(entry => entry.Weight));
        Repertoire.First(entry => (draw -= entry.Weight) < 0).Antic();
    }

    /// <summary>A sensible player gets back online, because the game asks for that, and takes all else as it is found.</summary>
    public void HandOver()
    {
        note("hand over to a sensible player");
        Facilities.Get<DesktopDevice>().Reachability = Reachability.ReachableViaLocalAreaNetwork;
        Game.Touch.Release();
        Game.Options = Game.Options with { Style = PilotStyle.Best, Ads = AdChoice.Refuse };
        Game.ReachNextLevel();
    }

    private void TapButton() => Game.Touch.Tap(Aim("tap"));

    private void DoubleTap()
    {
        var point = Aim("double tap");
        Game.Touch.Tap(point);
        Game.Wait(Frames(20));
        Game.Touch.Tap(point);
    }

    // Both are aimed at first, so that the second tap lands on a screen that the first is taking away.
    private void TapTwoButtons()
    {
        var (first, second) = (Aim("tap"), Aim("and at once"));
        Game.Touch.Tap(first);
        Game.Wait(Frames(10));
        Game.Touch.Tap(second);
    }

    private void Hammer()
    {
        for (var taps = dice.Range(5, 30); taps > 0; taps--)
            TapButton();
    }

    private void TapAnywhere()
    {
        var point = Anywhere();
        note($"tap at {point:0}");
        Game.Touch.Tap(point);
    }

    private void Drag()
    {
        // It may end outside the window.
        var (from, to, frames) = (Anywhere(), (Anywhere() * 1.4f) - (Screen.Size * 0.2f), 1 + Frames(90));
        note($"drag from {from:0} to {to:0} in {frames} frames");
        Game.Touch.Drag(from, to, frames);
    }

    private void LeaveFingerDown() => Game.Touch.Press(Aim("leave a finger on"));

    private void PressKey()
    {
        var (key, frames) = (OneOf(OneIn(4) ? Enum.GetValues<Key>() : UsefulKeys), Frames(60));
        note($"hold {key} for {frames} frames");
        Game.Touch.PressKey(key, frames);
    }

    private void Wait()
    {
        var frames = Frames(240);
        note($"wait {frames} frames");
        Game.Wait(frames);
    }

    // It stops at whatever comes up next, so that the mischief falls on the menus, the popups and the moments between them.
    private void PlayAWhile()
    {
        var style = OneIn(6) ? PilotStyle.Wrong : PilotStyle.Best;
        var ads = OneIn(4) ? AdChoice.Refuse : AdChoice.Watch;
        Game.Options = Game.Options with { Style = style, Gate = OneOf(Enum.GetValues<GateChoice>()), Ads = ads };
        var seconds = dice.Range(1, GameView.State == GameState.Playing ? 15 : 4);
        note($"play for up to {seconds} s: {style}, {ads} ads");
        var (end, scene) = (enclosure.Played + TimeSpan.FromSeconds(seconds), Scene());
        Game.PlayUntil(() => enclosure.Played >= end || Scene() != scene);

        static (GameState?, BasePopup?, AdCard?) Scene() => (GameView.State, GameView.Panel<BasePopup>(), AdCard.Current);
    }

    private void Pause()
    {
        var frames = Frames(120);
        note($"pause for {frames} frames");
        Application.SetPaused(this, true);
        Game.Wait(frames);
        if (OneIn(3))
            TapButton();
        if (OneIn(10))
            ChangeDay();
        Application.SetPaused(this, false);
    }

    private void Stutter()
    {
        var (frames, seconds) = (1 + Frames(10), dice.Range(0.05f, 1));
        note($"{frames} frames of {seconds:0.00} s");
        Game.Host.Step(frames, seconds);
    }

    // The window keeps the viewport's shape, whatever its own.
    private void Resize()
    {
        var height = OneOf(Heights);
        var width = height * Screen.DefaultWidth / Screen.DefaultHeight;
        note($"resize to {width} x {height}");
        Screen.Resize(width, height);
    }

    private void ChangeAdOutcome()
    {
        var (hasNoFill, failsToDisplay) = (OneIn(5), OneIn(4));
        note($"ads {(hasNoFill ? "do not load" : "load")} and {(failsToDisplay ? "fail to display" : "display")}");
        Mediation.Local.LoadError = hasNoFill ? AdError.NoFill : null;
        Mediation.Local.FailsToDisplay = failsToDisplay;
    }

    private void ChangeReachability()
    {
        var reachability = OneOf(Enum.GetValues<Reachability>());
        note($"network {reachability}");
        Facilities.Get<DesktopDevice>().Reachability = reachability;
    }

    private void ChangeDay()
    {
        var hours = OneOf(HourJumps);
        note($"move the clock by {hours} h");
        enclosure.Clock.Advance(TimeSpan.FromHours(hours));
    }

    // Random taps would hardly ever sit through an ad, and what lies behind the offers would never be seen.
    private void TakeOffer()
    {
        if (ScreenProbe.Buttons().LastOrDefault(MenuSense.PlaysAnAd) is not { } offer)
            return;

        note($"watch the ad of {offer.Owner.Name}");
        Game.Touch.Tap(offer);
        Game.Wait((int)((AdCard.SecondsUntilReward + 0.5f) / HeadlessHost.FrameSeconds));
        if (AdCard.Current is not null && ScreenProbe.FindButton("Close") is { } close)
            Game.Touch.Tap(close);
    }

    private void Restart()
    {
        note("restart");
        enclosure.Launch();
    }

    /// <summary>A point on one of the buttons, or any point when there is none.</summary>
    private Vector2 Aim(string action)
    {
        var button = ScreenProbe.Buttons() is { Count: > 0 } buttons ? OneOf(buttons).Owner : null;
        note($"{action} {button?.Name ?? "nothing"}");
        return button is null ? Anywhere() : ScreenProbe.TouchPoint(button)!.Value;
    }

    private Vector2 Anywhere() => new Vector2(dice.Value(), dice.Value()) * Screen.Size;

    /// <summary>Short spans are the likelier, because that is where the races are.</summary>
    private int Frames(int most) => (int)(most * dice.Value() * dice.Value());

    private bool OneIn(int chances) => dice.Range(0, chances) == 0;

    private T OneOf<T>(IReadOnlyList<T> choices) => choices[dice.Range(0, choices.Count)];
}
