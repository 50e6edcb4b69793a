using Orlet;

namespace TamselGames.Framework.TamselOrlet.Privacy.Erasure;

/// <summary>Keeps one adapter for as long as the session that it was made on is the current one.</summary>
public abstract class ProviderBase<T>(ISessionProvider sessionProvider) : IProvider<T>, IDisposable where T : class, IDisposable
{
    private T? _adapter;
    private Session? _session;

    public T Get()
    {
        var session = sessionProvider.Get().GetAdaptee();
        return _adapter is not null && session == _session ? _adapter : CreateCachedAdapter(session);
    }

    public void Dispose() => _adapter?.Dispose();

    protected abstract T CreateAdapter(Session session);

    private T CreateCachedAdapter(Session session)
    {
        _adapter?.Dispose();
        _session = session;
        return _adapter = CreateAdapter(session);
    }
}
