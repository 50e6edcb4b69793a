namespace Engine;

// Searches walk every loaded tree: keep what they find.
public static partial class Scenes
{
    /// <summary>The first component of that type in any scene.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class =>
        SearchRoots(includeInactive).Select(root => root.GetComponentInChildren<T>(includeInactive)).OfType<T>().FirstOrDefault();

    /// <summary>Every component of that type, scene by scene, depth first.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in SearchRoots(includeInactive))
            root.Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first active object with that tag.</summary>
    public static SceneObject? FindWithTag(string tag) => FindObject(candidate => candidate.Tag == tag);

    /// <summary>The first active object with that name.</summary>
    public static SceneObject? FindNamed(string name) => FindObject(candidate => candidate.Name == name);

    private static SceneObject? FindObject(Func<SceneObject, bool> matches) =>
        SearchRoots(includeInactive: false).Select(root => FindObject(root, matches)).OfType<SceneObject>().FirstOrDefault();

    private static SceneObject? FindObject(SceneObject tree, Func<SceneObject, bool> matches)
    {
        if (matches(tree))
            return tree;

        foreach (var child in tree.Transform.ChildList)
        {
            if (child.Owner.IsActiveInHierarchy && FindObject(child.Owner, matches) is { } found)
                return found;
        }

        return null;
    }

    private static IEnumerable<SceneObject> SearchRoots(bool includeInactive) =>
        OpenScenes.Append(Persistent).Append(System)
            .SelectMany(scene => scene.RootList)
            .Where(root => includeInactive ? !root.IsDying : root.IsActiveInHierarchy);
}
