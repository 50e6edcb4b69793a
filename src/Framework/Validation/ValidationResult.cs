namespace TamselGames.Framework.Validation;

/// <summary>The failed requirements of an object, grouped by the type that declares them, in the order found.</summary>
public sealed class ValidationResult
{
    public OrderedDictionary<string, List<string>> Errors { get; } = [];

    public bool IsValid => Errors.Count == 0;

    public void AddError(string name, string message)
    {
        Errors.TryAdd(name, []);
        Errors[name].Add(message);
    }
}
