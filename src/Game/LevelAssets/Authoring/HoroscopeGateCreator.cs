namespace TamselGames.Vantor;

/// <summary>Places the gate pairs of a daily run.</summary>
public sealed class HoroscopeGateCreator : ItemCreator
{
    public void CreateHoroscopeGate() => GetSelectedItem();

    public override void GetSelectedItem() => SelectRow();
}
