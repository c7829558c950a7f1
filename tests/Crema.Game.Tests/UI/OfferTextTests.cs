/*
 * Reads the words on the store, the settings panel and the boost captions, and compares them with
 * what the player should be told. Language and channel are fixed when the game starts, so each row
 * plays a fresh game. The premium test goes further and compares two running clocks, the HUD's and
 * the store item's, to show that they count different things.
 */
using Crema.Playtest;

namespace Crema.Tests;

public sealed class OfferTextTests
{
    [Theory]
    [InlineData("zh-CN", "oppo", "获得", "联系邮箱：help@crema.example")]
    [InlineData("en", "oppo", "Get", "Contact: help@crema.example")]
    [InlineData("de", "vivo", "Holen", "Kontakt: help@crema.example")]
    public void The_store_caption_and_the_contact_line_are_in_the_players_language(
        string language, string channel, string caption, string contact)
    {
        using var game = Play.Start(new WorldOptions { Seed = 1, Language = language }, channel);
        var views = game.UI.Views;
        // The price label belongs to the product view on the button's parent. If that component
        // were missing, the caption read below would be null and the comparison would fail instead
        // of throwing.
        var item = views.Store.GrowthAdButton.Parent!.GetComponent<Marlowe.Shop.UI.IapProductItemView>();

        game.UI.IAPStore.Open();
        game.Press(views.Store.CloseButton);
        game.Press(game.UI.Views.Hud.SettingButton);

        Assert.Equal(caption, item?.ProductPriceText.Text);
        Assert.Equal((true, contact), (views.Settings.feedBakObj.Object.ActiveSelf, views.Settings.feedBakObj.Text));
    }

    [Fact]
    public void The_eating_boost_is_named_for_what_it_does()
    {
        using var game = Play.NewGame();
        var (eating, prices) = (game.UI.Views.FoodEatSpeedBoost, game.UI.Views.PlayerPriceUpBoost);

        Assert.StartsWith(LocaleKey.Quickly_Coffee.Locale(), eating.Caption.BoostText.Text, StringComparison.Ordinal);
        var priceName = LocaleKey.Boost_PriceUp.Locale();
        // The eating caption must also be free of the price boost's name, so a label shared by the
        // two boosts cannot pass.
        Assert.DoesNotContain(priceName, eating.Caption.BoostText.Text, StringComparison.Ordinal);
        Assert.StartsWith(LocaleKey.Boost_PriceUp.Locale(), prices.Caption.BoostText.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void After_premium_pro_the_store_says_that_profit_is_doubled_and_when_the_item_comes_back()
    {
        using var game = Play.NewGame(channel: "common");
        var (store, hud) = (game.UI.Views.Store, game.UI.Views.Hud);
        var premium = store.PremiumAdButton.Parent!.GetComponent<Marlowe.Shop.UI.IapProductItemView>()!;
        game.UI.IAPStore.Open();

        game.Press(store.PremiumAdButton.GetComponent<Button>()!).Wait(3);

        // The growth pack was never taken: its mark tells what runs, and the two times tell what they count.
        var growthMark = store.PriceDoubleSlotSoldOut.GetComponentInChildren<Label>()!;
        Assert.Equal((true, "Profit ×2 on"), (growthMark.Object.ActiveInHierarchy, growthMark.Text));
        var restCaption = premium.coldTimeText.Object.Children[0].GetComponent<Label>()!;
        Assert.Equal((true, "Again in"), (restCaption.Object.ActiveInHierarchy, restCaption.Text));
        // The item returns one BoostTime after the running boost ends. With a BoostTime of 180, a
        // HUD clock at 02:57 would go with 05:57 on the item. Both texts are read in the same
        // frame, so the whole seconds can be compared exactly.
        Assert.Equal(Seconds(hud.GameColdTimeText) + game.Game.BoostTime, Seconds(premium.coldTimeText));

        // The colon is escaped because a custom TimeSpan format accepts separators only as
        // literals.
        static float Seconds(Label time) => (float)TimeSpan.ParseExact(time.Text, @"mm\:ss", null).TotalSeconds;
    }
}
