using Crema.Shapes;

namespace Crema.Models;

/// <summary>A jointed toy person, about 1.45 tall, who stands on the origin of its model and faces +z.</summary>
public sealed class Figure
{
    public const float HipHeight = 0.36f;

    /// <summary>The face is lifted towards the camera by this many degrees.</summary>
    const float ChinUp = 12;

    public Figure(SceneObject parent)
    {
        Model = parent.AddChild("Figure");
        Hips = Model.AddChild("Hips", new(0, HipHeight, 0));
        Head = Hips.AddChild("Head", new(0, 0.74f, 0));
        Arms = [Hips.AddChild("Left arm", new(-0.235f, 0.38f, 0)), Hips.AddChild("Right arm", new(0.235f, 0.38f, 0))];
        Legs = [Hips.AddChild("Left leg", new(-0.105f, 0, 0)), Hips.AddChild("Right leg", new(0.105f, 0, 0))];
        Take(Poses.Idle(0));
    }

    public SceneObject Model { get; }

    public SceneObject Hips { get; }

    public SceneObject Head { get; }

    public SceneObject[] Arms { get; }

    public SceneObject[] Legs { get; }

    public SceneObject[] Joints => [Hips, Head, .. Arms, .. Legs];

    /// <summary>Puts a look on the joints. A figure may own several and wear one.</summary>
    public Outfit Dress(Look look) => new(
    [
        Head.AddModel(HeadModel.Of(look.Face)),
        Hips.AddModel(BodyModel.Torso(look.Clothes)),
        .. Arms.Select(arm => arm.AddModel(BodyModel.Arm(look.Clothes.Shirt, look.Face.Skin))),
        .. Legs.Select(leg => leg.AddModel(BodyModel.Leg(look.Clothes.Trousers))),
    ]);

    public void Take(in Pose pose)
    {
        Hips.LocalPosition = pose.Shift + Vector3.UnitY * HipHeight;
        Hips.LocalRotation = Rotations.Euler(pose.Body);
        Head.LocalRotation = Rotations.Euler(pose.Head - Vector3.UnitX * ChinUp);
        Arms[0].LocalRotation = Rotations.Euler(-pose.Arms.Left, 0, -pose.Spread);
        Arms[1].LocalRotation = Rotations.Euler(-pose.Arms.Right, 0, pose.Spread);
        Legs[0].LocalRotation = Rotations.Euler(-pose.Legs.Left, 0, 0);
        Legs[1].LocalRotation = Rotations.Euler(-pose.Legs.Right, 0, 0);
    }
}
