namespace TamselGames.Framework.Settings.Utilities.Parser.Abstract;

/// <summary>Reads the text of an asset.</summary>
public abstract class TamselParser<T>
{
    public abstract T Parse(string? asset);
}
