/*
 * Checks when rewards appear, what they pay and how long they last: the online reward, the HUD
 * price boost, the money offer's pile and the store items. Several tests skip the walk to an offer
 * by showing its button or zone themselves and then press the real controls. Timing is checked by
 * waiting to just before and just after a change. The online reward gives way to open panels,
 * which SDKManager.IsSinglePanel reflects.
 */
using Crema.Playtest;

namespace Crema.Tests;

public class RewardTests
{
    [Fact]
    public void An_ignored_online_reward_goes_away_and_comes_back()
    {
        using var game = Play.NewGame(channel: "common");
        var popup = game.UI.Views.OnlineReward;

        // The popup is left untouched, so its disappearance can only be its own doing. The test
        // then waits for it to come back before claiming.
        game.Until(() => popup.IsShown).Until(() => !popup.IsShown);
        Assert.True(SDKManager.IsSinglePanel);

        game.Until(() => popup.IsShown).Press(popup.ClaimButton);
        Assert.Equal(OnlineRewardPopup.FreeCoins, game.Coins);
    }

    [Fact]
    public void The_desktop_channel_sets_the_online_reward_interval_before_the_timer_starts()
    {
        // The popup is due at 315 s. The test looks at 314 s, when it must be hidden, and at 315.1
        // s, when it must be showing.
        const float firstGift = 300 + 15;
        using var game = Play.NewGame();
        var popup = game.UI.Views.OnlineReward;

        game.Wait(firstGift - 1);
        Assert.False(popup.IsShown);

        game.Wait(1.1f);
        Assert.True(popup.IsShown);
    }

    [Fact]
    public void The_online_reward_waits_until_the_last_popup_has_closed()
    {
        using var game = Play.NewGame();
        game.UI.PlayerUpgradeUIOpen();
        game.UI.IAPStore.Open();

        // Two panels were opened and only one is closed here, so the store still holds the online
        // reward back when it is asked for.
        game.UI.PlayerUpgradeUIClose();
        game.UI.OnlineRewardUIOpen();

        Assert.False(game.UI.Views.OnlineReward.IsShown);
        Assert.False(SDKManager.IsSinglePanel);
    }

    [Fact]
    public void A_boost_from_the_HUD_ends_with_its_countdown()
    {
        using var game = Play.NewGame(channel: "common");
        var view = game.UI.Views.PlayerPriceUpBoost;
        view.OfferButton.Object.Show();

        // At 104.5 s the clock shows 01:15, which is 75 s to go, and the boost is still 1.5. The
        // further wait of 76 s carries it past zero, where the factor must be back at 1.
        game.Press(view.OfferButton).Wait(104.5f);
        Assert.Equal(("01:15", 1.5f), (view.Countdown.TimeText.Text, game.Game.PlayerPriceUpBoost));

        game.Wait(76);
        Assert.Equal((false, 1f), (view.Countdown.IsShown, game.Game.PlayerPriceUpBoost));
    }

    [Fact]
    public void A_money_offer_lays_out_what_its_panel_shows()
    {
        using var game = Play.NewGame(channel: "common");
        var offer = (MoneyBoostArea)game.Cafe.moneyADBoostArea[0];
        var view = game.UI.Views.MoneyOffer;
        offer.Object.Show();
        // Walking onto a zone would normally select it. Here the selection is set by hand, and it
        // has to be in place before the panel opens.
        game.UI.selectedBoostArea = offer;
        game.UI.MoneyBoostUIOpen();

        game.Press(view.AdButton).Wait(5);

        // The panel's promise must equal the bills laid out times the value of each: 20 bills
        // worth 5 would have to read "100".
        Assert.Equal(view.MoneyText.Text, $"{offer.moneyArea.BillCount * offer.moneyArea.moneyValueOffset}");
        Assert.False(view.IsShown || offer.Object.ActiveSelf);
    }

