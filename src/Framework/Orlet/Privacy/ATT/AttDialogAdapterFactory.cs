using Orlet;

namespace TamselGames.Framework.TamselOrlet.Privacy.ATT;

/// <summary>Makes an adapter for each request.</summary>
public sealed class AttDialogAdapterFactory : DialogAdapterFactoryBase<IAttDialogAdapter>
{
    public override IAttDialogAdapter Create() => new AttDialogAdapter(new TrackingAuthorization());
}
