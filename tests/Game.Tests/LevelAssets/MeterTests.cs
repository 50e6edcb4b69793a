/*
 * Follows the zodiac meter from the items and gates that change it to what the player sees: stage,
 * feedback number, theme and progress bars. Tests either lay objects on the track and run through
 * them, or call TestRun.Score to change the meter without a collision. Gates come before scoring
 * where a test needs a target sign chosen by the run. Expected numbers rest on the stage ranges
 * TestRun gives the runner: 0 to 10, 10 to 60 and 60 to 100.
 */
using Engine.Input;
using Engine.Rendering;
using TamselGames.DataSystem;
using TamselGames.Framework;
using TamselGames.SaveSystem;
using TamselGames.Vantor;
using static Game.Tests.LevelAssets.TestRun;

namespace Game.Tests.LevelAssets;

public sealed class MeterTests
{
    /// <summary>
    /// The item's sign sets the direction and the size of the points sets the distance, so -20 and
    /// 20 act alike. Leo at 5 hit by 20 of Virgo passes zero by 15 and becomes Virgo at 15, while
    /// Leo at 20 lands on exactly 0 and stays Leo. Aries is not the target, so it counts for
    /// Virgo's side. Results stop at 100, and a meter of 10 already belongs to stage 1.
    /// </summary>
    [Theory]
    [InlineData(First, 90, First, 25, First, 100, 2)]
    [InlineData(First, 20, Second, -20, First, 0, 0)]
    [InlineData(First, 5, Second, -20, Second, 15, 1)]
    [InlineData(First, 5, Second, 20, Second, 15, 1)]
    [InlineData(Second, 5, Second, -5, Second, 10, 1)]
    [InlineData(Second, 50, ZodiacType.Aries, -20, Second, 70, 2)]
    [InlineData(Second, 30, First, 200, First, 100, 2)]
    public void An_item_moves_the_meter_by_side_and_size(
        ZodiacType worn, float meter, ZodiacType item, float points, ZodiacType thenWorn, float thenMeter, int thenStage)
    {
        using var run = new TestRun();
        run.Load();
        run.Meter.SetTargetZodiacType(First);
        run.Meter.SetCurrentZodiacType(worn);
        // The meter starts at 0, so scoring the worn sign brings it to the row's starting value
        // without a flip.
        run.Score(worn, meter);
        run.Score(item, points);
        Assert.Equal(
            (thenWorn, thenMeter, thenStage),
            (run.Meter.CurrentZodiac, run.Meter.ZodiacUpgradeAmount, run.Meter.CurrentZodiacUpgradeStage));
        // The runner carries three stages for every sign, so finding a single one shows that the
        // rest are switched off.
        var shown = Assert.Single(run.Player.GetComponentsInChildren<PlayerZodiacStageHandler>());
        Assert.Equal(((string[])["Neutral", $"{thenWorn}", $"Super {thenWorn}"])[thenStage], shown.StageName);
    }

    [Fact]
    public void A_flip_announces_the_meter_then_every_matching_stage_then_the_sign_then_the_feedback()
    {
        using var run = new TestRun();
        run.Start(() =>
        {
            run.Gates(5);
            run.Gates(15);
        });
        run.RunTo(7);
        // Scored before the handlers are attached, so the recorded events come from the second
        // gate alone.
        run.Score(First, 10);
        List<string> events = [];
        run.Meter.OnZodiacUpgradeAmountUpdated += (from, to, flips) => events.Add($"meter {from} {to} {flips}");
        run.Meter.OnZodiacUpgradeStageUpdated += (_, stage) => events.Add($"stage {stage} as {run.Meter.CurrentZodiac}");
        run.Meter.OnCurrentZodiacUpdated += sign => events.Add($"{sign}");
        run.Meter.OnSetTextcolor += color => events.Add(color == Color.Red ? "red" : "green");
        run.Meter.OnFeedbackTextUpdated += points => events.Add($"{points}");
        // Moves to the right-hand gate, which is Virgo's and worth 20 against a Leo meter of 10.
        run.Steer(3);
        run.RunTo(17);
        // 10 less 20 passes zero by 10, hence "10 10" with a flip. The value 10 lies in both the
        // first and the second stage range, so both are announced, and Leo is still worn until the
        // sign's own event follows.
        Assert.Equal(["meter 10 10 True", "stage 0 as Leo", "stage 1 as Leo", "Virgo", "red", "-20"], events);
    }

