using Crema.Playtest;

namespace Crema.Tests;

/// <summary>Clicks with the pointer: a hidden button fails the test, and a covered one gets nothing.</summary>
static class Clicks
{
    public static Play Press(this Play game, Button button)
    {
        game.Until(() => button.Object.ActiveInHierarchy, patience: 3).Wait(0.3f);
        return game.Click(button.RectTransform.ScreenRect.Center);
    }
}
