using Content.Art;
using Content.Screens.Kit;
using Engine.Tweens;
using Engine.UI;
using TamselGames.CurrencySystem;
using TamselGames.SoundSystem;
using TamselGames.TamselFlow;

namespace Content.Screens;

/// <summary>The gems as the screens show them: their counter, and the pieces that fly to it.</summary>
public static class Gems
{
    private const float HopScale = 1.3f;
    private const float HopSeconds = 0.18f;

    public static readonly CurrencyScriptable Currency = new()
    {
        key = CurrencyService.GemKey,
        icon = Trinkets.Diamond,
        tamselPiece = Template.Of(BuildPiece),
        tamselPerPoint = 1,
        maxTamselAmount = 14,
    };

    /// <summary>The counter in the top right corner. It works once it has appeared, so list it in its panel's children.</summary>
    public static CurrencyPanelHandler AddGemCounter(this SceneElement parent)
    {
        var (chip, icon, amount) = parent.AddCounter(Trinkets.Diamond, "0");
        chip.Pivoted(1, 0.5f).TopRight(Metrics.ScreenMargin, TopBar.Line);
        chip.Owner.Add<TamselFlowHandler>().OnTamselReach += _ => Receive(icon.Transform);
        return chip.Owner.Add(
            new CurrencyPanelHandler { currencyScriptable = Currency, currencyText = amount, currencyIcon = icon });
    }

    private static void Receive(Transform icon)
    {
        ScreenSounds.Play(SoundType.Common.TamselReach);
        Tweener.Kill(icon);
        icon.Scaled(HopScale).ScaleTo(1, HopSeconds);
    }

    private static TamselFlowPiece BuildPiece()
    {
        var piece = RectTransform.Create("Flying gem");
        piece.AddGlow(220, Palette.Ice.WithAlpha(0.5f));
        piece.AddIcon(Trinkets.Diamond, 104).Turned(Rng.Cosmetic.Range(-25f, 25f));
        piece.Owner.Add<LaunchSound>();
        return piece.Owner.Add<TamselFlowPiece>();
    }

    /// <summary>Sounds when its piece, which waits for its turn at scale 0, sets off.</summary>
    private sealed class LaunchSound : Component
    {
        private bool hasSetOff;

        protected override void OnEnable() => hasSetOff = false;

        protected override void OnLateUpdate()
        {
            if (hasSetOff || Transform.LocalScale == Vector3.Zero)
                return;

            hasSetOff = true;
            ScreenSounds.Play(SoundType.Common.TamselSpawn);
        }
    }
}
