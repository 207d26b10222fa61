namespace CManager;

/// <summary>The entry for loading a model's GPU mesh data. No model has any, so it only checks its argument.</summary>
public sealed class LoadGPUMeshManager : Singleton<LoadGPUMeshManager>
{
    public sealed record LoadGPUMeshCallBackInfo(object[] param, Action<object[]> callBack, int loadCount);

    public override void InitManager() { }

    public void LoadDtByGPUMeshRuntimeRoot(SceneNode? modelRoot, Action<object[]>? callBack, params object[] param)
    {
        if (modelRoot is null)
            OutLogManager.LogError("严重错误，modelRoot is null.");
    }
}
