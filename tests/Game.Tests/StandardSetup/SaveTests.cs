/*
 * Pins down the text format of the save and the rules that protect a player's progress when the
 * file is damaged, locked, blocked or can't be written. The format tests pass bytes straight
 * through SaveFileWriter and SaveFileReader. The others start the service over a temporary folder
 * with Launch, reach a save point by pausing, writing or disposing the host, which stands for
 * quitting, and then read the file with OnDisk or launch again over the same folder. A damaged
 * save is expected beside the new one with the ending .damaged, and a draft has the ending .tmp.
 */
using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;
using CsCheck;
using Engine.UI;
using Platform.Dialogs;
using TamselGames.ApplicationSystem;
using TamselGames.Components;
using TamselGames.MenuSystem;
using TamselGames.SaveSystem;
using static Game.Tests.StandardSetup.Widgets;

namespace Game.Tests.StandardSetup;

public sealed class SaveTests
{
    private const string SaveFile = "Save.dat";
    /// <summary>
    /// The game ties a type to each key that it saves: the level is an int, the gems a double, the
    /// points a long and the scale a float. Tests must store and read exactly that type, unless the
    /// mismatch is the point.
    /// </summary>
    private const string Level = "Tamsel.LevelService.CurrentLevelNumber";
    private const string Gems = $"{SaveKeys.Currencies}Diamond";
    private const string Points = "Tamsel.DataService.CollectedPointsV2";
    private const string ResetDay = "Tamsel.DataService.LastDailyHoroscopeResetDay";
    private const string NewUser = "Tamsel.DataService.IsNewUser";
    private const string Sign = "Tamsel.DataService.SelectedZodiac";
    private const string Trail = "Tamsel.DataService.PermanentObject";
    private const string Trails = "Tamsel.DataManager.TrailList";
    private const string Scale = "Tamsel.FingerController.Scale";

    /// <summary>
    /// In the order of the entries in Sample, because the expected keys are compared in order.
    /// </summary>
    private static readonly string[] SampleKeys = ["large", "odd", "list", "same", "flag"];

    /// <summary>
    /// A type is written as number and name when it first occurs and as the bare number after that,
    /// as with type 2 under "odd". The entry "same" points to the list by its id. The escapes stand
    /// in the file as they are shown here, since a raw string does not resolve them. Its line
    /// breaks are those of the source file, so other line endings would change the expected bytes.
    /// </summary>
    private const string Sample = """
        {
            "$id": 0,
            "$type": "0|SaveData",
            "comparer": {
                "$id": 1,
                "$type": "1|OrdinalComparer"
            },
            "$rlength": 5,
            "$rcontent": [
                {
                    "$k": "large",
                    "$v": {
                        "$id": 2,
                        "$type": "2|Double",
                        1E+20
                    }
                },
                {
                    "$k": "odd",
                    "$v": {
                        "$id": 3,
                        "$type": 2,
                        -Infinity
                    }
                },
                {
                    "$k": "list",
                    "$v": {
                        "$id": 4,
                        "$type": "3|StringList",
                        "$rlength": 2,
                        "$rcontent": [
                            "\"\\\0\a\b\t\n\f\r/",
                            "\u00e9\u264c"
                        ]
                    }
                },
                {
                    "$k": "same",
                    "$v": $iref:4
                },
                {
                    "$k": "flag",
                    "$v": {
                        "$id": 5,
                        "$type": "4|Boolean",
                        false
                    }
                }
            ]
        }
        """;

    [Fact]
    public void The_file_is_written_byte_for_byte_and_shared_values_stay_shared()
    {
        // The same list object goes in under two keys, which is what makes the writer emit a
        // reference for the second.
        List<string> list = ["\"\\\0\a\b\t\n\f\r/", "é♌"];
        var table = new SaveService.SaveData
        {
            ["large"] = 1e20,
            ["odd"] = double.NegativeInfinity,
            ["list"] = list,
            ["same"] = list,
            ["flag"] = false,
        };

        Assert.Equal(Sample, Encoding.ASCII.GetString(SaveFileWriter.Write(table)));
        var read = SaveFileReader.Read(Encoding.ASCII.GetBytes(Sample));
        // Equal content would not be enough: a change to the list under one key has to show under
        // the other.
        Assert.Same(read["list"], read["same"]);
    }

