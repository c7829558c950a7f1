namespace Crema.Prefabs;

/// <summary>
/// Someone out for a walk on the far pavement, for the street's sake alone: up to one end, a look round, and back.
/// No rule knows of them.
/// </summary>
sealed class Passerby(Animator animator, Vector3 from, Vector3 to, float start, bool homeward) : Component
{
    const float Speed = 1.3f;
    const float Rest = 2.5f;

    float along = start;
    float resting;

    protected override void OnStart()
    {
        animator.SetFloat(AnimatorKeys.MoveSpeed, 0.9f);
        Walk();
        Place();
    }

    protected override void OnUpdate()
    {
        if (resting > 0)
        {
            resting -= Time.Delta;
            if (resting <= 0)
            {
                homeward = !homeward;
                along = 0;
                Walk();
            }

            return;
        }

        along += Time.Delta * Speed / Vector3.Distance(from, to);
        if (along >= 1)
        {
            along = 1;
            resting = Rest;
            animator.SetBool(AnimatorKeys.Run, false);
        }

        Place();
    }

    void Place()
    {
        var (start, end) = homeward ? (to, from) : (from, to);
        Object.LocalPosition = Vector3.Lerp(start, end, along);
    }

    void Walk()
    {
        var (start, end) = homeward ? (to, from) : (from, to);
        var way = end - start;
        Object.LocalRotation = Rotations.Yaw(float.RadiansToDegrees(MathF.Atan2(way.X, way.Z)));
        animator.SetBool(AnimatorKeys.Run, true);
    }
}
