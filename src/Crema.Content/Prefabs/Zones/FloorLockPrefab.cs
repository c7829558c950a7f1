using Crema.Cafes;
using Crema.Icons;
using Crema.Models;
using Crema.Shapes;

namespace Crema.Prefabs;

/// <summary>A section of floor under a dark veil, taped off, with a padlock over it.</summary>
public static class FloorLockPrefab
{
    /// <summary>The veil over an open section and over a locked one.</summary>
    public static readonly Material[] Materials =
    [
        Material.Glow with { IsTransparent = true, Tint = Color.Clear },
        Material.Glow with { IsTransparent = true, Tint = Color.Hex(0x353046).WithAlpha(0.5f) },
    ];

    public static FloorLock Build(SceneObject parent, CafeTheme theme, Rect area)
    {
        var root = parent.AddChild("Floor lock", area.Center.AtHeight());
        var site = root.AddChild("Site");
        site.AddScenery(SiteModels.Fence(area.Size, theme.Primary));
        site.Block(area.Size);
        var veil = site.AddChild("Veil").Add(new MeshRenderer { Mesh = SiteModels.Veil(area.Size) });
        var padlock = root.AddChild("Padlock").Add(new SpriteRenderer { Sprite = Icon.Lock, Size = new(1.2f) });
        return root.Add(new FloorLock { lockIconObject = padlock.Object, floorRenderers = [veil], obstacles = [site] });
    }
}
