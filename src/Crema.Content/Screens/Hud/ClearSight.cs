namespace Crema.Screens;

/// <summary>
/// Lets a zone's price show through the HUD: a piece under which a price lies fades until the price is clear of it,
/// as happens when the opening camera swings past, or on a narrow screen where the HUD takes more room.
/// </summary>
public sealed class ClearSight : Component
{
    const float SeeThrough = 0.3f;

    /// <summary>Fades take about a fifth of a second, so a price that passes under a button does not make it blink.</summary>
    const float FadePerSecond = 4;

    /// <summary>How far round its middle a price is drawn, as a share of the screen's shorter side.</summary>
    const float PlateReach = 0.025f;

    /// <summary>Each piece that fades, and the rectangles in it that can hide a price.</summary>
    public required (CanvasGroup Group, RectTransform[] Shapes)[] Pieces { get; init; }

    protected override void OnUpdate()
    {
        if (Camera.Main is not { } camera || Singletons.gameManager is not { } game)
            return;

        var reach = PlateReach * Math.Min(World.ScreenSize.X, World.ScreenSize.Y);
        var step = FadePerSecond * Time.UnscaledDelta;
        foreach (var (group, shapes) in Pieces)
        {
            var isCovering = false;
            foreach (var shape in shapes)
                isCovering |= shape.ActiveInHierarchy && Covers(game, camera, shape.ScreenRect.Grown(reach));
            group.Alpha = Math.Clamp(group.Alpha + (isCovering ? -step : step), SeeThrough, 1);
        }
    }

    static bool Covers(GameManager game, Camera camera, Rect area) =>
        AnyPriceIn(game.CreateAreas, camera, area) || AnyPriceIn(game.UpgradeAreas, camera, area)
        || AnyPriceIn(game.TableCreateAreas, camera, area) || AnyPriceIn(game.DoorCreateAreas, camera, area)
        || AnyPriceIn(game.HRUpgradeAreaOpenAreas, camera, area)
        || AnyPriceIn(game.PlayerUpgradeAreaOpenArea, camera, area)
        || AnyPriceIn(game.GoodsTableCreateAreas, camera, area);

    static bool AnyPriceIn<TZone>(List<TZone> zones, Camera camera, Rect area) where TZone : PayZone
    {
        foreach (var zone in zones)
        {
            var price = zone.priceText;
            if (price.Object.ActiveInHierarchy && area.Contains(camera.WorldToScreen(price.Object.Position).XY()))
                return true;
        }

        return false;
    }
}
