/*
 * Gives the window tests a program to run as a process of its own and judge from outside. Main
 * hands Start to Launcher, and Start picks by channel: an exception at once, the real game with a
 * Shopper in it, or the small block scene. In that scene OnUpdate and the focus and quit hooks
 * turn what arrives into log lines, whose exact wording the tests wait for.
 */
using Crema.Shapes;

namespace Crema.Tests;

/// <summary>
/// A scene that logs what reaches it: a red block on a white floor, at a few frames a second, and a still block that a
/// key builds and takes away again.
/// </summary>
public sealed class Probe : Component
{
    public const string Program = "Crema.Desktop.Tests.dll";
    public const string Crashing = "crashing";
    public const string Shopping = "shopping";
    public const string BreakingInPlay = "breaking";

    const int SlowFrameRate = 5;

    public required SceneObject Block { get; init; }

    public required SceneObject StillBlock { get; init; }

    public static int Main(string[] arguments) => CommandLine.Run(arguments, options => Launcher.Run(options, Start));

    protected override void OnStart() => Log.Info("Ready.");

    protected override void OnUpdate()
    {
        if (Pointer.WasPressed)
            Log.Info($"Pressed at {Pointer.Position.X},{Pointer.Position.Y}.");
        if (Pointer.WasReleased)
            Log.Info("Released.");
        if (Keyboard.WasPressed(Key.Back))
            Log.Info("Back.");
        // The camera is turned 45 degrees about Y, so equal steps up in x and down in z go
        // straight right on the screen: 4.24 units, which WindowTests expects as 109 pixels.
        if (Keyboard.WasPressed(Key.Right))
            Block.Position += new Vector3(3, 0, -3);
        if (Keyboard.WasPressed(Key.Up))
            StillBlock.SetActive(!StillBlock.ActiveSelf);
    }

    protected override void OnFocus(bool hasFocus) => Log.Info($"Focus {hasFocus}.");

    protected override void OnQuit() => Log.Info("Quit step.");

    static void Start(World world, string channel)
    {
        if (channel == Crashing)
            throw new InvalidOperationException("The probe broke.");
        if (channel is Shopping or BreakingInPlay)
        {
            Content.CremaGame.Start(world, Content.CremaGame.DefaultChannel);
            new SceneObject("Shopper").Add(new Shopper { BreaksAfterPurchase = channel == BreakingInPlay });
            return;
        }

        // A frame lasts 200 ms at this rate, long enough for a whole click to fall inside one.
        Device.TargetFrameRate = SlowFrameRate;
        new SceneObject("Camera") { Position = new(-20, 28.28f, -20), EulerAngles = new(45, 45, 0) }.Add(new Camera());
        var root = new SceneObject("Probe");
        root.Add(new Lighting { SunDirection = Vector3.Normalize(new(-1, -1, 1)) });
        root.AddScenery(Shape.Of(m => m.Tile(default, new(80, 80), Color.White)), material: Material.Ground);
        var block = Shape.Of(m => m.Block(default, new(2), new Color(1, 0, 0)));
        var stillBlock = root.AddScenery(block, new Vector3(-4.5f, 0, 4.5f));
        // Hidden at first, so the first press of Up shows it and the next takes it away.
        stillBlock.Hide();
        root.Add(new Probe { Block = root.AddModel(block), StillBlock = stillBlock });
    }
}
