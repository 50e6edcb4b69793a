using Content.Screens.Kit;
using TamselGames.PanelSystem;

namespace Content.Screens.Hints;

/// <summary>A line under the top bar that goes away by itself. Whoever makes one gives its label the words.</summary>
internal static class Notice
{
    public static HiddenPanel Build()
    {
        var screen = Pieces.NewPanel("Notice");
        var chip = screen.AddChipText("The stars are watching", 560).Transform.Parent!.Top(340);
        return screen.Owner.Add<HiddenPanel>().Fading().Popping(0, chip);
    }
}
