namespace Authoring.Checks;

/// <summary>A rule that an entry of a file breaks.</summary>
public sealed record Breach(string File, string Entry, string Rule)
{
    public override string ToString() => Entry == "" ? $"{File}: {Rule}" : $"{File}, {Entry}: {Rule}";
}

/// <summary>Collects breaches under the name of the file and the entry that are being looked at.</summary>
public sealed record Findings(string File = "", string Entry = "")
{
    public List<Breach> Breaches { get; } = [];

    public Findings In(string file) => this with { File = file, Entry = "" };

    public Findings At(string entry) => this with { Entry = Entry == "" ? entry : $"{Entry}.{entry}" };

    /// <summary>Answers whether the rule holds.</summary>
    public bool Require(bool holds, string rule)
    {
        if (!holds)
            Breaches.Add(new Breach(File, Entry, rule));

        return holds;
    }

    /// <summary>Answers none, and notes why, when the file cannot be read.</summary>
    public T? Read<T>(Func<T> read) where T : class
    {
        try
        {
            return read();
        }
        catch (Exception exception)
            when (exception is InvalidDataException or FormatException or IOException or System.Text.Json.JsonException)
        {
            Require(false, $"It must be readable. {exception.Message}");
            return null;
        }
    }
}
