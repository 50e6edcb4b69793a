/*
 * Builds three offers on the shared OfferCard, each with an accept button that shows ad readiness
 * and a decline button that starts at scale zero. The chest and the stair are dressed for the
 * run's target sign, read while the screen is built, with Leo standing in when there is no usable
 * one. The trail offer asks the DataManager for the next trail instead. Each popup object gets the
 * buttons' transforms and handles their taps.
 */
using Content.Art;
using Content.Effects;
using Content.Levels;
using Content.Models;
using Content.Screens.Kit;
using Engine.Rendering;
using TamselGames;
using TamselGames.Vantor;

namespace Content.Screens;

/// <summary>The offers that a run makes: a chest or a stair on the way, and a trail at its end.</summary>
internal static class RunOfferScreens
{
    private const int ChestPixels = 640;
    private const int StepCount = 5;

    /// <summary>
    /// One sprite is made per value of the enum when the class is first used, so looking up any
    /// named sign succeeds. The model is passed as a function for ModelPicture to call.
    /// </summary>
    private static readonly Dictionary<ZodiacType, Sprite> Chests = Enum.GetValues<ZodiacType>().ToDictionary(
        sign => sign,
        sign => new Sprite(new ModelPicture($"{sign} chest", ChestPixels, ChestPixels, () => ChestModel.Create(sign).Root)
        {
            ViewedFrom = new(0.35f, 0.35f, -1),
        }));

    /// <summary>The debug panel can open an offer before the run has a target, and only real signs have tokens.</summary>
    private static ZodiacType Target =>
        Scenes.Find<Player>()?.PlayerZodiacController.TargetZodiac is { } sign and not (ZodiacType.Default or ZodiacType.Daily)
            ? sign
            : ZodiacType.Leo;

    public static VIPChestPopup BuildChest()
    {
        var offer = new OfferCard("A star chest!", "Turn Super at once", "It fills your meter to the brim.");
        offer.Window.AddRays(960, OfferCard.RayColor).Spinning(8);
        offer.AddClouds();
        offer.Window.AddIcon(Chests[Target], 500).Swaying(0, 10, period: 2);

        var (open, lose) = AddAnswers(offer);
        var popup = new VIPChestPopup { openNowButton = open.Transform, loseItTrans = lose.Transform, backButtons = [lose] };
        open.OnTap(popup.WatchAdButtonTap);
        lose.OnTap(popup.CloseButtonTap);
        return offer.Finish(popup);
    }

    public static VIPStairPopup BuildStair()
    {
        var offer = new OfferCard("A secret stair!", "Take the high road", "The best pickups wait at the top.");
        offer.AddClouds();
        // Steps are added from the top down, so each lower slab overlaps the one above it. Step 4
        // lies at (240, 58) and step 0 at (-240, -230). Only steps 2 to 4 carry a token, and it
        // grows on the way up: 118, 142, then 166.
        for (var step = StepCount - 1; step >= 0; step--)
        {
            var slab = offer.Window.AddInset(190, 52, Palette.GoldOnCream, radius: 22).At(-240 + 120 * step, -230 + 72 * step);
            // The cream tread is added to the slab, so it sways with it. Higher steps take longer
            // over a sway, from 2 at the bottom to 3.2 at the top, which keeps them out of step.
            slab.Swaying(0, 4, period: 2 + 0.3f * step).AddInset(190, 42, Palette.Cream, radius: 20).At(0, 8);
            if (step >= 2)
                slab.AddIcon(Portraits.Token(Target), 70 + 24 * step).At(10, 70 + 14 * step);
        }

        // The runner comes after the slabs, to stand in front of them.
        offer.Window.AddIcon(Portraits.Runner(Target, act: Act.Run), 440).At(-200, 10);

        var (open, lose) = AddAnswers(offer);
        var popup = new VIPStairPopup { openNowButton = open.Transform, loseItButton = lose.Transform, backButtons = [lose] };
        open.OnTap(popup.WatchAdButtonTap);
        lose.OnTap(popup.CloseButtonTap);
        return offer.Finish(popup);
    }

    public static PermanentRewardedObjectPopup BuildTrail()
    {
        var offer = new OfferCard("A new trail!", "Leave a little sparkle", "Open it, and it is yours on every run.");
        // With no matching trail, the heading given to the constructor stays.
        if (TrailLooks.Find(Tamsel.Require<DataManager>().NextTrail) is { } trail)
            offer.Heading.Text = trail.Name;

        var (open, lose) = AddAnswers(offer);
        // This lies exactly over "Open now" in the accept box, so only one of the two should be
        // active at a time.
        var equip = offer.AddAccept("Equip").Inactive();
        // The window holds two pictures of the trail: the film, which starts visible, and an icon
        // that starts inactive with a star as its first sprite.
        var popup = new PermanentRewardedObjectPopup
        {
            openNowButton = open.Transform,
            equipButton = equip.Transform,
            loseItButton = lose.Transform,
            renderTexture = offer.Window.AddImage(TrailStage.Film).Stretched(),
            spriteIcon = offer.Window.AddIcon(Trinkets.Star, 640).Inactive().Swaying(0, 8),
            backButtons = [lose],
        };
        open.OnTap(popup.WatchAdButtonTap);
        equip.OnTap(popup.EquipTrailButton);
        lose.OnTap(popup.Lose);
        return offer.Finish(popup);
    }

    /// <summary>
    /// At scale zero the decline button cannot be seen at first. The popups hold its transform,
    /// through which it can be scaled up.
    /// </summary>
    private static (SkinnedButton Open, SkinnedButton Lose) AddAnswers(OfferCard offer) =>
        (offer.AddAccept("Open now").ShowingAdReadiness(), offer.AddDecline("Lose it").Scaled(0));
}
