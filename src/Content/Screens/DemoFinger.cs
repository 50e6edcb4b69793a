/*
 * Builds a canvas at the highest order in CanvasOrder and hands a FingerController its two hand
 * sprites, its images and two corner boxes.
 */
using Content.Art;
using Content.Screens.Kit;
using TamselGames.DeveloperTools;

namespace Content.Screens;

/// <summary>The gloved hand for screen recordings, over all of the game's screens.</summary>
public static class DemoFinger
{
    public static FingerController Build()
    {
        var canvas = Pieces.NewCanvas("Demo finger", CanvasOrder.DemoFinger);
        // The initializer runs top to bottom, so the shadow becomes an earlier sibling than the
        // hand and lies behind it.
        return canvas.Owner.Add(new FingerController
        {
            handSprites = [Hands.Pointing, Hands.Pressing],
            shadowImage = canvas.AddImage(Hands.Pointing, Palette.Night).Named("Shadow"),
            handImage = canvas.AddImage(Hands.Pointing).Named("Hand"),
            screenPosBottomLeft = canvas.AddBox("Bottom left").BottomLeft(0, 0),
            screenPosTopRight = canvas.AddBox("Top right").TopRight(0, 0),
        });
    }
}
