/*
 * Nests two objects so that two movements do not clash: the outer holder carries the FollowTarget,
 * and the inner marker, inactive at first, carries the label and its bobbing. The caller gets the
 * marker to show or hide, and the follower, of which only the offset is set here.
 */
namespace Crema.Prefabs;

/// <summary>The tag over the player's head that says that no more can be carried.</summary>
public static class MaxMarkerPrefab
{
    const float BobTime = 0.9f;
    const float BobHeight = 0.08f;

    static readonly Vector3 OverHead = new(0, 2.45f, 0);

    static readonly Card Tag = Card.Round with { Fill = Color.Hex(0xF4574D), OutlineWidth = 4 };

    public static (SceneObject Marker, FollowTarget Follower) Build(SceneObject? parent)
    {
        var holder = new SceneObject("Over the player", parent);
        var marker = holder.AddChild("Full", active: false);
        var canvas = Canvas.InWorld("Tag", marker, CanvasSpace.Overlay);
        var label = new RectTransform("Text", canvas.Object).Place(Anchor.Center, default, new(160, 44)).Add(new Label
        {
            FontSize = 30,
            Material = new TextMaterial { Weight = 0.02f },
            Backdrop = Tag,
            BackdropPadding = new(16, 6),
        });
        label.Object.Add(new LocaleInfo { Text = label, LocaleKey = "Max" });
        marker.Add(new Animator().AddState(new AnimatorState("Bob", BobTime, Bob) { Loops = true }));
        return (marker, holder.Add(new FollowTarget { OffsetPosition = OverHead }));

        // A full sine turn starts and ends at 0, so the loop has no jump: t = 0.25 lifts the
        // marker by 0.08, t = 0.75 lowers it as much.
        void Bob(float t) => marker.LocalPosition = Vector3.UnitY * (BobHeight * MathF.Sin(MathF.Tau * t));
    }
}
