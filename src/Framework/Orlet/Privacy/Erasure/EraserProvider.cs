/*
 * Builds an EraserAdapter over a new Eraser for the session that ProviderBase passes in; caching,
 * replacement on a new session and disposal are left to that base class.
 */
using Orlet;

namespace TamselGames.Framework.TamselOrlet.Privacy.Erasure;

/// <summary>Hands out the eraser.</summary>
public interface IEraserProvider : IProvider<IEraserAdapter>, IDisposable;

/// <inheritdoc cref="IEraserProvider"/>
public sealed class EraserProvider(ISessionProvider sessionProvider)
    : ProviderBase<IEraserAdapter>(sessionProvider), IEraserProvider
{
    protected override IEraserAdapter CreateAdapter(Session session) => new EraserAdapter(new Eraser(session));
}
