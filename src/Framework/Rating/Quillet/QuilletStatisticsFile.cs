using System.Text;

namespace Fenwright;

/// <summary>Where the rate prompt keeps its record. No failure of the file stops the prompt.</summary>
public static class QuilletStatisticsFile
{
    public const string Name = "com.fenwright.quillet.QuilletStatistics.xml";

    // The record is a few hundred bytes.
    private const long ByteLimit = 64 * 1024;

    private static DataFile? file;

    static QuilletStatisticsFile() => HostState.OnReset(() => file = null);

    private static DataFile File => file ??= new DataFile(DataFolder.PathOf(Name), ByteLimit);

    /// <summary>A file that cannot be read now is left as it is for the run; a damaged one is kept aside once replaced.</summary>
    internal static QuilletStatistics Read()
    {
        var read = File.Read();
        try
        {
            if (read.State == StoredFileState.Read)
                return QuilletStatistics.FromXml(Encoding.UTF8.GetString(read.Bytes).TrimStart('\uFEFF'));
        }
        catch (FormatException e)
        {
            Log.Error($"The rating statistics could not be read and start afresh: {e.Message}");
            File.MarkDamaged();
        }

        return new QuilletStatistics();
    }

    internal static bool Write(QuilletStatistics statistics)
    {
        try
        {
            return File.Write(Encoding.UTF8.GetBytes(statistics.ToXml()));
        }
        catch (Exception e) when (e.IsFileFailure())
        {
            Log.Error($"The rating statistics could not be written: {e.Message}");
            return false;
        }
    }
}
