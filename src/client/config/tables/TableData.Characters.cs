/*
 * Gives typed access to the tables about characters: models, players, partners, experience, jobs,
 * skill levels, designations and property descriptions. A table comes in through its Init method,
 * which pairs a row type with a TABLE_ENUM member and hands both to Fill; AddToKeys registers
 * these methods as callbacks under the member's number. Callers then fetch one row by id, or take
 * the whole table as a dictionary or list. No rows are held here: the members go to Rows, which is
 * addressed by row type. A getter is thus of use only once the Init method for its row type has
 * run.
 */
using TwinTales.Tables.Rows;
using static TwinTales.Client.Framework.Config.TableData.TABLE_ENUM;

namespace TwinTales.Client.Framework.Config;

public static partial class TableData
{
    /// <summary>
    /// Computed on each read, so it shows what Rows holds at that moment. The type is nullable:
    /// check for null before looking up an id.
    /// </summary>
    public static Dictionary<int, ModelConfig>? modelConfigDic => Rows<ModelConfig>.Map;
    /// <summary>
    /// No copy is made here, so treat the list as shared and read only: sorting it or removing rows
    /// in place could disturb other readers.
    /// </summary>
    public static List<ModelConfig>? modelConfigList => Rows<ModelConfig>.List;
    public static Dictionary<int, PlayerConfig>? playerConfigDic => Rows<PlayerConfig>.Map;
    public static List<PlayerConfig>? playerConfigList => Rows<PlayerConfig>.List;
    public static Dictionary<int, ModelPointConfig>? modelPointConfigDic => Rows<ModelPointConfig>.Map;
    public static List<ModelPointConfig>? modelPointConfigList => Rows<ModelPointConfig>.List;
    public static Dictionary<int, PartnerConfig>? partnerDic => Rows<PartnerConfig>.Map;
    public static List<PartnerConfig>? partnerList => Rows<PartnerConfig>.List;
    public static Dictionary<int, NameRandomConfig>? nameRandomConfigDic => Rows<NameRandomConfig>.Map;
    public static List<NameRandomConfig>? nameRandomConfigList => Rows<NameRandomConfig>.List;
    public static Dictionary<int, PlayerExpConfig>? playerExpDic => Rows<PlayerExpConfig>.Map;
    public static List<PlayerExpConfig>? playerExpList => Rows<PlayerExpConfig>.List;
    public static Dictionary<int, PartnerExpConfig>? partnerExpDic => Rows<PartnerExpConfig>.Map;
    public static List<PartnerExpConfig>? partnerExpList => Rows<PartnerExpConfig>.List;
    public static Dictionary<int, JobConfig>? jobDic => Rows<JobConfig>.Map;
    public static List<JobConfig>? jobList => Rows<JobConfig>.List;
    public static Dictionary<int, SkillLvUpConfig>? skillLvUpDic => Rows<SkillLvUpConfig>.Map;
    public static List<SkillLvUpConfig>? skillLvUpList => Rows<SkillLvUpConfig>.List;
    public static Dictionary<int, DesignationConfig>? designationConfigDic => Rows<DesignationConfig>.Map;
    public static List<DesignationConfig>? designationConfigList => Rows<DesignationConfig>.List;
    public static Dictionary<int, DesignationTypeConfig>? designationTypeConfigDic => Rows<DesignationTypeConfig>.Map;
    public static List<DesignationTypeConfig>? designationTypeConfigList => Rows<DesignationTypeConfig>.List;
    public static Dictionary<int, PropertyDescConfig>? propertyDescConfigDic => Rows<PropertyDescConfig>.Map;
    public static List<PropertyDescConfig>? propertyDescConfigList => Rows<PropertyDescConfig>.List;

    /// <summary>
    /// The row type alone selects the table, so an id has meaning only within one table: 5 may name
    /// a model here and a player in GetPlayerConfigById.
    /// </summary>
    public static ModelConfig? GetModelConfigById(int id) => Rows<ModelConfig>.Find(id);

    public static Dictionary<int, ModelConfig>? GetModelConfigDic() => modelConfigDic;

    public static List<ModelConfig>? GetModelConfigList() => modelConfigList;

    /// <summary>
    /// Passes the row's own InitModelConfig as a callback. The row type and the enum member are
    /// independent arguments, so the compiler accepts a wrong pair; check both when copying this
    /// line for a new table.
    /// </summary>
    public static void InitModelConfig() => Fill<ModelConfig>(MODEL_CONFIG, row => row.InitModelConfig());

    public static PlayerConfig? GetPlayerConfigById(int id) => Rows<PlayerConfig>.Find(id);

    public static Dictionary<int, PlayerConfig>? GetPlayerConfigDic() => playerConfigDic;

    public static List<PlayerConfig>? GetPlayerConfigList() => playerConfigList;

    /// <summary>
    /// Models (3) are filled before players (4), but model points (6) only later, so the row step
    /// must not count on finding model points.
    /// </summary>
    public static void InitPlayerConfig() => Fill<PlayerConfig>(PLAYER_CONFIG, row => row.InitPlayerConfig());

    public static ModelPointConfig? GetModelPointConfigById(int id) => Rows<ModelPointConfig>.Find(id);

    public static Dictionary<int, ModelPointConfig>? GetModelPointConfigDic() => modelPointConfigDic;

    public static List<ModelPointConfig>? GetModelPointConfigList() => modelPointConfigList;

    public static void InitModelPointConfig() =>
        Fill<ModelPointConfig>(MODEL_POINT_CONFIG, row => row.InitModelPointConfig());

