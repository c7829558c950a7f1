using Crema.Playtest;
using Crema.Screens;

namespace Crema.Tests;

public sealed class HudGuidanceTests
{
    /// <summary>Pixels from a price's middle to the edge of its plate, about.</summary>
    const float PlateReach = 16;

    /// <summary>Frames that the camera takes to catch up with a player set down elsewhere.</summary>
    const int CameraFrames = 60;

    [Fact]
    public void A_new_player_is_shown_how_to_walk_until_the_first_steps()
    {
        using var game = Play.NewGame();
        var hint = game.World.Scene.FindAll<MoveHint>().Single();

        game.Wait(1);
        Assert.Equal(1, hint.Group.Alpha);

        game.WalkInto(game.Cafe.StarterPile).Wait(0.5f);
        Assert.Equal(0, hint.Group.Alpha);

        game.Until(() => game.Guide.GuideIndex > 0).Restart().Wait(1);
        Assert.Equal(0, game.World.Scene.FindAll<MoveHint>().Single().Group.Alpha);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void The_hud_and_the_caption_stay_opaque_and_in_place_over_a_price(int width, int height)
    {
        using var game = Play.Start(new WorldOptions { ScreenSize = new(width, height) }).SkipTo(buildSteps: 8);
        game.UI.ActiveGuide("PickUp_Coffee");
        var hud = game.UI.Views.Hud;
        var caption = hud.GuideText.Text;
        var buttons = new[] { hud.SettingButton, hud.WorldMapButton, hud.StoreButton };
        game.Step();
        var seat = caption.RectTransform.ScreenRect.Center;

        foreach (var piece in new[] { caption.RectTransform, hud.Progress.ProgressTransform, hud.ItemCountText.RectTransform })
        {
            Assert.NotNull(BringUnder(game, piece));
            game.Wait(1);
            Assert.Equal(seat, caption.RectTransform.ScreenRect.Center);
            Assert.All(new[] { caption.RectTransform, piece }.Concat(buttons.Select(button => button.RectTransform)), Opaque);
        }

        Assert.Equal(1, caption.Backdrop!.Fill.A);
        Assert.True(seat.Y > height * 3 / 4f, $"the caption sits at {seat}, not at the top");
        Assert.DoesNotContain(buttons, button => button.RectTransform.ScreenRect.Overlaps(caption.RectTransform.ScreenRect));
        Assert.InRange(caption.RectTransform.ScreenRect.Width, 0, width);
    }

    static void Opaque(RectTransform piece)
    {
        for (var group = piece as SceneObject; group is not null; group = group.Parent)
            Assert.Equal(1, group.GetComponent<CanvasGroup>()?.Alpha ?? 1);
    }

    /// <summary>Puts the player where one of the zones' prices comes under a piece of the HUD, and tells which.</summary>
    static SceneObject? BringUnder(Play game, RectTransform piece) => Prices(game).FirstOrDefault(price =>
    {
        game.PlaceAt(game.Player.Object.Position + Shift(Camera.Main!, price.Position, piece.ScreenRect.Center));
        for (var frame = 0; frame < CameraFrames && !IsUnder(price, piece); frame++)
            game.Step();
        return IsUnder(price, piece);
    });

    static List<SceneObject> Prices(Play game) =>
    [
        .. game.World.Scene.FindAll<PayZone>().Select(zone => zone.priceText.Object)
            .Where(price => price.ActiveInHierarchy),
    ];

    /// <summary>Whether a price lies under a piece, or so near that its plate would.</summary>
    static bool IsUnder(SceneObject price, RectTransform piece) =>
        piece.ScreenRect.Grown(PlateReach).Contains(Camera.Main!.WorldToScreen(price.Position).XY());

    /// <summary>How far the camera must move over the floor to show a point at a pixel.</summary>
    static Vector3 Shift(Camera camera, Vector3 point, Vector2 pixel)
    {
        var at = camera.WorldToScreen(point).XY();
        var alongX = camera.WorldToScreen(point + Vector3.UnitX).XY() - at;
        var alongZ = camera.WorldToScreen(point + Vector3.UnitZ).XY() - at;
        var need = at - pixel;
        var determinant = alongX.X * alongZ.Y - alongX.Y * alongZ.X;
        return new Vector3(need.X * alongZ.Y - need.Y * alongZ.X, 0, alongX.X * need.Y - alongX.Y * need.X) / determinant;
    }
}
