/*
 * Plays the game through the driver to check what the offer of a trail does to the queue of
 * trails, the equipped trail and the collected count. The tests start at home with the save at the
 * key level. They compare separate views of one state: the saved data, the data manager's queue
 * and the objects active on the player. Ads, button taps and direct calls to the popup stand for
 * the player's answers.
 */
using Content.Effects;
using Engine.Input;
using Playtest.Driving;
using TamselGames;
using TamselGames.Framework;
using TamselGames.SceneSystem;
using TamselGames.Vantor;
using static Vantor.Tests.Playing;

namespace Vantor.Tests.Astrology;

public sealed class TrailTests
{
    private const int KeyLevel = 4;

    /// <summary>
    /// Expected queues are written as slices of this array, so the tests rely on a fresh queue
    /// having the order of TrailLooks.All.
    /// </summary>
    private static readonly string[] Trails = [.. TrailLooks.All.Select(look => look.Id)];

    private static List<string> Queue => Tamsel.Require<DataManager>().TrailList;

    /// <summary>
    /// Read from the active objects, not from the save. The query is lazy, so each assertion sees
    /// the state of that moment.
    /// </summary>
    private static IEnumerable<string> Worn =>
        Runner.PlayerPermanentRewardedController!.PermanentRewardedObjects.Where(trail => trail.Owner.IsActiveSelf).Select(
            trail => trail.id);

    [Fact]
    public void A_trail_claimed_after_a_failed_ad_leaves_the_queue_and_is_worn_until_switched_off()
    {
        using var game = AtHome(new() { FromLevel = KeyLevel });
        Assert.Empty(Worn);
        game.Reach<PermanentRewardedObjectPopup>();
        Assert.Equal([Trails[0]], Worn);
        Assert.False(Runner.PlayerPermanentRewardedController!.GetTrailToggle()!.Owner.IsActiveSelf);

        // An ad broken off claims nothing but moves the trail to the back: 0, 1, 2 becomes 1, 2,
        // 0. The full ad then claims that same trail 0, which leaves 1, 2.
        game.PlayAd("Open now", toTheEnd: false);
        Assert.Equal([.. Trails[1..], Trails[0]], Queue);
        game.PlayAd("Open now", toTheEnd: true);
        game.Reach<CompatibilityReportPopup>();
        Assert.Equal(Trails[1..], Queue);
        Assert.Equal((Trails[0], 1), (Data.PermanentObject, Data.TrailCollectedCount));

        game.ReachHome();
        game.PlayUntil(() => ScreenProbe.FindButton("Trail switch") is not null);
        // Each pass checks before it taps, so the first one proves that the claimed trail is on
        // without any tap.
        foreach (var isOn in new[] { true, false, true, false })
        {
            Assert.Equal(isOn ? [Trails[0]] : [], Worn);
            Assert.Equal(isOn, Data.IsTrailOn);
            game.Touch.Tap("Trail switch");
        }
    }

    [Fact]
    public void A_key_switches_trails_on_and_the_next_tap_switches_them_off()
    {
        using var game = AtHome(new() { FromLevel = KeyLevel });
        Data.PermanentObject = Trails[2];
        Tamsel.Require<SceneService>().LoadGameScene(showAds: false);
        game.Host.Run(1);

        game.PlayUntil(() => Data.IsTrailOn);
        Assert.Equal([Trails[0]], Worn);
        // The run can stop with the driver's finger still down, so it is lifted before the switch
        // is tapped.
        game.Touch.Release();
        game.Touch.Tap("Trail switch");

        Assert.False(Data.IsTrailOn);
        Assert.Empty(Worn);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_answer_to_the_offer_is_the_only_one(bool equips)
    {
        using var game = AtHome(new() { FromLevel = KeyLevel });
        (Data.IsAllTrailTaken, TamselFramework.Settings.hasTrail) = (true, false);
        GameView.Level!.Trail!.Owner.SetActive(false);
        var offer = game.Reach<PermanentRewardedObjectPopup>();
        Assert.Same(TrailLooks.All[0].Picture, offer.spriteIcon.Sprite);
        Assert.Null(ScreenProbe.FindButton("Open now"));

        if (equips)
            offer.EquipTrailButton();
        // If the offer was equipped, both of these answers come too late. If not, Lose is the
        // first answer and the equip after it must change nothing. The collected count is 1 either
        // way, but a lost trail goes to the back of the queue.
        offer.Lose();
        offer.EquipTrailButton();
        game.Reach<CompatibilityReportPopup>();

        Assert.Equal(equips ? Trails[1..] : [.. Trails[1..], Trails[0]], Queue);
        Assert.Equal((equips ? Trails[0] : "", 1), (Data.PermanentObject, Data.TrailCollectedCount));
    }
}
