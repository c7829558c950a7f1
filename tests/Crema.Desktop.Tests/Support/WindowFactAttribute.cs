namespace Crema.Tests;

/// <summary>A test that needs Xvfb and xdotool, which only Linux has.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs an X server.";
}
