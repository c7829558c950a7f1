/*
 * Checks that a faulty cafe file is refused with a message that names the file and the field. One
 * test swaps a piece of the first cafe's text in memory, and the other deletes a file from a copy
 * of the data folder. Each works within a World, made before loading and disposed of afterwards.
 */
using Crema.Cafes;

namespace Crema.Tests;

public sealed class CafeFileTests : IDisposable
{
    readonly World world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Indexes in the expected fields count from zero, so tables[11] is the twelfth table. The two
    /// playerStart cases insert an extra element, a number or a string, ahead of the sound ones.
    /// </summary>
    [Theory]
    [InlineData("\"mirrored\"", "\"mirored\"", "stations[0].mirored")]
    [InlineData("\"#2A9D8F\"", "\"teal\"", "theme.primary")]
    [InlineData("\"playerStart\": [", "\"playerStart\": [1, ", "playerStart")]
    [InlineData("\"playerStart\": [", "\"playerStart\": [\"x\", ", "playerStart")]
    [InlineData("\"kind\": \"Sofa\"", "\"kind\": \"Throne\"", "tables[11].kind")]
    [InlineData("\"moneyUnit\": 1", "\"moneyUnit\": 0", "economy.moneyUnit")]
    [InlineData("\"after\": [\"Door\"]", "\"after\": [\"Gate\"]", "steps[0].after")]
    [InlineData("\"after\": [\"HR\"]", "\"after\": [\"Door\"]", "steps[5].after")]
    [InlineData("\"after\": [\"Table_1\"]", "\"after\": [\"Table_1\", \"HR\"]", "steps[1].after")]
    [InlineData("\"Counter.sell\"", "\"Counter.pickup\"", "guide[9].visit")]
    [InlineData("\"adMoneyValue\"", "\"adMoneyValu\"", "economy.adMoneyValu")]
    [InlineData("\"show\": [\"Table_1\"]", "\"show\": [\"Table_01\"]", "steps[0].show")]
    [InlineData("\"buy\": \"Door\"", "\"buy\": \"Gate\"", "guide[1].buy")]
    public void A_faulty_file_is_refused_with_the_field_at_fault(string sound, string faulty, string field)
    {
        var path = CafeFile.PathOf(0);
        // The altered text is registered under the file's path and the file on disk stays as it
        // is. If a sound piece no longer occurs in the file, nothing is replaced, the load
        // succeeds and the case fails.
        Resources.Register(path, File.ReadAllText(Resources.FileOf(path)).Replace(sound, faulty));

        var refusal = Assert.Throws<DataFileException>(() => CafeFile.Load(0));

        Assert.StartsWith($"data/cafes/cafe1.json: {field}", refusal.Message);
    }

    [Fact]
    public void A_cafe_missing_between_others_is_refused_by_its_name()
    {
        using var data = new DataCopy();
        File.Delete(Path.Combine(data.Folder, "cafes/cafe3.json"));
        using var copied = new World(new WorldOptions { DataFolder = data.Folder });

        var refusal = Assert.Throws<DataFileException>(CafeFile.LoadAll);

        Assert.StartsWith("data/cafes/cafe3.json: the file is missing.", refusal.Message);
    }
}
