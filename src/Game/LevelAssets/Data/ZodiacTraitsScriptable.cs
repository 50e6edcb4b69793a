/*
 * Picks a sign's gate words: positive ones if the setting asks for them and any exist, else the
 * defaults, returned uncopied.
 */
using TamselGames.Framework;

namespace TamselGames.Vantor;

/// <summary>The words on a sign's gates.</summary>
public sealed class ZodiacTraitsScriptable : ZodiacAsset
{
    public string firstGateTrait = "";
    public List<string> defaultTraits = [];
    public List<string>? positiveTraits = [];

    public List<string> GetTraits() =>
        TamselFramework.Settings.GateHasPositiveTraits && positiveTraits is { Count: > 0 } ? positiveTraits : defaultTraits;
}
