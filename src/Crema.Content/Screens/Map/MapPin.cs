/*
 * Builds the widgets of one map pin, with the marks for all its states stacked on a single root,
 * and hands them to a view that can switch between them. Most marks start hidden; the padlock on
 * its disc and the name start shown. The pin pictures are drawn once and shared by all cafes.
 */
using Crema.Cafes;
using Crema.Icons;

namespace Crema.Screens;

/// <summary>A cafe's place on the map, with its marks for every state.</summary>
public static class MapPin
{
    const float LogoSize = 124;
    const float PinHeight = 86;

    static readonly Sprite OpenPin = Icon.PinOf(Swatch.Teal).Sticker();
    static readonly Sprite NextPin = Icon.PinOf(Swatch.Steel).Sticker();
    static readonly Sprite ReadyPin = Icon.PinOf(Swatch.Gold).Sticker();

    public static StagePinView Build(SceneObject map, Vector2 spot, int index, CafeTheme theme, Sprite logo)
    {
        var root = map.Box($"Cafe {index + 1}", 150, 190).At(spot.X, spot.Y);
        var halo = root.Rays(230);
        halo.Hide();
        // Only the padlock goes to the view; this disc starts shown and lies behind the logo.
        var ground = root.Plate(Cards.RoundKey, Swatch.Steel, LogoSize - 6, LogoSize - 6);
        var padlock = ground.Object.Picture(Icon.Lock, 68).At(0, 2);
        var unlocked = root.Picture(logo, LogoSize).Hidden().Object;
        // The key takes the index as it is, while the root's name counts from one: index 0 gives
        // "Cafe 1" and Cafe_Name0.
        var name = root.Text("", TextStyle.Caption.Sized(24), 240).At(0, -80).Localized($"Cafe_Name{index}");
        // An empty pin whose picture sits in a box of its own, so the box can move without losing
        // the pin's height above the root.
        var ready = Pin(root, null, 0);
        var bob = ready.Box("Bob");
        bob.Picture(ReadyPin, 76);
        var reward = root.Text("", TextStyle.Caption.Sized(24).In(Swatch.Gold), 160).At(0, -110);
        // The badge is placed from its parent's top-right corner, so an empty box at (52, 52)
        // serves as that corner: at size 34 its centre lands at 45.2 on both axes.
        return new StagePinView
        {
            Button = root.Add(new Button()),
            Logo = logo,
            GaugeColor = theme.Primary.Lighter(0.15f),
            StagePin = Pin(root, OpenPin, 56),
            CurStagePin = Pin(root, Icon.Player, 76),
            ProgressCurStagePin = halo,
            NextStagePin = Pin(root, NextPin, 56),
            NextReadyStagePin = ready,
            ReadyBob = bob,
            LockImage = padlock,
            UnLock = unlocked,
            ProgressLock = name.Object.Picture(Icon.Lock, 30).At(46, 34).Hidden().Object,
            StageNewPin = root.Box("New").At(52, 52).Badge().Hidden().Object,
            RewardText = reward,
        };
    }

    static RectTransform Pin(SceneObject root, Sprite? picture, float size)
    {
        var pin = root.Box("Pin").At(0, PinHeight);
        if (picture is not null)
            pin.Picture(picture, size);
        pin.Hide();
        return pin;
    }
}
