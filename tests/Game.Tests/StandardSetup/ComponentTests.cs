/*
 * Checks small scene components and the text file helpers. The component tests need a host or
 * stage because their objects react as they come alive, while the file test works on real files
 * below the data folder.
 */
using Engine.UI;
using TamselGames.Components;
using TamselGames.Utilities;
using static Game.Tests.StandardSetup.Widgets;

namespace Game.Tests.StandardSetup;

public sealed class ComponentTests
{
    [Fact]
    public void The_level_label_counts_from_one_and_the_retry_button_works_once()
    {
        // Level numbers are stored from zero, so number 2 is shown as "Level 3".
        using var stage = new Stage(levelNumber: 2).Start();
        var indicator = Make(new LevelIndicatorHandler { levelText = Make(new Label()) });
        var retry = Make(new RetryButtonHandler());
        stage.Host.Step(2);
        Assert.Equal("Level 3", indicator.levelText.Text);

        retry.OnRetryButtonClick();
        retry.OnRetryButtonClick();
        stage.Settle();

        // Two builds are the first load and one reload. The missing log entry shows that the
        // handler itself drops the second click, before the scene service could refuse it.
        Assert.Equal((2, 2), (stage.GameSceneBuilds, stage.Levels.CurrentLevelNumber));
        Assert.Equal(0, stage.Host.CountLogged("is already loading!"));
    }

    [Fact]
    public void Without_a_rewarded_ad_only_the_objects_for_that_case_show()
    {
        using var host = new TestHost();
        var (offer, excuse) = (new SceneObject("Offer"), new SceneObject("Excuse"));
        excuse.SetActive(false);

        host.Add(new RewardedAvailabilityChecker { onRewardedObjects = [offer], offRewardedObjects = [excuse] });

        Assert.Equal((false, true), (offer.IsActiveInHierarchy, excuse.IsActiveInHierarchy));
    }

    [Fact]
    public void Text_files_are_replaced_whole_and_a_missing_one_reads_as_nothing()
    {
        using var host = new TestHost();
        var path = $"{DataFolder.Root}/notes/today.txt";
        FileIO.EnsureFolderExists($"{DataFolder.Root}/notes");

        FileIO.WriteAllLines(path, ["one", "two"]);
        Assert.Equal(["one", "two"], FileIO.ReadAllLines(path));
        FileIO.WriteFile(path, "é");
        // The exact bytes prove UTF-8 without a byte order mark and that nothing of the two
        // earlier lines remains.
        Assert.Equal("é"u8.ToArray(), File.ReadAllBytes(path));

        FileIO.Deletefile(path);
        // Deleting a file that is already gone must not throw.
        FileIO.Deletefile(path);
        Assert.Null(FileIO.ReadFile(path));
        Assert.Empty(FileIO.ReadAllLines(path));
    }
}
