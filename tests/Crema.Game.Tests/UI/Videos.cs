using Crema.Playtest;

namespace Crema.Tests;

/// <summary>What a player does with the channel's screens: sit a video out, close it early, shut an ad.</summary>
static class Videos
{
    /// <summary>Channels that grant a video at once show no video card.</summary>
    public static bool ShowsVideos(string channel) => channel != "common";

    public static Play WatchVideo(this Play game, string channel)
    {
        if (!ShowsVideos(channel))
            return game.Step();
        game.Until(() => Card(game) is not null, patience: 3);
        return game.Until(() => Card(game) is null, patience: VideoCard.Length + 1).Step();
    }

    public static Play CloseVideoEarly(this Play game)
    {
        game.Until(() => Card(game) is not null, patience: 3).Wait(1);
        return game.Press(Card(game)!.CloseButton).Step();
    }

    /// <summary>Shuts every interstitial that is on screen now or comes within a moment.</summary>
    public static Play DismissInterstitials(this Play game, float patience = 2)
    {
        for (var waited = 0f; waited < patience; waited += game.FrameTime)
        {
            if (Interstitial(game) is { } shown)
                game.Press(shown.CloseButton);
            game.Step();
        }

        return game;
    }

    /// <summary>Waits for something, shutting interstitials and maybe taking online rewards as they come.</summary>
    public static Play UntilAttending(
        this Play game, Func<bool> condition, float patience, bool takesOnlineRewards = true)
    {
        var online = game.UI.Views.OnlineReward;
        for (var waited = 0f; !condition(); waited += game.FrameTime)
        {
            if (waited > patience)
                throw new TimeoutException($"Waited {patience} s in vain.");
            if (Interstitial(game) is { } shown)
                game.Press(shown.CloseButton);
            else if (takesOnlineRewards && online.IsShown && online.ClaimButton.Object.ActiveInHierarchy)
                game.Press(online.ClaimButton);
            game.Step();
        }

        return game;
    }

    /// <summary>Takes an online reward that is up and shuts interstitials, so that the screen is clear.</summary>
    public static Play ClearScreen(this Play game) =>
        game.UntilAttending(() => !game.UI.Views.OnlineReward.IsShown && Interstitial(game) is null, patience: 5);

    /// <summary>Lets game time pass, attending to what comes up meanwhile.</summary>
    public static Play WaitAttending(this Play game, float seconds)
    {
        var end = Time.Now + seconds;
        return game.UntilAttending(() => Time.Now >= end, patience: seconds * 2 + 10);
    }

    /// <summary>
    /// Walks somewhere, shutting the interstitials that stop the game on the way, but stops for a reward popup
    /// rather than tap on it.
    /// </summary>
    public static Play WalkAttending(this Play game, Vector3 place)
    {
        var views = game.UI.Views;
        game.UntilAttending(
            () => views.OfflineReward.IsShown || views.OnlineReward.IsShown || !game.SteerTowards(place),
            patience: 60,
            takesOnlineRewards: false);
        game.World.Input.SetPointerButton(false);
        return game.Step();
    }

    public static VideoCard? Card(Play game) => game.World.Scene.Find<VideoCard>();

    static ChannelOverlay? Interstitial(Play game) =>
        game.World.Scene.FindAll<ChannelOverlay>()
            .FirstOrDefault(overlay => overlay.GetType() == typeof(ChannelOverlay));
}