    [Fact]
    public void Any_table_comes_back_with_its_order_types_and_values()
    {
        // The range covers lone surrogates too, so text that is not valid Unicode must also
        // survive.
        var text = Gen.String[Gen.Char[char.MinValue, char.MaxValue], 0, 12];
        var value = Gen.OneOf(Boxed(Gen.Bool), Boxed(Gen.Int), Boxed(Gen.Long), Boxed(Gen.Float), Boxed(Gen.Double),
            Boxed(Gen.Const(double.NaN)), Boxed(text), Boxed(text.List[0, 3]));

        Gen.Select(text, value).List[0, 12].Sample(pairs =>
        {
            var table = new SaveService.SaveData();
            // The indexer overwrites, so a key drawn twice leaves one entry and does not throw.
            pairs.ForEach(pair => table[pair.Item1] = pair.Item2);
            var read = SaveFileReader.Read(SaveFileWriter.Write(table));
            Assert.Equal(table.Keys, read.Keys);
            // Types are compared by themselves, so an int that came back as a long would fail
            // whatever equality the values use.
            Assert.Equal(table.Values.Select(stored => stored.GetType()), read.Values.Select(stored => stored.GetType()));
            Assert.Equal(table.Values, read.Values);
        });

        // Brings the generators to one common type, which Gen.OneOf needs, while the boxed value
        // keeps its own.
        static Gen<object> Boxed<T>(Gen<T> values) => values.Select(one => (object)one!);
    }

    /// <summary>
    /// The columns are the keys that are lost, a pattern to find in Sample and the text to put
    /// there. Damage to "list" also costs "same", because the reference to id 4 then leads nowhere,
    /// while a bad reference costs "same" alone.
    /// </summary>
    [Theory]
    [InlineData("flag", "false", "null")]
    [InlineData("flag", "false", "\"\"")]
    [InlineData("flag", "false", "0")]
    [InlineData("flag", "false", "\"NaN\"")]
    [InlineData("flag", "false", "{ \"value\": { \"value\": 1 }, \"list\": [1, \"}\\\"]\"] }")]
    [InlineData("flag", "\"4\\|Boolean\"", "\"4|System.Diagnostics.Process\"")]
    [InlineData("flag", "\"4\\|Boolean\"", "9")]
    [InlineData("large", "1E\\+20", "\"Infinity\"")]
    [InlineData("large", "1E\\+20", "true")]
    [InlineData("list same", "\"\\$rlength\": 2,[^\\]]*]", "2147483648")]
    [InlineData("list same", "\"\\$rlength\": 2", "\"$rlength\": 3")]
    [InlineData("list same", "\"\\\\u00e9\\\\u264c\"", "7")]
    [InlineData("list same", "\"\\\\u00e9\\\\u264c\"", "null")]
    [InlineData("list same", "u00e9", "u00zz")]
    [InlineData("same", "\\$iref:4", "$iref:0")]
    [InlineData("same", "\\$iref:4", "$iref:x")]
    public void An_entry_that_cannot_be_read_as_its_own_type_costs_that_entry_alone(string keys, string real, string hostile)
    {
        // The second column is a regular expression and needs its escapes, the third is a
        // replacement text. Its "$rlength" and "$iref" name no group, so they go in unchanged.
        var read = SaveFileReader.Read(Encoding.ASCII.GetBytes(Regex.Replace(Sample, real, hostile)), out var damaged);

        Assert.Equal(keys.Split(' '), damaged);
        Assert.Equal(SampleKeys.Except(damaged), read.Keys);
    }

