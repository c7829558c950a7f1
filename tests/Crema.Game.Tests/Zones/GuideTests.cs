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

    [Fact]
    public void A_later_cafe_guide_moves_on_from_its_pile_and_from_each_purchase_as_it_is_made()
    {
        using var game = Play.NewGame().SwitchTo(2);
        var cafe = game.Cafe;
        Assert.Same(cafe.StarterPile.Object, game.Guide.CurrentStep?.transform);

        game.WalkInto(cafe.StarterPile).Until(() => cafe.StarterPile.IsEmpty);
        Assert.Same(cafe.DoorZone, game.Guide.CurrentStep?.checkArea);
        Assert.True(game.Guide.GuideArrow.Object.ActiveSelf);

        game.WalkInAndBuild(cafe.DoorZone).Until(() => PlayerGate.IsOpen && !OnBoarding_CafeOpen.IsOnBoarding);
        Assert.Same(cafe.tableCreateAreas[0], game.Guide.CurrentStep?.checkArea);
        Assert.Empty(game.Complaints);
    }
}
