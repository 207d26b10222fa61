/*
 * Turns the loaded parts of a record into one figure and hands its body to the requester.
 * LoadCallBack calls GenerateAvatar once as many parts have arrived as models were asked for and
 * the owner is active. HangParts then looks up each part's bone through BonePath, and the finish
 * callback runs last, on the complete figure.
 */
using TwinTales.Client.Framework.Config;
using TwinTales.Tables.Rows;
using static Common.CommonEnum;

namespace CManager;

// The body is the first part marked as one; every other part hangs on the bone that its type names.
public sealed partial class AvatarManager
{
    private void GenerateAvatar(AvatarLoadInfo record)
    {
        var body = record.allObjList.Find(sub => sub.config.is_main_body != 0);
        if (body is null)
        {
            // The callback is not run here, and the record keeps its parts until it is released.
            OutLogManager.LogError("严重错误，mainAvatar 为空！");
            return;
        }
        // Set before the callback, because RemoveAvatar finds a record by this node and the
        // callback may already call it.
        record.avatarObj = body.obj;
        if (record.allObjList.Count > 1)
            HangParts(record, body);
        try
        {
            record.finishCallBack?.Invoke(body.obj, record.callBackParam);
        }
        catch (Exception e)
        {
            OutLogManager.LogError(e.ToString());
            // A requester that threw may hold no reference to the figure, so its parts go back
            // now. If the callback had released the record before it threw, the part list is
            // already empty.
            Remove(record);
        }
    }

    private static void HangParts(AvatarLoadInfo record, AvatarSubInfo body)
    {
        var points = TableData.GetModelPointConfigById(body.config.point_type_index);
        // Remembers failed searches as well: a path stored with null is not searched again, yet
        // each part that needs it still reaches the error below.
        Dictionary<string, SceneNode?> bones = [];
        foreach (var sub in record.allObjList)
        {
            // Skips any further part marked as a body too, not only the chosen one.
            if (sub.config.is_main_body != 0)
                continue;
            var path = points is null ? null : BonePath(points, (AVATAR_TYPE)sub.config.type);
            SceneNode? bone = null;
            if (!string.IsNullOrEmpty(path) && !bones.TryGetValue(path, out bone))
                bones[path] = bone = body.obj.Find(path);
            if (bone is null)
            {
                OutLogManager.LogError("严重错误，找不到合适的挂接节点对象");
                // The part stays in allObjList, so Remove still returns it to its template.
                sub.obj.SetParent(null);
                continue;
            }
            CommonFun.SetSceneNodeParent(bone, sub.obj);
        }
    }

    /// <summary>The path below the body of the bone that a part of the type hangs on.</summary>
    public static string? BonePath(ModelPointConfig points, AVATAR_TYPE type) =>
        type switch
        {
            AVATAR_TYPE.HAIRSTYLE => points.hairstyle,
            AVATAR_TYPE.MOUTH => points.mouth,
            AVATAR_TYPE.EYE => points.eye,
            AVATAR_TYPE.HELMET => points.helmet,
            AVATAR_TYPE.BODYUP => points.body_up,
            AVATAR_TYPE.BODYDOWN => points.body_down,
            AVATAR_TYPE.LEFTWEAPON => points.weapon_left,
            AVATAR_TYPE.RIGHTWEAPON => points.weapon_right,
            AVATAR_TYPE.WING => points.wing,
            AVATAR_TYPE.CAPE => points.cape,
            AVATAR_TYPE.BEARD => points.beard,
            AVATAR_TYPE.EYEBROW => points.eyebrow,
            AVATAR_TYPE.SHOULDER_PADS_LEFT => points.shoulder_pads_left,
            AVATAR_TYPE.SHOULDER_PADS_RIGHT => points.shoulder_pads_right,
            AVATAR_TYPE.HANDGUARD_LEFT => points.handguard_left,
            AVATAR_TYPE.HANDGUARD_RIGHT => points.handguard_right,
            AVATAR_TYPE.NECKLACE => points.necklace,
            _ => null,
        };
}
