using Crema.Playtest;

namespace Crema.Tests;

public sealed class GuideTests
{
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void A_step_waits_until_its_zone_is_affordable(int spare, bool isShown)
    {
        using var game = Play.NewGame();
        game.Game.HideGuide();
        game.Guide.GuideIndex = TutorialStep.BuildMachine;
        game.Game.Earn(game.Guide.CurrentStep!.RequiredMoney + spare, CoinCause.Granted);

        game.Game.ShowGuide(cameraMove: false);

        Assert.Equal(isShown, game.Guide.GuideArrow.Object.ActiveSelf);
    }

    [Fact]
    public void Steps_whose_purchases_are_made_already_do_not_strand_the_guide()
    {
        using var game = Play.NewGame().SkipTo();

        game.Restart(tamper: save => save.SetInt("Stage_0_guideProgressIndex", TutorialStep.HireCashier));

        Assert.Equal(TutorialStep.TakeCoffeeToPack, game.Guide.GuideIndex);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(6)]
    public void A_later_cafe_shows_no_guide_and_keeps_its_index_through_its_first_purchases(int cafe)
    {
        using var game = Play.NewGame().SwitchTo(cafe);
        var stage = game.Cafe;
        Assert.Empty(game.Guide.Data.StageGuide[cafe].guide);

        game.WalkInto(stage.StarterPile).Until(() => stage.StarterPile.IsEmpty);
        game.WalkInAndBuild(stage.DoorZone).Until(() => PlayerGate.IsOpen && !OnBoarding_CafeOpen.IsOnBoarding);

        Assert.Equal(0, game.Guide.GuideIndex);
        Assert.False(game.Guide.GuideArrow.Object.ActiveSelf);
        Assert.False(game.UI.Views.Hud.GuideText.Object.ActiveInHierarchy);
        Assert.Empty(game.Complaints);
    }

    /// <summary>The build steps done when the guide reaches a step, and the step.</summary>
    public static TheoryData<int, int> Steps => new()
    {
        { 0, TutorialStep.CollectMoney },
        { 0, TutorialStep.OpenDoor },
        { 0, TutorialStep.BuildTable },
        { 0, TutorialStep.BuildMachine },
        { 0, TutorialStep.BuildCounter },
        { 0, TutorialStep.TakeCoffee },
        { 0, TutorialStep.StockCounter },
        { 0, TutorialStep.Sell },
        { 0, TutorialStep.CleanTable },
        { 0, TutorialStep.EmptyTrash },
        { 3, TutorialStep.HireCashier },
        { 3, TutorialStep.BuildSecondTable },
        { 4, TutorialStep.BuildStaffOffice },
        { 5, TutorialStep.BuildPlayerOffice },
        { 6, TutorialStep.BuildDriveThrough },
        { 7, TutorialStep.BuildPackageTable },
        { 9, TutorialStep.TakeCoffeeToPack },
        { 9, TutorialStep.StockPackageTable },
        { 9, TutorialStep.TakePackages },
        { 9, TutorialStep.StockDriveThrough },
        { 9, TutorialStep.SellAtWindow },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void An_arrow_hides_no_price(int buildSteps, int step)
    {
        using var game = AtStep(buildSteps, step);
        var camera = Camera.Main!;

        for (var frame = 0; frame < 60; frame++)
        {
            var hidden = game.World.Scene.FindAll<PayZone>()
                .Where(zone => zone.priceText.Object.ActiveInHierarchy)
                .Where(zone => Covers(camera, game.Guide.ArrowTransform, zone.priceText.Object.Position));
            Assert.Empty(hidden.Select(zone => zone.Object.ToString()));
            game.Step();
        }
    }

    /// <summary>
    /// The steps whose spot lies under the caption, seen from where the step before was done: their arrow stands high
    /// enough to clear the caption from there, and so stands behind it once the player is right in front of the spot.
    /// </summary>
    static readonly int[] SpotUnderTheCaption = [TutorialStep.BuildTable, TutorialStep.BuildPackageTable];

    /// <summary>
    /// The caption is drawn over the world, so an arrow under it is lost: from where the step before was done, and
    /// (but for the steps above) from a step short of the target on the camera's side, the arrow stands clear of the
    /// caption through its whole bob, in landscape and in portrait.
    /// </summary>
    [Theory]
    [MemberData(nameof(Steps))]
    public void The_arrow_stands_clear_of_the_caption_on_the_way_to_its_target(int buildSteps, int step)
    {
        const float shortOfTarget = 1.5f;
        using var game = AtStep(buildSteps, step);
        var guide = game.Guide.Data.StageGuide[0].guide;
        var before = guide[..step].LastOrDefault(earlier => earlier.transform is not null)?.transform!.Position ??
            game.Cafe.Player.Object.Position;
        var ahead = Vector3.Normalize(Camera.Main!.Object.Forward with { Y = 0 });
        var nearby = guide[step].transform!.Position - ahead * shortOfTarget;
        var caption = game.UI.Views.Hud.GuideText.Text.RectTransform;
        List<string> faults = [];

        foreach (var size in new Vector2[] { new(1280, 720), new(540, 960) })
        {
            game.World.ScreenSize = size;
            foreach (var vantage in SpotUnderTheCaption.Contains(step) ? [before] : new[] { before, nearby })
            {
                // A player who comes this near may have done the step already, and the arrow moves on.
                game.PlaceAt(vantage).Wait(1);
                for (var frame = 0; frame < 30 && game.Guide.CurrentStep == guide[step]; frame++)
                {
                    var arrow = ScreenBounds(Camera.Main!, game.Guide.ArrowTransform);
                    if (caption.ActiveInHierarchy && arrow.Overlaps(caption.ScreenRect))
                        faults.Add($"at {size} from {vantage.XZ()} the arrow at {arrow} is under {caption.ScreenRect}");
                    game.Step();
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct().Take(3)));
    }

    /// <summary>A game in the first cafe at a step of the guide, with what the steps before it bought built.</summary>
    static Play AtStep(int buildSteps, int step)
    {
        var game = Play.NewGame().SkipTo(buildSteps);
        foreach (var earlier in game.Guide.Data.StageGuide[0].guide[..step])
        {
            if (earlier.checkArea is BuildZone { IsBuilt: false } zone && zone.Object.ActiveInHierarchy)
                game.Buy(zone);
        }

        game.Restart(tamper: save =>
        {
            save.SetInt("Stage_0_guideProgressIndex", step);
            save.SetInt("Money", 1_000_000);
        });
        return game.Until(() => game.Guide.GuideArrow.Object.ActiveSelf).Wait(0.5f);
    }

    /// <summary>The screen rectangle that a model covers, as the camera sees it.</summary>
    static Rect ScreenBounds(Camera camera, SceneObject model)
    {
        var mesh = model.Require<MeshRenderer>().Mesh;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var vertex in mesh.Vertices)
        {
            var seen = camera.WorldToScreen(Vector3.Transform(vertex.Position, model.WorldMatrix)).XY();
            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        }

        return new(min, max);
    }

    /// <summary>Whether a model is drawn over a point, as the camera sees them.</summary>
    static bool Covers(Camera camera, SceneObject model, Vector3 point)
    {
        var mesh = model.Require<MeshRenderer>().Mesh;
        var seen = camera.WorldToScreen(point).XY();
        Vector2 Corner(int index) =>
            camera.WorldToScreen(Vector3.Transform(mesh.Vertices[mesh.Indices[index]].Position, model.WorldMatrix)).XY();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            var (ab, bc, ca) = (Side(a, b, seen), Side(b, c, seen), Side(c, a, seen));
            if ((ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0))
                return true;
        }

        return false;
    }

