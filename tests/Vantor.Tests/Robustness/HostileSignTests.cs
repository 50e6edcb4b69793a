/*
 * Replaces one part of the shipped Aries file at a time and checks that reading it gives a
 * built-in sign equal to the shipped one, with a single complaint. Each case pairs a text from the
 * file with its replacement.
 */
using Content.Levels;
using TamselGames.Vantor;

namespace Vantor.Tests.Robustness;

public sealed class HostileSignTests
{
    /// <summary>
    /// The last case renames the list to "x" and puts an object in its place, so the JSON stays
    /// well formed and only the type is wrong.
    /// </summary>
    [Theory]
    [InlineData("\"zodiacType\": \"Aries\"", "\"zodiacType\": \"Ophiuchus\"")]
    [InlineData("\"zodiacType\": \"Aries\"", "\"zodiacType\": 0")]
    [InlineData("\"date\": \"March 21 – April 19\"", "\"date\": null")]
    [InlineData("\"opponents\": [\"Pisces\"", "\"opponents\": [-1")]
    [InlineData("\"opponents\": [\"Pisces\"", "\"opponents\": [\"Aries\"")]
    [InlineData("\"opponents\": [\"Pisces\", \"Scorpio\", \"Aquarius\", \"Libra\"]", "\"opponents\": []")]
    [InlineData("\"firstGateTrait\": \"Bold\"", "\"firstGateTrait\": \"\"")]
    [InlineData("\"positiveTraits\": [", "\"positiveTraits\": [7, ")]
    [InlineData("\"defaultTraits\": [", "\"defaultTraits\": { \"value\": 1 }, \"x\": [")]
    public void A_sign_file_that_cannot_be_used_gives_way_to_the_built_in_sign_once_told(string part, string hostile)
    {
        // Must be read before the edit below, as the comparisons need the undamaged values.
        var shipped = SignFile.Read(ZodiacType.Aries);
        using var assets = new EditedAssets();
        assets.Replace(SignFile.PathOf(ZodiacType.Aries), part, hostile);
        using var host = new TestHost();

        var read = SignFile.ReadOrBuiltIn(ZodiacType.Aries);

        Assert.Equal((shipped.Date, shipped.FirstGateTrait), (read.Date, read.FirstGateTrait));
        Assert.Equal(shipped.Opponents, read.Opponents);
        Assert.Equal(shipped.DefaultTraits, read.DefaultTraits);
        Assert.Equal(shipped.PositiveTraits, read.PositiveTraits);
        // Fails on a silent fallback as well as on a repeated complaint.
        Assert.Single(host.Complaints);
    }
}
