using Crema.Cafes;
using Crema.Models;

namespace Crema.Prefabs;

/// <summary>People who stay at their post. The animator's object is the whole figure; "Work" sets it working.</summary>
public static class FigurePrefab
{
    public static Animator Cashier(SceneObject parent, CafeTheme theme, Vector3 position, float yaw = 0) =>
        Build(parent, Cast.Staff(theme, 0), position, yaw);

    public static Animator Packer(SceneObject parent, CafeTheme theme, Vector3 position, float yaw = 0) =>
        Build(parent, Cast.Staff(theme, 1), position, yaw);

    /// <summary>An office clerk, who types all day.</summary>
    public static Animator Clerk(SceneObject parent, CafeTheme theme, Vector3 position, float yaw = 0)
    {
        var animator = Build(parent, Cast.Clerk(theme), position, yaw);
        animator.SetBool(StationKeys.Work, true);
        return animator;
    }

    static Animator Build(SceneObject parent, Look look, Vector3 position, float yaw)
    {
        var figure = new Figure(parent);
        figure.Model.LocalPosition = position;
        figure.Model.LocalRotation = Rotations.Yaw(yaw);
        figure.Dress(look);
        return new FigureAnimation(figure).WithWork().Animator;
    }
}
