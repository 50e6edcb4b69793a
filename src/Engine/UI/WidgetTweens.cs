/*
 * Builds tweens that take one property of a graphic, canvas group, image or rectangle to a target
 * value in a number of seconds. Tween.To receives a getter, a setter, the target and the duration;
 * For then ties the tween to the object it changes. Two tweens running on the same property would
 * overwrite each other's values.
 */
using Engine.Tweens;

namespace Engine.UI;

/// <summary>The usual tweens of widgets. Each belongs to its widget: it ends with it and can be killed by it.</summary>
public static class WidgetTweens
{
    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds).For(graphic);

    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, alpha, seconds).For(group);

    public static Tween TintTo(this Graphic graphic, Color color, float seconds) =>
        Tween.To(() => graphic.Color, value => graphic.Color = value, color, seconds).For(graphic);

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        Tween.To(() => image.FillAmount, value => image.FillAmount = value, amount, seconds).For(image);

    public static Tween MoveAnchoredTo(this RectTransform rect, Vector2 position, float seconds) =>
        Tween.To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, position, seconds).For(rect);

    /// <summary>
    /// Replaces only Y in the position as it stands at that write, so X can change meanwhile: from
    /// (30, 0) with a target of 100 it ends at (30, 100).
    /// </summary>
    public static ValueTween<float> MoveAnchoredYTo(this RectTransform rect, float y, float seconds) => Tween
        .To(() => rect.AnchoredPosition.Y, value => rect.AnchoredPosition = rect.AnchoredPosition with { Y = value }, y, seconds)
        .For(rect);

    public static Tween ResizeTo(this RectTransform rect, Vector2 sizeDelta, float seconds) =>
        Tween.To(() => rect.SizeDelta, value => rect.SizeDelta = value, sizeDelta, seconds).For(rect);
}
