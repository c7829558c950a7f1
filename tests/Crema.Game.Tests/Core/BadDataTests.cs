/*
 * Starts a game on a temporary copy of the data folder in which one file is lost or spoilt. Two
 * endings pass: the game starts and three purchases go through, or the start throws a
 * DataFileException that names the file and leaves the save as it was. CopyDataWith makes the copy
 * and asks Spoilt for the damaged text. The test framework makes a new instance for each case, so
 * each has a folder of its own, which Dispose deletes.
 */
using System.Text.RegularExpressions;
using Crema.Playtest;

namespace Crema.Tests;

/// <summary>Each data file in turn is lost or spoilt: the game plays on, or names the file and saves nothing.</summary>
public sealed partial class BadDataTests : IDisposable
{
    const int PurchasesToPlay = 3;

    /// <summary>
    /// Taken from the default options, so the tests copy the files that a game reads when no folder
    /// is given.
    /// </summary>
    static readonly string Source = new WorldOptions().DataFolder;

    readonly string folder = Directory.CreateTempSubdirectory("crema-data").FullName;

    public enum Damage { Missing, NotJson, EmptyArray, Object, CutInHalf, NullNumbers, TextNumbers }

    /// <summary>
    /// Every file is paired with all seven kinds of damage, so ten files would give seventy cases.
    /// </summary>
    public static TheoryData<string, Damage> Cases
    {
        get
        {
            var cases = new TheoryData<string, Damage>();
            foreach (var file in DataFiles())
            {
                foreach (var damage in Enum.GetValues<Damage>())
                    cases.Add(file, damage);
            }

            return cases;
        }
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_data_file_is_played_around_or_named_before_anything_is_saved(string file, Damage damage)
    {
        CopyDataWith(file, damage);
        var options = new WorldOptions { Seed = 1, DataFolder = folder };
        options.Save.Persistent.SetInt("Money", 20);
        // ToDictionary copies the values, so a write during the start can't change what they are
        // compared with.
        var before = options.Save.Persistent.Values.ToDictionary();

        Play game;
        // Only the start may refuse the data: the same exception during the purchases below fails
        // the test.
        try
        {
            game = Play.Start(options);
        }
        catch (DataFileException refusal)
        {
            // A null extension drops ".json", so for "text/statics/RemoteConfig.json" the message
            // must begin with "data/text/statics/RemoteConfig".
            Assert.StartsWith($"data/{Path.ChangeExtension(file, null)}", refusal.Message);
            Assert.Equal(before, options.Save.Persistent.Values);
            Assert.Empty(options.Save.Preferences.Values);
            return;
        }

        using (game)
        {
            for (var purchase = 0; purchase < PurchasesToPlay; purchase++)
            {
                // First throws when no zone is live and unbuilt, so a game that starts with
                // nothing to buy fails too.
                var zone = game.Cafe.BuildZones.First(zone => zone.IsLive && !zone.IsBuilt);
                game.Buy(zone);
                Assert.True(zone.IsBuilt, $"{zone.Object.Name} could not be bought.");
            }
        }
    }

    [Fact]
    public void A_cost_style_whose_table_is_not_loaded_is_named()
    {
        // With no damage given, every file is copied as it is, whichever one is named.
        CopyDataWith("text/statics/RemoteConfig.json", damage: null);
        var config = Path.Combine(folder, "text/statics/RemoteConfig.json");
        var styleOne = """{ "key": "AB_UPOBJ", "value": "1" }""";
        // The entry holds a single 1, its value, which becomes 2. The text must match the file to
        // the space, or nothing is replaced and no refusal comes.
        File.WriteAllText(config, File.ReadAllText(config).Replace(styleOne, styleOne.Replace('1', '2')));

        var refusal = Assert.Throws<DataFileException>(() => Play.Start(new WorldOptions { DataFolder = folder }));

        Assert.Equal(
            "data/text/statics/UpgradableObjectCostData_2.json: "
                + "AB_UPOBJ in RemoteConfig asks for these costs, and they are not loaded.",
            refusal.Message);
    }

    /// <summary>
    /// Forward slashes keep the names alike on every platform, so they match the names given by the
    /// tests and those in messages.
    /// </summary>
    static IEnumerable<string> DataFiles() => Directory.GetFiles(Source, "*.json", SearchOption.AllDirectories)
        .Select(path => Path.GetRelativePath(Source, path).Replace('\\', '/')).Order();

    void CopyDataWith(string damaged, Damage? damage)
    {
        foreach (var file in DataFiles())
        {
            var target = Path.Combine(folder, file);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            var text = File.ReadAllText(Path.Combine(Source, file));
            if (file != damaged || damage is null)
                File.WriteAllText(target, text);
            else if (Spoilt(text, damage.Value) is { } spoilt)
                File.WriteAllText(target, spoilt);
        }
    }

    /// <summary>
    /// Null means that the file is not written at all, which is how Missing is done.
    /// </summary>
    static string? Spoilt(string text, Damage damage) => damage switch
    {
        Damage.Missing => null,
        Damage.NotJson => "{ not json",
        Damage.EmptyArray => "[]",
        Damage.Object => "{}",
        Damage.CutInHalf => text[..(text.Length / 2)],
        Damage.NullNumbers => Number().Replace(text, "null"),
        _ => Number().Replace(text, "\"x\""),
    };

    /// <summary>
    /// Matches whole numbers and decimals that stand alone: 12.5 is one match, while the digits in
    /// "Data_2" or "#304050" are left, since a word character or # comes before them.
    /// </summary>
    [GeneratedRegex(@"(?<![\w#])-?\d+(\.\d+)?(?![\w])")]
    private static partial Regex Number();
}
