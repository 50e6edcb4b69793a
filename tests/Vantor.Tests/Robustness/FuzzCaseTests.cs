/*
 * Checks two decisions of the fuzz without launching a game: which level files LevelShapes.Cover
 * picks, and when UpdateWait.FailureOf excuses a case that waits for an update. The levels are
 * short texts, and the player is a lambda that answers with a prepared outcome.
 */
using Playtest.Fuzz;

namespace Vantor.Tests.Robustness;

/// <summary>What the fuzz plays, and what it lets pass.</summary>
public sealed class FuzzCaseTests
{
    private static readonly Mutation NewerVersion = new("backend/config.json", "/latestAppVersion", "2^31");
    private static readonly Mutation Other = new("Save.dat", "/Tamsel.DataManager.TrailList/$rcontent/0", "null");

    [Fact]
    public void Each_shape_of_level_is_fuzzed_once_in_the_first_file_that_brings_the_most_of_them()
    {
        (string, string)[] files =
        [
            ("plain", """{"idea": "a", "track": [{"length": 1}]}"""),
            ("lessons", """{"idea": "b", "lessons": [{"words": "w"}], "track": [{"length": 2}, {"length": 3, "turn": 4}]}"""),
            ("same", """{"idea": "c", "track": [{"length": 5, "turn": 6}]}"""),
        ];

        // The third file adds nothing: its turn has the same shape as the one in the second file,
        // though at another index.
        var level = Assert.Single(LevelShapes.Cover(files));

        Assert.Equal("lessons", level.File);
        // An index does not make a new shape. The second track item therefore adds only its turn,
        // as its length is already covered by the first.
        Assert.Equal(
            ["/idea", "/lessons", "/lessons/0", "/lessons/0/words", "/track", "/track/0", "/track/0/length", "/track/1/turn"],
            level.Fields);
        // A file named as first is taken even though it brings fewer shapes, and the next one only
        // has to add what is missing.
        Assert.Equal(["plain", "lessons"], LevelShapes.Cover(files, first: "plain").Select(chosen => chosen.File));
    }

    [Theory]
    [InlineData(false, null, null)]
    [InlineData(true, null, null)]
    [InlineData(true, "stuck", "played again without its latestAppVersion: stuck")]
    public void Asking_for_the_newer_version_excuses_the_wait_and_nothing_that_the_case_does_besides(
        bool hasOther, string? failureWithoutVersion, string? failure)
    {
        List<FuzzCase> played = [];
        var fuzzCase = new FuzzCase(3, hasOther ? [NewerVersion, Other] : [NewerVersion]);

        var result = UpdateWait.FailureOf(fuzzCase, each =>
        {
            played.Add(each);
            // Stands in for the game: it waits as long as the newer version is asked for, and
            // otherwise ends with the given failure.
            return each.Mutations.Contains(NewerVersion) ? new(null, WaitsForUpdate: true) : new(failureWithoutVersion);
        });

        Assert.Equal(failure, result);
        // A second play, without the version, is due only if another mutation is left to test.
        Mutation[][] starts = hasOther ? [[NewerVersion, Other], [Other]] : [[NewerVersion]];
        Assert.Equal(starts, played.Select(each => each.Mutations.ToArray()));
    }

    [Fact]
    public void A_case_that_changes_the_version_and_stops_for_another_reason_fails_for_it()
    {
        // This outcome does not wait for an update, so its message comes back unchanged, without
        // the words about playing again.
        var result = UpdateWait.FailureOf(new FuzzCase(3, [NewerVersion, Other]), _ => new("the best pilot got stuck"));

        Assert.Equal("the best pilot got stuck", result);
    }
}
