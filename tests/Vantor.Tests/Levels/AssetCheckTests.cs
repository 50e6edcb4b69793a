/*
 * Checks the asset rules in both directions: the assets as they stand give no breach, and a single
 * fault put into one of them is reported. A theory row names the file, a pattern to find, the
 * faulty text, and the entry and part of the rule that the breach must name. The edited copy is
 * made through EditedAssets, and AssetCheck.Run then checks the assets with it in place.
 */
using System.Text.RegularExpressions;
using Authoring.Checks;

namespace Vantor.Tests.Levels;

public sealed class AssetCheckTests
{
    private const string FirstLevel = "levels/01-first-steps.json";
    private const string ForkLevel = "levels/06-parting-ways.json";

    [Fact]
    public void The_assets_break_no_rule()
    {
        using var host = new TestHost();

        Assert.Empty(AssetCheck.Run());
    }

    /// <summary>
    /// The second value is a regular expression and the third its replacement, where $0 puts the
    /// matched text back, so such rows insert instead of replacing. An empty entry stands for a
    /// breach that names no place within the file. The length 1e39 is above the largest float,
    /// about 3.4e38, and must count as unreadable, not as infinity.
    /// </summary>
    [Theory]
    [InlineData(FirstLevel, "\"length\"", "\"lenght\"", "", "readable")]
    [InlineData(FirstLevel, "\"length\": 64", "\"length\": 1e39", "", "readable")]
    [InlineData(FirstLevel, "\"gates left\"", "\"token\"", "track[0].items[0]", "gate pair")]
    [InlineData(FirstLevel, "\"token\"", "\"tokn\"", "track[0].items[1]", "no template")]
    [InlineData(FirstLevel, "\"token\"", "\"star\"", "track[0].items[1]", "Daily levels")]
    [InlineData(FirstLevel, "\"turn\": \\d+", "\"turn\": 170", "track[1]", "turn")]
    [InlineData(FirstLevel, "\"distance\": 38, ", "$0\"show\": \"hand\", ", "lessons[1]", "comes as one of")]
    [InlineData(FirstLevel, "\"distance\": 140", "\"distance\": 900", "lessons[2]", "own track")]
    [InlineData(FirstLevel, "\"Only Super", "\"Only Super ✈", "lessons[3]", "U+2708")]
    [InlineData(ForkLevel, "\"track\": \\[", "\"lessons\": [{ \"distance\": 90, \"words\": \"Split\" }], $0", "lessons[0]", "fork")]
    [InlineData(ForkLevel, "\"offsetX\": -3.5", "\"offsetX\": 3.5", "track[1].fork.left[0]", "steered")]
    [InlineData("levels/daily-01-morning-walk.json", "\"star\"", "\"daily gates\"", "", "more gate pairs")]
    [InlineData("texts/love.txt", @"\|\d+\|", "|many|", "", "percentage")]
    [InlineData("texts/love.txt", @"\nAries\|Taurus\|", "\nAries|Aries|", "Aries and Taurus", "Every pair")]
    [InlineData("texts/love.txt", @"Leo\|Libra\|90\|", "Leo|Libra|30|", "Leo and Libra", "from the first day")]
    [InlineData("texts/friendship.txt", @"Taurus\|Sagittarius\|42\|", "$0Blissful? ", "Taurus and Sagittarius", "70 to 100")]
    [InlineData("texts/love.txt", @"Cancer\|Sagittarius\|33\|", "Cancer|Sagittarius|93|", "Cancer and Sagittarius", "bumpy")]
    [InlineData("texts/daily-horoscope.json", "\"extraMessages\": \\[[^\\]]*\\]", "\"extraMessages\": [\"Alone\"]", "", "20 extra")]
    [InlineData("texts/friendship.txt", @"\.\n", " 星.\n", "Aries and Aries", "U+661F")]
    [InlineData("texts/daily-horoscope.json", "\"extraMessages\": \\[", "$0 \"Twice\", \"Twice\",", "", "twice")]
    [InlineData("texts/notifications.json", "\"Leo\"", "\"Daily\"", "Leo", "emoji")]
    [InlineData("signs/leo.json", "\"Aquarius\"", "\"Aquarius\", \"Leo\"", "opponents", "other star signs")]
    [InlineData("signs/leo.json", "\"Dramatic\", ", "", "defaultTraits", "equally long")]
    [InlineData("settings/TamselFrameworkSettings.json", "01-first-steps", "01", "activeGameSetup", "lacks")]
    public void A_fault_is_reported_with_its_file_entry_and_rule(
        string file, string pattern, string fault, string entry, string rule)
    {
        using var host = new TestHost();
        using var assets = new EditedAssets();
        // Only the first match is changed, so the expected entry must be the one where the pattern
        // first occurs. A pattern that matches nothing leaves the file as it was, and the test
        // then fails for want of a breach. After an edit to the assets, the patterns here may need
        // to follow.
        assets.Write(file, new Regex(pattern).Replace(AssetFiles.ReadText(file), fault, count: 1));

        // One fault may break several rules, so other breaches are allowed beside the expected
        // one. File and entry must match exactly, the rule only in part.
        Assert.Contains(AssetCheck.Run(), breach => (breach.File, breach.Entry) == (file, entry) && breach.Rule.Contains(rule));
    }
}
