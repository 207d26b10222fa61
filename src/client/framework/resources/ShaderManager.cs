/*
 * Passes each shader lookup by name straight to the engine and caches nothing.
 */
namespace CManager;

public sealed class ShaderManager : Singleton<ShaderManager>
{
    public override void InitManager() => RecoverManager();

    public override void RecoverManager() { }

    public Shader? GetShader(string name) => Shader.Find(name);
}
