namespace Engine;

/// <summary>
/// Repeats the log's warnings and errors on a terminal, one line each; the details are in the log file. A line that comes again
/// and again, as a failure that strikes at every save, is said the first time and then with its count at the 10th, the 100th
/// and each further power of ten.
/// </summary>
public sealed class TerminalEcho(TextWriter terminal)
{
    // Lines that differ each time would otherwise grow the count table for ever.
    private const int Remembered = 1000;

    private readonly Dictionary<string, long> counts = [];
    private readonly Lock writing = new();

    public void Write(LogEntry entry)
    {
        if (entry.Severity == LogSeverity.Info)
            return;

        var line = $"{(entry.Severity == LogSeverity.Warning ? "Warning" : "Error")}: {entry.Text}";
        lock (writing)
        {
            if (counts.Count >= Remembered && !counts.ContainsKey(line))
                counts.Clear();

            var count = counts[line] = counts.GetValueOrDefault(line) + 1;
            if (count == 1)
                terminal.WriteLine(line);
            else if (IsPowerOfTen(count))
                terminal.WriteLine(FormattableString.Invariant($"{line} ({count} times so far)"));
        }
    }

    private static bool IsPowerOfTen(long count)
    {
        while (count % 10 == 0)
            count /= 10;
        return count == 1;
    }
}
