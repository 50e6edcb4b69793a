using Engine.Rendering;
using Engine.UI;
using TamselGames;
using TamselGames.DataSystem;
using TamselGames.Vantor;

namespace Content.Screens;

/// <summary>Keeps the image on its object showing the player's own sign, which can change while it is on screen.</summary>
public sealed class ChosenSignPicture(Func<ZodiacType, Sprite> pictureOf) : Component
{
    private string? shown;

    private DataService Data => field ??= Tamsel.Require<DataService>();

    protected override void OnLateUpdate()
    {
        if (shown == Data.SelectedZodiac)
            return;

        shown = Data.SelectedZodiac;
        var isKnown = Enum.TryParse<ZodiacType>(shown, out var sign) && Enum.IsDefined(sign);
        var picture = pictureOf(isKnown ? sign : ZodiacType.Default);
        RequireComponent<Image>().Sprite = picture;
        Warmup.Request(picture.Texture);
    }
}
