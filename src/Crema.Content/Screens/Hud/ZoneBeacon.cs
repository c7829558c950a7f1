using Crema.Icons;

namespace Crema.Screens;

/// <summary>
/// Points from the player to the nearest zone that the player can pay for but cannot see, when the guide points
/// nowhere: so a zone that appears off the screen, or one that the player walks away from, is not forgotten.
/// </summary>
public sealed class ZoneBeacon : Component
{
    const float Orbit = 150;

    /// <summary>A price this far inside the screen's edge counts as seen, as a share of the shorter side.</summary>
    const float SeenInset = 0.06f;

    const float FadePerSecond = 4;

    PayZone? target;

    public required RectTransform Pivot { get; init; }

    public required CanvasGroup Group { get; init; }

    public static ZoneBeacon Build(RectTransform hud)
    {
        var pivot = hud.Box("Zone beacon").At(0, 30);
        var pointer = pivot.Box("Pointer").At(0, Orbit);
        pointer.Picture(Icon.ArrowOf(Swatch.Green), 64);
        pointer.Picture(Icon.Bill, 46).At(0, -40);
        var group = pivot.Add(new CanvasGroup { Alpha = 0, BlocksRaycasts = false });
        return hud.Add(new ZoneBeacon { Pivot = pivot, Group = group });
    }

    protected override void OnUpdate()
    {
        var step = FadePerSecond * Time.UnscaledDelta;
        target = IsGuidePointing() ? null : NearestUnseen(target);
        Group.Alpha = Math.Clamp(Group.Alpha + (target is null ? -step : step), 0, 1);
        if (target is null || Camera.Main is not { } camera || Singletons.gameManager is not { } game)
            return;

        var way = camera.WorldToScreen(target.priceText.Object.Position).XY()
            - camera.WorldToScreen(game.CurStageData.Player.Object.Position).XY();
        Pivot.LocalEulerAngles = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)) - 90);
    }

    static bool IsGuidePointing() =>
        Singletons.guideManager is not { } guide || guide.GuideArrow.Object.ActiveSelf;

    /// <summary>
    /// The nearest affordable zone, or none when one is in sight already. The last one pointed at is kept while it
    /// lasts, so the beacon does not swing between two zones at a like distance.
    /// </summary>
    static PayZone? NearestUnseen(PayZone? last)
    {
        if (Singletons.gameManager is not { } game || Camera.Main is not { } camera)
            return null;

        var inset = SeenInset * Math.Min(Device.ScreenSize.X, Device.ScreenSize.Y);
        var search = new Search(game, camera, new Rect(Vector2.Zero, Device.ScreenSize).Grown(-inset), last);
        search.Look(game.CreateAreas);
        search.Look(game.UpgradeAreas);
        search.Look(game.TableCreateAreas);
        search.Look(game.DoorCreateAreas);
        search.Look(game.HRUpgradeAreaOpenAreas);
        search.Look(game.PlayerUpgradeAreaOpenArea);
        search.Look(game.GoodsTableCreateAreas);
        return search.IsOneSeen ? null : search.IsLastAffordable ? last : search.Nearest;
    }

    /// <summary>Goes through the zones of each kind without making a list of them all, on every frame.</summary>
    struct Search(GameManager game, Camera camera, Rect screen, PayZone? last)
    {
        readonly Vector3 player = game.CurStageData.Player.Object.Position;
        float distance = float.MaxValue;

        public PayZone? Nearest { get; private set; }

        public bool IsOneSeen { get; private set; }

        public bool IsLastAffordable { get; private set; }

        public void Look<TZone>(List<TZone> zones) where TZone : PayZone
        {
            foreach (var zone in zones)
            {
                if (!IsAffordable(zone))
                    continue;
                var price = zone.priceText.Object.Position;
                IsOneSeen |= screen.Contains(camera.WorldToScreen(price).XY());
                IsLastAffordable |= zone == last;
                if (Vector3.DistanceSquared(price, player) is var away && away < distance)
                    (Nearest, distance) = (zone, away);
            }
        }

        readonly bool IsAffordable(PayZone zone) =>
            zone.priceText.Object.ActiveInHierarchy && zone.RemainingMoney > 0
            && zone.RemainingTotal == zone.RemainingMoney && game.MoneyCount >= zone.RemainingMoney;
    }
}
