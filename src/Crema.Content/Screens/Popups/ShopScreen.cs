using Crema.Icons;
using Marlowe.Shop.UI;
using Module.IAP_v2;

namespace Crema.Screens;

/// <summary>The store and its two items.</summary>
public static class ShopScreen
{
    const float ItemWidth = 456;
    const float ItemHeight = 270;

    /// <summary>The line of a resting item's button that says what its time counts, over the time itself.</summary>
    const float RestCaptionHeight = 21;

    public static StoreView Build(SceneObject parent)
    {
        // The list is just as tall as its two items, and the card ends below them as it does at the sides.
        var popup = parent.TitledPopup(LocaleKey.Shop, 500, 640, Swatch.Orange);
        var list = popup.Panel.ScrollList(ItemWidth + 16, 582).At(0, -22);
        var premium = Item(list.Content, EProductName.premiumpro, VideoData.v_gift_mfzs);
        Describe(premium.Object, LocaleKey.SHOP_PREMIUMPRO_NAME, BoostIcon.Segway, Swatch.Purple);
        Perks(premium.Object, IapProductItemView.PremiumProCoins, LocaleKey.SHOP_GROWTH_RM, LocaleKey.Premium_Desc);
        var growth = Item(list.Content, EProductName.growthoffer, VideoData.v_box_mfzs);
        Describe(growth.Object, LocaleKey.SHOP_GROWTH_NAME, BoostIcon.Price, Swatch.Green);
        Perks(growth.Object, IapProductItemView.GrowthOfferCoins, LocaleKey.SHOP_GROWTH_RM);

        // No tickets are on sale, so their slot has nothing to show.
        var tickets = list.Content.Box("Tickets");
        tickets.Hide();
        return new StoreView
        {
            Root = popup.Object,
            Scroll = list,
            CloseButton = popup.Panel.CloseButton(),
            PremiumAdButton = premium.BTN_TryBuy.Object,
            GrowthAdButton = growth.BTN_TryBuy.Object,
            PriceDoubleSlot = growth.Object,

            // Either item doubles the profit, so this says that it runs, not that the growth pack was taken.
            PriceDoubleSlotSoldOut = Mark(growth.Object, LocaleKey.Shop_Double_On, Swatch.Green.Darker(0.15f)),
            PremiumPackageSlotSoldOut = Mark(premium.Object, LocaleKey.SHOP_BOUGHT, Swatch.Red),
            PremiumBundleSlotSoldOut = Mark(premium.Object, LocaleKey.SHOP_BOUGHT, Swatch.Red),
            TicketSlot = tickets,
        };
    }

    static IapProductItemView Item(SceneObject list, EProductName product, string position)
    {
        var tile = list.Tile(ItemWidth, ItemHeight).Named(product.ToString()).Object;
        var button = tile.Button(Swatch.Blue, 230, 66).At(Anchor.Bottom, 96, 50).Named("Get");
        var cooldown = button.Object.Plate(new Card(19), Swatch.Ink.WithAlpha(0.4f)).Inset(3);
        cooldown.FillAmount = 0;

        // While the item rests, its time says when it comes back, which the boost's own time beside it does not.
        // One line over the other reads the same way in every script.
        var restTime = button.Object.Text("", TextStyle.Caption.Sized(25))
            .Inset(14, 4 + RestCaptionHeight, 14, 9).Hidden();
        restTime.Object.Text("", TextStyle.Caption.Sized(17)).Inset(0, -RestCaptionHeight, 0, 32)
            .Localized(LocaleKey.Shop_Again_In);
        return tile.Add(new IapProductItemView
        {
            ProductName = product,
            adType = position,
            BTN_TryBuy = button,
            GO_Waiting = button.Object.Picture(Icon.Video, 44).At(Anchor.Left, 36, 3).Object,
            ProductPriceText = button.Object.Text("", TextStyle.Caption).Inset(62, 4, 14, 11),
            coldTimeImage = cooldown,
            coldTimeText = restTime,
        });
    }

    static void Describe(SceneObject tile, string nameKey, Sprite picture, Color color)
    {
        tile.Prize(picture, 190).At(-126, -24);
        var band = tile.Plate(Cards.Well with { Radius = 16 }, color, ItemWidth - 20, 50).At(Anchor.Top, 0, -35).Object;
        band.Text("", TextStyle.Caption).Inset(14, 0, 14, 3).Localized(nameKey);
    }

    static void Perks(SceneObject tile, int coins, params string[] keys)
    {
        var style = TextStyle.Heading.Sized(21).Left.Wrapped;
        Line(0, Icon.Bill).Text = $"+{coins}";
        foreach (var (i, key) in keys.Index())
            Line(i + 1, Icon.Check).Localized(key);

        Label Line(int index, Sprite bullet)
        {
            var y = 56 - index * 36;
            tile.Picture(bullet, 30).At(-12, y);
            return tile.Text("", style, 210, 54).At(115, y);
        }
    }

    static SceneObject Mark(SceneObject tile, string key, Color color)
    {
        var mark = tile.Plate(Cards.Pill, color, 184, 38).At(Anchor.Bottom, -126, 36).Hidden().Object;
        mark.Text("", TextStyle.Caption.Sized(20)).Inset(10, 0, 10, 2).Localized(key);
        return mark;
    }
}
