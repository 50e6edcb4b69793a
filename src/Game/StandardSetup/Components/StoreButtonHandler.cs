using Engine.Tweens;
using Engine.UI;
using TamselGames.DataSystem;
using TamselGames.Framework;

namespace TamselGames.Components;

/// <summary>Answers a tap on the store button with a floating "coming soon", and reports each player's first tap.</summary>
public sealed class StoreButtonHandler : Component
{
    private const float RiseHeight = 250;
    private const float RiseSeconds = 3;
    private const float GrownScale = 1.25f;
    private const float GrowSeconds = 0.5f;
    private const float FadeInSeconds = 0.3f;

    /// <summary>Long enough to be read before it starts to fade.</summary>
    private const float FadeOutAfter = 1.6f;

    private const float FadeOutSeconds = 0.7f;

    /// <summary>The floating texts are made under it.</summary>
    public required Transform comingSoonPlaceHolder;

    public ITemplate<ComingSoonHandler>? comingSoonPrefab;

    public void OnStoreButtonTap()
    {
        var data = Tamsel.Require<DataService>();
        if (!data.IsStoreButtonClicked)
        {
            data.IsStoreButtonClicked = true;
            TamselFramework.TrackEvent("storebuttonclicked");
        }

        if (comingSoonPrefab?.Instantiate(comingSoonPlaceHolder) is { } notice)
            Float(notice);
    }

    private static void Float(ComingSoonHandler notice)
    {
        var rect = notice.rectTransform;
        var flight = new Sequence()
            .Append(rect.MoveAnchoredYTo(rect.AnchoredPosition.Y + RiseHeight, RiseSeconds).WithEase(Ease.OutCubic))
            .Join(rect.ScaleTo(GrownScale, GrowSeconds))
            .OnComplete(() => notice.Owner.Destroy());

        foreach (var label in new[] { notice.comingSoonText, notice.comingSoonTextShadow }.OfType<Label>())
        {
            flight.Join(label.FadeTo(1, FadeInSeconds));
            Tween.After(FadeOutAfter, () => label.FadeTo(0, FadeOutSeconds)).For(label);
        }
    }
}
