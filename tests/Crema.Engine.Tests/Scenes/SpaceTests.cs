/*
 * Checks which way yaw, Euler angles and the camera's projection run in the engine's space. xUnit
 * builds a new instance for each case, so each has a World of its own, made before the scene
 * objects that join it and disposed afterwards. Results are compared through Near, since turned
 * vectors carry rounding errors.
 */
namespace Crema.Tests;

public sealed class SpaceTests : IDisposable
{
    readonly World world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(90, 1, 0)]
    [InlineData(-90, -1, 0)]
    [InlineData(180, 0, -1)]
    [InlineData(45, 0.7071f, 0.7071f)]
    public void A_positive_yaw_turns_forward_towards_right(float yaw, float x, float z)
    {
        var turned = new SceneObject("Turned") { EulerAngles = new(0, yaw, 0) };

        Near.Equal(new(x, 0, z), turned.Forward);
        Near.Equal(new(x, 0, z), Vector3.Transform(Vector3.UnitZ, Rotations.Yaw(yaw)));
    }

    // Each case turns out differently in any other order.
    [Theory]
    [InlineData(90, 90, 0, 0, 0, 1, 0, -1, 0)]
    [InlineData(0, 90, 90, 1, 0, 0, 0, 1, 0)]
    [InlineData(90, 0, 90, 1, 0, 0, 0, 0, 1)]
    [InlineData(90, 90, 90, 1, 0, 0, 1, 0, 0)]
    public void Euler_angles_turn_about_z_then_x_then_y(
        float angleX, float angleY, float angleZ, float x, float y, float z, float toX, float toY, float toZ)
    {
        // With 90, 90, 90 the vector (1, 0, 0) goes to (0, 1, 0) about z, then to (0, 0, 1) about
        // x, and back to (1, 0, 0) about y.
        var rotation = Rotations.Euler(angleX, angleY, angleZ);

        Near.Equal(new(toX, toY, toZ), Vector3.Transform(new Vector3(x, y, z), rotation));
    }

    [Theory]
    [InlineData(30, 45, 60)]
    [InlineData(350, 200, 10)]
    [InlineData(0, 270, 0)]
    public void Euler_angles_read_back_as_they_were_set(float x, float y, float z)
    {
        var turned = new SceneObject("Turned") { EulerAngles = new(x, y, z) };

        // Angles such as 350 and 270 must come back as such, not as -10 and -90.
        Near.Equal(new(x, y, z), turned.EulerAngles, 0.01f);
    }

    [Fact]
    public void The_game_camera_shows_x_running_up_right_and_z_up_left()
    {
        var camera = new SceneObject("Camera") { Position = new(-20, 20 * MathF.Sqrt(2), -20) };
        // Forward is now about (0.5, -0.707, 0.5), and 40 units along it lead from the camera to
        // the origin. That puts the origin at mid-screen with a depth of 40.
        camera.EulerAngles = new(45, 45, 0);
        var view = camera.Add(new Camera());
        var middle = view.WorldToScreen(Vector3.Zero);

        var alongX = view.WorldToScreen(Vector3.UnitX) - middle;
        var alongZ = view.WorldToScreen(Vector3.UnitZ) - middle;

        Assert.True(alongX is { X: > 0, Y: > 0 }, $"x runs {alongX}");
        Near.Equal(alongX with { X = -alongX.X }, alongZ);
        Near.Equal(new(world.ScreenSize / 2, 40), middle, 0.01f);
    }
}
