/*
 * Checks how CompatibilityReportParser joins a friendship and a love table into reports. Rows are
 * matched by position, not by sign, and a report lists its friendship entry before its love entry.
 * Malformed tables throw, while a missing one is logged and yields nothing.
 */
using TamselGames.Vantor;

namespace Game.Tests.LevelAssets;

public sealed class CompatibilityImportTests
{
    private const string Header = "Sign|Sign|Percentage|Text\n";

    [Fact]
    public void Rows_are_paired_by_place_past_blank_lines_carriage_returns_and_extra_cells()
    {
        using var host = new TestHost();

        // The signs come from the love table: x and y in the other are accepted though they name
        // none.
        var reports = CompatibilityReportParser.Parse(
            Header + "x|y|40|Pals\r\n\r\nx|y|41|Chums\n", Header + "\nLeo|Aries|90|Sparks|a note\nleo|Virgo|91|Embers\r\n\n");

        Assert.Equal(
            [new("Pals", 40), new("Sparks", 90), new("Chums", 41), new("Embers", 91)],
            reports.SelectMany(report => report.contentProperties));
        Assert.True(reports[0].IsAbout(ZodiacType.Leo, ZodiacType.Aries) && reports[0].IsAbout(ZodiacType.Aries, ZodiacType.Leo));
        // "leo" in lower case is not recognised and becomes Default instead of an error.
        Assert.Equal(ZodiacType.Default, reports[1].targetZodiac);
    }

    /// <summary>
    /// Blank lines count towards the reported number: header 1, blank 2, short row 3. With unequal
    /// tables the one lacking rows is named.
    /// </summary>
    [Theory]
    [InlineData("Leo|Leo|5|Pals", "\nLeo|Leo|5", "Line 3")]
    [InlineData("Leo|Leo|five|Pals", "Leo|Leo|5|Sparks", "five")]
    [InlineData("", "Leo|Leo|5|Sparks", "friendship table")]
    public void A_faulty_table_is_refused_with_the_place_of_its_fault(string friendship, string love, string place)
    {
        var fault = Assert.Throws<FormatException>(() => CompatibilityReportParser.Parse(Header + friendship, Header + love));

        Assert.Contains(place, fault.Message);
    }

    [Fact]
    public void A_missing_table_is_logged_and_gives_no_reports()
    {
        using var host = new TestHost();

        Assert.Empty(CompatibilityReportParser.Parse(null, Header + "Leo|Leo|5|Sparks"));
        Assert.Equal(["CSV File is null."], host.Complaints);
    }
}
