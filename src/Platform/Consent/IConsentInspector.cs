namespace Platform.Consent;

/// <summary>Reads, exports and imports the consent platform's stored data. What is not stored reads as empty.</summary>
public interface IConsentInspector
{
    /// <summary>Replaces the stored data with that of an earlier <see cref="ExportBackup"/>.</summary>
    void ImportBackup(string json);

    string ExportBackup();

    string GetTcfString();

    string GetAdditionalConsentsString();

    void ClearData();

    bool GdprApplies();

    string GetRecordUid();

    /// <summary>A JSON object.</summary>
    string GetVersionData();

    /// <inheritdoc cref="GetVersionData"/>
    string GetPurposesData();

    /// <inheritdoc cref="GetVersionData"/>
    string GetPublisherData();

    /// <inheritdoc cref="GetVersionData"/>
    string GetVendorsData();

    /// <summary>A JSON array of the ids of the providers outside the framework that have consent.</summary>
    string GetAdditionalConsentsData();
}
