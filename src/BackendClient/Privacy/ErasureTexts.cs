namespace Orlet;

/// <summary>The words of the erasure notice. In the title, {0} stands for the time of the erasure.</summary>
internal sealed record ErasureTexts(string Title, string Body, string ButtonCancel)
{
    private const string Resource = "orlet-l10n/erasure.json";

    private static readonly ErasureTexts BuiltIn = new(
        "Your purchases, game progress, and personal data will be erased on {0}",
        "To continue playing, you can cancel the erasure.",
        "Cancel Erasure");

    /// <summary>The texts of the nearest locale (pt_BR tries pt-BR, then pt) and its key, empty for the built-in ones.</summary>
    public static (string Key, ErasureTexts Texts) For(string locale)
    {
        var byLocale = Load();
        for (var key = locale.Replace('_', '-'); key.Length > 0; key = key[..Math.Max(key.LastIndexOf('-'), 0)])
        {
            if (byLocale.TryGetValue(key, out var texts))
                return (key, texts);
        }

        return ("", BuiltIn);
    }

    private static Dictionary<string, ErasureTexts> Load()
    {
        var json = AssetFiles.Exists(Resource) ? AssetFiles.ReadText(Resource) : "";
        if (Wire.TryRead<Dictionary<string, ErasureTexts>>(json) is { } all)
            return all;

        OrletLog.Warning(nameof(ErasureDialog), $"Failed to load {Resource} from resources");
        return [];
    }
}
