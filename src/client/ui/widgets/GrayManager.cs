/*
 * Keeps one grey material, built in InitManager and shared by the graphics that SetGray greys.
 * Ungreying assigns null, and so does greying while the shader has not been found.
 */
namespace CManager;

/// <summary>Greys pictures out.</summary>
public sealed class GrayManager : Singleton<GrayManager>
{
    public const string ShaderName = "Mv/UI/GrayShader";

    private Material? grayMaterial;

    public override void InitManager()
    {
        base.InitManager();
        ReSetGrayManager();
        if (ShaderManager.Instance.GetShader(ShaderName) is { } shader)
            grayMaterial = new(shader);
    }

    public override void RecoverManager() { }

    public void ReSetGrayManager() => grayMaterial = null;

    public void SetGray(Graphic? image, bool isGray) => image?.Material = isGray ? grayMaterial : null;
}
