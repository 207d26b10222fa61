/*
 * Builds the battle camera's chain of nodes and feeds drags into it. InitBattleCamera creates the
 * chain hidden, starts the timer and subscribes to the drag events; ShowBattleCamera then makes it
 * visible, and RecoverManager tears it down. The drag handlers only record positions and whether a
 * drag is held, which the timer's method reads to turn the view. The _KERU_2D kind uses a camera
 * node found in the scene instead, and CanTurn keeps drags and easing away from it.
 */
using static CManager.BattleStructManager;

namespace CManager;

/// <summary>
/// The battle's orbit camera: built when a battle starts, placed when the player's actor stands, following the party,
/// turned by drags on the main screen, easing every change and pulled in front of what stands in its way.
/// </summary>
public sealed partial class BattleCameraAnimManager : Singleton<BattleCameraAnimManager>
{
    private const string TimerFlag = "战斗相机计时器";
    private const int SkyLayer = 15;
    private const int UiLayer = 5;
    private const float ObstacleReach = 30;

    private TimerManager.TimerStateInfo? timer;
    private Vector2 lastScreenPos;
    /// <summary>
    /// The newest drag position, taken up by the next timer call; lastScreenPos is the one already
    /// applied.
    /// </summary>
    private Vector2 lastDragPos;
    private bool isDown;

    /// <summary>
    /// Gates the whole timer step through CanTurn, so closing it stops the easing and the obstacle
    /// check as well as the drags.
    /// </summary>
    public bool IsCameraRoaming { get; private set; } = true;

    public Vector3 centerWorldVector { get; private set; } = Vector3.UnitY;

    public Vector3 centerWorldRotation { get; } = Vector3.Zero;

    public SceneNode? CameraRoot { get; private set; }

    public Camera? _3DCamera { get; private set; }

    public SceneNode? rotationRoot { get; private set; }

    public SceneNode? distanceRoot { get; private set; }

    public SceneNode? relativelyTarget { get; private set; }

    public SceneNode? animationRoot { get; private set; }

    public float cameraFOV { get; private set; } = 60;

    public float cameraFOVMax { get; } = 60;

    public float cameraFOVMin { get; } = 21;

    public float angleX { get; private set; }

    public float angleY { get; private set; }

    /// <summary>
    /// The local z of distanceRoot, so -25 is farther behind the centre than -20.
    /// </summary>
    public float distance { get; private set; }

    public float targetAngleX { get; private set; }

    public float targetAngleY { get; private set; }

    public float targetDistanc { get; private set; } = -5;

    /// <summary>
    /// The rest values, set by SetCameraDetail, are where the targets return while no drag is held.
    /// </summary>
    public float targetBackAngleX { get; private set; }

    public float targetBackAngleY { get; private set; }

    public float targetBackDistanc { get; private set; } = -5;

    public float maxAngleX { get; private set; } = 26;

    public float minAngleX { get; private set; } = 7;

    public float maxDistance { get; private set; } = -25;

    public float minDistance { get; private set; } = -20;

    /// <summary>
    /// Read afresh on each use, since a reset replaces BattleState.Current.
    /// </summary>
    private static bool Is2D => BattleState.Current.BattleGameType == GAME_TYPE._KERU_2D;

    public override void RecoverManager()
    {
        CameraRoot?.Destroy();
        (CameraRoot, _3DCamera, rotationRoot, distanceRoot, relativelyTarget, animationRoot) = (
            null,
            null,
            null,
            null,
            null,
            null
        );
        timer?.Stop(ref timer);
        // A drag cut short here must not go on turning the next battle's view.
        isDown = false;
        base.RecoverManager();
    }

