namespace TwinTales.Engine;

// Left-handed: +x right, +y up, +z forward.
public sealed partial class SceneNode
{
    private Vector3 localPosition;
    private Matrix4x4 worldMatrix;
    private bool hasMoved = true;

    /// <summary>Relative to the parent's origin. For a layout rectangle this is where its pivot lies.</summary>
    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            PlaceAt(value);
            Layout?.FollowNode();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    /// <inheritdoc cref="Euler"/>
    public Vector3 LocalEulerAngles
    {
        get => Euler.FromRotation(LocalRotation);
        set => LocalRotation = Euler.ToRotation(value);
    }

    /// <summary>In the world. Below a parent that is scaled to nothing it cannot be set.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent is null ? value : Parent.ToLocal(value) ?? LocalPosition;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <inheritdoc cref="Euler"/>
    public Vector3 EulerAngles
    {
        get => Euler.FromRotation(Rotation);
        set => Rotation = Euler.ToRotation(value);
    }

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (!hasMoved)
                return ref worldMatrix;
            worldMatrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            worldMatrix.Translation = localPosition;
            if (Parent is not null)
                worldMatrix *= Parent.WorldMatrix;
            hasMoved = false;
            return ref worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>Nothing when the node is scaled to nothing.</summary>
    public Vector3? ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : null;

    /// <summary>Turns +z towards a point of the world, without roll.</summary>
    public void LookAt(Vector3 target)
    {
        var to = target - Position;
        if (to == Vector3.Zero)
            return;
        var pitch = -MathF.Atan2(to.Y, new Vector2(to.X, to.Z).Length());
        Rotation = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(to.X, to.Z), pitch, 0);
    }

    internal void PlaceAt(Vector3 position)
    {
        if (localPosition == position)
            return;
        localPosition = position;
        MarkMoved();
    }

    // A node is only ever up to date if its ancestors are, so the walk can stop at one that is already marked.
    private void MarkMoved()
    {
        if (hasMoved)
            return;
        hasMoved = true;
        foreach (var child in children)
            child.MarkMoved();
    }
}
