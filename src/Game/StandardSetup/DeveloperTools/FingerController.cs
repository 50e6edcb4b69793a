/*
 * Draws a hand and its shadow at the pointer and animates them on press and release. The settings
 * are read from the save store at each use, and each setter goes through Change, which stores the
 * value and then applies all of them again. OnUpdate picks the animation and moves the images. The
 * animations all start from NewAnimation, which ends the one before, so that two never pull at the
 * same images.
 */
using Engine.Input;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using TamselGames.SaveSystem;
using TamselGames.Utilities;

namespace TamselGames.DeveloperTools;

/// <summary>For screen recordings: a drawn hand that follows the finger and presses with it. Its settings are saved.</summary>
public sealed class FingerController : SingletonMonobehavior<FingerController>
{
    public const string SaveKeyPrefix = "Tamsel.FingerController";

    private const string ScaleKey = $"{SaveKeyPrefix}.{nameof(Scale)}";
    private const string RotationKey = $"{SaveKeyPrefix}.{nameof(Rotation)}";
    private const string IsActiveKey = $"{SaveKeyPrefix}.{nameof(IsActive)}";
    private const string IsAlwaysActiveKey = $"{SaveKeyPrefix}.{nameof(IsAlwaysActive)}";
    private const string ImageIndexKey = $"{SaveKeyPrefix}.{nameof(ImageIndex)}";

    private const float ShadowOpacity = 0.25f;
    private const float ShadowOffsetShare = -0.045f;
    /// <summary>
    /// The size of a pressing hand as a share of Scale, so a Scale of 2 shrinks to 1.8.
    /// </summary>
    private const float PressedShare = 0.9f;
    private const float FadeSeconds = 0.15f;
    private const float PressSeconds = 0.2f;

    /// <summary>
    /// Each picture's pivot is its fingertip. Without any the overlay stays off, and needs none of its other fields.
    /// </summary>
    public List<Sprite> handSprites = [];

    public Image handImage = null!;
    public Image shadowImage = null!;

    /// <summary>Where the hand is when the pointer is in that corner of the screen.</summary>
    public Transform screenPosBottomLeft = null!;

    /// <inheritdoc cref="screenPosBottomLeft"/>
    public Transform screenPosTopRight = null!;

    public float Scale { get => SaveService.Get(ScaleKey, 1f); set => Change(ScaleKey, value); }

    /// <summary>In degrees, anticlockwise.</summary>
    public float Rotation { get => SaveService.Get(RotationKey, 0f); set => Change(RotationKey, value); }

    public bool IsActive { get => SaveService.Get(IsActiveKey, false); set => Change(IsActiveKey, value); }

    /// <summary>The hand stays on the screen between touches.</summary>
    public bool IsAlwaysActive { get => SaveService.Get(IsAlwaysActiveKey, false); set => Change(IsAlwaysActiveKey, value); }

    /// <summary>Counts round the pictures, in either direction.</summary>
    public int ImageIndex { get => Wrapped(SaveService.Get(ImageIndexKey, 0)); set => Change(ImageIndexKey, Wrapped(value)); }

    private bool IsAlwaysShown => IsActive && IsAlwaysActive && handSprites.Count > 0;

    public void OnSettingsChanged()
    {
        // Comes before the check for pictures, so that an overlay without any is switched off too.
        Owner.SetActive(IsActive && handSprites.Count > 0);
        if (handSprites.Count == 0)
            return;

        // A running animation would overwrite the opacity and scale that are set here.
        Tweener.Kill(handImage);
        (handImage.Alpha, shadowImage.Alpha) = IsAlwaysShown ? (1, ShadowOpacity) : (0, 0);
        var picture = handSprites[ImageIndex];
        foreach (var image in (Image[])[handImage, shadowImage])
        {
            image.Sprite = picture;
            image.SetNativeSize();
            image.Transform.LocalScale = new Vector3(Scale);
            image.Transform.EulerAngles = new Vector3(0, 0, Rotation);
            // Puts the fingertip on the image's position, so that it stays on the pointer when the
            // hand is scaled or turned.
            image.RectTransform.Pivot = picture.RelativePivot;
        }
    }

