/*
 * Feeds recorded or supplied data into BattleManager, which treats it like any other battle.
 * StartSimulationBattle has to come before StartRound, because a round is dropped when no battle
 * is running; one that comes during loading is stored until the actors are ready. Both fall back
 * to the same table row when given null, and do nothing if that yields no data either.
 */
using System.Text.Json;
using TwinTales.Client.Framework.Config;
using static CManager.BattleStructManager;

namespace CManager;

/// <summary>Replays a recorded battle from the video table, through the battle as a server's would be played.</summary>
public sealed class BattleSimulationManager : Singleton<BattleSimulationManager>
{
    private const int VideoRow = 1001;

    private static JsonSerializerOptions Json => BattleJson.Options;

    public static string ToJson<T>(T record) => BattleJson.ToJson(record);

    /// <summary>
    /// Gives null for null or empty text, for malformed JSON, which is also logged, and for the
    /// JSON literal null. Callers must check for it; exceptions other than JsonException pass
    /// through.
    /// </summary>
    public static T? FromJson<T>(string? text)
        where T : class
    {
        if (string.IsNullOrEmpty(text))
            return null;
        try
        {
            return JsonSerializer.Deserialize<T>(text, Json);
        }
        catch (JsonException e)
        {
            OutLogManager.LogError("录像数据无法读取：" + e.Message);
            return null;
        }
    }

    public void StartSimulationBattle(BattleInitStruct? data)
    {
        data ??= FromJson<BattleInitStruct>(TableData.GetBattleVideoConfigById(VideoRow)?.init_data);
        if (data is null)
            return;
        OutLogManager.LogError(ToJson(data));
        BattleManager.Instance.StartBattle(data, false);
    }

    public void StartRound(BattleRoundStruct? round)
    {
        round ??= FromJson<BattleRoundStruct>(TableData.GetBattleVideoConfigById(VideoRow)?.round_data);
        if (round is null)
            return;
        OutLogManager.LogError(ToJson(round));
        // Passes a fresh result object, which goes out with the round-end notification.
        BattleManager.Instance.UpdateNewRoundData(round, new());
        OutLogManager.Log("战报开始" + Time.Now.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Builds a level 1 fighter with fixed attributes: 500 health of 2000 and 500 mana of 2000, so
    /// it starts at a quarter of both.
    /// </summary>
    public static BattleCharacterData GetCharacter(
        ulong uid,
        string name,
        BattleAvatar avatar,
        int pos,
        bool isMain,
        bool isSideA
    ) =>
        new()
        {
            level = 1,
            userName = name,
            uid = uid,
            entityStage = ROUND_ACTION_STAGE.SELECT,
            entitySide = isSideA ? BATTLE_TEAM_SIDE.A : BATTLE_TEAM_SIDE.B,
            entityType = BATTLE_ENTITY_TYPE.PLAYER,
            entityState = BATTLE_ENTITY_STATE.BATTLE,
            avatar = avatar,
            attr = new()
            {
                [HpKey] = 500,
                [MpKey] = 500,
                [MaxHpKey] = 2000,
                [MaxMpKey] = 2000,
            },
            pos = pos,
            isMainPlayer = isMain,
        };
}
