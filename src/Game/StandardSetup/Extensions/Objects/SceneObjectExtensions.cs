using System.Reflection;
using Engine.Rendering;

namespace TamselGames;

/// <summary>Components and extents of scene objects.</summary>
public static class SceneObjectExtensions
{
    public static T GetOrAddComponent<T>(this SceneObject sceneObject) where T : Component, new() =>
        sceneObject.GetComponent<T>() ?? sceneObject.Add<T>();

    /// <summary>Adds a component of the source's class with its authored values: all public ones that can be set.</summary>
    public static T CopyComponent<T>(this SceneObject destination, T source) where T : Component
    {
        const BindingFlags Authored = BindingFlags.Public | BindingFlags.Instance;
        var type = source.GetType();
        var copy = (T)Activator.CreateInstance(type)!;
        foreach (var field in type.GetFields(Authored))
            field.SetValue(copy, field.GetValue(source));
        // Fields may be needed at creation, whereas a property may reach for the object's other components.
        destination.Add(copy);
        foreach (var property in type.GetProperties(Authored).Where(property => property.GetSetMethod() is not null))
            property.SetValue(copy, property.GetValue(source));
        return copy;
    }

    /// <summary>The box around the enabled renderers of the object and its descendants.</summary>
    public static Bounds GetVisibleBounds(this SceneObject sceneObject) =>
        Enclose(sceneObject.GetComponentsInChildren<Renderer>().FindAll(renderer => renderer.Enabled));

    /// <summary>The box around the renderers of the object and its descendants, enabled or not.</summary>
    public static Bounds GetBounds(this SceneObject sceneObject) => Enclose(sceneObject.GetComponentsInChildren<Renderer>());

    /// <summary>Scales the object evenly so that what is visible of it just fits a box of that size.</summary>
    public static void ScaleToBounds(this SceneObject sceneObject, Bounds box)
    {
        var ratios = box.Size / sceneObject.GetVisibleBounds().Size;
        if (float.MinNumber(ratios.X, float.MinNumber(ratios.Y, ratios.Z)) is var factor && float.IsFinite(factor))
            sceneObject.Transform.LocalScale *= factor;
    }

    /// <summary>Whether the object belongs to no loaded scene.</summary>
    public static bool IsTemplate(this SceneObject sceneObject) => !sceneObject.Scene.IsLoaded;

    private static Bounds Enclose(List<Renderer> renderers) =>
        renderers.Select(renderer => renderer.Bounds).DefaultIfEmpty().Aggregate((all, box) => all.Including(box));
}
