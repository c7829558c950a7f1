using Crema.Cafes;
using Crema.Models;

namespace Crema.Prefabs;

/// <summary>
/// What the indoor counter and the drive-through share: the furniture, both spots, the cashier and the pile.
/// </summary>
sealed class CounterFrame
{
    static readonly Vector2 SpotSize = new(1.4f, 1.2f);

    readonly float side;

    public CounterFrame(SceneObject parent, CafeTheme theme, int billValue, bool mirrored, bool isDriveThrough)
    {
        side = mirrored ? -1 : 1;
        Slot = parent.AddChild("Counter slot");
        Station = Slot.AddChild(isDriveThrough ? "Drive-through" : "Counter", active: false);
        Station.Block(CounterModels.Footprint);
        Grades = Station.AddLook()
            .AddGrades(CounterModels.Grades, grade => CounterModels.Counter(theme, grade, isDriveThrough, side));

        var till = CounterModels.TillX * side;
        SellBoard = Station.AddSellBoard(new(till, -1.1f), SpotSize);
        DropOff = Station.AddDropOff(new(-till, -1.1f), SpotSize);
        Pile = MoneyPilePrefab.Build(Station, new(2.5f * side, 0, 0), billValue);

        Post = Station.AddChild("Cashier's post", new(till, 0, -0.85f), active: false);
        Cashier = FigurePrefab.Cashier(Post, theme, default);
    }

    public SceneObject Slot { get; }

    public SceneObject Station { get; }

    public SceneObject[] Grades { get; }

    public Animator SellBoard { get; }

    public SceneObject DropOff { get; }

    public MoneyArea Pile { get; }

    /// <summary>Holds the cashier, whom anybody may walk through: staff on their spots never stand in the way.</summary>
    public SceneObject Post { get; }

    public Animator Cashier { get; }

    /// <summary>The foot of a stack, a little towards the staff's side so that they deliver from there.</summary>
    public SceneObject AddStack(string name, float x) =>
        Station.AddChild(name, new(x * side, Cabinet.TopHeight + 0.02f, -0.06f));
}
