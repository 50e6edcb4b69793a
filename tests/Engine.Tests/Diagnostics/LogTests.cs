namespace Engine.Tests;

public sealed class LogTests
{
    public static TheoryData<string> Breaks => ["\n", "\r", "\r\n", "\u0085", "\u2028", "\u2029", "\u000b", "\f", "\u001b[2K\r"];

    [Theory]
    [MemberData(nameof(Breaks))]
    public void Outside_text_cannot_start_a_line_of_its_own_in_the_log_file_or_on_the_terminal(string lineBreak)
    {
        var forged = $"vantor://open?level=3{lineBreak}00:00:00.000 Error: forged";
        var terminal = new StringWriter();
        var echo = new TerminalEcho(terminal);
        using var folder = new TemporaryFolder();
        using (new TestHost(folder))
        {
            Log.Written += echo.Write;
            Log.Warning($"Deep link: {forged}");
            Log.Exception(new FormatException($"Unreadable answer: {forged}"));
        }

        var lines = File.ReadAllLines(Path.Combine(folder.Path, "logs", "latest.log"));
        static bool BreaksALine(char letter) => char.IsControl(letter) || letter is '\u2028' or '\u2029';
        Assert.All(lines, line => Assert.DoesNotContain(line, BreaksALine));
        Assert.Equal(2, lines.Count(line => line.Contains("forged", StringComparison.Ordinal)));
        Assert.DoesNotContain(lines, line => line.StartsWith("00:00:00.000 Error", StringComparison.Ordinal));

        var said = terminal.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(["Warning", "Error"], said.Select(line => line.Split(':')[0]));
        Assert.All(said, line => Assert.Contains("forged", line, StringComparison.Ordinal));
    }

    [Fact]
    public void An_exception_keeps_its_stack_trace_on_indented_lines_and_its_causes_after_it()
    {
        var entry = new LogEntry(LogSeverity.Error, "The start-up failed.", Thrown());

        var lines = entry.ToString().Split('\n');

        Assert.Equal("Error: The start-up failed.", lines[0]);
        Assert.Equal(@"   System.InvalidOperationException: outer\nsecond line", lines[1]);
        Assert.All(lines[1..], line => Assert.StartsWith("   ", line, StringComparison.Ordinal));
        Assert.Contains(lines, line => line.StartsWith($"   at {typeof(LogTests)}.{nameof(Thrown)}", StringComparison.Ordinal));
        var cause = Assert.Single(lines, line => line.Contains("-->", StringComparison.Ordinal));
        Assert.Equal("   ---> System.IO.IOException: inner", cause);

        var caught = new LogEntry(LogSeverity.Exception, "inner", new IOException("inner"));
        Assert.Equal("Exception: System.IO.IOException: inner", caught.ToString());
    }

    [Fact]
    public void The_terminal_says_a_repeated_line_once_and_then_only_its_count_at_each_power_of_ten()
    {
        var terminal = new StringWriter();
        var echo = new TerminalEcho(terminal);

        for (var i = 0; i < 250; i++)
        {
            echo.Write(new LogEntry(LogSeverity.Error, "Writing error: No space left on device"));
            echo.Write(new LogEntry(LogSeverity.Info, "Writing save data to disk..."));
        }

        echo.Write(new LogEntry(LogSeverity.Warning, "Another matter"));

        Assert.Equal(
            [
                "Error: Writing error: No space left on device",
                "Error: Writing error: No space left on device (10 times so far)",
                "Error: Writing error: No space left on device (100 times so far)",
                "Warning: Another matter",
            ],
            terminal.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }

    private static InvalidOperationException Thrown()
    {
        try
        {
            throw new InvalidOperationException("outer\nsecond line", new IOException("inner"));
        }
        catch (InvalidOperationException exception)
        {
            return exception;
        }
    }
}
