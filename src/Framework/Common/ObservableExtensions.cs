using System.Reactive.Linq;

namespace TamselGames.Framework.Common;

/// <summary>Operators for streams.</summary>
public static class ObservableExtensions
{
    /// <summary>Maps every value to an inner stream and forwards the latest inner stream only.</summary>
    public static IObservable<TResult> SelectObservable<T, TResult>(
        this IObservable<T> source, Func<T, IObservable<TResult>> map) =>
        source.Select(map).Switch();
}
