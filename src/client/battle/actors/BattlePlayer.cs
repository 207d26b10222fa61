/*
 * Holds what a fighter consists of and runs its life from Init to Recover. A derived class fills
 * in the eight controls before it calls the base Init, as BattlePlayer3D does, and Init starts
 * them in a fixed order, most of them with this actor as argument. Recover winds the controls down
 * in the same order, hands the model back to BattleModelPool and destroys the root. Both are
 * virtual, so a derived actor can add its own parts around them.
 */
using static CManager.BattleStructManager;

namespace CManager;

/// <summary>The body of one fighter in the battle: its record, its root and model, and the controls that play it.</summary>
public abstract class BattlePlayer : Base
{
    private const string WrongDisplay =
        "初始化对象异常，请使用BPlayer2DManager或BPlayer3DManager去初始化, 游戏中断，请先解决此问题";

    public BattleCharacterData PlayerBaseData { get; set; } = new();

    public SceneNode? PlayerRoot { get; set; }

    public SceneNode? PlayerModelNode { get; set; }

    /// <summary>The model the instance was lent from.</summary>
    public string? PlayerModelPath { get; set; }

    public BattlePlayerSkillActionControl? IBPlayerSkillActionControl { get; protected set; }

    public BattlePlayerEffectControl? IBPlayerEffectControl { get; protected set; }

    public BattlePlayerBuffShowControl? IBPlayerBuffShowControl { get; protected set; }

    public BattlePlayerAdditionControl? IBPlayerBloodControl { get; protected set; }

    public BattlePlayerAnimControl? IBPlayerAnimControl { get; protected set; }

    public BattlePlayerModelControl? IBPlayerModelControl { get; protected set; }

    public BattlePlayerMoveControl? IBPlayerMoveControl { get; protected set; }

    public BattlePlayerSkillControl? IBattlePlayerSkillControl { get; protected set; }

    /// <summary>
    /// Checks the controls in stages: a missing one is logged and ends the start-up there, with the
    /// earlier stages already started and the later ones untouched. If only the model control is
    /// missing, for instance, the animation control has been started but the move and skill
    /// controls have not.
    /// </summary>
    public virtual void Init()
    {
        IsActivity = true;
        if (IBPlayerSkillActionControl is null)
        {
            OutLogManager.LogError(WrongDisplay);
            return;
        }
        IBPlayerSkillActionControl.Init();
        IBPlayerSkillActionControl.InitPlayerData(this);
        if (IBPlayerEffectControl is null || IBPlayerBuffShowControl is null || IBPlayerBloodControl is null)
        {
            OutLogManager.LogError(WrongDisplay);
            return;
        }
        // Takes no actor, since this control has its own reference in playerMgr, set when it is
        // made.
        IBPlayerEffectControl.Init();
        IBPlayerBuffShowControl.Init(this);
        IBPlayerBloodControl.Init(this);
        if (IBPlayerAnimControl is null)
        {
            OutLogManager.LogError(WrongDisplay);
            return;
        }
        IBPlayerAnimControl.Init();
        IBPlayerAnimControl.InitPlayerData(this);
        if (IBPlayerModelControl is null)
        {
            OutLogManager.LogError(
                "初始化对象异常，请使用IBPlayerModelManager或IBPlayerModel3DManager去初始化, 游戏中断，请先解决此问题"
            );
            return;
        }
        IBPlayerModelControl.Init(this);
        if (IBPlayerMoveControl is null || IBattlePlayerSkillControl is null)
        {
            OutLogManager.LogError("初始化对象异常，请使用IBPlayerHangMoveControl去初始化, 游戏中断，请先解决此问题");
            return;
        }
        IBPlayerMoveControl.Init(this);
        IBattlePlayerSkillControl.Init(this);
    }

    /// <summary>
    /// Each control is recovered only if present, so this also works on an actor whose Init stopped
    /// halfway.
    /// </summary>
    public virtual void Recover()
    {
        // The model pool skips waiting callbacks whose owner is inactive, so a load still pending
        // in this actor's name no longer reaches it.
        IsActivity = false;
        IBPlayerSkillActionControl?.Recover();
        IBPlayerEffectControl?.Recover();
        IBPlayerBuffShowControl?.Recover();
        if (IBPlayerBloodControl is { } head)
        {
            head.HideHeadInfo();
            head.Recover();
        }
        IBPlayerAnimControl?.Recover();
        IBPlayerModelControl?.Recover();
        IBPlayerMoveControl?.Recover();
        IBattlePlayerSkillControl?.Recover();
        if (PlayerModelNode is { } model)
        {
            if (PlayerRoot is { } root)
                Tween.StopAll(root);
            // Only reported: the pool finds the path in its own record of lent nodes, so the model
            // can still go back without it.
            if (PlayerModelPath is null)
                OutLogManager.LogError("加载错误，扩展类型为空，检查逻辑是否正确。");
            // The model goes back to be used by the next fighter of its kind.
            BattleModelPool.Instance.Return(model);
            (PlayerModelNode, PlayerModelPath) = (null, null);
        }
        // Comes after the model's return, which moves a lent model under the pool's node;
        // destroyed earlier, the root would take a model hanging below it along.
        PlayerRoot?.Destroy();
        PlayerRoot = null;
    }

    /// <summary>Whether the other fighter stands on this one's side; spectators and reserves stand on none.</summary>
    public bool PlayerIsSameSideBySelf(BattlePlayer? player)
    {
        // No fighter means no shared side, so null gives false.
        if (player?.PlayerBaseData is not { } other)
            return false;
        // Equal sides are not enough: two fighters both on STANDBY give false, and so does a
        // spectator compared with itself.
        return other.entitySide is not (BATTLE_TEAM_SIDE.SPECTATOR or BATTLE_TEAM_SIDE.STANDBY)
            && other.entitySide == PlayerBaseData.entitySide;
    }
}

/// <summary>Declared beside the 3D actor; nothing makes one.</summary>
public sealed class BattlePlayer2D : Base;