    [Fact]
    public void A_money_offers_pile_outlasts_a_restart_and_its_zone()
    {
        using var game = Play.NewGame(channel: "common").SkipTo(buildSteps: 5);
        var offer = (MoneyBoostArea)game.Cafe.moneyADBoostArea[0];
        offer.Object.Show();
        game.WalkInto(offer).Until(() => game.UI.Views.MoneyOffer.IsShown, patience: 2);
        game.Press(game.UI.Views.MoneyOffer.AdButton).Wait(3).WalkTo(game.Cafe.firstPosition);
        // Counted after the player has moved away from the pile, so the number is what is left
        // lying there to be kept across the restart.
        var bills = offer.moneyArea.BillCount;

        game.Restart();

        // The zone is looked up again because the restart may have replaced the cafe's objects,
        // and the earlier reference must not be relied on.
        offer = (MoneyBoostArea)game.Cafe.moneyADBoostArea[0];
        Assert.False(offer.IsLive);
        Assert.Equal((true, bills), (offer.moneyArea.Object.ActiveInHierarchy, offer.moneyArea.BillCount));
        game.WalkInto(offer.moneyArea).Until(() => offer.moneyArea.IsEmpty, patience: 10);
        // The whole balance is compared, not a difference, so the test also relies on the player
        // holding no coins before reaching the pile.
        Assert.Equal(bills * offer.moneyArea.moneyValueOffset * game.Cafe.MoneyUnit, game.Coins);
    }

    [Fact]
    public void Store_items_overlap_and_can_be_taken_again()
    {
        using var game = Play.NewGame(channel: "common");
        var store = game.UI.Views.Store;
        var (growth, premium) = (ButtonOf(store.GrowthAdButton), ButtonOf(store.PremiumAdButton));
        // Three bills are laid out first, so there is money in the scene whose look can be
        // followed as doubling starts and stops.
        var pile = ((MoneyBoostArea)game.Cafe.moneyADBoostArea[0]).moneyArea;
        pile.Object.Show();
        pile.AddMoneyCount(3);
        game.UI.IAPStore.Open();

        game.Press(growth).Wait(100).Until(() => premium.Interactable);
        premium.Click();
        game.Wait(100);
        // The second item is taken while the first one's effects are being followed, and the price
        // factor must read 2 and not 4: overlapping items extend the doubling without multiplying
        // it.
        Assert.Equal((2, 2f, 300), (game.Game.PriceDouble, game.Game.CapacityDouble, game.Coins));
        Assert.All(Bills(), bill => Assert.Same(bill.moneyLooks[1], bill.thisRenderer.Mesh));

        game.Wait(100);
        // The effects are over, but the growth item is still resting, so its button must stay
        // disabled for a while longer.
        Assert.Equal((1, 1f, false), (game.Game.PriceDouble, game.Game.CapacityDouble, growth.Interactable));
        Assert.All(Bills(), bill => Assert.Same(bill.moneyLooks[0], bill.thisRenderer.Mesh));

        game.Until(() => growth.Interactable, patience: 100);
        growth.Click();
        Assert.Equal(2, game.Game.PriceDouble);

        static Button ButtonOf(SceneObject face) => Assert.IsType<Button>(face.GetComponent<Button>());

        static IEnumerable<Money> Bills()
        {
            var bills = Singletons.objectPoolManager.ItemObjectPool[(int)ItemType.Money].Lent;
            // Assert.All passes on an empty list, so without this check a scene with no bills
            // would make the look comparisons meaningless.
            Assert.NotEmpty(bills);
            return bills.Select(bill => Assert.IsType<Money>(bill.GetComponent<Money>()));
        }
    }

    [Fact]
    public void A_store_item_keeps_the_online_reward_away_until_the_store_closes()
    {
        using var game = Play.NewGame(channel: "common");
        var store = game.UI.Views.Store;
        game.UI.IAPStore.Open();

        game.Press(Assert.IsType<Button>(store.GrowthAdButton.GetComponent<Button>())).Step();
        // The online reward is asked for by a direct call both times, which leaves the open store
        // as the only difference between the refusal here and the success below.
        game.UI.OnlineRewardUIOpen();
        Assert.False(game.UI.Views.OnlineReward.IsShown);

        game.Press(store.CloseButton);
        game.UI.OnlineRewardUIOpen();
        Assert.True(game.UI.Views.OnlineReward.IsShown);
    }
}
