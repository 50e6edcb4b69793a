using Platform.Consent;

namespace Platform.Ads;

/// <summary>The player's privacy answer as ad networks find it: under the standard keys of the preferences.</summary>
internal static class StoredPrivacyAnswer
{
    public static string Describe()
    {
        if (Preferences.GetString(TcfKeys.TCString).Length == 0)
            return "None stored.";

        var applies = Preferences.GetInt(TcfKeys.GdprApplies) == 1 ? "applies" : "does not apply";
        return $"The consent framework {applies}. Purposes consented to: {Listed(TcfKeys.PurposeConsents)}. " +
            $"Vendors consented to: {Listed(TcfKeys.VendorConsents)}.";
    }

    /// <summary>The numbers of the places that hold a 1, counted from 1 as the standard counts purposes and vendors.</summary>
    private static string Listed(string key)
    {
        var numbers = Preferences.GetString(key).Index().Where(bit => bit.Item == '1').Select(bit => bit.Index + 1).ToList();
        return numbers.Count == 0 ? "none" : string.Join(", ", numbers);
    }
}
