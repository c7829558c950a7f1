/*
 * Builds a cleaner in one call: a new object under the parent gets a dressed figure, a body and
 * the parts that the Cleaner component refers to, and is then shown.
 */
using Crema.Cafes;
using Crema.Models;

namespace Crema.Prefabs;

/// <summary>A cleaner in dungarees of the cafe's colour, at work from the start.</summary>
public static class CleanerPrefab
{
    public static Cleaner Build(SceneObject parent, CafeTheme theme, Vector3 position)
    {
        var root = parent.AddChild("Cleaner", position, yaw: 180, active: false);
        var figure = new Figure(root);
        figure.Dress(Cast.Cleaner(theme));
        root.AddBystanderBody();
        var cleaner = root.Add(new Cleaner
        {
            ThisAnimator = new FigureAnimation(figure, WorkerPrefab.StepTime).Animator,
            ThisModel = figure.Model,
            ThisAgent = root.Add(new NavAgent()),
            ItemParent = root.AddHands(),
            sleepBalloon = root.AddBalloon(Emotes.Dozing),
        });
        // The root was made inactive, so the cleaner does not appear before this call, when its
        // references are set.
        root.Show();
        return cleaner;
    }
}
