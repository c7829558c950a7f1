namespace Kestrel.OnBoarding;

/// <summary>The cutscene of a cafe's opening: the camera swings round the new door while the player dresses.</summary>
public sealed class OnBoarding_CafeOpen : GameComponent
{
    /// <summary>The player's animation in every cafe but the first.</summary>
    public const string CHANGE_CLOTH = "ChangeCloth_CafeOpen";

    /// <summary>The player's animation in the first cafe.</summary>
    public const string NONE_CHANGE_CLOTH = "NoneChangeCloth_CafeOpen";

    const float FlightTime = 1;
    const float ZoomTime = 0.9f;
    const float TurnTime = 0.5f;
    const float DressingTime = 1.5f;

    static readonly WaitForSeconds Flight = new(FlightTime);

    Camera? mainCam;
    float originalSize;

    /// <summary>The side from which the camera looks at the door, and the name of the camera's animation.</summary>
    public enum DoorDirection
    {
        Unknown,
        UpperLeft,
        LowerLeft,
        UpperRight,
        LowerRight,
    }

    public static bool IsOnBoarding
    {
        get => World.Slot<Status>().IsRunning;
        private set => World.Slot<Status>().IsRunning = value;
    }

    /// <summary>What the cutscene's camera swings about.</summary>
    public required SceneObject CamPivot { get; init; }

    public required Camera OnBoardingCam { get; init; }

    public required Animator CamAnim { get; init; }

    /// <summary>One entry for each known direction, in their order.</summary>
    public required IReadOnlyList<CafeOpen_OnBoardingData> StageOnBoardingDataList { get; init; }

    /// <summary>Plays the cutscene, calling <paramref name="doorOpenAction"/> once the camera is at the door.</summary>
    public IEnumerator Co_OnStart(
        int curStageIdx, Vector3 doorPosition, DoorDirection doorDirType, Action doorOpenAction)
    {
        if (doorDirType == DoorDirection.Unknown || Camera.Main is not { } camera)
        {
            doorOpenAction();
            yield break;
        }

        var shot = StageOnBoardingDataList[(int)doorDirType - 1];
        yield return Approach(camera, doorPosition, shot);

        doorOpenAction();
        DressPlayer(curStageIdx, shot);
        yield return Swing(doorDirType.ToString());

        Store.Persistent.SetInt(Player.STAGE_CHECK_CLOTH, curStageIdx);
        yield return Return(camera);
    }

    /// <summary>Gives the view back to the game; a caller whose routine is cut short must call it.</summary>
    public void End()
    {
        if (mainCam is null)
            return;

        CamAnim.Enabled = false;
        SwitchCameras(from: OnBoardingCam, to: mainCam);
        mainCam.OrthographicSize = originalSize;
        mainCam.Object.Position = Singletons.followCamera.GetFollowPosition();
        mainCam = null;
        Singletons.followCamera.IsFollowingMode = true;
        IsOnBoarding = false;
    }

    IEnumerator Approach(Camera camera, Vector3 doorPosition, CafeOpen_OnBoardingData shot)
    {
        (mainCam, originalSize) = (camera, camera.OrthographicSize);
        IsOnBoarding = true;
        Singletons.followCamera.IsFollowingMode = false;
        camera.Object.MoveTo(doorPosition + shot.StartPos, FlightTime);
        Zoom(camera, shot.CamOrthographicSize, ZoomTime);
        yield return Flight;

        CamPivot.Position = doorPosition;
        SwitchCameras(from: camera, to: OnBoardingCam);
    }

    static void DressPlayer(int stageIndex, CafeOpen_OnBoardingData shot)
    {
        Player.ThisAnimator.Play(stageIndex == 0 ? NONE_CHANGE_CLOTH : CHANGE_CLOTH);
        Player.Object.RotateLocalTo(shot.CharRot, TurnTime);
        Player.StartRoutine(Player.ChangeCloth(DressingTime));
    }

    IEnumerator Swing(string clip)
    {
        CamAnim.Enabled = true;
        CamAnim.Play(clip);
        while (CamAnim.NormalizedTime < 1)
            yield return null;
        CamAnim.Enabled = false;
    }

    IEnumerator Return(Camera camera)
    {
        OnBoardingCam.Object.MoveTo(Singletons.followCamera.GetFollowPosition(), FlightTime);
        OnBoardingCam.Object.RotateTo(camera.Object.EulerAngles, FlightTime);
        Zoom(OnBoardingCam, originalSize, FlightTime);
        yield return Flight;

        End();
    }

    static void Zoom(Camera camera, float size, float seconds) =>
        Tween.Value(camera.Object, camera.OrthographicSize, size, seconds, value => camera.OrthographicSize = value);

    static void SwitchCameras(Camera from, Camera to)
    {
        from.Object.KillTweens();
        to.Object.KillTweens();
        from.Enabled = false;
        to.Enabled = true;
    }

    /// <summary>How the cutscene starts for a door on one side.</summary>
    /// <param name="StartPos">Where the camera flies to, from the door.</param>
    /// <param name="CharRot">The angles that the player turns to.</param>
    public sealed record CafeOpen_OnBoardingData(
        DoorDirection DirectionType, Vector3 StartPos, Vector3 CharRot, float CamOrthographicSize);

    sealed class Status
    {
        public bool IsRunning { get; set; }
    }
}
