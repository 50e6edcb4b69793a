namespace TamselGames.Framework.TamselOrlet.Privacy;

/// <summary>A dialog that a privacy step looks up in the container when it needs it, so a game may bind its own.</summary>
public interface IDialogPresenter<T>
{
    Task<T> ShowWithResultAsync();
}
