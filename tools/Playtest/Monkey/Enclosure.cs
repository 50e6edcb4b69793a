using Playtest.Driving;
using Vantor;

namespace Playtest.Monkey;

/// <summary>The game across its restarts, on one clock and in one data folder. It fails as soon as progress is lost.</summary>
internal sealed class Enclosure(string folder, int seed) : IDisposable
{
    private GameDriver? game;

    public GameDriver Game => game ?? throw new InvalidOperationException("The game has not been launched.");

    public VirtualClock Clock { get; } = new();

    /// <summary>The time of all frames so far, whatever has been done to the clock.</summary>
    public TimeSpan Played { get; private set; }

    public int Launches { get; private set; }

    public int LevelNumber { get; private set; }

    public double Wallet { get; private set; }

    /// <summary>Quits the game if it runs, and starts it.</summary>
    public void Launch()
    {
        Dispose();
        game = new GameDriver(new DriverOptions
        {
            Launch = new LaunchOptions { DataDirectory = folder },
            Clock = Clock,
            Seed = seed + Launches++,
        });
        var playedBefore = Played;
        game.FrameEnded += () =>
        {
            Played = playedBefore + TimeSpan.FromSeconds(Time.UnscaledNow);
            CheckProgress();
        };
        CheckProgress();
    }

    public void Dispose()
    {
        using (game)
            game = null;
    }

    private void CheckProgress()
    {
        var (number, wallet) = (GameView.LevelNumber, GameView.Wallet);
        if (number < LevelNumber)
            throw new InvalidOperationException($"The level number went down from {LevelNumber} to {number}.");
        if (wallet < Wallet)
            throw new InvalidOperationException($"The gems went down from {Wallet} to {wallet}.");

        (LevelNumber, Wallet) = (number, wallet);
    }
}
