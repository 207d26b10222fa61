/*
 * Moves the orbit camera a little on each timer call. Drags and zoom steps change target values;
 * OnTimer eases the current angles and distance towards them, writes the result to the nodes, and
 * lets the targets drift back to their rest values while no drag is held. SetCameraDetail places
 * the view at once, and UpdateCenterPos moves only the point it turns about.
 */
namespace CManager;

public sealed partial class BattleCameraAnimManager
{
    // A drag of ten units turns the view by a degree.
    private const float DragPerDegree = 10;

    private void OnTimer()
    {
        if (!CanTurn || rotationRoot is null || distanceRoot is null || CameraRoot is null)
            return;
        if (isDown)
            SetMove(lastDragPos);
        // Each call closes a fixed share of the gap: from -20 towards -25 the first step gives
        // -20.1. The share is not scaled by time, so the rate of calls sets the speed.
        distance += (targetDistanc - distance) / 50;
        angleX += (targetAngleX - angleX) / 15;
        angleY += (targetAngleY - angleY) / 15;
        rotationRoot.LocalEulerAngles = new(angleX, angleY, 0);
        distanceRoot.LocalPosition = new(0, 0, distance);
        if (!isDown)
        {
            targetAngleX += (targetBackAngleX - targetAngleX) / 10;
            targetAngleY += (targetBackAngleY - targetAngleY) / 10;
            targetDistanc += (targetBackDistanc - targetDistanc) / 10;
        }
        AvoidObstacles();
        // A local offset of the camera fades out by itself, from 1.2 to 1 in one call.
        if (_3DCamera is { } camera)
            camera.Node.LocalPosition /= 1.2f;
    }

    private void AvoidObstacles()
    {
        var from = CameraRoot!.Position;
        var to = distanceRoot!.Position;
        var reach = Vector3.Distance(from, to);
        if (reach < 1e-4f)
            return;
        var ray = new Ray(from, Vector3.Normalize(to - from));
        // Only what lies on SkyLayer counts, and a hit at or beyond the camera's place blocks
        // nothing.
        if (!Physics.Raycast(ray, out var hit, ObstacleReach, 1 << SkyLayer) || hit.Distance >= reach)
            return;
        if (relativelyTarget is { } marker)
        {
            marker.Position = hit.Point;
            marker.LookAt(centerWorldVector);
        }
        // Negative because the camera sits behind the centre on its local z axis. The nodes are
        // already placed for this call, so the change shows on the next one, and the easing starts
        // from there.
        distance = -Vector3.Distance(hit.Point, centerWorldVector);
    }

    /// <summary>Turns the view's targets by the drag from the last position; the pitch stays within its limits.</summary>
    public void SetMove(Vector2 p)
    {
        var l = lastScreenPos;
        var dx = MathF.Abs(l.X - p.X) / DragPerDegree;
        var dy = MathF.Abs(l.Y - p.Y) / DragPerDegree;
        if (p.X < l.X)
            targetAngleY -= dx;
        else if (p.X > l.X)
            targetAngleY += dx;
        if (p.Y < l.Y)
            targetAngleX = MathF.Min(maxAngleX, targetAngleX + dy);
        else if (p.Y > l.Y)
            targetAngleX = MathF.Max(minAngleX, targetAngleX - dy);
        // Moving the reference on makes each stretch of a drag count once: 30 units to the right
        // add 3 degrees, and holding still then adds nothing.
        lastScreenPos = p;
    }

    public void SetCameraDetail(
        Vector3 center,
        float angle,
        float lookingAngle,
        float dis,
        float backDistance,
        float distanceRotationX
    )
    {
        if (!IsActivity || CameraRoot is null || rotationRoot is null || distanceRoot is null)
            return;
        rotationRoot.EulerAngles = new(lookingAngle, angle, 0);
        rotationRoot.Position = new(0, 0, backDistance);
        distanceRoot.LocalPosition = new(0, 0, dis);
        distanceRoot.LocalEulerAngles = new(distanceRotationX, 0, 0);
        centerWorldVector = center;
        CameraRoot.EulerAngles = centerWorldRotation;
        CameraRoot.Position = center;
        // Current, target and rest values are set alike, so the view neither glides in nor drifts
        // off afterwards.
        distance = targetDistanc = targetBackDistanc = dis;
        angleX = targetAngleX = targetBackAngleX = lookingAngle;
        angleY = targetAngleY = targetBackAngleY = angle;
    }

    public void UpdateCenterPos(Vector3 center)
    {
        if (Is2D || CameraRoot is null)
            return;
        centerWorldVector = center;
        CameraRoot.Position = center;
    }

    /// <summary>Zooms by a step, within the distance limits.</summary>
    public void SetDis(float step)
    {
        // The farthest distance is the lower bound, distances being negative: with limits of -25
        // and -20, a step of -3 from -24 stops at -25.
        targetDistanc = Math.Clamp(targetDistanc + step, maxDistance, minDistance);
        if (step < 0)
        {
            cameraFOV = MathF.Min(cameraFOVMax, cameraFOV + 1);
            targetAngleX = MathF.Min(maxAngleX, targetAngleX + 1);
        }
        else
        {
            cameraFOV = MathF.Max(cameraFOVMin, cameraFOV - 1);
            targetAngleX = MathF.Max(minAngleX, targetAngleX - 1);
        }
    }
}