    [Fact]
    public void A_value_nested_deeper_than_any_stack_reaches_costs_that_entry_alone()
    {
        // A Windows main thread has a stack of a megabyte.
        IReadOnlyList<string>? onSmallStack = null;
        // With 1,048,576 bytes for 20,000 levels, a reader that called itself for each level would
        // have about 52 bytes per call. It would overflow the stack, which .NET can't catch and
        // which ends the whole test run.
        var small = new Thread(() => SaveFileReader.Read(Nested(20_000), out onSmallStack), maxStackSize: 1 << 20);
        small.Start();
        small.Join();
        Assert.Equal(["flag"], onSmallStack);

        using var folder = new TemporaryFolder();
        File.WriteAllBytes(Path.Combine(folder.Path, SaveFile), Nested(100_000));
        using var host = Launch(folder);
        Assert.Contains("'flag'", Assert.Single(host.Complaints), StringComparison.Ordinal);
        // The entry before the nested one is still there after a launch with 100,000 levels.
        Assert.Equal(1e20, SaveService.Get("large", 0d));

        // Each pair "[{" adds two levels, hence half the depth. The brackets are closed again in
        // balance, so a reader can find where the bad value ends and go on after it.
        static byte[] Nested(int depth) => Encoding.ASCII.GetBytes(Sample.Replace("-Infinity", "-1E+20").Replace(
            "false", string.Concat(Enumerable.Repeat("[{", depth / 2)) + string.Concat(Enumerable.Repeat("}]", depth / 2))));
    }

    [Fact]
    public void A_file_that_is_cut_off_anywhere_or_is_no_table_is_refused()
    {
        // These changes hit what all entries share, such as the outer type, the count, a key or
        // the closing brackets. Unlike a bad value, they make the whole file unreadable.
        string[] tampered =
        [
            Sample.Replace("0|SaveData", "0|String"),
            Sample.Replace("1|OrdinalComparer", "1|Int32"),
            Sample.Replace("\"$rlength\": 5", "\"$rlength\": 2000000000"),
            Sample.Replace("false", "["),
            Sample.Replace("\"$k\": \"flag\"", "\"$k\": flag"),
            Sample + "}",
        ];

        Assert.All(
            Enumerable.Range(0, Sample.Length).Select(length => Sample[..length]).Concat(tampered),
            text => Assert.Throws<FormatException>(() => SaveFileReader.Read(Encoding.ASCII.GetBytes(text))));
    }

    [Fact]
    public void Progress_reaches_the_disk_on_pause_and_at_quit_only()
    {
        using var folder = new TemporaryFolder();
        using (var host = Launch(folder))
        {
            Assert.Equal(1, host.CountLogged("App is running for the first time..."));
            SaveService.Set("names", new List<string> { "Leo" });
            // The file is already there but holds no entry, so Set alone has not reached the disk.
            Assert.Empty(OnDisk());

            host.SetPaused(true);
            host.SetPaused(false);
            Assert.Equal(["names"], OnDisk().Keys);
            // One write came with the launch and one with the pause; coming back from the pause
            // adds none.
            Assert.Equal(2, host.CountLogged("Writing save data to disk..."));

            // A second tracker removes itself, and must not take the first one's quit with it.
            Assert.False(host.Add(new ApplicationTracker()).IsAlive());
            Assert.False(ApplicationTracker.IsQuitting);
            host.SetPaused(true);
            // Get hands out the stored list itself, so Add changes the save without a call to Set.
            // As this follows the last pause, only the write at quit can bring "Virgo" to the
            // disk.
            SaveService.Get<List<string>>("names", []).Add("Virgo");
        }

        using var restarted = Launch(folder);
        Assert.Equal(["Leo", "Virgo"], SaveService.Get<List<string>>("names", []));
    }

