/*
 * Checks how SafeFile treats whatever stands at a path: it reads a regular file of 1 to 64 bytes,
 * moves other things to a '.damaged' name with one complaint, and leaves a file that is merely
 * held where it is. Make builds the shape named by the theory data, and the test then compares the
 * state, the bytes, the set-aside entry and the complaints. Writing is covered as well, with a
 * folder blocking either the file or its draft.
 */
using System.Diagnostics;

namespace Engine.Tests;

public sealed class StoredFileTests
{
    private const long Limit = 64;

    /// <summary>
    /// Missing is also the answer for things that do exist but cannot be used, so the caller starts
    /// afresh in both cases. The names must match the cases in Make; a name without a case there
    /// creates nothing, which is what 'nothing' relies on.
    /// </summary>
    public static TheoryData<string, StoredFileState> Shapes => new()
    {
        { "nothing", StoredFileState.Missing },
        { "a file", StoredFileState.Read },
        { "a link to a file", StoredFileState.Read },
        { "an empty file", StoredFileState.Missing },
        { "a file too large", StoredFileState.Missing },
        { "a folder", StoredFileState.Missing },
        { "a link to a folder", StoredFileState.Missing },
        { "a link to nothing", StoredFileState.Missing },
        { "a link to a device", StoredFileState.Missing },
        { "a pipe", StoredFileState.Missing },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Only_a_regular_file_of_a_sensible_size_is_read_and_anything_else_is_set_aside_once(string shape, StoredFileState state)
    {
        // The 'or' joins the two patterns, so the condition reads as Windows and either of these
        // shapes.
        if (OperatingSystem.IsWindows() && shape is "a pipe" or "a link to a device")
            return;

        using var folder = new TemporaryFolder();
        using var host = new TestHost(folder);
        var path = Path.Combine(folder.Path, "stored");
        Make(shape, path, Path.Combine(folder.Path, "elsewhere"));
        // This has to be found out before the read, which may move the entry away. Path.Exists
        // follows links and is false for a link to nothing, so the link target is looked at too.
        var standsThere = Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

        var read = SafeFile.Read(path, Limit);

        Assert.Equal(state, read.State);
        Assert.Equal(state == StoredFileState.Read ? "saved"u8.ToArray() : [], read.Bytes);
        // A link to nothing is the exception: it stands there and reads as Missing, but it is
        // neither moved nor complained about.
        var setAside = state == StoredFileState.Missing && standsThere && shape != "a link to nothing";
        Assert.Equal(setAside, Path.Exists($"{path}.damaged") || new FileInfo($"{path}.damaged").LinkTarget is not null);
        Assert.Equal(setAside ? 1 : 0, host.Complaints.Count);
    }

    [Fact]
    public void A_file_that_another_program_holds_is_tried_again_and_then_reported_unreadable_but_left_in_place()
    {
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, "stored");
        File.WriteAllText(path, "saved");

        using (new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            // The list holds the pauses between attempts. One pause of a millisecond runs out
            // while the file is still held.
            var read = SafeFile.Read(path, Limit, [TimeSpan.FromMilliseconds(1)]);
            Assert.Equal(StoredFileState.Unreadable, read.State);
            Assert.NotEmpty(read.Problem);
        }

        Assert.Equal(["stored"], Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName));

        var holder = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        using var release = new Timer(_ => holder.Dispose(), null, 100, Timeout.Infinite);
        // The timer lets go after about 100 milliseconds, while 40 pauses of 50 milliseconds allow
        // 2 seconds, so a later attempt succeeds.
        Assert.Equal("saved"u8.ToArray(), SafeFile.Read(path, Limit, [.. Enumerable.Repeat(TimeSpan.FromMilliseconds(50), 40)]).Bytes);
    }

    [Theory]
    [InlineData("stored")]
    [InlineData("stored.tmp")]
    public void A_folder_where_the_file_or_its_draft_goes_is_set_aside_and_the_write_goes_through(string blocked)
    {
        using var folder = new TemporaryFolder();
        using var host = new TestHost(folder);
        var path = Path.Combine(folder.Path, "stored");
        // 'stored.tmp' is the name of the draft. The inner folder makes the blocking folder
        // non-empty and shows afterwards that it was moved whole.
        Directory.CreateDirectory(Path.Combine(folder.Path, blocked, "inside"));

        SafeFile.WriteText(path, "saved");
        // The way is clear after the first write, so the second must add no complaint.
        SafeFile.WriteText(path, "saved again");

        Assert.Equal("saved again", File.ReadAllText(path));
        Assert.True(Directory.Exists(Path.Combine(folder.Path, $"{blocked}.damaged", "inside")));
        Assert.Single(host.Complaints);
    }

    private static void Make(string shape, string path, string elsewhere)
    {
        switch (shape)
        {
            case "a file":
                File.WriteAllText(path, "saved");
                break;
            case "a link to a file":
                File.WriteAllText(elsewhere, "saved");
                File.CreateSymbolicLink(path, elsewhere);
                break;
            case "an empty file":
                File.WriteAllText(path, "");
                break;
            case "a file too large":
                // 65 bytes, one more than the limit.
                File.WriteAllBytes(path, new byte[Limit + 1]);
                break;
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            case "a link to a folder":
                Directory.CreateDirectory(elsewhere);
                Directory.CreateSymbolicLink(path, elsewhere);
                break;
            case "a link to nothing":
                // The target is not created, which leaves the link dangling.
                File.CreateSymbolicLink(path, elsewhere);
                break;
            case "a link to a device":
                // /dev/zero yields bytes without end, so reading it to its end would not finish.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "a pipe":
                // Opening a pipe for reading normally blocks until a writer comes, so a reader
                // that did not look at the kind of file first would hang here.
                using (var mkfifo = Process.Start("mkfifo", path))
                    mkfifo.WaitForExit();
                break;
        }
    }
}
