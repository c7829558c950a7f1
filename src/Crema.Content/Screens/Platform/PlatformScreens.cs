namespace Crema.Screens;

/// <summary>All that the game expects of its platform: fonts, the toast, the loading overlay and a channel.</summary>
public static class PlatformScreens
{
    /// <summary>Call it first, before anything of the game is created.</summary>
    /// <exception cref="DataFileException">The channel is unknown, or its file is unusable.</exception>
    public static DesktopChannel Install(string channelName = ChannelProfile.DefaultName)
    {
        Fonts.Register();
        SystemOverlays.Register();
        var channel = ChannelScreens.Build(ChannelProfile.Load(channelName));
        Resources.Register(AndroidBridge.ClassName, channel);
        return channel;
    }
}
