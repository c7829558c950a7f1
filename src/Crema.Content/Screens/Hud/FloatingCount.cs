using Crema.Icons;
using Kestrel.UI;

namespace Crema.Screens;

/// <summary>The amount that rises over the player when money is picked up.</summary>
public static class FloatingCount
{
    /// <summary>Above the follower, which already floats over the head.</summary>
    const float Height = 0.6f;

    public static GetCurrencyUIManager Build(SceneObject follower)
    {
        var holder = follower.AddChild("Floating count", new Vector3(0, Height, 0));
        var riser = holder.AddChild("Riser");
        var canvas = Canvas.InWorld("Count", riser, CanvasSpace.Overlay).RectTransform;
        var label = canvas.Text("", TextStyle.Title.Sized(62).In(Swatch.Green.Lighter(0.35f)), 500);
        var display = riser.Add(new GetCurrencyUI { Text = label, CurrencyType = ECurrencyType.Coin });
        return holder.Add(new GetCurrencyUIManager { Displays = [display] });
    }
}
