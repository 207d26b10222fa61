namespace CManager;

/// <summary>The model's base scale, the scale a buff gives it, and the light its materials share.</summary>
public sealed class BattlePlayer3DModelControl : BattlePlayerModelControl, IFigureSize
{
    private const string LightIntensity = "_runTimeLightIntensity";

    public float modelScale { get; private set; } = 1;

    // The share of its size a figure keeps on a crowded stage, and the factor a buff gives it, kept apart so that
    // either may change without undoing the other.
    private float crowd = 1;
    private float buff = 1;

    public override void Init(BattlePlayer player)
    {
        base.Init(player);
        allPlayerModelMeshRenders ??= player.PlayerRoot is { } root ? [.. root.GetAllBelow<MeshRenderer>()] : [];
        RefreshModelMtAttr(1);
    }

    public void RefreshModelMtAttr(float intensity)
    {
        foreach (var renderer in allPlayerModelMeshRenders ?? [])
            renderer.SharedMaterial?.SetFloat(LightIntensity, intensity);
    }

    public void SetModelOriginalScaling(float scale)
    {
        modelScale = scale;
        SetModelScale(1);
    }

    public void SetModelScale(float factor)
    {
        buff = factor;
        if (PlayerMgr?.PlayerModelNode is { } model)
            model.LocalScale = new(modelScale * buff * crowd);
    }

    /// <summary>Sets the share of its size the figure keeps while the stage is crowded.</summary>
    public void SetCrowdScale(float share)
    {
        crowd = share;
        SetModelScale(buff);
    }

    /// <summary>Whether the battle runs in the dormant flat style, whose figures are drawn and animated otherwise.</summary>
    public static bool IsFlatStyle => BattleState.Current.BattleGameType == BattleStructManager.GAME_TYPE._KERU_2D;

    /// <summary>Models here are opaque and stay so; the dormant flat style would fade them.</summary>
    public void SetModelApha(float alpha)
    {
        if (IsFlatStyle)
            OutLogManager.LogError("2D需要额外补充内容！");
    }

    public void HideModel()
    {
        if (PlayerMgr?.PlayerRoot is { Active: true } root)
            root.Active = false;
    }

    public void ShowModel()
    {
        if (PlayerMgr?.PlayerRoot is { Active: false } root)
            root.Active = true;
    }
}
