using Engine.UI;
using static Engine.Tests.UI.Widgets;

namespace Engine.Tests.UI;

public sealed class LabelTests
{
    /// <summary>
    /// A line may end after a hyphen: "aaaa well-" fills the 100 units exactly, while "aaaaaa
    /// well-" would need 120, so there the whole word moves down and the width is 90.
    /// </summary>
    [Theory]
    [InlineData("", 0, 0)]
    [InlineData("0123456789", 100, 20)]
    [InlineData("aaaa bbbbb cc", 100, 40)]
    [InlineData("aaaaaa well-kept", 90, 40)]
    [InlineData("aaaa well-kept", 100, 40)]
    [InlineData("a\n\nb", 10, 60)]
    [InlineData("0123456789abc", 100, 40)]
    [InlineData("<b>a</b><color=#FF000080>b</color><i>c</i>", 30, 20)]
    [InlineData("a<size=40>b</size>c", 40, 40)]
    [InlineData("1<2 <x> 3", 90, 20)]
    [InlineData("</b><b", 60, 20)]
    public void Text_wraps_at_spaces_and_hyphens_and_only_known_tags_take_no_room(string text, float width, float height)
    {
        using var host = new TestHost();
        var label = NewCanvas().Put(new Label { Style = Typewriter, Text = text }, width: 100);

        Assert.Equal(new Vector2(width, height), label.PreferredSize);
    }

    [Fact]
    public void A_long_word_shrinks_instead_of_being_cut_and_grows_back_with_room()
    {
        using var host = new TestHost();
        var label = NewCanvas().Put(new Label { Style = Typewriter, Text = "Sagittarius", ShrinksToFit = true }, 55, 100);

        // Eleven letters need 110 units at size 20, so 55 units allow about size 10.
        Assert.Equal(1, label.LineCount);
        Assert.InRange(label.DrawnSize, 9.5f, 10.05f);
        Assert.False(label.Overflows);

        label.RectTransform.Resize(new Vector2(110, 100));
        Assert.Equal(20, label.DrawnSize);
    }

    [Fact]
    public void Centred_text_leaves_no_word_alone_on_its_last_line()
    {
        using var host = new TestHost();
        var label = NewCanvas().Put(new Label { Style = Typewriter, Text = "aa bb <link=\"third\">cc</link> d" }, 90, 40);

        // The text needs 100 units and has 90. Breaking before "cc" instead of "d" centres "cc d"
        // on -20 to 20, which puts the link under -12.
        Assert.Equal((2, "third"), (label.LineCount, label.LinkAt(Over(-12, -10))));
    }

    [Fact]
    public void A_link_is_found_on_each_line_that_it_covers_and_nowhere_else()
    {
        using var host = new TestHost();
        const string Text = "see <link=\"https://a.test/?b=c\">our whole</link> page";
        var label = NewCanvas().Put(new Label { Style = Typewriter, Text = Text, Alignment = Alignment.Start }, 100, 40, x: 300);
        // Scaled by two, the box spans 200 to 400. "our" then covers 280 to 340 above zero, and
        // "whole" covers 200 to 300 below it.
        label.Transform.LocalScale = new Vector3(2);

        Assert.Equal("https://a.test/?b=c", label.LinkAt(Over(310, 20)));
        Assert.Equal("https://a.test/?b=c", label.LinkAt(Over(210, -20)));
        Assert.Null(label.LinkAt(Over(210, 20)));
        Assert.Null(label.LinkAt(Over(350, -20)));
    }
}