    /// <summary>
    /// Fades in first and presses afterwards. The hand starts at full size, as an interrupted
    /// animation may have left it smaller.
    /// </summary>
    public void ShowHand()
    {
        handImage.Transform.LocalScale = new Vector3(Scale);
        ThenScale(ThenFade(NewAnimation(), 1), PressedShare);
    }

    /// <summary>
    /// The reverse of ShowHand: the finger lifts for 0.2 seconds, then fades for 0.15.
    /// </summary>
    public void HideHand() => ThenFade(ThenScale(NewAnimation(), 1), 0);

    public void DownAnim()
    {
        handImage.Transform.LocalScale = new Vector3(Scale);
        ThenScale(NewAnimation(), PressedShare);
    }

    public void UpAnim() => ThenScale(NewAnimation(), 1);

    protected override void Init()
    {
        // Must come before ShowHand, whose animation it would otherwise end.
        OnSettingsChanged();
        if (IsAlwaysShown)
            ShowHand();
    }

    protected override void OnUpdate()
    {
        var staysShown = IsAlwaysActive;
        if (Pointer.WentDown && staysShown)
            DownAnim();
        else if (Pointer.WentDown)
            ShowHand();
        else if (Pointer.WentUp && staysShown)
            UpAnim();
        else if (Pointer.WentUp)
            HideHand();

        // A hand that does not stay shown is no longer moved after the release, so it fades out
        // where the finger left.
        if (staysShown || Pointer.IsHeld)
            FollowPointer();
    }

    private void FollowPointer()
    {
        // The pointer as a share of the screen, held within 0 to 1: x 270 on a screen 1080 wide
        // gives 0.25, a quarter of the way between the two corner markers.
        var share = Vector2.Clamp(Pointer.Position / Screen.Size, Vector2.Zero, Vector2.One);
        var place = Vector2.Lerp(screenPosBottomLeft.Position.AsVector2(), screenPosTopRight.Position.AsVector2(), share);
        handImage.Transform.Position = shadowImage.Transform.Position = new Vector3(place, 0);
        // The line above has put the shadow back on the hand, so the offset does not add up from
        // frame to frame. A hand 200 wide at scale 1 gets an x offset of -9.
        shadowImage.Transform.LocalPosition += new Vector3(handImage.RectTransform.Size * Scale * ShadowOffsetShare, 0);
    }

    private Sequence NewAnimation()
    {
        Tweener.Kill(handImage);

        // The tap that reloads the game scene, which ends all tweens, must not leave the hand half faded on the screen.
        return new Sequence().WithId(handImage).For(this).SurvivingKillAll();
    }

    private Sequence ThenFade(Sequence animation, float opacity) => animation
        .Append(handImage.FadeTo(opacity, FadeSeconds))
        .Join(shadowImage.FadeTo(opacity * ShadowOpacity, FadeSeconds));

    private Sequence ThenScale(Sequence animation, float share) => animation
        .Append(handImage.Transform.ScaleTo(share * Scale, PressSeconds))
        .Join(shadowImage.Transform.ScaleTo(share * Scale, PressSeconds));

    /// <summary>
    /// The second remainder brings negative numbers into range: with 3 pictures, -1 becomes 2 and 3
    /// becomes 0. Without pictures the result is 0, which avoids a division by zero.
    /// </summary>
    private int Wrapped(int index) => handSprites.Count is > 0 and var count ? ((index % count) + count) % count : 0;

    /// <summary>
    /// Stores first, because OnSettingsChanged reads the values back from the store.
    /// </summary>
    private void Change<T>(string key, T value)
    {
        SaveService.Set(key, value);
        OnSettingsChanged();
    }
}
