namespace Orlet;

/// <summary>What a player tells about themselves: a public and a private map of short texts, a birthday and a gender.</summary>
public sealed class PlayerData
{
    public const int DataKeyMaxLength = 20;
    public const int DataValueMaxLength = 100;
    public const int MaxDataEntries = 20;

    public string Birthday { get; set; } = "";
    public Gender Gender { get; set; }
    public Dictionary<string, string> Public { get; init; } = [];
    public Dictionary<string, string> Private { get; init; } = [];

    internal bool IsWithinLimits => Fits(Public) && Fits(Private);

    internal PlayerData Copy() => new() { Birthday = Birthday, Gender = Gender, Public = new(Public), Private = new(Private) };

    private static bool Fits(Dictionary<string, string> map) =>
        map.Count <= MaxDataEntries
        && map.All(pair => pair is { Key.Length: <= DataKeyMaxLength, Value.Length: <= DataValueMaxLength });
}

/// <summary>The gender that a player has stated, if any.</summary>
public enum Gender
{
    GenderUnknown,
    GenderMale,
    GenderFemale,
}
