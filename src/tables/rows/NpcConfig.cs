/*
 * Holds an NPC's row and derives its name, title, position, speech bubbles and interactions from
 * text columns. InitNpcConfig must run once the columns are filled; it resolves texts through the
 * table helpers, then lets Coloured add the colour markup and TakePosition parse the coordinates.
 */
using static TwinTales.Tables.TableColumns;

namespace TwinTales.Tables.Rows;

public class NpcConfig
{
    public int id;
    public string? npc_name_localization_key;
    public string? npc_title_localization_key;
    public int is_static;
    public int npc_type;
    public int can_public;
    public int npc_model;
    public string? interaction_action;
    public int in_map;
    public string? position;
    public float init_direction;
    public string? drawing;
    public int talk_id;
    public string? bubble_localization_key;
    public string? lua_func_name;
    public string? lua_func_params;
    public int default_visible;

    public Vector3 NpcPos;
    public string? npc_name;
    public string? npc_title;
    public List<string>? BubbleList;
    public List<string>? InteractionList;

    public void InitNpcConfig()
    {
        npc_name ??= Coloured(TakeText(ref npc_name_localization_key));
        npc_title ??= Coloured(TakeText(ref npc_title_localization_key));
        TakePosition();
        // A null text becomes "", which splits into one empty string, so the list then has one
        // entry, not none. A null interaction column below gives an empty list instead.
        BubbleList ??= [.. (TakeText(ref bubble_localization_key) ?? "").Split('|')];
        InteractionList ??= interaction_action is null ? [] : [.. TakeItems(ref interaction_action, '|')];
    }

    /// <summary>
    /// "Guard|ff0000" becomes "&lt;color=#ff0000&gt;Guard&lt;/color&gt; ", with a space at the end.
    /// Text without a bar, or null, is returned unchanged.
    /// </summary>
    private static string? Coloured(string? text) =>
        text?.Split('|') is [var plain, var colour, ..] ? $"<color=#{colour}>{plain}</color> " : text;

    private void TakePosition()
    {
        var items = Items(position, '|');
        try
        {
            // "1|2|3" gives (1, 2, 3). The field is assigned only when all three parse, so a
            // caught failure leaves it as it was.
            NpcPos = new(Float(items[0]), Float(items[1]), Float(items[2]));
        }
        catch (Exception e) when (e is FormatException or IndexOutOfRangeException)
        {
            LogError(e.ToString());
            LogError($"转换错误，数据 position：{position} id:{id}");
        }
        // Must follow the log call above, which still prints the text.
        position = null;
    }
}
