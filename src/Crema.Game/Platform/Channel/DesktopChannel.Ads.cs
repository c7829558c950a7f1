namespace Crema.Platform;

public sealed partial class DesktopChannel
{
    /// <summary>The positions opened and not yet answered; the first is on screen and the rest wait.</summary>
    readonly Queue<string> playlist = [];

    public required VideoCard Video { get; init; }

    /// <summary>The placeholder that stands for an interstitial.</summary>
    public required ChannelOverlay Interstitial { get; init; }

    public required AdPlaceholders Placeholders { get; init; }

    // Every opened position gets an answer: until then the game keeps its audio paused.
    void OpenAd(string position)
    {
        if (!Profile.IsReady(position))
        {
            Answer(position, ADResult.NotReady);
        }
        else if (position == VideoData.Banner)
        {
            Placeholders.OpenBanner();
            Answer(position, ADResult.Success);
        }
        else if (!playlist.Contains(position))
        {
            playlist.Enqueue(position);
            if (playlist.Count == 1)
                PlayNext();
        }
    }

    void OpenInRectangle(string position, Rect pixels)
    {
        if (Profile.IsReady(position))
            Placeholders.Open(position, pixels);
    }

    void PlayNext()
    {
        if (!playlist.TryPeek(out var position))
            return;

        World.Current.Post(nameof(ADManager), nameof(ADManager.AdStart), "true#" + position);
        if (VideoData.IsInterstitial(position))
            Interstitial.Open(_ => Finish(ADResult.Success));
        else
            Video.Open(watched => Finish(watched ? ADResult.Success : ADResult.Failed));
    }

    void Finish(ADResult result)
    {
        Answer(playlist.Dequeue(), result);
        PlayNext();
    }

    void Answer(string position, ADResult result)
    {
        var answer = new ADParam { palatformName = Profile.Name, adName = position, adResult = (int)result };
        World.Current.Post(nameof(ADManager), nameof(ADManager.VideoCallBack), answer.ToJson());
    }
}
