using TamselGames.Vantor;

namespace Content.Texts;

/// <summary>The compatibility reports, imported from the two tables in <c>assets/texts</c>.</summary>
public static class CompatibilityTexts
{
    public const string FriendshipPath = "texts/friendship.txt";
    public const string LovePath = "texts/love.txt";

    /// <exception cref="FormatException">A table has an incomplete row.</exception>
    public static List<CompatibilityReport> Read()
    {
        var tables = new CompatibilityReportSettings(AssetFiles.ReadText(FriendshipPath), AssetFiles.ReadText(LovePath));
        return CompatibilityReportParser.Parse(tables.friendshipTextAsset, tables.loveTextAsset);
    }

    public static List<CompatibilityReportScriptable> CreateAssets() =>
        TextAssets.OrNone(Read).ConvertAll(report => new CompatibilityReportScriptable(report));
}
