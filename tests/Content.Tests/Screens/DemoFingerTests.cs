/*
 * Tests the overlay hand that shows where a finger touches. Load builds the overlay and returns
 * its controller; the tests then drive it through simulated touches, saved settings or the
 * developer options, and read the images back. Settings that should apply from the start have to
 * be saved before Load.
 */
using Content.Art;
using Content.Screens;
using Engine.Tweens;
using TamselGames.DeveloperTools;
using TamselGames.SaveSystem;

namespace Content.Tests;

public sealed class DemoFingerTests
{
    [Fact]
    public void The_hand_follows_a_held_finger_within_the_screen_and_fades_when_it_lifts()
    {
        using var host = new TestHost();
        var finger = Load(host);
        var hand = finger.handImage;
        Assert.False(finger.Owner.IsActiveSelf);
        (finger.IsActive, finger.Scale) = (true, 2);

        host.Touch.Press(new Vector2(100, 200));
        host.Run(0.5f);
        AssertAt(new Vector2(100, 200), hand.Transform);
        // A pressed hand shrinks to nine tenths, so a scale of 2 shows as 1.8, with the shadow at
        // a quarter of full opacity.
        Assert.Equal((1, 0.25f, 1.8f), (hand.Alpha, finger.shadowImage.Alpha, hand.Transform.LocalScale.X));
        var shadowOffset = finger.shadowImage.Transform.LocalPosition - hand.Transform.LocalPosition;
        Assert.Equal(-0.09f * hand.PreferredSize.X, shadowOffset.X, tolerance: 0.01f);

        // Far outside the screen on both axes, so the hand must stop at (0, Screen.Height).
        host.Touch.MoveTo(new Vector2(-50, 99_999));
        host.Touch.Release();
        // Moves after the lift, which the fading hand must ignore: it is expected to stay at the
        // corner.
        host.Touch.MoveTo(new Vector2(100, 200));
        // Even with running tweens killed, the hand must still reach zero opacity and its full
        // scale.
        Tweener.KillAll();
        host.Run(0.5f);
        AssertAt(new Vector2(0, Screen.Height), hand.Transform);
        Assert.Equal((0, 2), (hand.Alpha, hand.Transform.LocalScale.X));
    }

    [Fact]
    public void Saved_settings_bring_up_a_hand_that_stays_between_touches()
    {
        using var host = new TestHost();
        SaveService.Set("Tamsel.FingerController.IsActive", true);
        SaveService.Set("Tamsel.FingerController.IsAlwaysActive", true);
        SaveService.Set("Tamsel.FingerController.ImageIndex", 5);
        SaveService.Set("Tamsel.FingerController.Rotation", 30f);
        var hand = Load(host).handImage;

        host.Touch.Tap(new Vector2(100, 200));
        // The tap has already ended, so this shows that an always active hand follows without a
        // touch.
        host.Touch.MoveTo(new Vector2(300, 400));
        host.Run(0.5f);

        AssertAt(new Vector2(300, 400), hand.Transform);
        Assert.Equal((1, 1, Hands.Pressing), (hand.Alpha, hand.Transform.LocalScale.X, hand.Sprite));
        Assert.Equal(30, hand.Transform.EulerAngles.Z, tolerance: 0.01f);
    }

    [Fact]
    public void The_picture_index_is_never_negative_and_without_pictures_the_overlay_stays_off()
    {
        using var host = new TestHost();
        var options = new SROptionsFingerController { Scale = 3 };
        var finger = Load(host);

        (options.IsHandActive, options.ImageIndex) = (true, -3);
        // The index -3 is stored as 1, and the scale of 3 set before the overlay was loaded does
        // not last: it reads 1.
        Assert.Equal((1, 1f), (SaveService.Get("Tamsel.FingerController.ImageIndex", 0), options.Scale));

        // With no pictures, choosing an index must switch the overlay off and read back as 0.
        finger.handSprites = [];
        options.ImageIndex = 1;
        Assert.Equal((false, 0), (finger.Owner.IsActiveSelf, options.ImageIndex));
    }

    private static FingerController Load(TestHost host)
    {
        host.Load(() => DemoFinger.Build());
        // One frame has to pass before Instance is read.
        host.Step();
        return FingerController.Instance!;
    }

    /// <summary>
    /// Ignores depth and allows a tenth of a pixel for rounding.
    /// </summary>
    private static void AssertAt(Vector2 pixel, Transform hand) =>
        Assert.InRange(Vector2.Distance(pixel, hand.Position.AsVector2()), 0, 0.1f);
}
