namespace Crema.Desktop;

/// <summary>A mesh at its place in the world. The tint is the material's, times a particle's own colour.</summary>
internal readonly record struct Placement(Mesh Mesh, Material Material, Color Tint, Matrix4x4 Matrix)
{
    public Bounds Bounds => Mesh.Bounds.Transformed(Matrix);

    public static Placement Of(MeshRenderer renderer) =>
        new(renderer.Mesh, renderer.Material, renderer.Material.Tint, renderer.Object.WorldMatrix);
}
