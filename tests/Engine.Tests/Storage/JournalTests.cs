/*
 * Checks that journals and the log cope with a nearly full disk and with odd things standing at a
 * journal's path. Write sends a line to both and flushes the journal, so the line meets the disk
 * as the test has just set it. The files are then read back, and host.Complaints shows how often
 * the engine complained on the way.
 */
using System.Diagnostics;

namespace Engine.Tests;

public sealed class JournalTests
{
    [Fact]
    public void The_journals_stop_with_one_line_in_the_log_while_the_disk_is_nearly_full_and_go_on_when_there_is_room()
    {
        // Declared outside the host's block, so that the files can be read after the host has shut
        // down.
        using var folder = new TemporaryFolder();
        var free = 1L << 30;
        using (var host = new TestHost(folder))
        {
            Assert.InRange(DiskSpace.Measure(folder.Path) ?? 0, 1, long.MaxValue);
            // The lambda reads free at each call, so the assignments below change the room on the
            // disk.
            DiskSpace.Measure = _ => free;
            var journal = new Journal("analytics/events.jsonl");
            Write(journal, "before");

            // A failed write measures at once, as 64 KB of lines or the next second would.
            free = DiskSpace.Margin - 1;
            DiskSpace.CheckSoon();
            for (var i = 0; i < 100; i++)
                Write(journal, "while full");

            free = 2 * DiskSpace.Margin;
            DiskSpace.CheckSoon();
            Write(journal, "after");
            Assert.Single(host.Complaints);
        }

        Assert.Equal(["before", "after"], File.ReadAllLines(Path.Combine(folder.Path, "analytics", "events.jsonl")));
        var lines = File.ReadAllLines(Path.Combine(folder.Path, "logs", "latest.log"));
        // Cuts off what stands before the first space, which leaves the level and the message.
        List<string> log = [.. lines.Select(line => line.Split(' ', 2)[1])];
        Assert.Equal(4, log.Count);
        Assert.Equal(("Info: before", "Info: after"), (log[0], log[3]));
        Assert.Contains("Warning: The disk of", log[1], StringComparison.Ordinal);
        Assert.Contains("the journals go on", log[2], StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a link to a device")]
    [InlineData("a pipe")]
    [InlineData("a link to nothing")]
    public void What_stands_where_a_journal_goes_and_is_no_regular_file_is_set_aside_once(string shape)
    {
        if (OperatingSystem.IsWindows() && shape is not "a folder")
            return;

        using var host = new TestHost();
        var path = DataFolder.PathOf("journal");
        switch (shape)
        {
            case "a folder":
                // With a folder inside, the path cannot be cleared by removing an empty directory.
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case "a link to a device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "a link to nothing":
                File.CreateSymbolicLink(path, DataFolder.PathOf("nowhere/journal"));
                break;
            case "a pipe":
                // The pipe has to exist before the journal opens the path, hence the wait for the
                // process.
                using (var mkfifo = Process.Start("mkfifo", path))
                    mkfifo.WaitForExit();
                break;
        }

        var journal = new Journal("journal");
        Write(journal, "first");
        Write(journal, "second");

        Assert.Equal(["first", "second"], File.ReadAllLines(path));
        // The second half accepts a link by the target it names, whether or not that target
        // exists.
        Assert.True(Path.Exists($"{path}.damaged") || new FileInfo($"{path}.damaged").LinkTarget is not null);
        // The second line finds the regular file made for the first, so nothing more is set aside.
        Assert.Single(host.Complaints);
    }

    private static void Write(Journal journal, string line)
    {
        journal.Append(line);
        Log.Info(line);
        journal.Flush();
    }
}
