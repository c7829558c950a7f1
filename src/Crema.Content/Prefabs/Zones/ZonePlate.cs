using Crema.Icons;
using Crema.Models;
using Crema.Screens;
using Crema.Shapes;

namespace Crema.Prefabs;

/// <summary>What every pay zone is made of: a trigger, and a framed plate with a gauge, pictures and a price.</summary>
sealed class ZonePlate
{
    /// <summary>The length of the gauge, in metres.</summary>
    const float Side = 1.4f;

    /// <summary>The frame as drawn: a player who means to stand on the plate is served once the body touches it.</summary>
    public const float TriggerSide = Side * PlateModels.OuterSide;

    static readonly Color BuildColor = Color.Hex(0x7C6A70);

    readonly SceneObject plane;

    /// <param name="hidesWhole">Whether the zone hides its own object when done, and not only its plate.</param>
    public ZonePlate(SceneObject parent, Vector3 position, bool hidesWhole = false, Color? color = null)
    {
        Root = parent.AddChild("Zone", position);
        Root.Rotation = Quaternion.Identity;
        Root.Add(new TriggerVolume { Size = new(TriggerSide) });
        Visible = hidesWhole ? Root : Root.AddChild("Visible");
        plane = new SceneObject("Plate", Visible) { LocalEulerAngles = new(90, 0, 0), LocalScale = new(Side) };
        plane.AddModel(PlateModels.Field(color ?? BuildColor), material: Material.Glow);
        Outline = plane.AddModel(PlateModels.Frame, material: Material.Glow);
        Slide = AddGauge(Swatch.Green);
        Face = FloorFace.Build(Visible);
        Price = AddCanvas().Text("", TextStyle.Caption.Sized(44), 130).At(0, -30);
    }

    public SceneObject Root { get; }

    public SceneObject Visible { get; }

    public SceneObject Outline { get; }

    public SceneObject Slide { get; }

    /// <summary>The plane in which pictures stand upright for the camera.</summary>
    public SceneObject Face { get; }

    public Label Price { get; }

    public SceneObject AddGauge(Color color)
    {
        var gauge = plane.AddChild("Gauge").AddModel(
            PlateModels.Gauge(color), GaugeLayout.Upright.Position, material: Material.Glow);
        gauge.LocalScale = new Vector3(GaugeLayout.ShortSide, 0, 1);
        return gauge;
    }

    /// <summary>
    /// The frame, to pulse. The plate is drawn smaller at rest, so that the frame at its widest is where the zone
    /// reacts: a body that reaches over the frame at any moment is noticed.
    /// </summary>
    public SceneObject PulsingOutline()
    {
        plane.LocalScale = new(Side / Area.PulseScale);
        return Outline;
    }

    public ZonePlate Showing(Sprite icon)
    {
        Face.AddPicture(icon, new(0, 0.27f), 0.74f);
        return this;
    }

    SceneObject AddCanvas() => Canvas.InWorld("Price", Face, CanvasSpace.Plane, sortOrder: 1).Object;
}
