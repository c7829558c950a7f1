namespace Crema.UI;

/// <summary>A timed boost that a HUD button offers for a rewarded video.</summary>
public sealed class HudBoost(HudBoostView view, HudBoostKind kind) : Presenter
{
    public override void Bind()
    {
        view.OfferButton.Clicked += () => UIOpen(0);
        view.AdButton.Clicked += AD;
        view.CloseButton.Clicked += UIClose;
    }

    /// <summary>Writes the boost's name and strength on its button and its panel.</summary>
    public void ShowStrength(BoostADData data, float seconds)
    {
        var factor = kind.Factors(data)[0];
        view.OfferInfoText.Text = BoostCaption.Percent(kind.ShortensTime ? factor + 1 : factor);
        view.Caption.Write(kind.NameKey, factor - 1, seconds);
    }

    /// <summary>Plays the video at once, without showing the panel first.</summary>
    public void UIOpen(int level) => ShowVideo(VideoData.v_home_mfzs, () =>
    {
        var factors = kind.Factors(Game.boostADData);
        if (level >= factors.Count)
            return;
        view.Caption.Write(kind.NameKey, factors[level] - 1, Game.UIBoostTime);
        ADNoAds();
    });

    public void UIClose() => view.Hide();

    public void AD() => ShowVideo(VideoData.v_home_mfzs, ADNoAds);

    public void ADAction() => UI.ShowModuleVideo(kind.Placement, ADNoAds, then: UIClose);

    public void ADNoAds()
    {
        ADReward();
        UIClose();
        view.OfferButton.Object.Hide();
    }

    public void ADReward()
    {
        kind.Start(Game);
        view.Countdown.Run(Game.UIBoostTime);
    }
}
