namespace Content.Effects;

/// <summary>Swings from side to side by the way that its parent has come, so that it rests when the parent does.</summary>
public sealed class Sway : Component
{
    private Vector3? parentPlace;
    private float phase;

    public required float Reach { get; init; }

    public required float Wavelength { get; init; }

    protected override void OnLateUpdate()
    {
        var place = Transform.Parent?.Position ?? Vector3.Zero;
        phase = (phase + Vector3.Distance(place, parentPlace ?? place) / Wavelength) % 1;
        parentPlace = place;
        Transform.LocalPosition = new(Reach * MathF.Sin(MathF.Tau * phase), 0, 0);
    }
}
