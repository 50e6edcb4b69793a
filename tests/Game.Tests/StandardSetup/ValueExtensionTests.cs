/*
 * Feeds literal inputs to extension methods on numbers, times, angles, JSON text, collections and
 * colours, and compares what comes back with literal results. Two tests touch state beyond their
 * own variables: the current culture, which is swapped around one call, and the shared random
 * generator, which is seeded for the length of a test. The random test checks how many numbers are
 * drawn as well as what is picked, by moving a second generator with the same seed along by hand.
 */
using System.Globalization;
using TamselGames;
using TamselGames.Utilities;

namespace Game.Tests.StandardSetup;

public sealed class ValueExtensionTests
{
    /// <summary>
    /// Three digits are kept, so decimals, and with them the separator, vanish from 100 of a unit
    /// up: 123456 reads 123k in either culture. 999999 keeps its suffix and becomes 1000k instead
    /// of moving up to the next one.
    /// </summary>
    [Theory]
    [InlineData(999, ".", "999")]
    [InlineData(1000, ".", "1.00k")]
    [InlineData(12345, ".", "12.3k")]
    [InlineData(123456, ".", "123k")]
    [InlineData(999999, ".", "1000k")]
    [InlineData(1.5e18, ".", "1.50aa")]
    [InlineData(double.MaxValue, ".", "179ds")]
    [InlineData(1234, ",", "1,23k")]
    [InlineData(123456, ",", "123k")]
    public void Large_amounts_are_abbreviated_in_the_local_culture(double amount, string decimalSeparator, string expected)
    {
        var outer = CultureInfo.CurrentCulture;
        // A newly made culture can be written to; the shared read-only ones throw when their
        // separator is set.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = decimalSeparator } };
        var text = amount.AbbrivateNum();
        CultureInfo.CurrentCulture = outer;

        Assert.Equal(expected, text);
    }

    [Fact]
    public void Numbers_and_times_are_put_into_words()
    {
        // 12 and 111 take "th" although they end in 2 and 1.
        Assert.Equal(
            ["0th", "1st", "12th", "23rd", "111th", "-1th"],
            new[] { 0, 1, 12, 23, 111, -1 }.Select(n => n.GetOrderText()));
        Assert.Equal(["0", "0", "-3"], new[] { 0, -0.2, -3 }.Select(n => n.ToIntString()));

        TimeSpan[] spans = [new(1, 3, 0, 0), new(2, 5, 0), new(0, 1, 30), TimeSpan.Zero];
        Assert.Equal(["1d 3hr", "2hr 5min", "1min 30sec", "0sec"], spans.Select(span => span.TimeFormat()));
        Assert.Equal(["1 day", "2 hours", "1 minute", "0 seconds"], spans.Select(span => span.TimeFormatSingleElement()));
        Assert.Equal(["1d", "2h", "1m", "0"], spans.Select(span => span.TimeFormatSingleElementShort()));
    }

    [Fact]
    public void Angles_wrap_by_the_fewest_turns()
    {
        float[] angles = [-540, -180, 180, 190, 720];
        // Both ends of the range stay as they are: 180 is not turned into -180, and below 720
        // loses one turn and stays at 360, not 0.
        Assert.Equal([-180, -180, 180, -170, 0], angles.Select(angle => angle.ToAngle180()));
        Assert.Equal([180, 180, 180, 190, 360], angles.Select(angle => angle.ToAngle360()));
        Assert.True(350f.IsClockwise(10));
    }

    [Fact]
    public void Json_is_laid_out_without_touching_its_strings() => Assert.Equal(
        "{\n  \"a\": [\n    1,\n    2\n  ],\n  \"b\": \"x\\\", {y\\\\\"\n}",
        """{"a" : [1, 2],"b":"x\", {y\\"}""".FormatJson());

    [Fact]
    public void Random_picks_make_exactly_their_draws_and_none_on_nothing()
    {
        var mirror = new Rng(7);
        using var seeded = Rng.Shared.Seeded(7);
        int[] numbers = [10, 11, 12, 13], weights = [3, 1], single = [1];

        // With no match the answers are the default value and -1. Neither these calls nor
        // shuffling one item may draw, which the equal states below prove.
        Assert.Equal((0, -1), (numbers.GetRandom(n => n > 20), numbers.GetRandomIndex(n => n > 20)));
        single.Shuffle();
        Assert.Equal(mirror.State, Rng.Shared.State);

        Assert.Equal(1 + mirror.Range(0, 3), numbers.GetRandomIndex(n => n > 10));
        // The draw runs from 0 to 4: 0 to 3 fall to the first weight, and 4 alone to the second.
        for (var i = 0; i < 20; i++)
            Assert.Equal(mirror.Range(0, 5) == 4 ? 1 : 0, weights.GetPriorityRandomIndex());
        // Every number is also in the excluded list, so all five tries fail and the fifth draw is
        // returned. ToList makes the mirror draw all five.
        Assert.Equal(
            numbers[Enumerable.Range(0, 5).Select(_ => mirror.Range(0, 4)).ToList()[^1]],
            numbers.GetRandomDistinct(numbers, 5));
        numbers.Shuffle();
        Assert.NotEqual(mirror.State, Rng.Shared.State);
    }

    [Theory]
    [InlineData("a", false, null, "b")]
    [InlineData("c", false, "b", null)]
    [InlineData("a", true, "c", "b")]
    [InlineData("c", true, "b", "a")]
    [InlineData("x", true, "c", null)]
    public void Neighbours_are_found_with_and_without_looping(string current, bool loop, string? previous, string? next)
    {
        string[] letters = ["a", "b", "c"];
        Assert.Equal((previous, next), (letters.GetPrevious(current, loop), letters.GetNext(current, loop)));
    }

    /// <summary>
    /// The code is read as red, green, blue, alpha. For 2040C0 blue leads and the spread is 160, so
    /// the hue is (4 + (32 - 64) / 160) * 60 = 228. Grey has no spread and gets 0.
    /// </summary>
    [Theory]
    [InlineData(0xFF000080, 0)]
    [InlineData(0x336633FF, 120)]
    [InlineData(0x2040C0FF, 228)]
    [InlineData(0xFF0080FF, 330)]
    [InlineData(0x808080FF, 0)]
    public void Colours_survive_the_way_through_hue_and_back(uint code, int degrees)
    {
        var hsv = new ColorHSV(code.ToColor());

        Assert.Equal(degrees, MathF.Round(hsv.h * 360));
        Assert.Equal($"<color=#{code:X8}>x</color>", "x".ToColor(hsv));
    }

    /// <summary>
    /// From 0.9 to 0.1 is 0.2 forwards across 1, and three quarters of that lands on 1.05, which
    /// wraps to 0.05.
    /// </summary>
    [Fact]
    public void Hues_blend_the_short_way_round() =>
        Assert.Equal(0.05f, ColorHSV.Lerp(new ColorHSV(0.9f, 1, 1), new ColorHSV(0.1f, 1, 1), 0.75f).h, 1e-5f);
}
