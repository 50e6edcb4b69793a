using Content.Effects;
using Content.Models;
using Engine.Splines;
using Engine.Triggers;
using TamselGames.Vantor;

namespace Content.Levels;

/// <summary>A pool that scores twice for a runner who goes through from end to end.</summary>
public static class Pool
{
    public const float Width = 4.4f;
    public const float Length = 10;

    /// <summary>It takes a foot in the liquid to count, not a shoulder over the rim.</summary>
    private const float Rim = 0.5f;

    public static SplinePositioner Create(bool isFirst)
    {
        var pool = new SceneObject("Pool");
        pool.Add(new BoxCollider { Size = new(Width - 2 * Rim, 2, Length) });
        var place = pool.Add<SplinePositioner>();
        var (liquid, thorns) = PoolModel.Create(
            pool,
            () => place.RequireComponent<PoolItem>().ZodiacType,
            new(Width, Length),
            () => new(place.Spline!, place.Distance, place.Offset.X));
        var item = pool.Add(new PoolItem { isFirst = isFirst, liquidMesh = liquid });
        item.DressByAllegiance(allegiance => thorns.SetActive(allegiance == Allegiance.Rival));
        PoolEffects.AddTo(item, new(Width, Length));
        return place;
    }
}
