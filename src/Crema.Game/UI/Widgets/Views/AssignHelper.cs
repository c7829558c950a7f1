/*
 * Keeps one view in a World slot; mounting a second replaces the first, while mounting null is
 * refused and leaves the slot as it was.
 */
namespace Module.UIv2;

/// <summary>Remembers the one view that is mounted to receive clicks.</summary>
public static class AssignHelper
{
    public static IClickEventable? mountedScript => World.Slot<Mount>().Script;

    public static bool MountUI(IClickEventable? script)
    {
        if (script is null)
        {
            Log.Error("[Module.UIv2.AssignHelper.MountUI] UI 가 null 이거나 gameobject 가 null 입니다.");
            return false;
        }

        World.Slot<Mount>().Script = script;
        return true;
    }

    public static void UnmountUI(IClickEventable? script)
    {
        // A view that was already replaced must not clear its successor's mount.
        if (mountedScript == script)
            World.Slot<Mount>().Script = null;
    }

    sealed class Mount
    {
        public IClickEventable? Script { get; set; }
    }
}
