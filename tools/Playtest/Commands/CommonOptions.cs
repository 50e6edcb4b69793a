/*
 * Holds each shared option as one instance, so that a command adds and reads the same object, and
 * lets an option be given a lower bound.
 */
using System.CommandLine;

namespace Playtest.Commands;

/// <summary>The options that several commands share.</summary>
internal static class CommonOptions
{
    public static Option<int> Seed { get; } = new("--seed") { HelpName = "S", Description = "Seeds every random draw" };

    public static Option<string> DataDirectory { get; } = new("--data-dir")
    {
        HelpName = "DIR",
        Description = "Play in this data folder instead of a temporary one",
    };

    /// <summary>Makes the option refuse a number below <paramref name="least" />.</summary>
    public static Option<T> AtLeast<T>(this Option<T> option, int least)
    {
        option.Validators.Add(result =>
        {
            // Only a single whole number is judged: with a least of 1, 0 is refused and 1 passes.
            // Other text is not refused here, nor is an option left out.
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var number) && number < least)
                result.AddError($"{option.Name} must be at least {least}.");
        });
        return option;
    }
}
