/*
 * Assigns the canvas its camera once, at creation, preferring the one held by an already
 * registered CameraService and otherwise searching by tag.
 */
using Engine.Cameras;
using Engine.UI;
using TamselGames.CameraSystem;

namespace TamselGames.Components;

/// <summary>Gives the canvas on its object the interface's camera.</summary>
public sealed class CanvasCameraHandler : Component
{
    public Canvas Canvas => field ??= RequireComponent<Canvas>();

    public Camera? UICamera => field ??= CameraService.FindCamera(CameraService.UICameraTag);

    protected override void OnCreate() => Canvas.Camera = Tamsel.FindRegistered<CameraService>()?.UICamera ?? UICamera;
}
