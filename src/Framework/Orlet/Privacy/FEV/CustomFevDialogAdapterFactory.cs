/*
 * Each Create returns a new adapter over the same consents service and container; the presenter is
 * resolved later, when the dialog is shown.
 */
using TamselGames.Framework.Injection;
using TamselGames.Framework.TamselOrlet.Privacy.Consents;

namespace TamselGames.Framework.TamselOrlet.Privacy.FEV;

/// <summary>Makes the dialog of the age check.</summary>
public sealed class CustomFevDialogAdapterFactory(IConsentsService consents, DiContainer container)
    : DialogAdapterFactoryBase<IAsyncFevDialogAdapter>
{
    public override IAsyncFevDialogAdapter Create() => new CustomFevDialogAdapter(consents, container);
}
