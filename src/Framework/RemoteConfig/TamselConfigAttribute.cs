namespace TamselGames.Framework.Config.Attributes;

/// <summary>Lets the remote configuration overwrite a settings field under the given key.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TamselConfigAttribute(string id, bool isJson = false) : Attribute
{
    /// <summary>The remote key, matched exactly.</summary>
    public string Id { get; } = id;

    /// <summary>The remote value is JSON text in the form of the field's type.</summary>
    public bool IsJson { get; } = isJson;
}
