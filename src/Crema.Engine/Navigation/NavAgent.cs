namespace Crema.Navigation;

public sealed class NavAgent : Tracked<NavAgent>
{
    internal static void StepAll(float delta) { }
}
