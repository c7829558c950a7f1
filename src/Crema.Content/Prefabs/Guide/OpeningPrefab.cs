/*
 * Prepares one camera swing for each known door direction. Each direction gets an animator state
 * under its own name and a matching entry in the shot list, which holds the starting position, the
 * facing and the starting size. Angles and distance are read from the game view once, while
 * building, so later changes to that camera do not reach the swing. Camera and animator start
 * disabled.
 */
using static Kestrel.OnBoarding.OnBoarding_CafeOpen;

namespace Crema.Prefabs;

/// <summary>The camera of a cafe's opening: it dips, and swings round until it nearly faces the door.</summary>
public static class OpeningPrefab
{
    const float SwingTime = 2.8f;
    const float Swing = 24;
    const float Dip = 14;
    const float StartSize = 4.6f;
    const float EndSize = 3.4f;

    static readonly Vector3 Focus = new(0, 0.9f, 0);

    public static OnBoarding_CafeOpen Build(SceneObject root, FollowCamera gameView)
    {
        var pivot = root.AddChild("Opening");
        var camera = pivot.AddChild("Opening camera").Add(new Camera { Enabled = false });
        var (angles, distance) = (gameView.Object.EulerAngles, gameView.Offset.Length());
        var animator = new Animator { Enabled = false };
        var shots = new List<CafeOpen_OnBoardingData>();
        foreach (var side in Enum.GetValues<DoorDirection>().Where(side => side != DoorDirection.Unknown))
        {
            var facesAlongX = side is DoorDirection.LowerLeft or DoorDirection.UpperRight;
            // The dip is the same for all doors; only the swing changes sign, +24 degrees for
            // LowerLeft and UpperRight, -24 for the other sides.
            var turn = new Vector3(-Dip, facesAlongX ? Swing : -Swing, 0);
            animator.AddState(new AnimatorState(side.ToString(), SwingTime, time =>
            {
                var progress = Ease.InOutSine.At(time);
                camera.Object.LocalEulerAngles = angles + turn * progress;
                // Needs the angles set just above, since it backs away from the focus along the
                // new forward direction. That keeps the focus in the middle of the picture and the
                // distance constant through the swing.
                camera.Object.LocalPosition = Focus - camera.Object.Forward * distance;
                camera.OrthographicSize = float.Lerp(StartSize, EndSize, progress);
            }));
            // Half a turn from the camera's final yaw, so that whoever takes it looks into the
            // lens: a game view at yaw 45 with a swing of 24 gives 249.
            var facingCamera = new Vector3(0, angles.Y + turn.Y + 180, 0);
            shots.Add(new(side, Focus - gameView.Object.Forward * distance, facingCamera, StartSize));
        }

        return pivot.Add(new OnBoarding_CafeOpen
        {
            CamPivot = pivot,
            OnBoardingCam = camera,
            CamAnim = pivot.Add(animator),
            StageOnBoardingDataList = shots,
        });
    }
}
