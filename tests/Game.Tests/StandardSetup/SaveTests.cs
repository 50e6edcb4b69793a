using System.Text;
using System.Text.RegularExpressions;
using CsCheck;
using TamselGames.ApplicationSystem;
using TamselGames.SaveSystem;

namespace Game.Tests.StandardSetup;

public sealed class SaveTests
{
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
        Assert.Same(read["list"], read["same"]);
    }

    [Fact]
    public void Any_table_comes_back_with_its_order_types_and_values()
    {
        var text = Gen.String[Gen.Char[char.MinValue, char.MaxValue], 0, 12];
        var value = Gen.OneOf(Boxed(Gen.Bool), Boxed(Gen.Int), Boxed(Gen.Long), Boxed(Gen.Float), Boxed(Gen.Double),
            Boxed(Gen.Const(double.NaN)), Boxed(text), Boxed(text.List[0, 3]));

        Gen.Select(text, value).List[0, 12].Sample(pairs =>
        {
            var table = new SaveService.SaveData();
            pairs.ForEach(pair => table[pair.Item1] = pair.Item2);
            var read = SaveFileReader.Read(SaveFileWriter.Write(table));
            Assert.Equal(table.Keys, read.Keys);
            Assert.Equal(table.Values.Select(stored => stored.GetType()), read.Values.Select(stored => stored.GetType()));
            Assert.Equal(table.Values, read.Values);
        });

        static Gen<object> Boxed<T>(Gen<T> values) => values.Select(one => (object)one!);
    }

    [Theory]
    [InlineData("flag", "false", "null")]
    [InlineData("flag", "false", "\"\"")]
    [InlineData("flag", "false", "0")]
    [InlineData("flag", "false", "\"NaN\"")]
    [InlineData("flag", "false", "{ \"value\": { \"value\": 1 }, \"list\": [1, \"}\"] }")]
    [InlineData("large", "1E\\+20", "\"Infinity\"")]
    [InlineData("large", "1E\\+20", "true")]
    [InlineData("list same", "\"\\$rlength\": 2,[^\\]]*]", "2147483648")]
    public void An_entry_whose_value_is_not_of_its_type_costs_that_entry_alone_once_warned_and_the_file_is_kept(
        string keys, string real, string hostile)
    {
        using var folder = new TemporaryFolder();
        var bytes = Encoding.ASCII.GetBytes(Regex.Replace(Sample, real, hostile));
        File.WriteAllBytes(Path.Combine(folder.Path, "Save.dat"), bytes);
        string[] damaged = keys.Split(' ');

        using (var host = Launch(folder))
        {
            Assert.Equal(damaged.Length, host.Complaints.Count(line => line.EndsWith("it reads as its default", StringComparison.Ordinal)));
            Assert.Null(SaveService.Get<object?>(damaged[0], null));
            host.SetPaused(true);
        }

        Assert.Equal(bytes, File.ReadAllBytes(Path.Combine(folder.Path, "Save.dat.damaged")));
        string[] all = ["large", "odd", "list", "same", "flag"];
        Assert.Equal(all.Except(damaged), SaveFileReader.Read(File.ReadAllBytes(Path.Combine(folder.Path, "Save.dat"))).Keys);
    }

    [Fact]
    public void A_file_that_is_cut_off_anywhere_or_tampered_with_is_refused()
    {
        string[] tampered =
        [
            Sample.Replace("4|Boolean", "4|System.Diagnostics.Process"),
            Sample.Replace("0|SaveData", "0|String"),
            Sample.Replace("\"$type\": 2", "\"$type\": 9"),
            Sample.Replace("$iref:4", "$iref:0"),
            Sample.Replace("\"$rlength\": 5", "\"$rlength\": 2000000000"),
            Sample.Replace("u00e9", "u00zz"),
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
            Assert.Empty(OnDisk());

            host.SetPaused(true);
            host.SetPaused(false);
            Assert.Equal(["names"], OnDisk().Keys);
            Assert.Equal(2, host.CountLogged("Writing save data to disk..."));

            // A second tracker removes itself, and must not take the first one's quit with it.
            Assert.False(host.Add(new ApplicationTracker()).IsAlive());
            Assert.False(ApplicationTracker.IsQuitting);
            host.SetPaused(true);
            SaveService.Get<List<string>>("names", []).Add("Virgo");
        }

        using var restarted = Launch(folder);
        Assert.Equal(["Leo", "Virgo"], SaveService.Get<List<string>>("names", []));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\n    \"$id\": 0,\n    \"$ty")]
    [InlineData("\0\u00ff\u00fe\u0001")]
    public void An_unreadable_save_is_kept_aside_and_the_game_starts_afresh(string content)
    {
        using var folder = new TemporaryFolder();
        var bytes = Encoding.Latin1.GetBytes(content);
        File.WriteAllBytes(Path.Combine(folder.Path, "Save.dat"), bytes);

        using (var host = Launch(folder))
        {
            Assert.StartsWith("Reading error: ", Assert.Single(host.Complaints), StringComparison.Ordinal);
            SaveService.Set("level", SaveService.Get("level", 0) + 1);
        }

        using var restarted = Launch(folder);
        Assert.Equal(1, SaveService.Get("level", 0));
        Assert.Equal(bytes, File.ReadAllBytes(Assert.Single(Directory.GetFiles(folder.Path, "Save.dat.d*"))));
    }

    /// <summary>What a file holds under a key, how its owner reads the key, and the default that the owner gives.</summary>
    public static TheoryData<object, Func<object>, object> ForeignValues => new()
    {
        { "two", () => SaveService.Get("bad", 7), 7 },
        { 2147483648L, () => SaveService.Get("bad", 7), 7 },
        { 1.5f, () => SaveService.Get("bad", 7d), 7d },
        { double.NaN, () => SaveService.Get("bad", 7d), 7d },
        { float.PositiveInfinity, () => SaveService.Get("bad", 7f), 7f },
        { new List<string> { "7" }, () => SaveService.Get("bad", "7"), "7" },
        { new string('x', 1 << 20), () => SaveService.Get("bad", true), true },
        { false, () => SaveService.Get<List<string>>("bad", ["7"]), new List<string> { "7" } },
    };

    [Theory]
    [MemberData(nameof(ForeignValues))]
    public void A_value_that_its_owner_cannot_read_answers_the_default_once_warned_and_the_file_is_kept(
        object stored, Func<object> read, object fallback)
    {
        using var folder = new TemporaryFolder();
        var table = new SaveService.SaveData { ["gems"] = 120d, ["bad"] = stored, ["sign"] = "Leo" };
        var bytes = SaveFileWriter.Write(table);
        File.WriteAllBytes(Path.Combine(folder.Path, "Save.dat"), bytes);

        using (var host = Launch(folder))
        {
            Assert.Equal(fallback, read());
            Assert.Equal(fallback, read());
            Assert.Equal("Save: 'bad' holds ", Assert.Single(host.Complaints)[..18]);
            Assert.Equal((120d, "Leo"), (SaveService.Get("gems", 0d), SaveService.Get("sign", "")));
            host.SetPaused(true);
        }

        Assert.Equal(bytes, File.ReadAllBytes(Path.Combine(folder.Path, "Save.dat.damaged")));
        using var restarted = Launch(folder);
        Assert.Equal(["gems", "sign"], OnDisk().Keys);
        Assert.Empty(restarted.Complaints);
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_and_is_made_up_for_later()
    {
        using var host = Launch();
        var obstacle = Directory.CreateDirectory($"{SaveService.SaveFullPath}.tmp");
        SaveService.Set("level", 3);

        SaveService.Write();
        Assert.Equal(1, host.CountLogged("Writing error: "));
        Assert.Empty(OnDisk());

        obstacle.Delete();
        SaveService.Write();
        Assert.Equal(3, OnDisk()["level"]);
    }

    [Fact]
    public void The_store_never_converts_and_takes_nothing_that_it_could_not_write()
    {
        using var host = Launch();
        SaveService.Set("key", true);
        SaveService.Set("key", 1);
        SaveService.Set("", 2);
        SaveService.Set<string?>("key", null);

        Assert.Equal(["Key is null or empty", "Value is null"], host.Complaints);
        Assert.Throws<ArgumentException>(() => SaveService.Set("key", 1m));
        Assert.Equal(1, SaveService.Get("key", 0));

        SaveService.DeleteSave(loggingEnabled: true);
        Assert.False(SaveService.HasSave());
        Assert.Equal(0, SaveService.Get("key", 0));
    }

    private static TestHost Launch(TemporaryFolder? folder = null)
    {
        var host = new TestHost(folder);
        ApplicationTracker.Initialize();
        SaveService.Initialize();
        return host;
    }

    private static SaveService.SaveData OnDisk() => SaveFileReader.Read(File.ReadAllBytes(SaveService.SaveFullPath));
}
