/*
 * Exposes the client library's erasure record through an interface, reading each value from the
 * wrapped object on demand; ErasureService uses State to decide whether the notice must be shown.
 */
using Orlet;

namespace TamselGames.Framework.TamselOrlet.Privacy.Erasure;

/// <summary>The backend's record of an erasure. Times are Unix seconds.</summary>
public interface IErasureAdapter
{
    Eraser.Erasure.ErasureState State { get; }
    long Created { get; }
    long LastModified { get; }
    long ScheduledErasure { get; }
}

/// <inheritdoc cref="IErasureAdapter"/>
public sealed class ErasureAdapter(Eraser.Erasure erasure) : IErasureAdapter
{
    public Eraser.Erasure.ErasureState State => erasure.State;
    public long Created => erasure.Created;
    public long LastModified => erasure.LastModified;
    public long ScheduledErasure => erasure.ScheduledErasure;
}
