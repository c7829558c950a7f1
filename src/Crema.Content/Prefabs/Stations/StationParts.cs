using Crema.Models;
using Crema.Screens;
using Crema.Shapes;

namespace Crema.Prefabs;

/// <summary>The pieces that stations have in common.</summary>
public static class StationParts
{
    const string Off = "Off";
    const float MatHeight = 0.018f;

    static readonly Color DropOffColor = Color.Hex(0x6DB8F2);
    static readonly Color PickUpColor = Color.Hex(0xFFAE57);
    static readonly Color IdleColor = Color.Hex(0x9AA5B8);
    static readonly Color BusyColor = Color.Hex(0x62D26F);

    /// <summary>Adds one model per grade and shows the first.</summary>
    public static SceneObject[] AddGrades(this SceneObject look, int grades, Func<int, Mesh> modelOf)
    {
        SceneObject[] models = [.. Enumerable.Range(0, grades).Select(grade => look.AddModel(modelOf(grade)))];
        foreach (var model in models[1..])
            model.Hide();
        return models;
    }

    /// <summary>Keeps walkers out of a rectangle.</summary>
    public static void Block(this SceneObject station, Vector2 size) =>
        station.Add(new NavObstacle { Outline = Outlines.RoundedRectangle(size, 0.1f, steps: 1) });

    /// <summary>Adds a trigger volume of its own, marked on the floor, at which the player puts things down.</summary>
    public static SceneObject AddDropOff(this SceneObject station, Vector2 center, Vector2 size)
    {
        var spot = station.AddChild("Drop-off", center.AtHeight());
        spot.Add(new TriggerVolume { Size = size });
        spot.AddMat(default, size, DropOffColor, FixtureModels.Chevrons, yaw: center.Y > 0 ? 180 : 0);
        return spot;
    }

    /// <summary>Gives an object a trigger volume, marked on the floor, at which the player takes things.</summary>
    public static SceneObject MarkPickUp(this SceneObject host, Vector2 center, Vector2 size)
    {
        host.Add(new TriggerVolume { Size = size, Center = center });
        host.AddMat(center, size, PickUpColor, FixtureModels.Chevrons);
        return host;
    }

    /// <summary>Gives a station its own trigger volume, and a mat there that lights up while somebody serves.</summary>
    public static Animator AddSellBoard(this SceneObject station, Vector2 center, Vector2 size)
    {
        station.Add(new TriggerVolume { Size = size, Center = center });
        var yaw = center.Y > 0 ? 180 : 0;
        var idle = station.AddMat(center, size, IdleColor, FixtureModels.Footprints, yaw);
        var busy = station.AddMat(center, size, BusyColor, FixtureModels.Footprints, yaw);
        return station.AddChild("Sell board").Add(Switch(
            off: new AnimatorState(Off, 0, _ => Swap(busy, idle)),
            on: new AnimatorState(StationKeys.On, 0.25f, t =>
            {
                Swap(idle, busy);
                busy.LocalScale = new Vector3(1 + 0.1f * float.SinPi(t));
            })));
    }

    /// <summary>An animator that is in one of two states, by the parameter <see cref="StationKeys.On"/>.</summary>
    public static Animator Switch(AnimatorState off, AnimatorState on) => new Animator()
        .AddState(off)
        .AddState(on)
        .AddTransition(off.Name, on.Name, animator => animator.GetBool(StationKeys.On))
        .AddTransition(on.Name, off.Name, animator => !animator.GetBool(StationKeys.On));

    /// <summary>Adds the hidden sign that says that a stock is full.</summary>
    public static SceneObject AddFullMarker(this SceneObject station, Vector3 position)
    {
        var marker = station.AddChild("Full", position, active: false);
        Canvas.InWorld("Sign", marker, CanvasSpace.Overlay).Object
            .Text("", TextStyle.Caption.In(Color.Hex(0xFF6B5E)), width: 120).Localized(LocaleKey.Max);
        return marker;
    }

    /// <summary>Adds the hidden picture of what an empty stock is waiting for.</summary>
    public static SceneObject AddStockHint(this SceneObject station, Vector3 position, Sprite picture)
    {
        var hint = station.AddChild("Stock hint", position + Vector3.UnitY * 0.35f, active: false);
        hint.Add(
            new SpriteRenderer { Sprite = picture, Size = new Vector2(0.5f), Color = Color.White.WithAlpha(0.75f) });
        return hint;
    }

    static SceneObject AddMat(
        this SceneObject parent, Vector2 center, Vector2 size, Color color, Mesh sign, float yaw = 0)
    {
        var mesh = FixtureModels.Mat(size - new Vector2(0.12f), color);
        var mat = parent.AddModel(mesh, center.AtHeight(MatHeight), yaw, Material.Ground);
        mat.AddModel(sign, Vector3.UnitY * 0.01f, material: Material.Ground);
        return mat;
    }

    static void Swap(SceneObject hidden, SceneObject shown)
    {
        hidden.Hide();
        shown.Show();
    }
}
