/*
 * Checks that what is on disk survives interruption, damage and a second copy of the program, from
 * single safe writes up to preferences, assets, the data folder's lock and the journal. Failures
 * are staged by throwing from the callback that a write calls at its steps, or by putting bad
 * content in place before a TestHost opens the folder. The host keeps a '.lock' file in its
 * folder, which is why some listings expect that name or filter it out. Static state such as
 * AssetFiles.Root is shared, so a test that changes it must put it back.
 */
namespace Engine.Tests;

public sealed class StorageTests
{
    [Fact]
    public void A_write_cut_off_at_any_step_leaves_the_whole_old_file_or_the_whole_new_one()
    {
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, "file");

        // The old text is written anew in each round, so a round does not depend on how the one
        // before it ended.
        foreach (var fatal in Enum.GetValues<SafeFile.Step>())
        {
            SafeFile.WriteText(path, "old");
            Assert.Throws<IOException>(() => SafeFile.Write(path, "the new text"u8, ownerOnly: false, step =>
            {
                if (step == fatal)
                    throw new IOException("The disk is full.");
            }));

            // The switch to the new text happens between the last step before Replaced and
            // Replaced itself: a failure at Replaced comes too late to bring the old text back.
            Assert.Equal(fatal == SafeFile.Step.Replaced ? "the new text" : "old", File.ReadAllText(path));
            // The failed write must also have removed its draft, or a second name would be listed
            // here.
            Assert.Equal([Path.GetFileName(path)], Directory.GetFiles(folder.Path).Select(Path.GetFileName));
        }
    }

    [Fact]
    public void A_damaged_file_stays_in_place_until_its_replacement_is_stored_wherever_the_write_is_cut_off()
    {
        using var folder = new TemporaryFolder();
        using var host = new TestHost(folder);
        var path = Path.Combine(folder.Path, "file");

        // Replaced is left out because by then the new file already stands in place, and the
        // asserts below expect the damaged one.
        foreach (var fatal in Enum.GetValues<SafeFile.Step>().Where(step => step != SafeFile.Step.Replaced))
        {
            File.WriteAllText(path, "damaged");
            var file = new DataFile(path, 64);
            file.MarkDamaged();
            Assert.Throws<IOException>(() => file.Write("good"u8, ownerOnly: false, step =>
            {
                if (step == fatal)
                    throw new IOException("The disk is full.");
            }));

            Assert.Equal("damaged", File.ReadAllText(path));
            Assert.Equal([Path.GetFileName(path)], Directory.GetFiles(folder.Path, "file*").Select(Path.GetFileName));
            // The same DataFile is used again: its damaged mark must outlast the failed write, or
            // this write would replace the old content without keeping a copy.
            Assert.True(file.Write("good"u8));
            Assert.Equal(("good", "damaged"), (File.ReadAllText(path), File.ReadAllText($"{path}.damaged")));
            // The next round lists 'file*' and would otherwise find this copy too.
            File.Delete($"{path}.damaged");
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"cut\": \"of")]
    [InlineData("\0\u0001\u00ff")]
    public void Unreadable_preferences_are_kept_aside_and_new_ones_survive_a_restart(string damaged)
    {
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, Preferences.FileName);
        File.WriteAllText(path, damaged);

        // The fallback 6 plus 1 gives 7. There is no call to Save here, so the value must reach
        // the disk by the time the host is disposed.
        using (new TestHost(folder))
            Preferences.SetInt("count", Preferences.GetInt("count", 6) + 1);

        using (new TestHost(folder))
            Assert.Equal(7, Preferences.GetInt("count"));
        Assert.Equal(damaged, File.ReadAllText($"{path}.damaged"));
    }

    [Theory]
    [InlineData("5")]
    [InlineData("null")]
    [InlineData("true")]
    [InlineData("[\"7\"]")]
    [InlineData("{\"count\": \"7\"}")]
    public void A_stored_value_that_is_not_a_text_is_left_out_once_told_and_the_rest_is_kept(string foreign)
    {
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, Preferences.FileName);
        var text = $$"""{ "count": {{foreign}}, "device": "d-1", "sessions": "many" }""";
        File.WriteAllText(path, text);

        using (var host = new TestHost(folder))
        {
            // 'sessions' is a text and is therefore loaded, but 'many' is no number, so GetInt
            // gives the caller's fallback, or 0 where none is passed.
            Assert.Equal((6, 6), (Preferences.GetInt("count", 6), Preferences.GetInt("sessions", 6)));
            Assert.Equal("d-1", Preferences.GetString("device"));
            Assert.Equal(0, Preferences.GetInt("sessions"));
            // The second word of a complaint is the quoted key. 'sessions' was read twice and is
            // still told once.
            Assert.Equal(["'count'", "'sessions'"], host.Complaints.Select(line => line.Split(' ')[1]));

            // As a process killed now would leave it: the file is whole until the good values replace it.
            Assert.Equal([".lock", Preferences.FileName], Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order());
            Assert.Equal(text, File.ReadAllText(path));
        }

        Assert.Equal(text, File.ReadAllText($"{path}.damaged"));
        using (new TestHost(folder))
            Assert.Equal(("d-1", false), (Preferences.GetString("device"), Preferences.HasKey("count")));
    }

    /// <summary>
    /// Length is a float and Speed a double, so 1e39 overflows the first, whose largest value is
    /// about 3.4e38, but fits the second; it takes 1e309 to overflow a double. A null fault means
    /// that the asset must load.
    /// </summary>
    [Theory]
    [InlineData("""{ "length": 64, "rows": [{ "offset": 1.5 }] }""", null)]
    [InlineData("""{ "length": 1e39 }""", "'length' is not a finite number")]
    [InlineData("""{ "length": 1, "speed": -1e39 }""", null)]
    [InlineData("""{ "length": 1, "speed": -1e309 }""", "'speed' is not a finite number")]
    [InlineData("""{ "length": 1, "rows": [{ "offset": 1e309 }] }""", "'offset' is not a finite number")]
    [InlineData("""{ "length": "NaN" }""", "could not be converted")]
    [InlineData("""{ "length": { "value": 1 } }""", "could not be converted")]
    [InlineData("""{ "length": 1, "rows": [null] }""", "holds a null")]
    public void An_asset_with_a_number_that_is_not_finite_is_refused_with_its_name_and_place(string json, string? fault)
    {
        using var assets = new TemporaryFolder();
        // The root is static, so the old value is kept here and restored in the finally block even
        // when an assert throws.
        var shipped = AssetFiles.Root;
        AssetFiles.Root = assets.Path;
        try
        {
            SafeFile.WriteText(Path.Combine(assets.Path, "shape.json"), json);
            if (fault is null)
                Assert.NotNull(AssetFiles.ReadJson<Shape>("shape.json"));
            else
            {
                var refusal = Assert.Throws<InvalidDataException>(() => AssetFiles.ReadJson<Shape>("shape.json"));
                Assert.Contains(fault, refusal.Message, StringComparison.Ordinal);
            }
        }
        finally
        {
            AssetFiles.Root = shipped;
        }
    }

    [Fact]
    public void A_folder_in_use_or_a_file_in_its_place_is_refused_in_one_line()
    {
        using var folder = new TemporaryFolder();
        using var host = new TestHost(folder);
        var file = DataFolder.PathOf("plain");
        File.WriteAllText(file, "");

        // The host already holds this folder, so opening it again fails as it would for a second
        // copy, and the exception names the folder that is held.
        var inUse = Assert.Throws<LaunchException>(() => DataFolder.Open(folder.Path));
        Assert.Contains("already running", inUse.Message);
        Assert.Equal(DataFolder.Root, inUse.HeldFolder);
        var unusable = Assert.Throws<LaunchException>(() => DataFolder.Open(file));
        Assert.Contains("cannot be used", unusable.Message);
        Assert.Null(unusable.HeldFolder);
    }

    [Fact]
    public void A_second_copy_hears_whether_the_holder_took_its_request_to_show_itself()
    {
        using var folder = new TemporaryFolder();
        using (new TestHost(folder))
        {
            var shown = 0;
            // Nobody answers within the 100 milliseconds, so the request must be withdrawn; the
            // next line checks that the holder no longer finds it.
            Assert.False(DataFolder.AskHolderToShow(folder.Path, TimeSpan.FromMilliseconds(100)));
            Assert.False(DataFolder.AnswerShowRequest(() => shown++));

            var answered = false;
            // Asking blocks until the answer or the time limit, so it needs its own thread while
            // this one plays the holder. The holder polls below because the request may not have
            // been made yet.
            var secondCopy = new Thread(() => answered = DataFolder.AskHolderToShow(folder.Path, TimeSpan.FromSeconds(30)));
            secondCopy.Start();

            // The second copy hears the answer only once the holder has shown itself.
            while (!DataFolder.AnswerShowRequest(() => Assert.False(answered)))
                Thread.Sleep(5);

            secondCopy.Join();
            Assert.True(answered);
            // A request is used up by its answer. Neither this callback nor the earlier one ran,
            // so the count stays 0.
            Assert.False(DataFolder.AnswerShowRequest(() => shown++));
            Assert.Equal(0, shown);
        }

        // A request that is left behind is not answered by the next holder.
        File.WriteAllBytes(Path.Combine(folder.Path, ".show"), []);
        using (new TestHost(folder))
            Assert.False(DataFolder.AnswerShowRequest(() => { }));
    }

    [Fact]
    public void A_journal_stays_bounded_and_goes_on_after_a_cut_off_line()
    {
        using var host = new TestHost();
        var path = DataFolder.PathOf("journal");
        // The text has no line end, as after a write that was cut off. The journal must start a
        // new line rather than go on behind it.
        File.WriteAllText(path, "cut of");
        var journal = new Journal("journal", byteLimit: 100);

        journal.Append("first");
        journal.Flush();
        Assert.Equal(["cut of", "first"], File.ReadAllLines(path));

        // With one-byte line ends the lines come to 10 * 7 + 90 * 8 = 790 bytes, far past the
        // limit of 100, so the journal has to roll over several times.
        for (var i = 0; i < 100; i++)
        {
            journal.Append($"line {i}");
            journal.Flush();
        }

        Assert.Equal("line 99", File.ReadAllLines(path)[^1]);
        // The current file and the one rolled-over file may hold 100 bytes each. Length throws for
        // a missing file, so this also proves that '.1' exists.
        Assert.InRange(new FileInfo(path).Length + new FileInfo($"{path}.1").Length, 1, 200);
    }

    private sealed record Shape(float Length, double? Speed = null)
    {
        /// <summary>
        /// Stays an empty list when the JSON has no rows, so those cases test the numbers alone.
        /// </summary>
        public IReadOnlyList<ShapeRow> Rows { get; init; } = [];
    }

    private sealed record ShapeRow(double Offset);
}
