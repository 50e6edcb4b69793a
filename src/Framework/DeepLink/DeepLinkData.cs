/*
 * Holds one parsed link: DeepLinkService sets Uri, then adds each query pair through AddParam.
 */
namespace TamselGames.Framework.DeepLink;

/// <summary>An address that opened the application, with its query taken apart.</summary>
public sealed class DeepLinkData
{
    public Uri? Uri { get; set; }

    public Dictionary<string, string> Params { get; } = [];

    public void AddParam(string name, string? value, bool overrideExisting)
    {
        // A null value is ignored even when overriding, so it cannot erase an entry. Without
        // overriding, the first value of a name stays.
        if (value is not null && (overrideExisting || !Params.ContainsKey(name)))
            Params[name] = value;
    }

    public override string ToString() => Uri is { IsAbsoluteUri: true }
        ? $"Deeplink Data : {Uri.AbsoluteUri}{string.Concat(Params.Select(pair => $"  ***** {pair.Key} : {pair.Value}"))}"
        : "Something went wrong while serializing event!";
}
