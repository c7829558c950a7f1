namespace Crema.Graphics;

/// <summary>A particle as it was born. Its flight is a formula, so only drawing it costs anything.</summary>
public readonly record struct Particle(
    double Birth, float Lifetime, Vector3 Origin, Vector3 Velocity, float Size, Vector3 Spin, Color Color)
{
    /// <summary>The particle's placement in the world at a game time.</summary>
    public Matrix4x4 MatrixAt(double time, ParticleStyle style)
    {
        var age = (float)(time - Birth);
        var flown = style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age;
        var matrix = Matrix4x4.CreateScale(Size * Math.Max(0, style.SizeOverLife.Evaluate(age / Lifetime)))
            * Matrix4x4.CreateFromQuaternion(Rotations.Euler(Spin * (age + Lifetime)));
        matrix.Translation = Origin + Velocity * flown - Vector3.UnitY * (style.Gravity * age * age / 2);
        return matrix;
    }
}
