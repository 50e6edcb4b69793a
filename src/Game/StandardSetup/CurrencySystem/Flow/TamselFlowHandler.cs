/*
 * Splits an amount over pooled pieces, flies them from one point to another and reports each share
 * through OnTamselReach. The overloads turn transforms into canvas points and limits into a piece
 * count, and all of them end in the last SpawnTamselFlowDistorted, which launches the pieces.
 * SetTamselPiece must have supplied a template by then, or the whole value is reported without a
 * flight.
 */
using Engine.Cameras;
using Engine.Tweens;
using Engine.UI;
using TamselGames.CameraSystem;

namespace TamselGames.TamselFlow;

/// <summary>
/// Launches the pieces of an earned amount one after another. All points are on the root canvas, measured from its centre.
/// A flow's completion runs once, shortly after its last piece has arrived.
/// </summary>
public sealed class TamselFlowHandler : Component
{
    private const float LaunchSeconds = 0.5f;
    private const float DistortionFadeTime = 0.5f;
    private const float DistortionMagnitude = 0.5f;
    private const float Speed = 1400;
    private const float CompletionDelay = 0.25f;

    /// <summary>Just over one, so that it is still one piece when cut to a whole number.</summary>
    private const double FewestPieces = 1.1;

    private ITemplate<TamselFlowPiece>? tamselFlowPiece;

    /// <summary>Called with the share of each piece that arrives.</summary>
    public Action<double>? OnTamselReach { get; set; }

    /// <summary>
    /// Without a canvas above, the topmost transform is used and must be a RectTransform. The
    /// result is kept from first use.
    /// </summary>
    private RectTransform RootRect => field ??= Canvas.RootAbove(Transform)?.RectTransform ?? (RectTransform)Transform.Root;

    private Camera? ReferenceCamera => field ??= CameraService.FindCamera(CameraService.UICameraTag);

    /// <summary>
    /// Raises small results to FewestPieces: 3 at 10 a piece gives 1.1, while 250 gives 25.
    /// </summary>
    public static double VariableTamselAmount(double totalValue, double tamselPerPoint) =>
        Math.Max(totalValue / tamselPerPoint, FewestPieces);

    /// <summary>
    /// The cap applies before the cast drops the fraction: with a cap of 50, 125 at 10 a piece
    /// gives 12 pieces and 1000 gives 50. A cap of 0 gives no pieces.
    /// </summary>
    public static uint PieceCount(double totalValue, double tamselPerPoint, uint maxTamsel) =>
        (uint)Math.Min(VariableTamselAmount(totalValue, tamselPerPoint), maxTamsel);

    public void SetTamselPiece(ITemplate<TamselFlowPiece>? template) => tamselFlowPiece = template;

    public Vector2 TransformToScreenPosition(Transform tr)
    {
        // A widget supplies its own screen point; anything else is projected by the interface's
        // camera, or keeps its raw position if there is none.
        var onScreen = tr is RectTransform widget
            ? widget.LocalToScreen(Vector2.Zero)
            : (ReferenceCamera?.WorldToScreenPoint(tr.Position) ?? tr.Position).xy();
        // Subtracting a half moves the origin to the centre: x = 1440 on a screen 1920 wide
        // becomes 0.75, then 0.25, a quarter of the root's width from the centre.
        return RateToPosition(onScreen / Screen.Size - new Vector2(0.5f));
    }

    public Vector2 RateToPosition(Vector2 rate) => rate * RootRect.Size;

    public void SpawnTamselFlow(
        double totalValue, double tamselPerPoint, uint maxTamsel, Transform pos, Transform target, Action? onComplete) =>
        SpawnTamselFlow(totalValue, PieceCount(totalValue, tamselPerPoint, maxTamsel), pos, target, onComplete);

    public void SpawnTamselFlow(
        double totalValue, double tamselPerPoint, uint maxTamsel, Vector2 pos, Transform target, Action? onComplete) =>
        SpawnTamselFlow(totalValue, PieceCount(totalValue, tamselPerPoint, maxTamsel), pos, target, onComplete);

    public void SpawnTamselFlow(double totalValue, uint tamselAmount, Transform pos, Transform target, Action? onComplete) =>
        SpawnTamselFlow(totalValue, tamselAmount, TransformToScreenPosition(pos), target, onComplete);

    public void SpawnTamselFlow(double totalValue, uint tamselAmount, Vector2 pos, Transform target, Action? onComplete) =>
        SpawnTamselFlowDistorted(totalValue, tamselAmount, pos, TransformToScreenPosition(target), onComplete);

    public void SpawnTamselFlowDistorted(
        double totalValue, double tamselPerPoint, uint maxTamsel, Vector2 pos, Vector2 target, Action? onComplete) =>
        SpawnTamselFlowDistorted(totalValue, PieceCount(totalValue, tamselPerPoint, maxTamsel), pos, target, onComplete);

    /// <summary>
    /// Shares the value out in whole numbers, the larger shares first. When no piece can fly, it arrives at once.
    /// </summary>
    public void SpawnTamselFlowDistorted(double totalValue, uint amount, Vector2 pos, Vector2 target, Action? onComplete)
    {
        // Captured by Arrive, so each call counts its own pieces even when flows overlap.
        var awaited = amount;
        if (amount == 0 || tamselFlowPiece is null)
        {
            // Arrive runs just once on this path, so the count must start at 1 to reach 0 and
            // schedule onComplete.
            awaited = 1;
            Arrive(totalValue);
            return;
        }

        // For 23 over 5 pieces the share is 4 and the rest 3, so three pieces carry 5 and two
        // carry 4.
        var (share, rest) = ((long)(totalValue / amount), (long)(totalValue % amount));
        for (var index = 0; index < amount; index++)
        {
            var piece = ObjectPool.Spawn(tamselFlowPiece, RootRect);
            // Reset before placing the piece, or the start position would be lost.
            piece.Transform.ResetLocalTransformation();
            piece.Transform.LocalPosition = pos.xy0();
            piece.Init(target, index < rest ? share + 1 : share, new DistortedMovementSettings
            {
                Delay = index * LaunchSeconds / amount,
                DistortionFadeTime = DistortionFadeTime,
                Speed = Speed,
                DistortionMagnitude = DistortionMagnitude,
                DistortionDirection = Rng.Cosmetic.InsideUnitCircle(),
            });
            // Assigned, not added, so a reused piece drops the callback of an earlier flow; it
            // must be in place before the flight starts.
            piece.OnTamselReach = Arrive;
            piece.DistortedMovement();
        }

        void Arrive(double value)
        {
            // Scheduled before the last share is reported below, but run CompletionDelay later,
            // when listeners have already received it.
            if (--awaited == 0 && onComplete is not null)
                Tween.After(CompletionDelay, onComplete).For(this);
            OnTamselReach?.Invoke(value);
        }
    }
}
