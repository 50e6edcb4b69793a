/*
 * Names the preference keys of the consent data and gathers them in All, which ConsentStore walks
 * to write, clear and export the set. The texts are shared with ad SDKs and with exported backups,
 * so changing one cuts off the data stored under it.
 */
namespace Platform.Consent;

/// <summary>The preference keys under which ad SDKs expect the consent data.</summary>
public static class TcfKeys
{
    public const string CmpSdkID = "IABTCF_CmpSdkID";
    public const string CmpSdkVersion = "IABTCF_CmpSdkVersion";
    public const string PolicyVersion = "IABTCF_PolicyVersion";
    public const string TCString = "IABTCF_TCString";
    /// <summary>
    /// The text has a small g where the constant has a capital, as idfaFlowControl has a small i;
    /// readers look for this exact spelling.
    /// </summary>
    public const string GdprApplies = "IABTCF_gdprApplies";
    public const string PurposeOneTreatment = "IABTCF_PurposeOneTreatment";
    public const string SpecialFeaturesOptIns = "IABTCF_SpecialFeaturesOptIns";
    public const string PublisherCC = "IABTCF_PublisherCC";
    public const string PublisherConsent = "IABTCF_PublisherConsent";
    public const string PublisherLegitimateInterests = "IABTCF_PublisherLegitimateInterests";
    public const string PublisherCustomPurposesConsents = "IABTCF_PublisherCustomPurposesConsents";
    public const string PublisherCustomPurposesLegitimateInterests = "IABTCF_PublisherCustomPurposesLegitimateInterests";
    public const string PurposeConsents = "IABTCF_PurposeConsents";
    public const string PurposeLegitimateInterests = "IABTCF_PurposeLegitimateInterests";
    public const string VendorConsents = "IABTCF_VendorConsents";
    public const string VendorLegitimateInterests = "IABTCF_VendorLegitimateInterests";
    public const string UseNonStandardTexts = "IABTCF_UseNonStandardTexts";
    public const string UseNonStandardStacks = "IABTCF_UseNonStandardStacks";
    public const string IdfaFlowControl = "IABTCF_idfaFlowControl";
    public const string UserConsentRecordId = "IABTCF_UserConsentRecordId";
    public const string AddtlConsent = "IABTCF_AddtlConsent";

    /// <summary>
    /// A new key must be added here too: Replace would drop a value for a key that is not listed,
    /// and ClearData would leave it behind. List each key once, because the export builds a
    /// dictionary from this list and a repeated key would make it throw.
    /// </summary>
    public static IReadOnlyList<string> All { get; } =
    [
        CmpSdkID, CmpSdkVersion, PolicyVersion, TCString, GdprApplies, PurposeOneTreatment, SpecialFeaturesOptIns, PublisherCC,
        PublisherConsent, PublisherLegitimateInterests, PublisherCustomPurposesConsents,
        PublisherCustomPurposesLegitimateInterests, PurposeConsents, PurposeLegitimateInterests, VendorConsents,
        VendorLegitimateInterests, UseNonStandardTexts, UseNonStandardStacks, IdfaFlowControl, UserConsentRecordId,
        AddtlConsent,
    ];
}