    [Theory]
    [InlineData("{\n    \"$id\": 0,\n    \"$ty")]
    [InlineData("\0\u00ff\u00fe\u0001")]
    public void A_save_whose_bytes_are_no_save_is_kept_aside_and_the_game_starts_afresh(string content)
    {
        using var folder = new TemporaryFolder();
        var bytes = Encoding.Latin1.GetBytes(content);
        File.WriteAllBytes(Path.Combine(folder.Path, SaveFile), bytes);

        using (var host = Launch(folder))
        {
            Assert.StartsWith("Reading error: ", Assert.Single(host.Complaints), StringComparison.Ordinal);
            // The old level is gone, so this stores 0 + 1 = 1, which disposing the host writes.
            SaveService.Set(Level, SaveService.Get(Level, 0) + 1);
        }

        using var restarted = Launch(folder);
        Assert.Equal(1, SaveService.Get(Level, 0));
        // The old bytes must be kept unchanged, in exactly one file.
        Assert.Equal(bytes, File.ReadAllBytes(Assert.Single(Directory.GetFiles(folder.Path, "Save.dat.d*"))));
    }

    [Fact]
    public void A_save_that_cannot_be_read_now_is_never_replaced_in_that_run_and_the_player_is_told_once()
    {
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, SaveFile);
        var bytes = SaveFileWriter.Write(new SaveService.SaveData { [Level] = 4, [Gems] = 480d });
        File.WriteAllBytes(path, bytes);

        // Another program holds the file, as a backup tool or a virus scanner may.
        using (new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        using (var host = Launch(folder))
        {
            // The host is disposed before the stream that holds the file, so the quit of this run
            // also happens while the file is locked.
            Assert.Contains("cannot be read now", Assert.Single(host.Complaints), StringComparison.Ordinal);
            var notice = Assert.Single(SystemDialogs.Open);
            Assert.Equal(SaveNotices.Unreadable, notice.Title);
            Assert.Contains(folder.Path, notice.Text, StringComparison.Ordinal);
            notice.Press("OK");

            // The run goes on with defaults and not with the 4 and 480 in the file. Writing these
            // would wipe out good progress, hence the ban on replacing the file.
            Assert.Equal((0, 0d), (SaveService.Get(Level, 0), SaveService.Get(Gems, 0d)));
            SaveService.Set(Level, 1);
            host.SetPaused(true);
            // A change, a pause and a direct write all pass without a second notice.
            SaveService.Write();
            Assert.Empty(SystemDialogs.Open);
        }

        // A locked file is not a damaged one, so neither a copy set aside nor a draft may appear.
        Assert.Equal([SaveFile], Directory.GetFiles(folder.Path, "Save*").Select(Path.GetFileName));
        Assert.Equal(bytes, File.ReadAllBytes(path));
        using var restarted = Launch(folder);
        Assert.Equal((4, 480d), (SaveService.Get(Level, 0), SaveService.Get(Gems, 0d)));
    }

    public static TheoryData<string> Obstacles => ["a pipe", "a link to a device", "a folder", "a folder for the draft", "a huge file"];

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void Whatever_stands_where_the_save_goes_is_set_aside_once_and_the_game_saves(string obstacle)
    {
        // The "or" belongs to the pattern after "is", so the check for Windows covers both names.
        // These two obstacles need Unix tools and devices, and on Windows the cases return without
        // checking anything.
        if (OperatingSystem.IsWindows() && obstacle is "a pipe" or "a link to a device")
            return;

        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, SaveFile);
        // The draft is written under the .tmp name before it takes the place of the save, so
        // something in its way blocks saving just as well.
        var blocked = obstacle == "a folder for the draft" ? $"{path}.tmp" : path;
        switch (obstacle)
        {
            case "a pipe":
                using (var mkfifo = Process.Start("mkfifo", path))
                    mkfifo.WaitForExit();
                break;
            case "a link to a device":
                // /dev/zero yields bytes without end, so reading it to the end would never finish.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "a huge file":
                using (var huge = File.Create(path))
                    huge.SetLength(SaveService.ByteLimit + 1);
                break;
            default:
                // The inner folder keeps the obstacle from being empty, so a plain delete of an
                // empty folder would not clear it.
                Directory.CreateDirectory(Path.Combine(blocked, "inside"));
                break;
        }

