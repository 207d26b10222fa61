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

    // A figure shrinks at once as the stage fills, but grows back by this share of its size a second as it empties:
    // the party stood at the fight's stations as close as its smaller size let it, and steps apart into its lanes as
    // it grows.
    private const float GrowthPerSecond = 0.1f;
    private const string GrowthFlag = "人群缩放";
    private float crowdGoal = 1;
    private TimerManager.TimerStateInfo? growth;
    private readonly Action grow;

    public BattlePlayer3DModelControl() => grow = OnGrow;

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
        crowdGoal = share;
        if (share > crowd && IsActivity)
        {
            if (growth is null)
                TimerManager.Instance.AddAction(this, grow, 0, ref growth, loop: true, GrowthFlag);
            return;
        }
        growth?.Stop(ref growth);
        crowd = share;
        SetModelScale(buff);
    }

    private void OnGrow()
    {
        crowd = MathF.Min(crowdGoal, crowd + GrowthPerSecond * Time.Delta);
        SetModelScale(buff);
        if (crowd >= crowdGoal)
            growth?.Stop(ref growth);
    }

    public override void Recover()
    {
        growth?.Stop(ref growth);
        (crowd, crowdGoal) = (1, 1);
        base.Recover();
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
