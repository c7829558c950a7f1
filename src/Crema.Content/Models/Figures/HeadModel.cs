/*
 * Builds the mesh of a whole head, hair and hat included, from a Face. Of draws the skull, mirrors
 * HalfFace for what comes in pairs, adds mouth and nose, then hands the same modeller to HairModel
 * and HatModel. OnFace places the features by angle, so they follow the skull if its radii change.
 */
using Crema.Shapes;

namespace Crema.Models;

/// <summary>A big round head with a friendly face, about its centre.</summary>
public static class HeadModel
{
    static readonly Vector3 Skull = new(0.325f, 0.29f, 0.3f);
    static readonly Color Ink = Color.Hex(0x30222A);
    static readonly Color Lips = Color.Hex(0xB5403F);
    static readonly Color Blush = Color.Hex(0xFF7A78);

    static readonly Vector2[] Smile =
        [new(-0.055f, 0.016f), new(-0.036f, -0.022f), new(0, -0.036f), new(0.036f, -0.022f), new(0.055f, 0.016f)];

    /// <summary>
    /// The face is the cache key and records compare by value, so equal faces share a mesh.
    /// Whatever is drawn here must depend on the face alone.
    /// </summary>
    public static Mesh Of(Face face) => Shape.Cached(face, m =>
    {
        m.Ball(default, Skull, face.Skin, 12);
        m.Mirrored(side => HalfFace(side, face));
        OnFace(m, 0, -21, spot => spot.Cutout(default, 0, Lips, Smile));
        OnFace(m, 0, -6, spot => spot.Ball(default, new Vector3(0.036f, 0.03f, 0.04f), face.Skin.Darker(0.07f), 5));
        HairModel.Draw(m, face);
        HatModel.Draw(m, face.Hat, face.HatColor);
    });

    static void HalfFace(Modeller m, Face face)
    {
        m.Ball(new(0.32f, -0.03f, 0.01f), new Vector3(0.045f, 0.065f, 0.045f), face.Skin, 5);
        OnFace(m, 41, -13, spot => Oval(spot, 0, new(0.05f, 0.034f), Color.Lerp(face.Skin, Blush, 0.5f)));
        if (face.Glasses is { } lens)
        {
            OnFace(m, 21, 4, spot =>
            {
                Oval(spot, 0.004f, new(0.104f, 0.094f), Ink);
                Oval(spot, 0.007f, new(0.082f, 0.072f), lens);
            });
        }

        // The eye's heights, 0.011 and 0.014, lie above the lens at 0.007, so eyes show in front
        // of even black glasses.
        OnFace(m, 22, 4, Eye);
        if (face.HasMoustache)
            OnFace(m, 11, -14, spot => spot.Ball(default, new Vector3(0.07f, 0.032f, 0.03f), face.HairColor, 5));
    }

    static void Eye(Modeller m)
    {
        Oval(m, 0.011f, new(0.04f, 0.058f), Ink);
        m.Cutout(new(0, 0.022f, 0.014f), 0, Color.White, Outlines.Circle(0.017f, 5));
    }

    /// <summary>
    /// Stretches a unit circle of eight corners by the radii; the height off the skin decides which
    /// of two overlapping ovals is seen.
    /// </summary>
    static void Oval(Modeller m, float height, Vector2 radii, Color color) =>
        m.Cutout(Vector3.UnitZ * height, 0, color, [.. Outlines.Circle(1, 8).Select(corner => corner * radii)]);

    /// <summary>Draws on the skin, at degrees to the side and up from straight ahead.</summary>
    static void OnFace(Modeller m, float side, float up, Action<Modeller> feature)
    {
        // A positive turn about x would point +z downwards, hence the minus. Scaling the unit
        // direction by the skull's radii lands on its surface: 22 to the side and 4 up gives about
        // (0.12, 0.02, 0.28).
        var angles = new Vector3(-up, side, 0);
        m.At(Vector3.Transform(Vector3.UnitZ, Rotations.Euler(angles)) * Skull, angles, feature);
    }
}
