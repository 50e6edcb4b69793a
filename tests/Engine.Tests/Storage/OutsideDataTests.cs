/*
 * Checks the rules for data from outside: numbers must be finite, enum values declared, and
 * entries of lists and dictionaries not null. The rules are tried in two ways, by reading JSON
 * into Shape through the Format options and by handing a loose value to OutsideData.FaultOf.
 * IsWithin adds a range test for numbers of mixed types.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine.Tests;

public sealed class OutsideDataTests
{
    /// <summary>
    /// Fields must be included because Shape has no properties. Named literals are allowed so that
    /// "NaN" gets past the parser and is refused by the rule itself.
    /// </summary>
    private static readonly JsonSerializerOptions Format = OutsideData.Refusing(new JsonSerializerOptions
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    });

    [Flags]
    public enum Sides
    {
        Left = 1,
        Right = 2,
    }

    public enum Pace
    {
        Walk,
        Run,
    }

    /// <summary>
    /// 1e39 is more than a float can hold and becomes infinity. Sides 3 is Left and Right together
    /// and passes, while 4 is a bit that no flag has. The enum converter also takes numbers, so
    /// Pace 2 reaches the check.
    /// </summary>
    [Theory]
    [InlineData("""{ "Single": 1, "Double": 2, "Pace": "Run", "Sides": 3, "Rows": [{ "Double": 1 }] }""", null)]
    [InlineData("""{ "Single": 1e39 }""", "'Single' is not a finite number")]
    [InlineData("""{ "Double": "NaN" }""", "'Double' is not a finite number")]
    [InlineData("""{ "Maybe": "-Infinity" }""", "'Maybe' is not a finite number")]
    [InlineData("""{ "Pace": 2 }""", "'Pace' is none of the choices")]
    [InlineData("""{ "Sides": 4 }""", "'Sides' is none of the choices")]
    [InlineData("""{ "Rows": [{ "Double": "Infinity" }] }""", "'Double' is not a finite number")]
    [InlineData("""{ "Rows": [null] }""", "holds a null")]
    [InlineData("""{ "Paces": ["Walk", 5] }""", "holds an entry that is none of the choices")]
    [InlineData("""{ "Named": { "a": null } }""", "holds a null")]
    public void A_record_with_an_unusable_number_choice_or_entry_is_refused_at_any_depth(string json, string? fault)
    {
        if (fault is null)
        {
            Assert.NotNull(JsonSerializer.Deserialize<Shape>(json, Format));
            return;
        }

        var refusal = Assert.Throws<JsonException>(() => JsonSerializer.Deserialize<Shape>(json, Format));
        Assert.Contains(fault, refusal.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// 1e300 is finite as a double, though too big for a float, and the string "NaN" is text and
    /// not a number.
    /// </summary>
    [Theory]
    [InlineData(null, "is null")]
    [InlineData(float.NegativeInfinity, "is not a finite number")]
    [InlineData(double.NaN, "is not a finite number")]
    [InlineData((Pace)7, "is none of the choices")]
    [InlineData(Sides.Left | Sides.Right, null)]
    [InlineData(1e300, null)]
    [InlineData("NaN", null)]
    public void A_value_read_whole_is_judged_by_the_same_rules(object? value, string? fault) =>
        Assert.Equal(fault, OutsideData.FaultOf(value));

    [Fact]
    public void A_range_holds_finite_numbers_of_any_kind_and_nothing_else()
    {
        // Both ends of the range count as inside.
        object?[] inside = [0, 10L, 5.5f, 10d, (byte)3];
        // Pace.Run has the value 1 and "5" could be parsed, yet neither counts as a number here.
        object?[] outside = [-1, 11L, double.NaN, float.PositiveInfinity, "5", true, Pace.Run, null];

        Assert.All(inside, value => Assert.True(OutsideData.IsWithin(value, 0, 10)));
        Assert.All(outside, value => Assert.False(OutsideData.IsWithin(value, 0, 10)));
    }

    public sealed class Shape
    {
        public float Single;
        public double Double;
        public double? Maybe;
        public Pace Pace;
        public Sides Sides;
        public List<Shape> Rows = [];
        public List<Pace> Paces = [];
        /// <summary>
        /// The type permits null entries, but the rules refuse them all the same.
        /// </summary>
        public Dictionary<string, Shape?> Named = [];
    }
}
