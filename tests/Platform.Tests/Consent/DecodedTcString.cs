namespace Platform.Tests;

/// <summary>
/// A TC string read field by field as the standard lays it out: the core segment, then any other segment, each named by its
/// first three bits.
/// </summary>
internal sealed class DecodedTcString
{
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789-_";
    private const int DisclosedVendorsType = 1;

    public DecodedTcString(string text)
    {
        var segments = text.Split('.');
        ReadCore(new BitReader(segments[0]));
        foreach (var segment in segments.Skip(1))
        {
            var bits = new BitReader(segment);
            var type = (int)bits.Number(3);
            Assert.Equal(DisclosedVendorsType, type); // the only other segment a string for an app may carry
            Assert.Null(DisclosedVendors);
            DisclosedVendors = bits.Vendors();
            bits.AssertOnlyPadding();
        }
    }

    public DateTimeOffset Created { get; private set; }

    public int[] Purposes { get; private set; } = [];

    public int[] PurposeLegitimateInterests { get; private set; } = [];

    public int[] VendorConsents { get; private set; } = [];

    public int[] VendorLegitimateInterests { get; private set; } = [];

    /// <summary>None when the string has no such segment.</summary>
    public int[]? DisclosedVendors { get; private set; }

    private void ReadCore(BitReader bits)
    {
        Assert.Equal(2, bits.Number(6));
        Created = DateTimeOffset.FromUnixTimeMilliseconds(bits.Number(36) * 100);
        Assert.Equal(Created.ToUnixTimeMilliseconds(), bits.Number(36) * 100);
        Assert.InRange(bits.Number(12), 2, 4095); // platform id
        bits.Number(12 + 6); // platform version, screen
        Assert.Equal("EN", bits.Letters());
        Assert.NotEqual(0, bits.Number(12)); // vendor list version
        Assert.Equal(4, bits.Number(6)); // policy version
        Assert.Equal(1, bits.Number(1)); // service-specific
        bits.Number(1); // non-standard texts
        Assert.Empty(bits.Flags(12)); // special features
        Purposes = bits.Flags(24);
        PurposeLegitimateInterests = bits.Flags(24);
        bits.Number(1); // purpose one treatment
        Assert.Equal("AA", bits.Letters());
        VendorConsents = bits.Vendors();
        VendorLegitimateInterests = bits.Vendors();
        Assert.Equal(0, bits.Number(12)); // publisher restrictions
        bits.AssertOnlyPadding();
    }

    private sealed class BitReader
    {
        private readonly Queue<bool> bits;

        public BitReader(string segment)
        {
            Assert.NotEmpty(segment);
            Assert.All(segment, letter => Assert.Contains(letter, Alphabet));
            bits = new(segment.SelectMany(letter =>
                new[] { 32, 16, 8, 4, 2, 1 }.Select(bit => (Alphabet.IndexOf(letter) & bit) != 0)));
        }

        public long Number(int width) => Enumerable.Range(0, width).Aggregate(0L, (sum, _) => (sum * 2) + (bits.Dequeue() ? 1 : 0));

        public string Letters() => $"{(char)('A' + Number(6))}{(char)('A' + Number(6))}";

        public int[] Flags(int count) => [.. Enumerable.Range(1, count).Where(_ => bits.Dequeue())];

        /// <summary>The highest id, then either a bit for every id or a list of ids and ranges.</summary>
        public int[] Vendors()
        {
            var highestId = (int)Number(16);
            if (Number(1) == 0)
                return Flags(highestId);

            var ids = new List<int>();
            for (var entries = Number(12); entries > 0; entries--)
            {
                var isRange = Number(1) == 1;
                var first = (int)Number(16);
                var last = isRange ? (int)Number(16) : first;
                ids.AddRange(Enumerable.Range(first, last - first + 1));
            }

            Assert.All(ids, id => Assert.InRange(id, 1, highestId));
            return [.. ids];
        }

        /// <summary>What is left fills the last character, and is zero.</summary>
        public void AssertOnlyPadding()
        {
            Assert.InRange(bits.Count, 0, 11); // up to a byte, and then up to a character
            Assert.DoesNotContain(true, bits);
        }
    }
}
