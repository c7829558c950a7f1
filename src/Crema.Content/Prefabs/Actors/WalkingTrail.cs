namespace Crema.Prefabs;

/// <summary>Shows a trail of particles only while its figure is on the move.</summary>
sealed class WalkingTrail(Animator animator, ParticleSystem trail) : Component
{
    protected override void OnUpdate()
    {
        if (!animator.GetBool(AnimatorKeys.Run) && !animator.GetBool(AnimatorKeys.Segway))
            trail.Stop();
        else if (!trail.IsPlaying)
            trail.Play();
    }
}
