namespace TwinTales.Engine;

public sealed partial class SceneNode
{
    /// <summary>Layers run from 0 to 31; a camera draws the layers of its mask, a ray hits those of its mask.</summary>
    public void SetLayer(int layer)
    {
        foreach (var node in Tree())
            node.Layer = layer;
    }

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
}
