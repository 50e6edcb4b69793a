using TamselGames.Framework.Common;

namespace TamselGames.Framework.Validation;

/// <summary>A test of a value and the complaint when it fails, shared by both families of validation attributes.</summary>
public sealed record Requirement(Func<object?, bool> IsMetBy, string Complaint)
{
    public static Requirement Present { get; } = new(value => value is not null, "is null.");

    public static Requirement Text { get; } =
        new(value => value is string { Length: > 0 } or TamselPlatformSpecificString { Value.Length: > 0 }, "is empty or null.");

    public static Requirement Integer { get; } = new(value => value is int, "does not fit given conditions");

    internal static bool IsWithin(object? value, int min, int max, bool canBeZero) =>
        value is int number && number >= min && number <= max && (canBeZero || number != 0);
}
