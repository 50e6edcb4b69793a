/*
 * Applies to the parts of one variant what Gate passes to all of them: text, icon, mesh colour and
 * particle colours. It decides nothing itself, and skips optional parts that are not assigned.
 * ShowOnly works on a whole list and leaves a single variant active.
 */
using Engine.Rendering;
using Engine.UI;

namespace TamselGames.Vantor;

/// <summary>One visual variant of a gate. A variant may do without any part but its text.</summary>
public sealed class GateHandler : Component
{
    public List<MeshRenderer> gateMeshRenderers = [];
    public MeshRenderer? gateTextBackground;
    public required WorldLabel gateText;
    public Action? onGateTextEnabled;
    public Action? onGateTextDisabled;
    public SpriteRenderer? icon;
    public ParticleEmitter? gateParticle;
    public ParticleEmitter? dustParticle;

    /// <summary>None for a variant of a daily run's gate.</summary>
    public Gate? Gate { get; private set; }

    /// <summary>Shows that variant, or the first when there is no such variant.</summary>
    public static void ShowOnly(List<GateHandler> variants, int index)
    {
        // An index outside the list, negative ones included, gives null and so the first variant:
        // index 5 among 3 variants shows number 0. With an empty list nothing happens.
        var shown = variants.ElementAtOrDefault(index) ?? variants.FirstOrDefault();
        variants.ForEach(variant => variant.Owner.SetActive(variant == shown));
    }

    public bool IsActive() => Owner.IsActiveSelf;

    public void Init(Gate gate) => Gate = gate;

    public void SetGateText(string? targetText) => gateText.Text = targetText ?? "";

    public void SetGateIcon(Sprite? targetIcon) => icon?.Sprite = targetIcon;

    public void ChangeColor(Color targetColor) =>
        gateMeshRenderers.ForEach(mesh => mesh.Material.SetColor(MaterialProperties.GateColor, targetColor));

    public void SetGateMainParticleColor(Color targetColor) => Recolor(gateParticle, targetColor);

    public void SetGateDustParticleColor(Color targetColor) => Recolor(dustParticle, targetColor);

    public void SetGateTextState(bool isActive)
    {
        ShowText(isActive);
        (isActive ? onGateTextEnabled : onGateTextDisabled)?.Invoke();
    }

    public void SetGateTextColor(Color targetColor) => gateText.Color = targetColor;

    public void CloseObjectsWithCollision()
    {
        // Goes straight to ShowText, so onGateTextDisabled is not invoked here as it is when
        // SetGateTextState hides the text.
        ShowText(false);
        dustParticle?.Owner.SetActive(false);
        icon?.Owner.SetActive(false);
    }

    private static void Recolor(ParticleEmitter? effect, Color color)
    {
        // Stopping and playing again restarts the effect in its new colour, and also starts one
        // that was not running.
        effect?.Stop();
        effect?.StartColor = color;
        effect?.Play();
    }

    private void ShowText(bool isShown)
    {
        gateText.Owner.SetActive(isShown);
        gateTextBackground?.Owner.SetActive(isShown);
    }
}
