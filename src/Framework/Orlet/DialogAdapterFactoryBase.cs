namespace TamselGames.Framework.TamselOrlet;

/// <summary>Makes a new dialog adapter each time a privacy step needs one. The caller owns it.</summary>
public abstract class DialogAdapterFactoryBase<TIAdapter>
{
    public abstract TIAdapter Create();
}
