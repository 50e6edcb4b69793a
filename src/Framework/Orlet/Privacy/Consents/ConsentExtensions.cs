using Platform.Browser;
using static Orlet.Consents;

namespace TamselGames.Framework.TamselOrlet.Privacy.Consents;

/// <summary>The links in a consent's sections.</summary>
public static class ConsentExtensions
{
    /// <summary>Empty when the consent or the section is absent.</summary>
    public static string GetSectionUrl(this Consent? consent, string sectionId) => consent?.FindSection(sectionId)?.Url ?? "";

    internal static void OpenSectionUrl(this Consent? consent, string sectionId)
    {
        if (consent.GetSectionUrl(sectionId) is { Length: > 0 } url)
            Links.Open(url);
    }
}
