namespace Crema.Cafes;

/// <summary>A straight stretch of a building's outer wall.</summary>
/// <param name="Outward">The way from the room to the outside.</param>
public readonly record struct Wall(Vector2 From, Vector2 To, Vector2 Outward)
{
    public const float Thickness = 0.3f;

    const float DoorWidth = 2.4f;
    const float HatchWidth = 3.2f;

    public Vector2 Middle => (From + To) / 2;

    public float Length => Vector2.Distance(From, To);

    public Rect Footprint => new Rect(From, To).Grown(Thickness / 2);

    /// <summary>The walls along the common outline of the rooms, with gaps for the door and the hatch.</summary>
    public static IEnumerable<Wall> Around(SitePlan site) =>
        site.Rooms.SelectMany(SidesOf).SelectMany(side => side.Without(
        [
            Rect.Around(site.Door, new(DoorWidth + Thickness)),
            Rect.Around(site.Hatch, new(HatchWidth + Thickness)),
            .. site.Rooms.Where(room => room.Contains(side.Nearest(room.Center) + side.Outward * 0.01f)),
        ]));

    /// <summary>Whether the camera sees nothing of the cafe behind it, so that it can stand tall.</summary>
    public bool IsFar(SitePlan site)
    {
        var behind = Middle + new Vector2(1.5f);
        return Outward.X + Outward.Y > 0 && !site.Rooms.Concat(site.Forecourts).Any(floor => floor.Contains(behind));
    }

    static Wall[] SidesOf(Rect room) =>
    [
        new(room.Min, room.At(new(1, 0)), -Vector2.UnitY),
        new(room.Min, room.At(new(0, 1)), -Vector2.UnitX),
        new(room.At(new(0, 1)), room.Max, Vector2.UnitY),
        new(room.At(new(1, 0)), room.Max, Vector2.UnitX),
    ];

    Vector2 Nearest(Vector2 point) => Vector2.Clamp(point, From, To);

    IEnumerable<Wall> Without(Rect[] gaps) =>
        gaps.Aggregate<Rect, IEnumerable<Wall>>([this], (walls, gap) => walls.SelectMany(wall => wall.Without(gap)));

    IEnumerable<Wall> Without(Rect gap)
    {
        var (start, end) = (Nearest(gap.Min), Nearest(gap.Max));
        if (start == end || !gap.Contains((start + end) / 2))
            return [this];
        return new[] { this with { To = start }, this with { From = end } }.Where(rest => rest.Length > 0);
    }
}
