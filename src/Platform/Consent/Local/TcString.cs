using System.Buffers.Text;
using System.Text;

namespace Platform.Consent;

/// <summary>A version 2 TC string for a publisher who has no vendors: the core segment, and the vendors it disclosed.</summary>
/// <param name="Created">Written in tenths of a second, so that of two answers on one day the later is known.</param>
/// <param name="Screen">The number of the dialog in which the answer was given.</param>
/// <param name="Purposes">The numbers of the purposes that have consent.</param>
internal sealed record TcString(DateTimeOffset Created, int Screen, IReadOnlyCollection<int> Purposes)
{
    /// <summary>The last id there is: this platform is not a registered one, and must not pass for any that is.</summary>
    public const int CmpId = 4095;

    public const int CmpVersion = 1;
    public const int PolicyVersion = 4;
    public const int PurposeCount = 24;
    public const int SpecialFeatureCount = 12;

    /// <summary>The code for a publisher of no stated country.</summary>
    public const string PublisherCountry = "AA";

    /// <summary>Strings made from this day on must say which vendors the dialog disclosed.</summary>
    public static readonly DateTimeOffset DisclosedVendorsRequiredFrom = new(2026, 3, 1, 0, 0, 0, TimeSpan.Zero);

    private const int Version = 2;
    private const int VendorListVersion = 1;
    private const string Language = "EN";
    private const int MillisecondsPerTick = 100;
    private const int DisclosedVendorsSegment = 1;
    private const int TimeBits = 36;

    /// <summary>The last moment that the string's fields of time can hold, in the year 2187.</summary>
    private static readonly DateTimeOffset Latest =
        DateTimeOffset.UnixEpoch.AddMilliseconds(((1L << TimeBits) - 1) * MillisecondsPerTick);

    /// <summary>One character for each purpose, '1' where it has consent.</summary>
    public string PurposeBits =>
        string.Concat(Enumerable.Range(1, PurposeCount).Select(purpose => Purposes.Contains(purpose) ? '1' : '0'));

    /// <summary>The creation time in a TC string; none when the text is not one of this version.</summary>
    public static DateTimeOffset? CreationOf(string text)
    {
        // Eight characters are six bytes: the version in 6 bits, the time in 36, and 6 bits of the next field.
        if (text.Length < 8 || !Base64Url.IsValid(text.AsSpan(0, 8), out var length) || length != 6)
            return null;

        var head = Base64Url.DecodeFromChars(text.AsSpan(0, 8)).Aggregate(0L, (value, next) => (value << 8) | next) >> 6;
        var ticks = head & ((1L << TimeBits) - 1);
        return head >> TimeBits == Version ? DateTimeOffset.FromUnixTimeMilliseconds(ticks * MillisecondsPerTick) : null;
    }

    /// <summary>The segments, each in base64url without padding, joined by dots.</summary>
    public string Encode() =>
        Created >= DisclosedVendorsRequiredFrom ? $"{EncodeCore()}.{EncodeDisclosedVendors()}" : EncodeCore();

    private string EncodeCore()
    {
        var created = StoredTime.Within(Created, DateTimeOffset.UnixEpoch, Latest, "consent records");
        var ticks = created.ToUnixTimeMilliseconds() / MillisecondsPerTick;
        return new Bits()
            .Write(Version, 6)
            .Write(ticks, TimeBits)
            .Write(ticks, TimeBits) // Last updated: every answer makes a new string.
            .Write(CmpId, 12)
            .Write(CmpVersion, 12)
            .Write(Screen, 6)
            .WriteLetters(Language)
            .Write(VendorListVersion, 12)
            .Write(PolicyVersion, 6)
            .Write(1, 1) // It holds for this app only.
            .Write(1, 1) // The dialogs word the purposes in their own way.
            .Write(0, SpecialFeatureCount)
            .WriteFlags(PurposeBits)
            .Write(0, PurposeCount) // No legitimate interest is claimed.
            .Write(0, 1) // Purpose one is asked like the others.
            .WriteLetters(PublisherCountry)
            .Write(0, 16 + 1) // Vendor consents: the highest id is 0, in a bit field.
            .Write(0, 16 + 1) // Vendor legitimate interests, likewise.
            .Write(0, 12) // No publisher restrictions.
            .ToBase64Url();
    }

    /// <summary>The dialogs name no vendor, so the highest id disclosed is 0, in a bit field of no bits.</summary>
    private static string EncodeDisclosedVendors() =>
        new Bits().Write(DisclosedVendorsSegment, 3).Write(0, 16).Write(0, 1).ToBase64Url();

    /// <summary>A segment's fields, most significant bit first, padded with zeros to whole bytes.</summary>
    private sealed class Bits
    {
        private readonly StringBuilder bits = new();

        public Bits Write(long value, int width)
        {
            bits.Append(Convert.ToString(value, 2).PadLeft(width, '0'));
            return this;
        }

        public Bits WriteFlags(string flags)
        {
            bits.Append(flags);
            return this;
        }

        public Bits WriteLetters(string letters)
        {
            foreach (var letter in letters)
                Write(letter - 'A', 6);
            return this;
        }

        public string ToBase64Url()
        {
            var bytes = bits.ToString().Chunk(8).Select(chunk => Convert.ToByte(new string(chunk).PadRight(8, '0'), 2));
            return Base64Url.EncodeToString([.. bytes]);
        }
    }
}
