/*
 * Copies templates into the scene, placed before they are shown, and finds the wanted component on
 * the copy. The overloads that take a path or an id first fetch the template, from Resources or
 * from TemplateLoader, then pass through the generic Instantiate to the plain one. Callers must be
 * ready for null from each of these.
 */
namespace Module.Util;

/// <summary>Puts copies of templates into the scene. A failure is logged and gives nothing.</summary>
public static class ObjectUtil
{
    /// <summary>
    /// Scale and rotation are nullable because a default Vector3 would shrink the copy to nothing,
    /// and a default Quaternion is all zeros, not the identity.
    /// </summary>
    public static SceneObject? Instantiate(
        Template? template, SceneObject? parent, Vector3 pos = default, Vector3? scale = null, Quaternion? rot = null)
    {
        if (template is null)
        {
            Log.Error("[ObjectUtil.Instantiate] 템플릿을 찾을 수 없습니다.");
            return null;
        }

        // Copied inactive so that place, scale and rotation are set before Show makes it visible.
        var copy = template.Instantiate(parent, active: false);
        copy.LocalPosition = pos;
        copy.LocalScale = scale ?? Vector3.One;
        copy.LocalRotation = rot ?? Quaternion.Identity;
        copy.Show();
        return copy;
    }

    /// <summary>The copy's component of type <typeparamref name="M"/>. A copy without one stays in the scene.</summary>
    public static M? Instantiate<M>(
        Template? template, SceneObject? parent, Vector3 pos = default, Vector3? scale = null, Quaternion? rot = null)
        where M : Component
    {
        var copy = Instantiate(template, parent, pos, scale, rot);
        var component = copy?.GetComponent<M>();
        // True for a missing copy as well as a missing component; the message tells the two apart.
        if (component is null)
        {
            var cause = copy is null ? "오브젝트 생성에 실패했습니다." : "해당 컴포넌트를 찾을 수 없습니다.";
            Log.Error($"[ObjectUtil.Instantiate] {cause} type: {typeof(M).FullName}");
        }

        return component;
    }

    public static M? LoadAndInstantiate<M>(
        string path, SceneObject? parent, Vector3 pos = default, Vector3? scale = null, Quaternion? rot = null)
        where M : Component =>
        Resources.Load<Template>(path) is { } template ? Instantiate<M>(template, parent, pos, scale, rot) : null;

    public static M? LoadAndInstantiate<M>(
        int key, SceneObject? parent, Vector3 pos = default, Vector3? scale = null, Quaternion? rot = null)
        where M : Component =>
        TemplateLoader.Instance.GetTemplate<M>(key) is { } template
            ? Instantiate<M>(template, parent, pos, scale, rot)
            : null;

    /// <summary>Destroys the whole object that carries a component.</summary>
    public static void SafeDestroy<M>(M? t) where M : Component => t?.Object.Destroy();

    /// <summary>
    /// A null object has no parts, so nothing happens.
    /// </summary>
    public static void ChangeLayerWithAllChilds(SceneObject? go, int layer)
    {
        foreach (var part in go?.SelfAndDescendants() ?? [])
            part.Layer = layer;
    }
}
