using System.CommandLine;

namespace Crema.Playtest.Commands;

/// <summary>The <c>--fps</c> of the commands that play headless: frames in a second of game time.</summary>
public static class FrameRateOption
{
    public static Option<int> Create(int defaultRate)
    {
        var fps = new Option<int>("--fps")
        {
            Description = "Frames in a second of game time.",
            DefaultValueFactory = _ => defaultRate,
        };
        fps.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<int>() <= 0)
                given.AddError("--fps must be above 0.");
        });
        return fps;
    }
}
