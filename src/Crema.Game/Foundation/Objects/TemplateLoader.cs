/*
 * Caches templates in two levels, by component type and then by id. AddResourcePathes must have
 * given a type its path before GetTemplate can load for it; later requests for the same id come
 * from the cache. ClearAllTemplates forgets the templates of one type but leaves its path, so they
 * load again on demand.
 */
using System.Globalization;

namespace Module.Util;

/// <summary>Loads templates by component type and numeric id, and keeps them.</summary>
public sealed class TemplateLoader
{
    readonly Dictionary<Type, string> pathFormatByType = [];
    readonly Dictionary<Type, Dictionary<int, Template>> loaded = [];

    public static TemplateLoader Instance => World.Slot<TemplateLoader>();

    /// <summary>Gives each type a resource path with {0} in place of the id.</summary>
    public void AddResourcePathes(Type[]? types, string[]? pathFormats)
    {
        // Rejects null or empty types, and null formats too, since their length is then null and
        // equals no count.
        if (types is not [_, ..] || types.Length != pathFormats?.Length)
        {
            Log.Error("[TemplateLoader.AddResourcePathes] 매개변수가 정상적이지 않습니다.");
            return;
        }

        // A type given twice keeps its last format.
        foreach (var (type, format) in types.Zip(pathFormats))
            pathFormatByType[type] = format;
    }

    public Template? GetTemplate<M>(int id) where M : Component
    {
        loaded.TryAdd(typeof(M), []);
        var templates = loaded[typeof(M)];
        // A failed load is not stored, so the next request for that id tries again.
        if (!templates.TryGetValue(id, out var template) && (template = Load(typeof(M), id)) is not null)
            templates[id] = template;
        return template;
    }

    public void ClearAllTemplates<M>() where M : Component => loaded.Remove(typeof(M));

    Template? Load(Type type, int id)
    {
        if (!pathFormatByType.TryGetValue(type, out var format))
        {
            Log.Error($"[TemplateLoader.GetTemplate] pathFormat 이 지정되지 않은 리소스를 로드하려 합니다. type: {type.Name}");
            return null;
        }

        // The format "Unit/{0}" with id 7 gives "Unit/7".
        var path = string.Format(CultureInfo.InvariantCulture, format, id);
        var template = Resources.Load<Template>(path);
        if (template is null)
            Log.Error($"[TemplateLoader.GetTemplate] 템플릿 로드에 실패했습니다. type: {type.Name},  path: {path}");
        return template;
    }
}
