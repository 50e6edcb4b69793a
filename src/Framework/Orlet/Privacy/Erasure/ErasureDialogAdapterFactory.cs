using Orlet;
using TamselGames.Framework.Common;

namespace TamselGames.Framework.TamselOrlet.Privacy.Erasure;

/// <summary>Makes an erasure notice on the current session, in the player's language.</summary>
public sealed class ErasureDialogAdapterFactory(ISessionProvider sessionProvider, ICultureInfo cultureInfo)
    : DialogAdapterFactoryBase<IErasureDialogAdapter>
{
    public override IErasureDialogAdapter Create() =>
        new ErasureDialogAdapter(new ErasureDialog(sessionProvider.Get().GetAdaptee(), cultureInfo.Name));
}
