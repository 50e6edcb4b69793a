using System.ComponentModel;
using System.Reflection;

namespace Platform.DebugPanel;

/// <summary>Options that come to the debug panel and leave it together.</summary>
public sealed class OptionContainer
{
    private readonly List<DebugOption> options = [];

    public event Action? OptionAdded;

    /// <summary>Raised when the object behind the options tells of a new value.</summary>
    public event Action? ValueChanged;

    public IReadOnlyList<DebugOption> Options => options;

    /// <summary>An object's public properties and methods that carry a <see cref="CategoryAttribute" />, as declared.</summary>
    public static OptionContainer Of(object source)
    {
        var container = new OptionContainer();

        // Methods are numbered in the order of their declaration, and a property's getter is one of them.
        var members = source.GetType().GetMembers(BindingFlags.Public | BindingFlags.Instance)
            .OrderBy(member => (member is PropertyInfo { GetMethod: { } getter } ? getter : member).MetadataToken);
        foreach (var member in members)
        {
            if (member.GetCustomAttribute<CategoryAttribute>() is { } category)
                container.Add(OptionOf(source, member, category.Category));
        }

        if (source is INotifyPropertyChanged notifier)
            notifier.PropertyChanged += (_, _) => container.ValueChanged?.Invoke();
        return container;
    }

    public void Add(DebugOption option)
    {
        options.Add(option);
        OptionAdded?.Invoke();
    }

    private static DebugOption OptionOf(object source, MemberInfo member, string category)
    {
        if (member is not PropertyInfo property)
            return new ActionOption(member.Name, category, ((MethodInfo)member).CreateDelegate<Action>(source));

        Action<object>? setter = property.GetSetMethod() is null ? null : value => property.SetValue(source, value);
        return new ValueOption(member.Name, category, property.PropertyType, () => property.GetValue(source), setter)
        {
            Range = property.GetCustomAttribute<NumberRangeAttribute>(),
        };
    }
}
