/*
 * Supplies two previews of the trails on offer, one filmed and one of still pictures, each with a
 * key holder per trail look and a controller that the caller receives. For the film, a hub below
 * the level carries a point on its rim, to which the trails, the runner and the camera are
 * attached. Turning the hub moves them all together, so the runner keeps its place in the picture
 * while it travels through the world.
 */
using Content.Effects;
using Content.Models;
using Content.Screens;
using Engine.Cameras;
using Engine.Rendering;
using TamselGames.Vantor;

namespace Content.Levels;

/// <summary>
/// Films the trail on offer. Trails show only in motion, so far below the world a runner wears it round a wide circle, with a
/// camera alongside.
/// </summary>
internal sealed class TrailStage : Component
{
    private const float Depth = 2000;
    private const float Radius = 120;
    private const float Speed = 12;

    private static readonly Vector3 CameraPlace = new(7.4f, 4.4f, 6.8f);
    private static readonly Vector3 CameraAim = new(0, 1.5f, -1.7f);

    public required SceneObject Runner { get; init; }

    /// <summary>
    /// Made on first use and then kept; it wraps the texture that the stage's camera renders into.
    /// </summary>
    public static Sprite Film => field ??= new(FilmTexture);

    private static RenderTexture FilmTexture { get; } = new("Trail preview", OfferCard.WindowWidth, OfferCard.WindowHeight);

    public static PermanentRewardedRenderController AddFilmedPreview(SceneObject level)
    {
        var hub = level.AddChild("Trail preview", new(0, -Depth, 0));
        var feet = hub.AddChild("Feet", new(Radius, 0, 0));
        foreach (var look in TrailLooks.All)
            look.AddTrail(AddHolder(feet, look).Owner);

        var camera =
            feet.AddChild("Camera", CameraPlace).Add(new Camera { TargetTexture = FilmTexture, FieldOfView = 34, FarClip = 60 });
        camera.Transform.LookAt(feet.Transform.Position + CameraAim);
        hub.Add(new TrailStage { Runner = feet.AddChild("Runner") });
        return hub.Add<PermanentRewardedRenderController>();
    }

    public static PermanentRewardedSpriteController AddPicturePreview(SceneObject level)
    {
        var pictures = level.AddChild("Trail pictures");
        foreach (var look in TrailLooks.All)
            AddHolder(pictures, look);
        return pictures.Add<PermanentRewardedSpriteController>();
    }

    // The stage first runs when the offer opens, and only then is the runner's sign known.
    protected override void OnStart()
    {
        // The controller is found on the hub that also holds this stage. Without a player the sign
        // is null, and the default one is shown.
        var sign = RequireComponent<PermanentRewardedRenderController>().Player?.PlayerZodiacController.TargetZodiac;
        var animator = RunnerModels.AddAnimator(Runner);
        RunnerModels.Show(Runner.AddChild("Visual"), sign ?? ZodiacType.Default, RunnerModels.SignStage);
        animator.SetBool("Run", true);
    }

    /// <summary>
    /// Speed over radius is the turn in radians per second: 12 / 120 = 0.1, about 5.7 degrees, so a
    /// lap takes about 63 seconds.
    /// </summary>
    protected override void OnUpdate() =>
        Transform.Rotate(new Vector3(0, -float.RadiansToDegrees(Speed / Radius) * Time.Delta, 0));

    private static PermanentRewardedKeyHolder AddHolder(SceneObject parent, TrailLook look) =>
        parent.AddChild(look.Name).Add(new PermanentRewardedKeyHolder { id = look.Id, sprite = look.Picture });
}
