/*
 * Puts hostile values into a save, a JSON answer and a launch link, and checks that they arrive as
 * intended. The save tests share one text, Save, which SaveText changes by field path and
 * SaveFileReader reads back. The others change a JSON tree through FieldPath and check the text
 * that is made of it. CountOf shows whether a deeply nested value has been written whole.
 */
using System.Text;
using System.Text.Json.Nodes;
using Playtest.Fuzz;
using TamselGames.SaveSystem;

namespace Vantor.Tests.Robustness;

/// <summary>The fuzz's hostile values reach the readers in the forms that the readers can meet.</summary>
public sealed class FuzzValueTests
{
    /// <summary>
    /// Shared by the tests as text that they never alter: each change gives a new string.
    /// </summary>
    private static readonly string Save = Encoding.ASCII.GetString(SaveFileWriter.Write(new SaveService.SaveData
    {
        ["level"] = 4,
        ["sign"] = "Aries",
        ["wallet"] = 480.5,
        ["isNew"] = false,
        ["points"] = 9L,
        ["trails"] = new List<string> { "galaxy", "tide" },
        // Of a type met before, so that its tag is the earlier one's number.
        ["quality"] = 3,
    }));

    [Fact]
    public void Every_entry_of_the_save_has_its_value_and_its_type_and_a_list_its_count_and_first_text()
    {
        // The fields come in the order of the save. Of the list's texts only the first is offered,
        // although it holds two.
        Assert.Equal(
        [
            "/level", "/level/$type", "/sign", "/sign/$type", "/wallet", "/wallet/$type", "/isNew", "/isNew/$type",
            "/points", "/points/$type", "/trails", "/trails/$type", "/trails/$rlength", "/trails/$rcontent/0",
            "/quality", "/quality/$type",
        ], SaveText.Fields(Save));
    }

    [Fact]
    public void A_changed_type_tag_gives_a_save_that_reads_the_value_as_the_new_type_and_leaves_the_other_entries_alone()
    {
        var original = Read(Save);
        // Zip pairs these with HostileTag.ValueTypes by position, so the order must match. It
        // stops at the shorter list, so a type added there is tested only once it has its partner
        // here.
        Type[] types =
            [typeof(bool), typeof(int), typeof(long), typeof(float), typeof(double), typeof(string), typeof(List<string>)];
        Assert.All(original.Keys, key => Assert.All(HostileTag.ValueTypes.Zip(types), change =>
        {
            // Each change starts from the untouched Save, so a difference in another entry can
            // only come from this one tag.
            var read = Read(SaveText.Retag(Save, $"/{key}/$type", HostileTag.Named(change.First)));

            Assert.IsType(change.Second, read[key]);
            Assert.All(original.Where(entry => entry.Key != key),
                entry => Assert.Equivalent(entry.Value, read[entry.Key], strict: true));
        }));
    }

    [Fact]
    public void A_tag_of_no_value_type_names_a_new_type_number_and_keeps_the_value()
    {
        var unknownName = SaveText.Retag(Save, "/level/$type", HostileTag.Named("unknown type"));
        var unknownNumber = SaveText.Retag(Save, "/level/$type", HostileTag.Named("unknown type number"));

        // No entry of Save uses 8 as its type number. Here it comes with a name, below it stands
        // alone, and the value 4 follows in both.
        Assert.Contains("\"$type\": \"8|Decimal\",\n                4\n", unknownName);
        Assert.Contains("\"$type\": 8,\n                4\n", unknownNumber);
    }

    [Theory]
    [InlineData("bare NaN", double.NaN)]
    [InlineData("bare Infinity", double.PositiveInfinity)]
    [InlineData("bare -Infinity", double.NegativeInfinity)]
    public void A_number_that_is_not_finite_stands_in_the_save_as_its_writer_writes_it(string value, double number)
    {
        var read = Read(SaveText.Replace(Save, "/wallet", HostileValue.Named(value)));

        // Equal takes NaN as equal to NaN here, which the == operator would not.
        Assert.Equal(number, read["wallet"]);
    }

    [Fact]
    public void A_list_can_be_given_a_wrong_count_or_a_wrong_first_text()
    {
        var changed = SaveText.Replace(Save, "/trails/$rlength", HostileValue.Named("0"));
        // Builds on the text changed above, so the list now claims no items and yet holds two, the
        // first a number instead of a text.
        changed = SaveText.Replace(changed, "/trails/$rcontent/0", HostileValue.Named("other-type"));

        Assert.Contains("\"$rlength\": 0,\n                \"$rcontent\": [\n                    7,\n", changed);
    }

    [Fact]
    public void A_value_nested_a_hundred_thousand_deep_is_written_whole_and_the_fields_after_it_can_still_be_changed()
    {
        // The level comes before the trails in the save, so the second change has to find its way
        // past the nested value.
        var deep = SaveText.Replace(Save, "/level", HostileValue.Named("deep"));
        var changed = SaveText.Replace(deep, "/trails/$rcontent/0", HostileValue.Named("null"));

        Assert.Equal(HostileValue.DeepLevels, CountOf(changed, "{\"value\":"));
        // The nested value still counts as one field, and nothing inside it is listed.
        Assert.Equal(SaveText.Fields(Save), SaveText.Fields(changed));
        Assert.Contains("[\n                    null,", changed);
    }

    [Fact]
    public void Values_that_a_tree_cannot_write_go_whole_into_the_text_and_into_the_texts_inside_it()
    {
        // The configuration is a text that itself contains JSON. The # in the path below steps
        // into that text.
        var answer = JsonNode.Parse("""{"configuration": "{\"latestAppVersion\": \"0.0.0\"}", "speed": 12}""");
        var changed = FieldPath.Replace(answer, "/configuration/#/latestAppVersion", HostileValue.Named("deep").Make);
        changed = FieldPath.Replace(changed, "/speed", HostileValue.Named("bare Infinity").Make);

        var written = JsonText.Write(changed);
        // The outer answer can be parsed because the deep value lies inside a string, where its
        // braces do not count as nesting.
        var inner = JsonNode.Parse(written)!["configuration"]!.GetValue<string>();

        // JSON has no word for infinity, so it is written as 1e400, a valid number beyond the
        // range of a double.
        Assert.EndsWith("\"speed\":1e400}", written);
        Assert.StartsWith("""{"latestAppVersion":{"value":{"value":""", inner);
        Assert.Equal(HostileValue.DeepLevels, CountOf(inner, "{\"value\":"));
    }

    [Fact]
    public void A_link_member_nested_deep_goes_whole_into_the_query()
    {
        var link = JsonNode.Parse("""{"address": "vantor://open", "utm_source": "mail"}""");
        link = FieldPath.Replace(link, "/utm_source", HostileValue.Named("deep").Make);

        // The braces and quotes are escaped in the link, so they can be counted only after
        // unescaping.
        var query = Uri.UnescapeDataString(LaunchLink.Of(link)!.Split("utm_source=")[1]);

        Assert.Equal(HostileValue.DeepLevels, CountOf(query, "{\"value\":"));
    }

    private static SaveService.SaveData Read(string save) => SaveFileReader.Read(Encoding.ASCII.GetBytes(save));

    /// <summary>
    /// Counts by what removal takes away: "ababx" without "ab" shrinks from 5 to 1, and 4 / 2 gives
    /// 2. The part must not be empty.
    /// </summary>
    private static int CountOf(string text, string part) =>
        (text.Length - text.Replace(part, "", StringComparison.Ordinal).Length) / part.Length;
}
