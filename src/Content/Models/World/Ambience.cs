using Engine.Cameras;
using Engine.Rendering;
using TamselGames.Vantor;

namespace Content.Models;

/// <summary>
/// Keeps a level's surroundings in step with its sky. A change of theme tints only sky, fog and water; the track, the lanterns,
/// the trees and the constellation follow from here. It also turns the sun and moon after the course, so they stay in view.
/// </summary>
internal sealed class Ambience(MeshRenderer sea, SkyModel sky) : Component
{
    private const float BlendRate = 9;
    private const float TurningPerUnitTravelled = 0.035f;

    private static readonly ZodiacType[] Signs = Enum.GetValues<ZodiacType>();

    private Color? accent;
    private Color leaves;
    private float heading;
    private Vector3? lastEye;

    public Material Floor { get; } = new(FloorShader.Shader) { Pass = DrawPass.Scenery };

    public Material Foliage { get; } = Material.Scenery.Copy();

    public Material LanternLight { get; } = Material.Glow.Copy();

    protected override void OnCreate()
    {
        Atmosphere.Sky = SkyShader.Material.Copy();
        Atmosphere.FogColor = Theme.Of(ZodiacType.Default).Fog;
    }

    protected override void OnLateUpdate()
    {
        if (Atmosphere.Sky is not { } material)
        {
            return;
        }

        FollowTheme(material.GetColor(MaterialProperties.SkyTop), material.GetColor(MaterialProperties.SkyMid));
        FollowCourse();
        var sun = Point.Compass(heading + SkyModel.SunBearing, 1).Vector.AsVector4();
        material.SetVector(SkyShader.Sun, sun);
        Floor.SetVector(SkyShader.Sun, sun);
        sea.Material.SetVector(SkyShader.Sun, sun);
    }

    private static ZodiacType SignNearest(Color top, Color middle)
    {
        var (nearest, least) = (ZodiacType.Default, float.MaxValue);
        foreach (var sign in Signs)
        {
            var theme = Theme.Of(sign);
            var difference = Vector4.Distance(top.ToVector(), theme.SkyTop.ToVector())
                + Vector4.Distance(middle.ToVector(), theme.SkyMid.ToVector());
            if (difference < least)
            {
                (nearest, least) = (sign, difference);
            }
        }

        return nearest;
    }

    private void FollowTheme(Color top, Color middle)
    {
        var sign = SignNearest(top, middle);
        var theme = Theme.Of(sign);
        var blend = accent is null ? 1 : Maths.Damping(BlendRate, Time.Delta);
        accent = Color.Lerp(accent ?? theme.Accent, theme.Accent, blend);
        leaves = Color.Lerp(leaves, Islands.LeafColor(sign), blend);

        Floor.Color = Theme.TrackUnder(top);
        Floor.SetColor(FloorShader.Accent, accent.Value);
        LanternLight.Color = Color.Lerp(accent.Value, Paints.Gold.Color, 0.2f);
        Foliage.Color = leaves;
        sky.BlendTowards(sign, blend);
    }

    // Only running forward turns the sky: it must stand still for a camera that circles the runner.
    private void FollowCourse()
    {
        if (Camera.Main?.Transform is not { } camera)
        {
            return;
        }

        var (eye, forward) = (camera.Position, camera.Forward);
        var travelled = Math.Max(0, Vector3.Dot(eye - (lastEye ?? eye), forward));
        var bearing = float.RadiansToDegrees(MathF.Atan2(forward.X, forward.Z));
        heading += Maths.DeltaAngle(heading, bearing) * Maths.Damping(TurningPerUnitTravelled, travelled);
        lastEye = eye;
        sky.Place(eye, heading);
    }
}
