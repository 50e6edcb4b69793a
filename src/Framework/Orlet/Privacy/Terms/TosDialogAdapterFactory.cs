using Orlet;
using TamselGames.Framework.Common;

namespace TamselGames.Framework.TamselOrlet.Privacy.TermsService;

/// <summary>Makes a terms dialog on the current session, in the player's language.</summary>
public sealed class TosDialogAdapterFactory(ICultureInfo cultureInfo, ISessionProvider sessionProvider)
    : DialogAdapterFactoryBase<IAsyncTosDialogAdapter>
{
    public override IAsyncTosDialogAdapter Create() =>
        new TosDialogAdapter(new TosDialog(sessionProvider.Get().GetAdaptee(), cultureInfo.Name));
}
