/*
 * Checks how the debug panel turns an object's members into options and how it treats text typed
 * into them. A private class with one member for each kind of value serves as the object, and is
 * made anew for each case, so a refused edit shows the member's starting value.
 */
using System.ComponentModel;
using Platform.DebugPanel;

namespace Platform.Tests;

public sealed class ValueOptionTests
{
    /// <summary>
    /// The last column is the text after the edit. Out of range is not refused but held to the
    /// limit, so 7 becomes 5 and counts as taken. "42" is refused although a plain enum parse would
    /// accept the number.
    /// </summary>
    [Theory]
    [InlineData(nameof(Knobs.Count), " -12 ", true, "-12")]
    [InlineData(nameof(Knobs.Count), "1.5", false, "0")]
    [InlineData(nameof(Knobs.Count), "99999999999", false, "0")]
    [InlineData(nameof(Knobs.Size), "2.5", true, "2.5")]
    [InlineData(nameof(Knobs.Size), "7", true, "5")]
    [InlineData(nameof(Knobs.Size), "1,5", false, "0")]
    [InlineData(nameof(Knobs.Size), "NaN", false, "0")]
    [InlineData(nameof(Knobs.Day), "Friday", true, "Friday")]
    [InlineData(nameof(Knobs.Day), "42", false, "Sunday")]
    [InlineData(nameof(Knobs.Letter), "xy", false, "a")]
    [InlineData(nameof(Knobs.Reading), "other", false, "fixed")]
    public void An_edit_is_held_to_the_options_type_and_range(string name, string text, bool isTaken, string shown)
    {
        var option = OptionContainer.Of(new Knobs()).Options.OfType<ValueOption>().Single(option => option.Name == name);

        Assert.Equal((isTaken, shown), (option.TrySet(text), option.Text));
    }

    /// <summary>
    /// "Clear" comes second because it is declared second; methods are not gathered at the end.
    /// </summary>
    [Fact]
    public void Only_members_with_a_category_are_listed_and_actions_keep_their_place_among_the_values() => Assert.Equal(
        ["Count", "Clear", "Size", "Day", "Letter", "Reading"],
        OptionContainer.Of(new Knobs()).Options.Select(option => option.Name));

    private sealed class Knobs
    {
        [Category("A")] public int Count { get; set; }
        [Category("A")] public void Clear() => Count = 0;
        [Category("A"), NumberRange(0, 5)] public float Size { get; set; }
        [Category("B")] public DayOfWeek Day { get; set; }
        [Category("B")] public char Letter { get; set; } = 'a';
        /// <summary>
        /// The private setter is what makes the panel refuse an edit here.
        /// </summary>
        [Category("B")] public string Reading { get; private set; } = "fixed";
        public bool Unlisted { get; set; }
    }
}
