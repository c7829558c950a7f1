using Crema.Icons;

namespace Crema.Screens;

/// <summary>
/// Shows a new player how to walk: a hand that drags a ghost of the stick round, and the direction keys, where the
/// stick would appear. It fades once the player first moves, and a game that is under way never shows it.
/// </summary>
public sealed class MoveHint : Component
{
    const float FadePerSecond = 3;

    /// <summary>A lap of the hand, in seconds.</summary>
    const float Lap = 2.4f;

    const float Reach = 42;

    static readonly Card Ring = Card.Round with { OutlineWidth = 4, OutlineColor = Color.White.WithAlpha(0.8f) };

    bool hasMoved;

    public required CanvasGroup Group { get; init; }

    public required RectTransform Knob { get; init; }

    public static MoveHint Build(RectTransform screen)
    {
        var root = screen.Box("Move hint").At(new Vector2(0.5f, 0.29f), 0, 0);
        var ring = root.Plate(Ring, Swatch.Ink.WithAlpha(0.3f), 150, 150).RectTransform;
        var knob = ring.Plate(Cards.RoundKey, Swatch.Cream, 66, 66).RectTransform;
        knob.Picture(Icon.Hand, 86).At(18, -40);
        root.Picture(Icon.ArrowKeys, 150, 100).At(0, -150);
        var group = root.Add(new CanvasGroup { Alpha = 0, BlocksRaycasts = false });
        return root.Add(new MoveHint { Group = group, Knob = knob });
    }

    protected override void OnUpdate()
    {
        hasMoved |= Singletons.Joystick?.Direction != Vector2.Zero || !IsNewGame();
        var step = FadePerSecond * Time.UnscaledDelta;
        Group.Alpha = Math.Clamp(Group.Alpha + (hasMoved ? -step : step), 0, 1);
        if (Group.Alpha <= 0)
            return;

        // Over the top from one side to the other and back: the drags that walk the player, clear of the keys below.
        var sweep = MathF.PI * (1 - MathF.Cos((float)(Time.Unscaled % Lap / Lap) * MathF.Tau)) / 2;
        Knob.AnchoredPosition = Reach * new Vector2(MathF.Cos(sweep), MathF.Sin(sweep));
    }

    static bool IsNewGame() =>
        Singletons.gameManager is { StageIndex: 0 } && Singletons.guideManager is { GuideIndex: 0 };
}
