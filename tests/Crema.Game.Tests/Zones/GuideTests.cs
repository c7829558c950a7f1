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
}
