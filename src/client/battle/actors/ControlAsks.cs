using TwinTales.Tables.Rows;
using static Common.CommonEnum;

namespace CManager;

// The actors' own rules ask these few things of the 3D controls, which lie above them since they play the actors.

/// <summary>The clips a fall and a flinch play, on whichever animation control an actor holds.</summary>
public interface IClipPlayer
{
    void Play(ANIMTION_TYPE clip, bool force, ANIMTION_TYPE next);

    bool IsPlayingAnimByName(ANIMTION_TYPE clip);
}

/// <summary>A held buff that keeps its holder from flinching at a blow.</summary>
public interface IHitDeterrent
{
    BuffShowConfig? HaveDeterHitBuff();
}

/// <summary>The sizes the registry gives a figure as it places it and as the stage fills.</summary>
public interface IFigureSize
{
    void SetModelOriginalScaling(float scale);

    void SetModelApha(float alpha);

    void SetCrowdScale(float share);
}

/// <summary>The eight controls of a new actor, one for each of its control fields.</summary>
public sealed record BattlePlayerControlSet(
    BattlePlayerSkillActionControl SkillAction,
    BattlePlayerEffectControl Effect,
    BattlePlayerBuffShowControl BuffShow,
    BattlePlayerAdditionControl Blood,
    BattlePlayerAnimControl Anim,
    BattlePlayerModelControl Model,
    BattlePlayerMoveControl Move,
    BattlePlayerSkillControl Skill
);
