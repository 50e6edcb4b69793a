using Engine.Splines;

namespace Content.Models;

/// <summary>The stretch of a spline that is paved. Roads that overlap at one height are joined into one floor.</summary>
public sealed record Road(Spline Spline)
{
    /// <summary>How far the floor reaches beyond the runner's steering limit.</summary>
    public const float Margin = 0.6f;

    public const float HalfWidth = 5.5f + Margin;

    private const float PlazaRadius = 9.5f;

    /// <summary>Distances along the spline. Beyond its ends the road runs straight on.</summary>
    public float From { get; init; }

    /// <inheritdoc cref="From"/>
    public float To { get; init; } = Spline.Length;

    /// <summary>The sideways offsets of the floor's edges at a distance.</summary>
    public Func<float, (float Left, float Right)> Edges { get; init; } = _ => (-HalfWidth, HalfWidth);

    /// <summary>The spline that a branch leaves. Its tiles are laid by that one, so that they run on through the fork.</summary>
    public Spline? Trunk { get; init; }

    /// <summary>Whether it ends in the lip from which the runner takes off.</summary>
    public bool EndsInLaunchPad { get; init; }

    /// <summary>The distance of the middle of its plaza.</summary>
    public float? Plaza { get; private init; }

    /// <summary>1 when the road goes on from its plaza, and -1 when it leads up to it.</summary>
    public int PlazaOpening { get; private init; }

    /// <summary>This road, beginning with a round plaza about the given distance. Set the edges first.</summary>
    public Road WithPlaza(float centre) => Rounded(centre, opening: 1) with { From = centre - PlazaRadius };

    /// <summary>This road, ending in a round plaza about the given distance. Set the edges first.</summary>
    public Road WithClosingPlaza(float centre) => Rounded(centre, opening: -1) with { To = centre + PlazaRadius };

    private Road Rounded(float centre, int opening) => this with
    {
        Plaza = centre,
        PlazaOpening = opening,
        Edges = distance =>
        {
            var round = MathF.Sqrt(Math.Max(0.01f, PlazaRadius * PlazaRadius - MathF.Pow(distance - centre, 2)));
            var (left, right) = (distance - centre) * opening < 0 ? default : Edges(distance);
            return (Math.Min(left, -round), Math.Max(right, round));
        },
    };
}