    [Fact]
    public void The_shown_sum_grows_until_another_sign_a_gate_a_gap_or_a_pools_end()
    {
        using var run = new TestRun();
        run.Start(() =>
        {
            run.Gates(5);
            // The item at 14 is of the other sign. The one at 45 follows a gap of 23 units, which
            // clears the sum, while the pool starts close enough behind it to carry the sum on.
            foreach (var z in (int[])[10, 12, 14, 16, 22, 45, 66])
                run.Place(new CollectableItem { isFirst = z != 14 }, z);
            run.Gates(19);
            run.Pool(56, length: 12);
        });
        List<float> shown = [];
        run.Meter.OnFeedbackTextUpdated += shown.Add;
        run.RunTo(70);
        // Items are worth 2, the gate 20 and the pool pays 5 twice, so 2 grows to 7 and 12 before
        // the item at 66 starts again. The first gate shows nothing. Adding up the separate gains,
        // with -2 for the item at 14, gives the 40 checked below.
        Assert.Equal([2, 4, -2, 2, 20, 2, 2, 7, 12, 2], shown);
        Assert.Equal(40, run.Meter.ZodiacUpgradeAmount);
    }

    [Fact]
    public void Items_before_the_first_gate_and_stars_in_a_normal_run_do_not_stop_the_run()
    {
        using var run = new TestRun();
        run.Start(() =>
        {
            run.Place(new MinionItem { isFirst = true }, 5).Owner.Add(new Engine.Splines.SplinePositioner());
            run.Place(new CollectableItem { isFirst = true }, 7);
            run.Place(new ChestCollectableItem(), 9);
            run.Place(new StarCollectableItem { starScriptable = new() }, 11);
        });
        // RunTo ends on the position, so getting past it proves that none of the four items held
        // the runner for good.
        run.RunTo(15);
        Assert.Equal(12, run.Meter.ZodiacUpgradeAmount);
    }

    [Fact]
    public void In_a_daily_run_stars_fill_the_bar_and_the_meter_stands_still()
    {
        using var run = new TestRun();
        run.Level.dailyHoroscopeLevel = true;
        // Saved before Start, because the data service is created during loading and has to find
        // the choice there.
        SaveService.Set($"Tamsel.DataService.{nameof(DataService.SelectedZodiac)}", "Aries");
        run.Start(() =>
        {
            for (var z = 5; z < 20; z += 2)
                run.Place(new StarCollectableItem { starScriptable = new(), isBig = true }, z);
        });
        var bar = run.Handler.CanvasHandler.PlayerDailyHoroscopeProgressHandlerUI;
        // Six of the eight big stars, at 5 to 15, have been passed by now. 90 means 15 each, so
        // all eight would make 120 and the bar has to stop at 100.
        run.RunTo(16);
        Assert.Equal((90, ""), (bar.CurrentProgressBarValue, bar.stageText.Text));
        run.RunTo(22);
        Assert.Equal((100, "Content Unlocked"), (bar.CurrentProgressBarValue, bar.stageText.Text));
        Assert.Equal(
            (ZodiacType.Aries, 0, true), (run.Meter.TargetZodiac, run.Meter.ZodiacUpgradeAmount, run.Meter.CanOpenEndGate()));
    }

    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "Content Unlocked")]
    public void The_key_that_shows_the_full_bars_message_is_for_debugging_only(bool isDebug, string caption)
    {
        using var run = new TestRun();
        run.Load();
        Application.IsDebug = isDebug;
        InputFeed.PressKey(Key.F);
        run.Host.Step();
        Assert.Equal(caption, run.Handler.CanvasHandler.PlayerDailyHoroscopeProgressHandlerUI.stageText.Text);
    }

    [Theory]
    [InlineData(true, First)]
    [InlineData(false, Second)]
    public void The_theme_follows_the_target_or_the_sign_worn(bool isFixed, ZodiacType expected)
    {
        using var run = new TestRun();
        TamselFramework.Settings.isTargetZodiacThemeFixed = isFixed;
        run.Start(() => run.Gates(5));
        run.RunTo(7);
        // Takes the meter from 0 to Virgo at 30, so the sign worn now differs from the target,
        // Leo, chosen at the gate.
        run.Score(Second, 30);
        run.Host.Run(0.5f);
        Assert.Equal((int)expected / 20f, Atmosphere.FogColor.R);
        Assert.Equal((int)expected / 20f, Atmosphere.Sky!.GetColor(MaterialProperties.SkyTop).G);

        // Default's theme colours are all 0, and no frame is stepped before the check, so the
        // change has to apply at once.
        run.Handler.ThemeController.SetThemeForEditor(ZodiacType.Default, 1);
        Assert.Equal((0, 0), (Atmosphere.FogColor.R, Atmosphere.Sky.GetColor(MaterialProperties.SkyTop).G));
    }

    [Fact]
    public void The_stage_bar_ends_on_the_latest_meter_when_updates_overlap()
    {
        using var run = new TestRun();
        run.Start(() => run.Gates(5));
        run.RunTo(7);
        run.Score(First, 20);
        run.Host.Step(2);
        // Arrives two frames after the first score, while the bar may still be moving. The meter
        // is then 35, which is (35 - 10) / (60 - 10) = 0.5 of stage 1, whereas stopping at 20
        // would show 0.2.
        run.Score(First, 15);
        run.Host.Run(1);
        var bar = run.Handler.CanvasHandler.PlayerProgressHandlerUI;
        Assert.Equal((0.5f, "Leo"), (bar.progressBarFill.FillAmount, bar.stageText.Text));
    }
}
