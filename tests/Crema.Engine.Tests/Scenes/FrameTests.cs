/*
 * Checks the order of the steps within one frame, that a value stored at the end of a frame
 * reaches the save file, and how a very long frame is cut short. Each test makes its own world.
 * The first one gives it a save in a temporary folder, and ReadSaved looks into that file
 * afterwards without going through the engine.
 */
using Microsoft.Data.Sqlite;

namespace Crema.Tests;

public sealed class FrameTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("crema-frame-").FullName;
    readonly List<string> log = [];

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_frame_runs_its_steps_in_order_and_commits_what_its_end_wrote()
    {
        // The block disposes the world first and the save after it, so the file is closed before
        // it is read below.
        using (var save = SaveFile.Open(folder))
        using (var world = new World(new WorldOptions { Save = save }))
        {
            var host = new SceneObject("Host");
            host.Add(new TriggerVolume { Size = Vector2.One });
            var recorder = host.Add(new Recorder("A", log));
            new SceneObject("Body").Add(new TriggerBody());
            world.Post("Host", "message");
            recorder.StartRoutine(FixedStep());
            recorder.StartRoutine(NextFrame());
            recorder.StartRoutine(EndOfFrame());
            recorder.Invoke(() => recorder.Note("timed call"), 0);
            Tween.Value(recorder, 0, 1, 1, _ => recorder.Note("tween"));
            // Drops what creating and enabling the recorder wrote, so that the list below holds
            // this frame alone.
            log.Clear();

            world.Step(Time.FixedDelta);

            Assert.Equal(
                [
                    "A message", "A start", "A enter Body", "A fixed step", "A update",
                    "A next frame", "A timed call", "A tween", "A end of frame",
                ],
                log);

            IEnumerator FixedStep()
            {
                yield return new WaitForFixedUpdate();
                recorder.Note("fixed step");
            }

            IEnumerator NextFrame()
            {
                yield return null;
                recorder.Note("next frame");
            }

            IEnumerator EndOfFrame()
            {
                yield return new WaitForEndOfFrame();
                recorder.Note("end of frame");
                Store.Persistent.SetInt("written", 1);
            }
        }

        Assert.Equal(1L, ReadSaved("written"));
    }

    [Fact]
    public void A_hitch_is_a_slow_moment_and_not_a_leap()
    {
        using var world = new World();

        world.Step(5);

        // Game time moves by 0.1 at most in this frame, while real time takes the full 5 seconds.
        Assert.Equal(0.1f, Time.Delta, 1e-6f);
        Assert.Equal(0.1, Time.Now, 1e-6);
        Assert.Equal(5.0, Time.Real, 1e-6);
    }

    object? ReadSaved(string key)
    {
        var path = Path.Combine(folder, SaveFile.FileName);
        // Without pooling the connection lets go of the file when it is disposed; a pooled one
        // could keep it open and stop Dispose from deleting the folder.
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var query = connection.CreateCommand();
        query.CommandText = "SELECT value FROM persistent WHERE key = $key";
        query.Parameters.AddWithValue("$key", key);
        // Null when the key has no row. SQLite integers come back as long, hence the 1L in the
        // test.
        return query.ExecuteScalar();
    }
}