        using (var host = Launch(folder))
        {
            SaveService.Set(Level, 3);
            host.SetPaused(true);
            Assert.Contains($"'{blocked}'", Assert.Single(host.Complaints), StringComparison.Ordinal);
        }

        // The second half accepts a link that was moved aside even where Path.Exists does not
        // report it.
        Assert.True(Path.Exists($"{blocked}.damaged") || new FileInfo($"{blocked}.damaged").LinkTarget is not null);
        Assert.Equal(3, OnDisk(folder)[Level]);
    }

    /// <summary>What a file holds under a key that the game saves, how its owner reads the key, and the owner's default.</summary>
    public static TheoryData<string, object, Func<object>, object> ForeignValues => new()
    {
        { Level, "two", () => SaveService.Get(Level, 0), 0 },
        { Level, 2147483648L, () => SaveService.Get(Level, 0), 0 },
        { Level, -1, () => SaveService.Get(Level, 0), 0 },
        { Gems, -5d, () => SaveService.Get(Gems, 0d), 0d },
        { Gems, double.NaN, () => SaveService.Get(Gems, 0d), 0d },
        { Gems, 1.5f, () => SaveService.Get(Gems, 0d), 0d },
        { Points, -1L, () => SaveService.Get(Points, 0L), 0L },
        { ResetDay, 7, () => SaveService.Get(ResetDay, -1), -1 },
        { $"{SaveKeys.DailyStates}Leo", 1, () => SaveService.Get($"{SaveKeys.DailyStates}Leo", true), true },
        { Sign, new List<string> { "Leo" }, () => SaveService.Get(Sign, ""), "" },
        { Trails, false, () => SaveService.Get<List<string>>(Trails, ["7"]), new List<string> { "7" } },
        { Scale, float.PositiveInfinity, () => SaveService.Get(Scale, 1f), 1f },
        { Scale, 1e30f, () => SaveService.Get(Scale, 1f), 1f },
    };

    /// <summary>
    /// The rows hold wrong types and values out of range. 2147483648 is one more than an int can
    /// hold, 1.5f is not converted to the double that the gems need, and 1e30f is refused for the
    /// scale although it is finite.
    /// </summary>
    [Theory]
    [MemberData(nameof(ForeignValues))]
    public void A_value_that_its_owner_could_not_have_written_gives_way_to_the_default_once_told_and_the_file_is_kept(
        string key, object stored, Func<object> read, object fallback)
    {
        using var folder = new TemporaryFolder();
        // Good entries stand on both sides of the bad one, to show that the damage does not spread
        // either way.
        var table = new SaveService.SaveData { [NewUser] = false, [key] = stored, [Trail] = "trail_3" };
        var bytes = SaveFileWriter.Write(table);
        File.WriteAllBytes(Path.Combine(folder.Path, SaveFile), bytes);

        using (var host = Launch(folder))
        {
            Assert.Equal(fallback, read());
            // Reading twice and finding a single complaint shows that the value is reported once
            // and not on each read.
            Assert.Equal(fallback, read());
            Assert.StartsWith($"Save: '{key}' holds ", Assert.Single(host.Complaints), StringComparison.Ordinal);
            Assert.Equal((false, "trail_3"), (SaveService.Get(NewUser, true), SaveService.Get(Trail, "")));
            host.SetPaused(true);
        }

        Assert.Equal(bytes, File.ReadAllBytes(Path.Combine(folder.Path, $"{SaveFile}.damaged")));
        using var restarted = Launch(folder);
        // The bad key is gone from the new file: a default that is handed out by Get is not
        // stored.
        Assert.Equal([NewUser, Trail], OnDisk().Keys);
        Assert.Empty(restarted.Complaints);
    }

    /// <summary>
    /// A damaged save still holds the player's good values. Moving it aside before its replacement is on the disk would leave
    /// no save at all to a kill in between, and the next start would begin afresh.
    /// </summary>
    [Fact]
    public void A_damaged_save_is_set_aside_only_once_its_replacement_is_written_beside_it()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllBytes(Path.Combine(folder.Path, SaveFile), SaveFileWriter.Write(new() { [Level] = 4, [Gems] = -5d }));
        using var host = Launch(folder);

        // The watcher raises its events on other threads, hence a concurrent queue.
        var seen = new System.Collections.Concurrent.ConcurrentQueue<string>();
        using var watcher = new FileSystemWatcher(folder.Path, "Save.dat*");
        watcher.Created += (_, change) => seen.Enqueue($"made {change.Name}");
        watcher.Renamed += (_, change) => seen.Enqueue($"{change.OldName} to {change.Name}");
        // Switched on after the launch, so that the events belong to the write below alone.
        watcher.EnableRaisingEvents = true;
        SaveService.Write();

        var replaced = $"{SaveFile}.tmp to {SaveFile}";
        // The events arrive with a delay. The wait ends with the last expected rename, or after
        // 100 * 20 ms = 2 seconds.
        for (var wait = 0; wait < 100 && !seen.Contains(replaced); wait++)
            Thread.Sleep(20);
        // The draft is complete on the disk before the old save moves, so a kill at any step
        // leaves at least one file with the good values.
        Assert.Equal([$"made {SaveFile}.tmp", $"{SaveFile} to {SaveFile}.damaged", replaced], seen);
        Assert.Equal(4, OnDisk(folder)[Level]);
    }

    [Fact]
    public void Reading_or_writing_a_key_as_another_type_than_the_game_saves_fails_and_keeps_the_value_and_the_file()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllBytes(Path.Combine(folder.Path, SaveFile), SaveFileWriter.Write(new SaveService.SaveData { [Level] = 4 }));

        using (var host = Launch(folder))
        {
            // A wrong type in the calling code throws, whereas a wrong type in the file gives the
            // default.
            Assert.Throws<InvalidOperationException>(() => SaveService.Get(Level, 0L));
            // The file has no gems at all, so the type is checked against the key and not against
            // a stored value.
            Assert.Throws<InvalidOperationException>(() => SaveService.Get(Gems, 0));
            Assert.Throws<InvalidOperationException>(() => SaveService.Set(Level, "5"));
            Assert.Equal(4, SaveService.Get(Level, 0));
            host.SetPaused(true);
            Assert.Empty(host.Complaints);
        }

        // The failed calls count as mistakes of the caller, so the file is not set aside as
        // damaged.
        Assert.Equal([SaveFile], Directory.GetFiles(folder.Path, "Save*").Select(Path.GetFileName));
        Assert.Equal(4, OnDisk(folder)[Level]);
    }

    [Fact]
    public void A_failed_write_is_told_once_until_one_succeeds_and_each_save_point_tries_again()
    {
        if (OperatingSystem.IsWindows())
            return;

        using var folder = new TemporaryFolder();
        using var host = Launch(folder);
        SaveService.Set(Level, 3);

        // The second round shows that a success in between makes the next failure worth telling
        // again.
        for (var failure = 1; failure <= 2; failure++)
        {
            using (new LostFolder(folder.Path))
            {
                // Four calls in a row, with three save points among them, may add one complaint
                // and one dialog between them.
                SaveService.Write();
                host.SetPaused(true);
                host.SetPaused(false);
                SaveService.Write();
            }

            Assert.Equal(failure, host.Complaints.Count(line => line.StartsWith("Writing error: ", StringComparison.Ordinal)));
            Assert.Equal(SaveNotices.Unwritten, Assert.Single(SystemDialogs.Open).Title);
            SystemDialogs.Open[0].Press("OK");
            // Read before the next write: the first round finds the file from the launch, which
            // has no level yet, and the second finds the 3 from the round before. The return of
            // the folder alone writes nothing.
            Assert.Equal(failure == 1 ? null : 3, OnDisk(folder).GetValueOrDefault(Level) as int?);

            SaveService.Write();
            Assert.Equal(3, OnDisk(folder)[Level]);
        }
    }

    [Fact]
    public void On_a_full_disk_a_damaged_save_that_was_set_aside_for_a_write_comes_back()
    {
        using var folder = new TemporaryFolder();
        // Declared after the folder and so disposed before it, which unmounts the disk before its
        // folder is cleaned up.
        using var disk = SmallDisk.Mount(folder.Path);
        if (disk is null)
            return;

        var path = Path.Combine(folder.Path, SaveFile);
        // The negative gems mark this save as damaged, so the next write has to set it aside.
        var bytes = SaveFileWriter.Write(new SaveService.SaveData { [Level] = 4, [Gems] = -5d });
        File.WriteAllBytes(path, bytes);
        using (var host = Launch(folder))
        {
            using (disk.Fill())
            {
                // The launch has already read the file, so the full disk hits the write alone. The
                // old save must stand under its own name again afterwards.
                host.SetPaused(true);
                Assert.Equal(bytes, File.ReadAllBytes(path));
            }

            Assert.Equal(1, host.Complaints.Count(line => line.StartsWith("Writing error: ", StringComparison.Ordinal)));
            host.SetPaused(false);
            SaveService.Write();
        }

        Assert.Equal(bytes, File.ReadAllBytes($"{path}.damaged"));
        // With room again the write goes through, and it leaves out the gems that were refused.
        Assert.Equal([Level], OnDisk(folder).Keys);
    }

    [Fact]
    public void The_store_never_converts_and_takes_nothing_that_it_could_not_write()
    {
        using var host = Launch();
        SaveService.Set("key", true);
        // "key" is none of the game's own keys, so a value of another type may replace the first
        // one.
        SaveService.Set("key", 1);
        // An empty key and a null value are logged and dropped, which leaves the 1 in place. A
        // type that the format can't hold, such as the decimal below, throws.
        SaveService.Set("", 2);
        SaveService.Set<string?>("key", null);

        Assert.Equal(["Key is null or empty", "Value is null"], host.Complaints);
        Assert.Throws<ArgumentException>(() => SaveService.Set("key", 1m));
        Assert.Throws<InvalidOperationException>(() => SaveService.Get("key", false));
        Assert.Equal(1, SaveService.Get("key", 0));

        SaveService.DeleteSave(loggingEnabled: true);
        Assert.False(SaveService.HasSave());
        // The value is gone from memory as well as from the disk.
        Assert.Equal(0, SaveService.Get("key", 0));
    }

    [Fact]
    public void Counters_stop_at_their_top_and_the_last_level_keeps_a_sensible_name()
    {
        using var stage = new Stage(levelNumber: int.MaxValue).Start();
        var indicator = Make(new LevelIndicatorHandler { levelText = Make(new Label()) });
        // Five below the top, so the reward of 12 would go 7 too far and the points must stop at
        // the top.
        stage.Data.CollectedPointsV2 = long.MaxValue - 5;
        stage.Data.TrailCollectedCount = int.MaxValue;
        stage.Wallet.Currency = double.MaxValue;

        stage.Game.StartGame();
        stage.Game.WinGame();
        stage.Menus.Get<GameWonMenu>()!.SaveReward(12);
        // The addition happens here, before the setter sees the result. In unchecked arithmetic it
        // yields int.MinValue, and the counter must still stay at its top.
        stage.Data.TrailCollectedCount++;
        // The plain sum of the two would be infinity, which the wallet must not take.
        stage.Wallet.AddCurrency(double.MaxValue, isInstant: true);
        stage.Host.Step(2);

        Assert.Equal((int.MaxValue, long.MaxValue, int.MaxValue), (stage.Levels.CurrentLevelNumber, stage.Data.CollectedPointsV2, stage.Data.TrailCollectedCount));
        Assert.Equal(double.MaxValue, stage.Wallet.Currency);
        // The shown number is the stored one plus 1, and here it no longer fits an int.
        Assert.Equal("Level 2147483648", indicator.levelText.Text);
        // Set by code, -1 stays as it is, while the same number found in a save file gives way to
        // the default.
        stage.Levels.CurrentLevelNumber = -1;
        Assert.Equal(-1, stage.Levels.CurrentLevelNumber);
    }

    /// <summary>
    /// The caller owns the host and ends the run by disposing it. If starting fails, nobody else
    /// holds the host, so it is disposed here before the error goes on.
    /// </summary>
    private static TestHost Launch(TemporaryFolder? folder = null)
    {
        var host = new TestHost(folder);
        try
        {
            ApplicationTracker.Initialize();
            SaveService.Initialize();
            return host;
        }
        catch
        {
            // The next test needs the host gone.
            host.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Parses the file itself and so bypasses what the service holds in memory. It throws if there
    /// is no file; without a folder it uses the path of the running service.
    /// </summary>
    private static SaveService.SaveData OnDisk(TemporaryFolder? folder = null) =>
        SaveFileReader.Read(File.ReadAllBytes(folder is null ? SaveService.SaveFullPath : Path.Combine(folder.Path, SaveFile)));

    /// <summary>A disk of a few kilobytes in place of a folder, where the system allows it (Linux, as root); none elsewhere.</summary>
    private sealed class SmallDisk : IDisposable
    {
        private readonly string path;

        private SmallDisk(string path) => this.path = path;

        public static SmallDisk? Mount(string path)
        {
            try
            {
                // A refused mount, for lack of rights for example, gives null through the exit
                // code. A missing mount command gives it through the exception below.
                return OperatingSystem.IsLinux() && Run("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", path) ? new(path) : null;
            }
            catch (System.ComponentModel.Win32Exception)
            {
                return null;
            }
        }

        /// <summary>Takes the room that is left until disposed.</summary>
        public IDisposable Fill()
        {
            var filler = Path.Combine(path, "filler");
            // Without a buffer each block goes straight to the disk, so the error for a full disk
            // arises inside the try and not later, when the stream is closed.
            using (var stream = new FileStream(filler, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                try
                {
                    // The loop has no other end than the IOException; 64 KB hold at most 16 blocks
                    // of this size.
                    while (true)
                        stream.Write(new byte[4096]);
                }
                catch (IOException)
                {
                    // The disk is full.
                }
            }

            return new Deletion(filler);
        }

        /// <summary>
        /// The lazy form detaches the disk at once, even if something on it is still in use.
        /// </summary>
        public void Dispose() => Run("umount", "--lazy", path);

        private static bool Run(string command, params string[] arguments)
        {
            using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }

        private sealed record Deletion(string File) : IDisposable
        {
            /// <summary>
            /// The record's property is also called File, so the class needs its full name here.
            /// </summary>
            public void Dispose() => System.IO.File.Delete(File);
        }
    }

    /// <summary>Takes the data folder away and leaves a file in its place, as a disk that has failed would, until disposed.</summary>
    private sealed class LostFolder : IDisposable
    {
        private readonly string path;

        public LostFolder(string path)
        {
            this.path = path;
            // The move has to come first, as it frees the name for the file. With a file where the
            // folder was, every path below it fails.
            Directory.Move(path, $"{path}.away");
            File.WriteAllText(path, "");
        }

        public void Dispose()
        {
            // The reverse order: the file must go before the folder can have its name back.
            File.Delete(path);
            Directory.Move($"{path}.away", path);
        }
    }
}
