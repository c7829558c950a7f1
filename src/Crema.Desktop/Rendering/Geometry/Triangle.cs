namespace Crema.Desktop;

/// <summary>Three indices into a list of vertices.</summary>
internal readonly record struct Triangle(int A, int B, int C);
