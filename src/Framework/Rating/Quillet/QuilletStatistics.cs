/*
 * Holds the rate prompt's counters, times and answers, and turns them into XML and back. ToXml
 * names each element after its property and FromXml looks it up by the same name, so renaming a
 * property loses the value in files already written. FromXml reports bad content as
 * FormatException, the one type that QuilletStatisticsFile.Read catches to start afresh.
 */
using System.Xml;
using System.Xml.Linq;

namespace Fenwright;

/// <summary>
/// What the rate prompt remembers about one version of the application. Times are <see cref="Quillet.Time"/> seconds.
/// </summary>
public sealed record QuilletStatistics
{
    public int SessionsCount { get; set; }
    public int CustomEventCount { get; set; }
    public int AppInstallAt { get; set; }
    public int AppLaunchAt { get; set; }
    public int DialogShownAt { get; set; }
    public bool DialogIsRejected { get; set; }
    public bool DialogIsRated { get; set; }
    public string? ApplicationVersion { get; set; }

    /// <summary>Throws <see cref="FormatException"/> for anything but a well-formed record; document types are refused.</summary>
    internal static QuilletStatistics FromXml(string xml)
    {
        try
        {
            // With document types prohibited, a DOCTYPE raises XmlException, which the catch below
            // turns into FormatException.
            var safely = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
            using var reader = XmlReader.Create(new StringReader(xml), safely);
            var root = XElement.Load(reader);
            // The name is compared with its namespace, so a root of the same local name in a
            // namespace is refused.
            if (root.Name != nameof(QuilletStatistics))
                throw new FormatException($"<{root.Name}> is not a record of statistics.");

            // A missing element casts to null and takes the default. One that is present but
            // unreadable, such as "abc" for a count, throws FormatException, and 3000000000
            // overflows an int and is wrapped below.
            return new QuilletStatistics
            {
                SessionsCount = (int?)root.Element(nameof(SessionsCount)) ?? 0,
                CustomEventCount = (int?)root.Element(nameof(CustomEventCount)) ?? 0,
                AppInstallAt = (int?)root.Element(nameof(AppInstallAt)) ?? 0,
                AppLaunchAt = (int?)root.Element(nameof(AppLaunchAt)) ?? 0,
                DialogShownAt = (int?)root.Element(nameof(DialogShownAt)) ?? 0,
                DialogIsRejected = (bool?)root.Element(nameof(DialogIsRejected)) ?? false,
                DialogIsRated = (bool?)root.Element(nameof(DialogIsRated)) ?? false,
                ApplicationVersion = (string?)root.Element(nameof(ApplicationVersion)),
            };
        }
        catch (Exception e) when (e is XmlException or OverflowException)
        {
            throw new FormatException(e.Message, e);
        }
    }

    /// <summary>
    /// XElement's own text has no declaration, so it is put in front by hand. A null version adds
    /// no element and reads back as null.
    /// </summary>
    internal string ToXml() => $"{new XDeclaration("1.0", "utf-8", null)}\n" + new XElement(nameof(QuilletStatistics),
        new XAttribute(XNamespace.Xmlns + "xsi", "http://www.w3.org/2001/XMLSchema-instance"),
        new XAttribute(XNamespace.Xmlns + "xsd", "http://www.w3.org/2001/XMLSchema"),
        new XElement(nameof(SessionsCount), SessionsCount),
        new XElement(nameof(CustomEventCount), CustomEventCount),
        new XElement(nameof(AppInstallAt), AppInstallAt),
        new XElement(nameof(AppLaunchAt), AppLaunchAt),
        new XElement(nameof(DialogShownAt), DialogShownAt),
        new XElement(nameof(DialogIsRejected), DialogIsRejected),
        new XElement(nameof(DialogIsRated), DialogIsRated),
        ApplicationVersion is null ? null : new XElement(nameof(ApplicationVersion), ApplicationVersion));
}
