using System.Runtime.CompilerServices;

namespace Crema.Playtest;

/// <summary>The ways in which the gallery plays: the stick, the pointer and the keys, as a player's are.</summary>
static class Moves
{
    extension(Play game)
    {
        /// <summary>Waits for a button to appear and settle, and clicks its middle.</summary>
        public Play Press(Button button)
        {
            game.Until(() => button.Object.ActiveInHierarchy, patience: 5).Wait(0.5f);
            return game.Click(button.RectTransform.ScreenRect.Center);
        }

        /// <summary>Waits until something happens, or says that it has not within so many seconds.</summary>
        public bool WaitFor(Func<bool> condition, float patience)
        {
            for (var waited = 0f; !condition(); waited += game.FrameTime)
            {
                if (waited > patience)
                    return false;
                game.Step();
            }

            return true;
        }

        /// <summary>Presses and releases a key within one frame.</summary>
        public Play Tap(Key key)
        {
            game.World.Input.SetKey(key, true);
            game.Step().World.Input.SetKey(key, false);
            return game.Step();
        }

        /// <summary>Walks with the stick until something has happened, and stops there.</summary>
        public Play WalkUntil(
            Vector3 place,
            Func<bool> condition,
            float patience = 60,
            [CallerArgumentExpression(nameof(condition))] string awaited = "")
        {
            game.Until(() => condition() || Hold(game, place), patience, awaited);
            game.World.Input.SetPointerButton(false);
            return game.Step();
        }

        /// <summary>Walks onto a zone or station and stays there until something has happened.</summary>
        public Play WalkUntil(
            Component target,
            Func<bool> condition,
            float patience = 60,
            [CallerArgumentExpression(nameof(condition))] string awaited = "") =>
            game.WalkUntil(target.Object.Position, condition, patience, awaited);

        /// <summary>
        /// Does what the guide asks until it reaches a step: walks to its arrow or, while it shows none, collects
        /// money and keeps the counter served.
        /// </summary>
        public Play FollowGuideTo(int step, float patience = 300) =>
            game.FollowGuideUntil(() => game.Guide.GuideIndex >= step, patience, $"guide step {step}");

        /// <summary>Does what the guide asks until something has happened.</summary>
        public Play FollowGuideUntil(
            Func<bool> condition,
            float patience = 300,
            [CallerArgumentExpression(nameof(condition))] string awaited = "")
        {
            game.Until(() => condition() || Hold(game, NextPlace(game)), patience, awaited);
            game.World.Input.SetPointerButton(false);
            return game.Step();
        }
    }

    /// <summary>Steers for a frame and lets go of the stick once there; false, so that the waiting goes on.</summary>
    static bool Hold(Play game, Vector3 place)
    {
        if (!game.SteerTowards(place))
            game.World.Input.SetPointerButton(false);
        return false;
    }

    static Vector3 NextPlace(Play game)
    {
        var guide = game.Guide;
        if (guide.GuideArrow.Object.ActiveSelf)
            return guide.ArrowTransform.Position;
        if (game.Game.MoneyAreas.MaxBy(pile => pile.BillCount) is { IsEmpty: false } richest)
            return richest.Object.Position;
        if (game.Game.Counters is not [var counter, ..])
            return game.Player.Object.Position;

        // Between the steps that it shows, the guide waits for guests to be served and to eat.
        var step = game.Player.GetItems.Count > 0 ? TutorialStep.StockCounter
            : counter.CoffeeStock.Count > 0 ? TutorialStep.Sell
            : TutorialStep.TakeCoffee;
        return guide.Data.StageGuide[0].guide[step].transform?.Position ?? game.Player.Object.Position;
    }
}
