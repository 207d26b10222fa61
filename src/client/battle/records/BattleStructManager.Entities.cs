namespace CManager;

public sealed partial class BattleStructManager
{
    /// <summary>The start data of one battle.</summary>
    public sealed class BattleInitStruct
    {
        public ulong battleId;
        public int battleGroupId;
        public BATTLE_TYPE battleType;
        public int battleRound;
        public int countDownTick;
        public int battleSpeed;
        public int speedLimit;
        public int mapId;
        public int mapStation;
        public List<BattleCharacterData>? characterList;
    }

    /// <summary>One fighter: a player, a partner or a monster.</summary>
    public sealed class BattleCharacterData
    {
        public string userName = "";
        public ulong uid;
        public ulong dependencyUserId;
        public int level;
        public string icon = "";
        public int jobType;
        public int configId;
        public BATTLE_ENTITY_TYPE entityType;
        public BATTLE_ENTITY_STATE entityState;
        public CHATACTER_SUB_TYPE subType;
        public ROUND_ACTION_STAGE entityStage;
        public int pos;
        public BATTLE_TEAM_SIDE entitySide;
        public BattleAvatar avatar = new();
        public Dictionary<int, int> attr = [];
        public List<SkillInfo>? skillDic;
        public bool isMainPlayer;
        public bool isMelee;

        public int Attr(int key) => attr.GetValueOrDefault(key);
    }

    /// <summary>Ten part ids, -1 for none; <see cref="bodyUp"/> also names the fighter's model row.</summary>
    public sealed class BattleAvatar
    {
        public int hairStyle = -1;
        public int hairColor = -1;
        public int mouth = -1;
        public int eye = -1;
        public int helmet = -1;
        public int bodyUp = -1;
        public int bodyDown = -1;
        public int leftWeapon = -1;
        public int rightWeapon = -1;
        public int wing = -1;

        /// <summary>The models worn on the body, as ids of the model table; the hair's colour is its model's own.</summary>
        public IEnumerable<int> Parts() =>
            new[] { hairStyle, eye, mouth, helmet, bodyDown, leftWeapon, rightWeapon, wing }.Where(id => id > 0);

        public override string ToString() =>
            $"{{hairStyle:{hairStyle},hairColor:{hairColor},mouth:{mouth},eye:{eye},helmet:{helmet},bodyUp:{bodyUp},"
            + $"bodyDown:{bodyDown},leftWeapon:{leftWeapon},rightWeapon:{rightWeapon},wing:{wing}}}";
    }

    public sealed class SkillInfo
    {
        public int skillId;
        public int cdCount;
    }

    /// <summary>The attributes of one fighter after a round.</summary>
    public sealed class SyncAttrInfo
    {
        public ulong uid;
        public Dictionary<int, int> attrDic = [];
    }

    /// <summary>A snapshot by position. Nothing fills one; the registry still reads it.</summary>
    public sealed class BattlePlayerSyncStateInfo
    {
        public Dictionary<int, Dictionary<int, int>> attrDic = [];
        public Dictionary<int, Dictionary<int, int>> skillCDDic = [];
    }

    /// <summary>A manual command for the party. The idle battle neither fills nor reads it.</summary>
    public sealed class CollectPlayerControlData
    {
        public ulong userId;
        public int type;
        public ulong partnerUid;
        public int partnerAddInDefSkillId;
        public bool isAddIn;
        public int skillId;
        public ulong itemUid;
        public int actorPos;
        public int targetPos;
    }

    public sealed class CollectPlayerControlInfo
    {
        public CollectPlayerControlData commond = new();
        public CollectPlayerControlData expandCommond = new();
    }
}