    public void InitBattleCamera()
    {
        if (!IsActivity)
            return;
        if (Is2D)
        {
            // Only the root is taken, for showing and hiding; this path returns before the timer
            // and the drag events are set up.
            CameraRoot = Scenes.Find("BattleCamera");
            return;
        }
        (maxAngleX, minAngleX, maxDistance, minDistance) =
            BattleState.Current.BattleGameType == GAME_TYPE._3D ? (26f, 7f, -25f, -20f) : (43f, 46f, 12.5f, 11.5f);
        CameraRoot?.Destroy();
        // Each level carries its own part of the motion, so that they add up at the eye: the root
        // holds the centre, RotationRoot the angles and DistanceRoot the distance.
        CameraRoot = new SceneNode("cameraRoot", BattleState.Current.BattleRootParent, active: false);
        rotationRoot = new SceneNode("RotationRoot", CameraRoot);
        distanceRoot = new SceneNode("DistanceRoot", rotationRoot);
        relativelyTarget = new SceneNode("RelativelyTarget", CameraRoot);
        animationRoot = new SceneNode("AnimationRoot", distanceRoot);
        var eye = new SceneNode("_3DCamera", animationRoot);
        _3DCamera = eye.GetOrAdd<Camera>();
        (_3DCamera.FarClipPlane, _3DCamera.FieldOfView, _3DCamera.ClearFlags) = (300, 60, CameraClear.DepthOnly);
        var sky = new SceneNode("SkyboxCamera", eye).GetOrAdd<Camera>();
        (sky.Depth, sky.ClearFlags, sky.CullingMask, sky.FarClipPlane) = (
            -1,
            CameraClear.DepthOnly,
            1 << SkyLayer,
            1000
        );
        (angleX, angleY, distance) = (targetAngleX, targetAngleY, targetDistanc);
        // Clears bits 5 and 15 and leaves the others, so of these two cameras only the second
        // draws the sky layer.
        _3DCamera.CullingMask &= ~(1 << UiLayer | 1 << SkyLayer);
        timer?.Stop(ref timer);
        TimerManager.Instance.AddAction(this, OnTimer, 0, ref timer, loop: true, TimerFlag);
        var bus = NotifyManager.Instance;
        bus.RegistNotify<float, float>(EventEnum.E.SCREEN_DRAG_START, OnDragStart, this);
        bus.RegistNotify<float, float>(EventEnum.E.SCREEN_DRAGING, OnDragging, this);
        bus.RegistNotify<float, float>(EventEnum.E.SCREEN_DRAG_END, OnDragEnd, this);
    }

    public void ShowBattleCamera()
    {
        // A held reference can outlive its node, so IsDestroyed is checked as well as null.
        if (!IsActivity || CameraRoot is not { IsDestroyed: false } root)
            return;
        root.Active = true;
        ShowBackdrop(false);
    }

    public void HideBattleCamera()
    {
        if (!IsActivity || CameraRoot is not { IsDestroyed: false } root)
            return;
        root.Active = false;
        ShowBackdrop(true);
    }

    // The screens' backdrop fills the moments between views; over a battle it would hide the battle.
    private static void ShowBackdrop(bool show) => Scenes.Find("Canvas/Backdrop")?.Active = show;

    public void OpenCameraRoaming() => IsCameraRoaming = true;

    public void CloseCameraRoaming() => IsCameraRoaming = false;

    public void ReSetCameraPos()
    {
        // Only the rotation is reset here; a local offset is shrunk by the timer.
        if (_3DCamera is { } camera)
            camera.Node.LocalRotation = Quaternion.Identity;
    }

    private bool CanTurn => IsActivity && IsCameraRoaming && !Is2D;

    private void OnDragStart(float x, float y)
    {
        if (!CanTurn)
            return;
        // Both start at the same point; otherwise the first timer call would turn the view by the
        // gap since the last drag.
        lastDragPos = lastScreenPos = new(x, y);
        isDown = true;
    }

    private void OnDragging(float x, float y)
    {
        // Only recorded here, so several events between two timer calls make a single turn.
        if (CanTurn)
            lastDragPos = new(x, y);
    }

    private void OnDragEnd(float x, float y)
    {
        if (!CanTurn)
            return;
        lastDragPos = new(x, y);
        isDown = false;
    }
}
