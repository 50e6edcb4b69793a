using Engine.Desktop;
using Engine.Input;
using Engine.UI;
using Playtest.Driving;
using TamselGames;
using TamselGames.DeveloperTools;
using TamselGames.PanelSystem;
using TamselGames.PopupSystem;

namespace Playtest.Shots;

/// <summary>Takes one series of pictures in a newly installed game. Only the frames that it saves are drawn.</summary>
internal sealed class Photographer : IDisposable
{
    /// <summary>Long enough for a screen to have come or gone.</summary>
    private const float SettleSeconds = 1;

    /// <summary>In canvas units. It lies a little below the smallest type, since labels shrink in steps.</summary>
    private const float SmallestReadable = 34;

    private readonly HiddenWindow window;
    private readonly string folder;

    public Photographer(HiddenWindow window, Viewport size, string folder, int seed)
    {
        (this.window, this.folder) = (window, folder);
        Game = new GameDriver(new DriverOptions { Seed = seed, BeforeLaunch = () => Screen.Resize(size.Width, size.Height) });
    }

    public GameDriver Game { get; }

    /// <summary>The paths of the pictures, in the order in which they were taken.</summary>
    public List<string> Pictures { get; } = [];

    /// <summary>A line for each label that did not fit.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>Waits without touching anything, then takes a picture.</summary>
    public void Take(string name, float after = SettleSeconds)
    {
        Game.Host.Run(after);
        var path = Path.Combine(folder, $"{name.ToLowerInvariant().Replace(' ', '-')}.png");
        window.Save(path);
        Pictures.Add(path);
        foreach (var label in ScreenProbe.Labels())
        {
            if (FaultOf(label) is { } fault)
                Faults.Add($"{path}: \"{label.Text}\" {fault}.");
        }
    }

    /// <summary>Plays on for a while, then takes a picture.</summary>
    public void TakeInPlay(string name, float after)
    {
        var end = Time.UnscaledNow + after;
        Game.PlayUntil(() => Time.UnscaledNow >= end);
        Take(name, after: 0);
    }

    /// <summary>Plays until a panel comes, and takes a picture of it.</summary>
    public void TakeNext<T>(string name, float after = SettleSeconds) where T : BasePanel
    {
        Game.PlayUntil(() => GameView.Panel<T>() is not null);
        Take(name, after);
    }

    /// <summary>Opens a popup, takes a picture of it and closes it again.</summary>
    public void TakePopup<T>(string name, float after = SettleSeconds, Action<T>? prepare = null) where T : BasePopup
    {
        var popup = Tamsel.Require<PopupService>().Create<T>()!;
        prepare?.Invoke(popup);
        popup.Appear();
        Take(name, after);
        ClosePopups();
    }

    /// <summary>Taps a button and takes a picture of what it brings.</summary>
    public void TakeTapped(string button, string name, float after = SettleSeconds)
    {
        Game.Touch.Tap(button);
        Take(name, after);
    }

    public void ClosePopups()
    {
        Tamsel.Require<PopupService>().HideAll();
        Game.Host.Run(SettleSeconds);
    }

    /// <summary>Goes to the home menu of a level, counted from 0.</summary>
    public void GoToLevel(int number)
    {
        if (GameView.Level is null)
            Game.ReachHome();

        var old = GameView.Level;
        SROptionsStandardSetup.Instance.Level = number;
        SROptionsStandardSetup.Instance.LoadGameScene();
        Game.PlayUntil(() => GameView.Level != old && GameView.IsHome, startsLevels: false);
        Game.Host.Run(SettleSeconds);
        Game.ReachHome();
    }

    public void Dispose() => Game.Dispose();

    private static string? FaultOf(Label label) =>
        label.Overflows ? "overflows"
        : label.DrawnSize < Math.Min(label.Style.Size, SmallestReadable) ? $"has shrunk to size {label.DrawnSize:0}"
        : null;
}
