namespace Engine;

/// <summary>How much work has been asked for, and how much of it is done.</summary>
public readonly record struct Tally(long Asked, long Done)
{
    public long Left => Asked - Done;

    public static Tally operator +(Tally first, Tally second) =>
        new(first.Asked + second.Asked, first.Done + second.Done);

    public Tally WithAsked() => this with { Asked = Asked + 1 };

    public Tally WithDone() => this with { Done = Done + 1 };
}
