/*
 * Goes down one level per name, taking the first direct child that matches, and gives null once a
 * step fails. FindChild logs only a null start, FindComponent any object it cannot reach; a
 * missing component is not logged here.
 */
namespace Module.UIv2;

/// <summary>Finds parts of a view by a path of names such as "Row/Title".</summary>
public static class UIComponentUtil
{
    public static SceneObject? FindChild(this SceneObject? self, string path)
    {
        if (self is null)
            Log.Error("[UIv2.UIComponentUtil.FindChild] self 파라메터가 null 입니다.");
        return Walk(self, path);
    }

    public static T? FindComponent<T>(this SceneObject? self, string path) where T : class
    {
        var child = Walk(self, path);
        if (child is null)
            Log.Error($"[UIv2.UIComponentUtil.FindComponent<{typeof(T).Name}>] 오브젝트를 찾지 못했습니다. path: {path}");
        return child?.GetComponent<T>();
    }

    public static T? FindComponent<T>(this Component? self, string path) where T : class =>
        FindComponent<T>(self?.Object, path);

    /// <summary>
    /// An empty path gives the start itself, and doubled slashes count as one.
    /// </summary>
    static SceneObject? Walk(SceneObject? start, string path) => path
        .Split('/', StringSplitOptions.RemoveEmptyEntries)
        .Aggregate(start, (parent, name) => parent?.Children.FirstOrDefault(child => child.Name == name));
}
