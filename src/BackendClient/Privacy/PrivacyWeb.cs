using Platform.Browser;

namespace Orlet;

/// <summary>Opens the backend's privacy page for a player. Its address holds the access token: never log it.</summary>
public static class PrivacyWeb
{
    public static void Open(Session session, string? locale, IReadOnlyDictionary<string, string>? args = null) =>
        OpenCustom(session, locale, "", args);

    public static void OpenCustom(Session session, string? locale, string? baseUrl, IReadOnlyDictionary<string, string>? args)
    {
        var root = string.IsNullOrEmpty(baseUrl) ? session.GetParams().ServerUrl : baseUrl;

        // No browser can reach a backend inside the process, so its page is one of the game's own.
        if (root == Deployment.InProcessAddress)
        {
            Links.Open(BundledPage.Privacy);
            return;
        }

        List<(string, string)> query = session.GetAccessTokenString() is { Length: > 0 } token ? [("token", token)] : [];
        query.Add(("appId", session.GetParams().ClientId));
        query.Add(("locale", Application.LocaleOr(locale)));
        query.AddRange(args?.Select(pair => (pair.Key, pair.Value)) ?? []);
        Links.Open($"{root}/privacyweb/index.html?{Request.Encode(query)}");
    }
}
