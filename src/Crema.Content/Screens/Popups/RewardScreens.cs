/*
 * Lays out two reward popups and a round countdown, and returns views of the parts that change or
 * get clicked. Each method builds under the parent it is given and attaches no handlers; timing,
 * payment and showing the hidden parts are up to the code that holds the view.
 */
using Crema.Icons;

namespace Crema.Screens;

/// <summary>The two reward popups, and the countdown before an interstitial.</summary>
public static class RewardScreens
{
    public static OnlineRewardView Online(SceneObject parent)
    {
        var popup = parent.TitledPopup(LocaleKey.Online_Title, 440, 500, Swatch.Orange);
        popup.Panel.Prize(Icon.Gift, 270).At(0, 72);
        var video = popup.Panel.Button(Swatch.Blue, 290, 80).At(Anchor.Bottom, 0, 146).Named("Video");
        // Both captions read their amounts from OnlineRewardPopup, so they follow a change there.
        video.Caption($"<sprite=0> +{OnlineRewardPopup.VideoCoins}", Icon.Video);
        // Hidden at first, so just the video offer is on view until ClaimButton is shown.
        var claim = popup.Panel.Button(Swatch.Green, 290, 68).At(Anchor.Bottom, 0, 60).Named("Claim").Hidden();
        claim.Caption($"<sprite=0> +{OnlineRewardPopup.FreeCoins}");
        return new OnlineRewardView { Root = popup.Object, AdButton = video, ClaimButton = claim };
    }

    public static OfflineRewardView Offline(SceneObject parent)
    {
        var popup = parent.TitledPopup(LocaleKey.Offline, 520, 570, Swatch.Teal);
        popup.Panel.Prize(Icon.Bills, 260).At(0, 112);
        var video = popup.Panel.VideoButton(LocaleKey.Claim, 300, 80).At(Anchor.Bottom, 0, 146);
        // Both buttons use the Claim caption, so this badge marks the video one as double; its
        // text is fixed.
        var factor = video.Object.Plate(Cards.Pill, Swatch.Red, 64, 42).At(Anchor.TopRight, -10, -4);
        factor.Object.Text("×2", TextStyle.Caption.Sized(26), 60);
        return new OfflineRewardView
        {
            Root = popup.Object,
            RewardText = popup.Panel.Box("Amount", 240, 66).At(0, -42).Pill(Icon.Bill, ""),
            AdButton = video,
            ClaimButton = popup.Panel.TextButton(LocaleKey.Claim, Swatch.Green, 300, 68).At(Anchor.Bottom, 0, 60),
        };
    }

    public static CountdownView InterstitialReady(SceneObject parent)
    {
        var disc = parent.Plate(Cards.Pill, Swatch.Cream, 130, 130).At(0, 190).Hidden().Object;
        // Leaves a rim of the disc 8 wide around it, (130 - 114) / 2.
        var gauge = disc.Plate(Card.Round, Swatch.Blue, 114, 114);
        gauge.FillMethod = FillMethod.Radial;
        disc.Picture(Icon.Video, 56).At(52, 48);
        var seconds = disc.Text("", TextStyle.Title.Sized(64), 100);
        return new CountdownView { Root = disc, Gauge = gauge, TimeText = seconds };
    }
}
