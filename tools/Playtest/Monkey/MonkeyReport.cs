namespace Playtest.Monkey;

/// <summary>How far a monkey got without breaking the game.</summary>
/// <param name="Seed">Gives the same run again.</param>
/// <param name="Levels">By how much the level number rose.</param>
/// <param name="Actions">The things that it did.</param>
/// <param name="Launches">The first launch and the restarts.</param>
/// <param name="Wallet">The saved gems at the end.</param>
/// <param name="Popups">The kinds of popup that it came upon.</param>
public sealed record MonkeyReport(int Seed, int Levels, int Actions, int Launches, double Wallet, IReadOnlyList<string> Popups);