    /// <summary>The game ships no partners, so that an empty table is no error here.</summary>
    public static PartnerConfig? GetPartnerConfigById(int id) => Rows<PartnerConfig>.Map?.GetValueOrDefault(id);

    /// <summary>
    /// May well be empty or null, since no partners are shipped; callers should treat both as the
    /// normal case.
    /// </summary>
    public static Dictionary<int, PartnerConfig>? GetPartnerConfigDic() => partnerDic;

    public static List<PartnerConfig>? GetPartnerConfigList() => partnerList;

    public static void InitPartnerConfig() => Fill<PartnerConfig>(PARTNER_CONFIG, row => row.InitPartnerConfig());

    public static NameRandomConfig? GetNameRandomConfigById(int id) => Rows<NameRandomConfig>.Find(id);

    public static Dictionary<int, NameRandomConfig>? GetNameRandomConfigDic() => nameRandomConfigDic;

    public static List<NameRandomConfig>? GetNameRandomConfigList() => nameRandomConfigList;

    public static void InitNameRandomConfig() =>
        Fill<NameRandomConfig>(NAME_RANDOM_CONFIG, row => row.InitNameRandomConfig());

    public static PlayerExpConfig? GetPlayerExpConfigById(int id) => Rows<PlayerExpConfig>.Find(id);

    public static Dictionary<int, PlayerExpConfig>? GetPlayerExpConfigDic() => playerExpDic;

    public static List<PlayerExpConfig>? GetPlayerExpConfigList() => playerExpList;

    public static void InitPlayerExpConfig() =>
        Fill<PlayerExpConfig>(PLAYER_EXP_CONFIG, row => row.InitPlayerExpConfig());

    /// <summary>
    /// Goes through Find, unlike GetPartnerConfigById, which reads the map directly and gives null
    /// for an unknown id.
    /// </summary>
    public static PartnerExpConfig? GetPartnerExpConfigById(int id) => Rows<PartnerExpConfig>.Find(id);

    public static Dictionary<int, PartnerExpConfig>? GetPartnerExpConfigDic() => partnerExpDic;

    public static List<PartnerExpConfig>? GetPartnerExpConfigList() => partnerExpList;

    public static void InitPartnerExpConfig() =>
        Fill<PartnerExpConfig>(PARTNER_EXP_CONFIG, row => row.InitPartnerExpConfig());

    public static JobConfig? GetJobConfigById(int id) => Rows<JobConfig>.Find(id);

    public static Dictionary<int, JobConfig>? GetJobConfigDic() => jobDic;

    public static List<JobConfig>? GetJobConfigList() => jobList;

    public static void InitJobConfig() => Fill<JobConfig>(JOB_CONFIG, row => row.InitJobConfig());

    /// <summary>
    /// The rows are of type SkillLvUpConfig, though the name leaves out Up. The dictionary has no
    /// Get method and is reached through skillLvUpDic.
    /// </summary>
    public static SkillLvUpConfig? GetSkillLvConfigById(int id) => Rows<SkillLvUpConfig>.Find(id);

    public static List<SkillLvUpConfig>? GetSkillLvConfigList() => skillLvUpList;

    /// <summary>
    /// Passes no row callback, unlike InitJobConfig, so nothing here derives further values for
    /// these rows.
    /// </summary>
    public static void InitSkillLvUpConfig() => Fill<SkillLvUpConfig>(SKILL_LV_UP_CONFIG);

    /// <summary>
    /// Gives one row, not a dictionary, despite its name. It uses FindOrReport where
    /// GetJobConfigById uses Find; these are separate methods, so swapping them may change how an
    /// unknown id is handled.
    /// </summary>
    public static DesignationConfig? GetDesignationConfigDicById(int id) => Rows<DesignationConfig>.FindOrReport(id);

    public static Dictionary<int, DesignationConfig>? GetAllDesignation() => designationConfigDic;

    public static List<DesignationConfig>? GetAllDesignationList() => designationConfigList;

    public static void InitDesignationConfig() =>
        Fill<DesignationConfig>(DESIGNATION_CONFIG, row => row.InitDesignationConfig());

    public static DesignationTypeConfig? GetDesignationTypeConfigDicById(int id) =>
        Rows<DesignationTypeConfig>.FindOrReport(id);

    public static Dictionary<int, DesignationTypeConfig>? GetAllDesignationTypeDic() => designationTypeConfigDic;

    public static List<DesignationTypeConfig>? GetAllDesignationTypeList() => designationTypeConfigList;

    /// <summary>
    /// Runs after the designations, as 39 follows 38 in TABLE_ENUM. The row step of a designation
    /// therefore cannot rely on the types being filled.
    /// </summary>
    public static void InitDesignationTypeConfig() =>
        Fill<DesignationTypeConfig>(DESIGNATION_TYPE_CONFIG, row => row.InitDesignationTypeConfig());

    /// <summary>
    /// This table has no lookup by id. Callers search the dictionary themselves and should use
    /// TryGetValue, because the indexer throws on a missing key.
    /// </summary>
    public static Dictionary<int, PropertyDescConfig>? GetPropertyDescConfigDic() => propertyDescConfigDic;

    public static List<PropertyDescConfig>? GetPropertyDescConfigList() => propertyDescConfigList;

    public static void InitPropertyDescConfig() =>
        Fill<PropertyDescConfig>(PROPERTY_DESC_CONFIG, row => row.InitPropertyDescConfig());
}
