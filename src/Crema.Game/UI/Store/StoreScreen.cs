namespace Crema.UI;

/// <summary>The store's frame, and the panels of the two packs and of the skip ticket.</summary>
public sealed class StoreScreen(StoreView view, PackView starterPack, PackView premiumPackage, SkipTicketView ticket)
    : Presenter
{
    /// <summary>What follows when a ticket is used, and when it is declined; set by whoever opens its panel.</summary>
    public Action? TicketUseAction { get; set; }
    public Action? TicketNotUseAction { get; set; }

    public override void Bind()
    {
        view.CloseButton.Clicked += Close;
        starterPack.CloseButton.Clicked += starterPack.Hide;
        premiumPackage.CloseButton.Clicked += premiumPackage.Hide;
        ticket.CloseButton.Clicked += ticket.Hide;
        ticket.UseButton.Clicked += TicketUse;
        ticket.DeclineButton.Clicked += TicketNotUse;
    }

    public void Open()
    {
        SDKManager.IsSinglePanel = false;
        view.Show();
        view.Scroll.VerticalNormalizedPosition = 1;
        SDKManager.HideMiniVideo();
        ShowIfAdReady(view.PremiumAdButton, VideoData.v_gift_mfzs);
        ShowIfAdReady(view.GrowthAdButton, VideoData.v_box_mfzs);
    }

    public void Close()
    {
        view.Hide();
        UI.ReleaseSinglePanel();
    }

    public void StarterPackUIOpen() => OpenPack(starterPack);

    public void PremiumPackageUIOpen() => OpenPack(premiumPackage);

    public void CheckOpenSkipTicket() => OpenPack(ticket);

    public void TicketUse()
    {
        if (Game.Ticket <= 0)
            return;
        Game.Ticket--;
        TicketUseAction?.Invoke();
    }

    public void TicketNotUse() => TicketNotUseAction?.Invoke();

    static void OpenPack(PackView pack)
    {
        pack.Show();
        ShowAfterDelay(pack.CloseButton);
    }
}
