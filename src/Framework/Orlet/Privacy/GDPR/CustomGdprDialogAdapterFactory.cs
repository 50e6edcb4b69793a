/*
 * Builds a new GDPR dialog adapter at each call of Create and hands it the consents service and
 * the container, so a caller can ask again with a fresh dialog.
 */
using TamselGames.Framework.Injection;
using TamselGames.Framework.TamselOrlet.Privacy.Consents;

namespace TamselGames.Framework.TamselOrlet.Privacy.GDPR;

/// <summary>Makes the dialog about personalised ads.</summary>
public sealed class CustomGdprDialogAdapterFactory(IConsentsService consents, DiContainer container)
    : DialogAdapterFactoryBase<IAsyncGdprDialogAdapter>
{
    public override IAsyncGdprDialogAdapter Create() => new CustomGdprDialogAdapter(consents, container);
}
