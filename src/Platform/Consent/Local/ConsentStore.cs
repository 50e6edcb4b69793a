/*
 * Keeps the consent answer in the preferences and reads it from there on each call, so there is no
 * second copy to keep in step. Record and ImportBackup both end in Replace, which rewrites the
 * whole set of standard keys and saves, so nothing of an earlier answer is left beside the new
 * one. Whether an answer exists depends on the TC string alone.
 */
using System.Text.Json;

namespace Platform.Consent;

/// <summary>The player's answer, kept in the preferences under the standard keys.</summary>
internal sealed class ConsentStore : IConsentInspector
{
    /// <summary>Version 1 of the additional-consents string, with no provider listed.</summary>
    private const string NoAdditionalConsents = "1~";

    /// <summary>
    /// A TC string that is missing, too short or of another version has no creation time, so it
    /// counts as no answer and the player is asked again.
    /// </summary>
    public bool HasAnswer => Created is not null;

    private DateTimeOffset? Created => TcString.CreationOf(GetTcfString());

    /// <summary>
    /// Purpose n is the character at n - 1: "0111" allows 2, 3 and 4 but not 1. Past the end of a
    /// short or empty string the default character comes back, which counts as refused.
    /// </summary>
    public bool Allows(int purpose) => Preferences.GetString(TcfKeys.PurposeConsents).ElementAtOrDefault(purpose - 1) == '1';

    public void SetGdprApplies(bool applies) => Preferences.SetInt(TcfKeys.GdprApplies, applies ? 1 : 0);

    public void Record(int screen, IReadOnlyCollection<int> purposes)
    {
        // The newer string wins against a backup, so a clock that was set back must not make this answer the older one.
        var now = Time.Clock.GetUtcNow();
        // If the stored answer says 12:00 and the clock now says 11:00, the new string is stamped
        // 12:00 again.
        var answer = new TcString(Created is { } before && before > now ? before : now, screen, purposes);
        Replace(new Dictionary<string, string>
        {
            [TcfKeys.CmpSdkID] = $"{TcString.CmpId}",
            [TcfKeys.CmpSdkVersion] = $"{TcString.CmpVersion}",
            [TcfKeys.PolicyVersion] = $"{TcString.PolicyVersion}",
            [TcfKeys.TCString] = answer.Encode(),
            [TcfKeys.GdprApplies] = "1",
            [TcfKeys.PurposeOneTreatment] = "0",
            [TcfKeys.SpecialFeaturesOptIns] = new('0', TcString.SpecialFeatureCount),
            [TcfKeys.PublisherCC] = TcString.PublisherCountry,
            [TcfKeys.PurposeConsents] = answer.PurposeBits,
            [TcfKeys.PurposeLegitimateInterests] = new('0', TcString.PurposeCount),
            [TcfKeys.UseNonStandardTexts] = "1",
            [TcfKeys.UseNonStandardStacks] = "1",
            [TcfKeys.IdfaFlowControl] = "0",
            [TcfKeys.UserConsentRecordId] = Guid.NewGuid().ToString(),
            [TcfKeys.AddtlConsent] = NoAdditionalConsents,
        });
    }

    /// <summary>
    /// Without an answer this gives an empty text, which ImportBackup rejects as invalid JSON,
    /// leaving the stored data as it was.
    /// </summary>
    public string ExportBackup() => HasAnswer ? Describe(TcfKeys.All) : "";

    /// <summary>A backup comes from a server: it sets none but the standard keys, and a damaged one changes nothing.</summary>
    public void ImportBackup(string json)
    {
        try
        {
            // A JSON null becomes an empty dictionary, which then fails the check for a TC string.
            // That check must stay ahead of Replace, which would overwrite the current answer.
            var values = JsonSerializer.Deserialize<Dictionary<string, string>>(json) ?? [];
            if (TcString.CreationOf(values.GetValueOrDefault(TcfKeys.TCString) ?? "") is null)
                throw new JsonException("It holds no TC string.");

            Replace(values);
        }
        catch (JsonException exception)
        {
            Log.Warning($"The consent backup is not restored: {exception.Message}");
        }
    }

    public void ClearData()
    {
        foreach (var key in TcfKeys.All)
            Preferences.DeleteKey(key);
        Preferences.Save();
    }

    public string GetTcfString() => Preferences.GetString(TcfKeys.TCString);

    public string GetAdditionalConsentsString() => Preferences.GetString(TcfKeys.AddtlConsent);

    public bool GdprApplies() => Preferences.GetInt(TcfKeys.GdprApplies) == 1;

    public string GetRecordUid() => Preferences.GetString(TcfKeys.UserConsentRecordId);

    public string GetVersionData() => Describe([TcfKeys.CmpSdkID, TcfKeys.CmpSdkVersion, TcfKeys.PolicyVersion]);

    public string GetPurposesData() =>
        Describe([TcfKeys.PurposeConsents, TcfKeys.PurposeLegitimateInterests, TcfKeys.SpecialFeaturesOptIns]);

    /// <summary>
    /// Picks the keys by the word in their text, so a new key containing "Publisher" is included as
    /// soon as it is in TcfKeys.All.
    /// </summary>
    public string GetPublisherData() => Describe(TcfKeys.All.Where(key => key.Contains("Publisher", StringComparison.Ordinal)));

    public string GetVendorsData() => Describe([TcfKeys.VendorConsents, TcfKeys.VendorLegitimateInterests]);

    public string GetAdditionalConsentsData()
    {
        // The ids follow the tilde, parted by dots: "1~12.7" gives [12,7]. "1~" leaves one empty
        // part, which does not parse, becomes 0 and is filtered out, giving []. Without a tilde
        // there are no ids.
        var ids = GetAdditionalConsentsString().Split('~').ElementAtOrDefault(1)?.Split('.') ?? [];
        return JsonSerializer.Serialize(ids.Select(id => int.TryParse(id, out var number) ? number : 0).Where(id => id > 0));
    }

    private static string Describe(IEnumerable<string> keys) =>
        JsonSerializer.Serialize(keys.ToDictionary(key => key, key => Preferences.GetString(key)));

    /// <summary>Writes every key; one that is not given, such as the vendors' lists, is empty.</summary>
    private static void Replace(Dictionary<string, string> values)
    {
        foreach (var key in TcfKeys.All)
            Preferences.SetString(key, values.GetValueOrDefault(key) ?? "");
        Preferences.Save();
    }
}
