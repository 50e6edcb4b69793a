/*
 * Forwards to the client library's static PrivacyWeb, so that PrivacyService depends on an
 * interface only. Both methods unwrap the session with GetAdaptee first, and OpenCustom also
 * passes on a base URL of the caller's choice.
 */
using Orlet;

namespace TamselGames.Framework.TamselOrlet.Privacy;

/// <summary>Opens the backend's privacy page.</summary>
public interface IPrivacyWebAdapter
{
    void Open(ISessionAdapter session, string locale, IReadOnlyDictionary<string, string>? args);

    void OpenCustom(ISessionAdapter session, string locale, string baseUrl, IReadOnlyDictionary<string, string>? args);
}

/// <inheritdoc cref="IPrivacyWebAdapter"/>
public sealed class PrivacyWebAdapter : IPrivacyWebAdapter
{
    public void Open(ISessionAdapter session, string locale, IReadOnlyDictionary<string, string>? args) =>
        PrivacyWeb.Open(session.GetAdaptee(), locale, args);

    public void OpenCustom(ISessionAdapter session, string locale, string baseUrl, IReadOnlyDictionary<string, string>? args) =>
        PrivacyWeb.OpenCustom(session.GetAdaptee(), locale, baseUrl, args);
}
