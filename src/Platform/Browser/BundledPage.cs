namespace Platform.Browser;

/// <summary>A page that ships with the game, as <c>assets/pages/NAME.txt</c>: a title line, then rich text.</summary>
public sealed record BundledPage(string Title, string Text)
{
    /// <summary>The first segment of the path below this address names a page; the rest of the address is ignored.</summary>
    public const string Host = "vantor://pages";

    /// <summary>The page that says what happens to the player's data.</summary>
    public const string Privacy = $"{Host}/privacy";

    internal static BundledPage? Find(Uri address)
    {
        if (address.GetLeftPart(UriPartial.Authority) != Host || address.Segments is not [_, var segment, ..])
            return null;

        var name = segment.TrimEnd('/');
        var asset = $"pages/{name}.txt";
        if (!name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '-') || !AssetFiles.Exists(asset))
            return null;

        var parts = AssetFiles.ReadText(asset).ReplaceLineEndings("\n").Split('\n', 2, StringSplitOptions.TrimEntries);
        return new BundledPage(parts[0], parts.ElementAtOrDefault(1) ?? "");
    }
}
