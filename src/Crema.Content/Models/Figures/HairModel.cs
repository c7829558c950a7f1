/*
 * Adds hair to the head that HeadModel is building. A dome tilted 36 degrees back goes on first,
 * whatever the cut, and the switch then adds the parts of that cut. Hair.Short has no case, so it
 * is the dome alone.
 */
using Crema.Shapes;

namespace Crema.Models;

/// <summary>Hair, about the centre of the head. It sits far back, because the camera looks down on the face.</summary>
public static class HairModel
{
    public static void Draw(Modeller m, Face face)
    {
        var color = face.HairColor;
        m.At(new(0, 0.015f, -0.01f), new(-36, 0, 0), cap => cap.Dome(default, new(0.35f, 0.325f, 0.325f), color, 12));
        switch (face.Hair)
        {
            case Hair.Quiff:
                Fringe(m, color);
                // The quiff stands where a hat would sit, so it gives way to one, while the fringe
                // below stays.
                if (face.Hat == Hat.None)
                    Quiff(m, color);
                break;
            case Hair.Bob:
                Fringe(m, color);
                m.Ball(new(0, -0.07f, -0.1f), new Vector3(0.39f, 0.27f, 0.29f), color, 10);
                break;
            case Hair.Bun:
                m.Ball(new(0, 0.31f, -0.2f), 0.145f, color, 8);
                break;
            case Hair.Pigtails:
                Fringe(m, color);
                // The inner edge, at 0.39 - 0.12 = 0.27, sinks into the skull, so the tail does
                // not float beside it.
                m.Mirrored(side => side.Ball(new(0.39f, -0.04f, -0.11f), new Vector3(0.12f, 0.18f, 0.12f), color, 7));
                break;
            case Hair.Curls:
                // Tilted like the dome, so that the curls ring its top.
                m.At(new(0, 0.12f, -0.08f), new(-36, 0, 0), crown => crown
                    .Ball(new(0, 0.15f, 0), 0.19f, color, 7)
                    .Around(6, (curl, _) => curl.Ball(new(0.21f, 0.02f, 0), 0.155f, color, 6)));
                break;
        }
    }

    static void Quiff(Modeller m, Color color) => m.At(
        new(0.04f, 0.29f, 0.14f), new(-25, 0, 12), q => q.Ball(default, new Vector3(0.19f, 0.1f, 0.16f), color, 8));

    static void Fringe(Modeller m, Color color) => m.At(
        new(-0.08f, 0.2f, 0.18f), new(-42, -14, 14), f => f.Ball(default, new Vector3(0.19f, 0.08f, 0.07f), color, 7));
}
