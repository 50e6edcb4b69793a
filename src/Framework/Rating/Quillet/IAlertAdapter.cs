namespace Fenwright;

/// <summary>A game's own window in place of the platform's alert.</summary>
public interface IAlertAdapter
{
    void SetOnDismiss(Action onDismiss);

    void Show(QuilletTextSettings texts);

    void Dismiss();

    void HandleEvent(string name, string value);
}
