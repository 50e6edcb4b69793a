using Platform.Dialogs;

namespace TamselGames.Framework.TamselOrlet.Privacy.FEV;

/// <summary>Yields the age that the player entered, in years.</summary>
public interface IAgeCheckPresenter : IDialogPresenter<int>;

/// <summary>Asks in a system dialog that suggests no age, and does not say which ages unlock what.</summary>
public sealed class AgeCheckPresenter : IAgeCheckPresenter
{
    private const int Oldest = 99;

    public Task<int> ShowWithResultAsync() => Callbacks.ToTask<int>(source =>
    {
        var age = new DialogNumber(Oldest);
        DialogButton confirm = new("Continue", () => source.SetResult(age.Chosen));
        SystemDialogs.Show(new Dialog("How old are you?", "Your age decides which privacy settings apply.", [confirm])
        {
            Kind = DialogKind.Privacy,
            Number = age,
        });
    });
}
