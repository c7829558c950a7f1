namespace Crema.Physics;

/// <summary>Finds the overlaps that began or ended since the last physics step.</summary>
internal sealed class TriggerSystem
{
    readonly List<(TriggerVolume Volume, TriggerBody Body, bool IsEntering)> crossings = [];

    public void Step()
    {
        var volumes = TriggerVolume.Live;
        foreach (var body in TriggerBody.Live)
        {
            var position = body.Object.Position;
            foreach (var volume in volumes)
            {
                if ((volume.Notices & body.Kind) == 0)
                    continue;

                var overlaps = volume.Overlaps(position, body.Radius);
                if (overlaps != volume.Holds(body))
                    crossings.Add((volume, body, overlaps));
            }
        }

        // Leaving first: a body that steps from one volume into the next is never in both.
        Report(entering: false);
        Report(entering: true);
        crossings.Clear();
    }

    void Report(bool entering)
    {
        foreach (var (volume, body, isEntering) in crossings)
        {
            if (isEntering == entering && volume.IsLive && body.IsLive)
                volume.Cross(body, isEntering);
        }
    }
}
