/*
 * Passes each call on to the platform's inspector, reached through Interop. The backup and the
 * strings go through as they are, while the larger data sets arrive as text and are parsed by Wire
 * at each call.
 */
using System.Text.Json.Nodes;
using Orlet;
using Platform.Consent;

namespace Kavrin.Orlet.TcfConsent.Internal;

/// <summary>Reads, exports and imports the data that the consent platform keeps under the <see cref="TcfKeys"/>.</summary>
public static class Inspector
{
    /// <summary>What a host with a Java runtime binds these calls to.</summary>
    public const string InteropClass = "com.kavrin.orlet.tcfconsent.Inspector";

    /// <summary>
    /// Looked up at every use and not stored, so no instance is held here.
    /// </summary>
    private static IConsentInspector Native => Interop.Native.Inspector;

    /// <summary>
    /// Takes the text that ExportBackup gave: the helper keeps that text in the backend and hands
    /// it back here on a restore.
    /// </summary>
    public static void ImportBackup(string json) => Native.ImportBackup(json);
    public static string ExportBackup() => Native.ExportBackup();
    public static string GetTcfString() => Native.GetTcfString();
    public static string GetAdditionalConsentsString() => Native.GetAdditionalConsentsString();
    public static void ClearData() => Native.ClearData();
    public static bool GdprApplies() => Native.GdprApplies();
    public static string GetRecordUid() => Native.GetRecordUid();
    public static JsonObject GetVersionData() => Wire.Read<JsonObject>(Native.GetVersionData());
    public static JsonObject GetPurposesData() => Wire.Read<JsonObject>(Native.GetPurposesData());
    public static JsonObject GetPublisherData() => Wire.Read<JsonObject>(Native.GetPublisherData());
    public static JsonObject GetVendorsData() => Wire.Read<JsonObject>(Native.GetVendorsData());
    public static IEnumerable<int> GetAdditionalConsentsData() => Wire.Read<int[]>(Native.GetAdditionalConsentsData());
}