    static float Side(Vector2 from, Vector2 to, Vector2 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

    /// <summary>Half the arrow's width: its tip must not hang over any part of a mark.</summary>
    const float ArrowReach = 0.5f;

    [Fact]
    public void Every_arrow_rests_on_its_own_spot_clear_of_every_other_pay_zone()
    {
        const int cafeIndex = 0;
        using var game = Play.NewGame();
        var zones = game.Game.StageDatas[cafeIndex].Object.SelfAndDescendants().Select(part => part.GetComponent<PayZone>()).OfType<PayZone>();
        var steps = game.Guide.Data.StageGuide[cafeIndex].guide;

        var faults =
            from step in steps
            where step.transform is not null
            let spot = step.transform
            from zone in zones
            where zone != step.checkArea && !Built(zone, spot)
            let distance = zone.Object.Require<TriggerVolume>().DistanceTo(spot.Position)
            where distance < ArrowReach
            select $"the arrow of '{step.textID}' at {spot} rests on {zone.Object}";

        Assert.True(!faults.Any(), string.Join('\n', faults));
    }

    [Fact]
    public void The_arrow_stands_over_its_spot_at_its_height_and_bobs_a_unit_higher()
    {
        using var game = Play.NewGame();
        game.Until(() => game.Guide.GuideArrow.Object.ActiveSelf);
        var spot = game.Cafe.StarterPile.Object.Position + game.Guide.CurrentStep!.modelOffsetPosition;
        var heights = new List<float>();

        // A second and a half holds a whole rise and fall.
        for (var frame = 0; frame < 90; frame++)
        {
            var model = game.Guide.ArrowTransform.Position;
            Assert.Equal(spot.XZ(), model.XZ());
            heights.Add(model.Y - spot.Y);
            game.Step();
        }

        Assert.InRange(heights.Min(), 5, 5.05f);
        Assert.InRange(heights.Max(), 5.95f, 6);
    }

    /// <summary>What a zone builds may stand where the zone was, which is gone once it stands.</summary>
    static bool Built(PayZone zone, SceneObject spot) => zone is BuildZone && spot.Parent == zone.Object.Parent;
}
