/*
 * Checks how preferences start from a file that is held, misshapen or oversized, and what a run
 * then leaves on disk. Preferences are static, so a TestHost on a TemporaryFolder plays one run of
 * the program: the file is put in place, the host opens the folder, and disposing the host ends
 * the run. A second host on the same folder shows what the next run would read. The folder is
 * declared before the host so that it is disposed after it.
 */
namespace Engine.Tests;

public sealed class PreferencesTests
{
    private const string Stored = """{ "device": "d-1", "privacy": "yes" }""";

    [Fact]
    public void Preferences_that_another_program_holds_start_empty_are_told_once_and_are_never_replaced_in_that_run()
    {
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, Preferences.FileName);
        File.WriteAllText(path, Stored);

        // The holder must be open before the host starts, or the file would be read as usual.
        // FileShare.None makes the host's own open fail.
        using (var holder = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        using (var host = new TestHost(folder))
        {
            Assert.Equal("", Preferences.GetString("device"));
            Assert.NotNull(Preferences.ReadProblem);
            holder.Dispose();

            // The file is free again by now, yet this save must not replace it: the run started
            // empty without knowing what the file holds.
            Preferences.SetString("privacy", "no");
            Preferences.Save();
            Assert.Single(host.Complaints);
        }

        Assert.Equal(Stored, File.ReadAllText(path));
        // There is no '.damaged' copy and no draft, because a file that was merely held is not set
        // aside.
        Assert.Equal([".lock", Preferences.FileName], Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order());
        using (new TestHost(folder))
        {
            Assert.Equal(("d-1", "yes"), (Preferences.GetString("device"), Preferences.GetString("privacy")));
            Assert.Null(Preferences.ReadProblem);
        }
    }

    [Theory]
    [InlineData("a link to a device")]
    [InlineData("a pipe")]
    [InlineData("a folder")]
    public void Preferences_that_are_no_regular_file_are_set_aside_once_and_new_ones_are_saved(string shape)
    {
        // Windows has neither mkfifo nor /dev/zero, so just the folder shape runs there.
        if (OperatingSystem.IsWindows() && shape != "a folder")
            return;

        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, Preferences.FileName);
        if (shape == "a folder")
            Directory.CreateDirectory(Path.Combine(path, "inside"));
        else if (shape == "a pipe")
        {
            using var mkfifo = System.Diagnostics.Process.Start("mkfifo", path);
            mkfifo.WaitForExit();
        }
        else
            File.CreateSymbolicLink(path, "/dev/zero");

        using (var host = new TestHost(folder))
        {
            Assert.Equal("", Preferences.GetString("device", ""));
            Preferences.SetString("device", "d-2");
            Preferences.Save();
            Assert.Single(host.Complaints);
        }

        using (new TestHost(folder))
            Assert.Equal("d-2", Preferences.GetString("device"));
    }

    [Fact]
    public void A_value_past_any_real_size_is_refused_once_told_when_it_is_set_and_when_it_is_read()
    {
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, Preferences.FileName);
        // One character past the limit, so that huge[1..] is exactly at the limit and must still
        // be accepted.
        var huge = new string('7', Preferences.ValueLimit + 1);
        var text = $$"""{ "device": "{{huge}}", "privacy": "yes" }""";
        File.WriteAllText(path, text);

        using (var host = new TestHost(folder))
        {
            Assert.Equal(("", "yes"), (Preferences.GetString("device"), Preferences.GetString("privacy")));
            Preferences.SetString("privacy", huge);
            Preferences.SetString("privacy", huge + huge);
            Preferences.SetString("largest", huge[1..]);
            Assert.Equal("yes", Preferences.GetString("privacy"));
            // One complaint is for the stored device and one for the first refused privacy. The
            // second refusal, though twice as long, adds none.
            Assert.Equal(2, host.Complaints.Count);
        }

        Assert.Equal(text, File.ReadAllText($"{path}.damaged"));
        using (new TestHost(folder))
        {
            Assert.Equal(("yes", huge[1..]), (Preferences.GetString("privacy"), Preferences.GetString("largest")));
            Assert.False(Preferences.HasKey("device"));
        }
    }

    /// <summary>
    /// At int.MaxValue the count stays where it is; a plain addition of 1 would wrap round to
    /// int.MinValue.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(int.MaxValue - 1, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue)]
    [InlineData(-3, -2)]
    public void A_count_goes_up_by_one_and_stops_at_the_largest_whole_number(int stored, int counted)
    {
        using var host = new TestHost();
        Preferences.SetInt("count", stored);

        Assert.Equal(counted, Preferences.Increment("count"));
        Assert.Equal(counted, Preferences.GetInt("count"));
    }
}
