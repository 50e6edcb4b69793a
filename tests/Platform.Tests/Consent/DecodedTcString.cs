namespace Platform.Tests;

/// <summary>The core segment of a TC string, read field by field as the standard lays it out.</summary>
internal sealed class DecodedTcString
{
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789-_";

    private readonly Queue<bool> bits;

    public DecodedTcString(string text)
    {
        Assert.All(text, letter => Assert.Contains(letter, Alphabet));
        bits = new(text.SelectMany(letter => new[] { 32, 16, 8, 4, 2, 1 }.Select(bit => (Alphabet.IndexOf(letter) & bit) != 0)));

        Assert.Equal(2, Number(6));
        Created = DateTimeOffset.FromUnixTimeMilliseconds(Number(36) * 100);
        Assert.Equal(Created.ToUnixTimeMilliseconds(), Number(36) * 100);
        Assert.InRange(Number(12), 2, 4095); // platform id
        Number(12 + 6); // platform version, screen
        Assert.Equal("EN", Letters());
        Assert.NotEqual(0, Number(12)); // vendor list version
        Assert.Equal(4, Number(6)); // policy version
        Assert.Equal(1, Number(1)); // service-specific
        Number(1); // non-standard texts
        Assert.Empty(Flags(12)); // special features
        Purposes = Flags(24);
        Assert.Empty(Flags(24)); // legitimate interests
        Number(1); // purpose one treatment
        Assert.Equal("AA", Letters());
        Assert.Empty(Vendors()); // with consent
        Assert.Empty(Vendors()); // with a legitimate interest
        Assert.Equal(0, Number(12)); // publisher restrictions
        Assert.DoesNotContain(true, bits);
    }

    public DateTimeOffset Created { get; }

    public int[] Purposes { get; }

    private long Number(int width) => Enumerable.Range(0, width).Aggregate(0L, (sum, _) => (sum * 2) + (bits.Dequeue() ? 1 : 0));

    private string Letters() => $"{(char)('A' + Number(6))}{(char)('A' + Number(6))}";

    private int[] Flags(int count) => [.. Enumerable.Range(1, count).Where(_ => bits.Dequeue())];

    private int[] Vendors()
    {
        var highestId = (int)Number(16);
        Assert.Equal(0, Number(1)); // a bit field, not ranges
        return Flags(highestId);
    }
}
