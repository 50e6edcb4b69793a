namespace Fenwright;

/// <summary>Where the rate prompt keeps its record. No failure of the file stops the prompt.</summary>
public static class QuilletStatisticsFile
{
    public const string Name = "com.fenwright.quillet.QuilletStatistics.xml";

    internal static QuilletStatistics Read()
    {
        var path = DataFolder.PathOf(Name);
        try
        {
            if (Path.Exists(path))
                return QuilletStatistics.FromXml(File.ReadAllText(path));
        }
        catch (Exception e) when (e is FormatException || e.IsFileFailure())
        {
            Log.Error($"The rating statistics could not be read and start afresh: {e.Message}");
            SafeFile.KeepAside(path);
        }

        return new QuilletStatistics();
    }

    internal static bool Write(QuilletStatistics statistics)
    {
        try
        {
            SafeFile.WriteText(DataFolder.PathOf(Name), statistics.ToXml());
            return true;
        }
        catch (Exception e) when (e.IsFileFailure())
        {
            Log.Error($"The rating statistics could not be written: {e.Message}");
            return false;
        }
    }
}
