using System.Globalization;

namespace Crema.Tests;

/// <summary>A world without a game in it, whose log can be read.</summary>
public abstract class BareWorldTest : IDisposable
{
    readonly CultureInfo hostCulture = CultureInfo.CurrentCulture;
    readonly SaveData save = new();

    protected BareWorldTest() => World = Begin("en");

    /// <summary>Regional settings that differ in decimal mark, grouping and letter case.</summary>
    public static TheoryData<string> Regions => ["en-US", "de-DE", "tr-TR"];

    protected World World { get; private set; }

    /// <summary>The warnings and errors logged so far.</summary>
    protected List<string> Complaints { get; } = [];

    public void Dispose()
    {
        CultureInfo.CurrentCulture = hostCulture;
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void UseRegion(string name) => CultureInfo.CurrentCulture = new CultureInfo(name);

    protected static Label NewLabel() => new RectTransform("Label").Add(new Label());

    /// <summary>Starts a new world over the same save.</summary>
    protected void Restart(string language = "en") => World = Begin(language);

    protected void Run(float seconds = 0.05f)
    {
        const float frame = 0.02f;
        for (var i = 0; i < seconds / frame; i++)
            World.Step(frame);
    }

    World Begin(string language) => new(new WorldOptions
    {
        Save = save,
        Language = language,
        LogSink = (level, line) => Complaints.AddRange(level == LogLevel.Info ? [] : [line]),
    });
}
