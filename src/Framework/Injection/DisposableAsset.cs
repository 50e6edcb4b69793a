namespace TamselGames.Framework.Injection;

/// <summary>A data asset whose copy is destroyed by disposing of it.</summary>
public abstract class DisposableAsset : IDisposable
{
    public bool IsDestroyed { get; private set; }

    public virtual void Dispose()
    {
        IsDestroyed = true;
        GC.SuppressFinalize(this);
    }
}
