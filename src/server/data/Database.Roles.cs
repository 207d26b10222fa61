/*
 * Stores and loads accounts, roles and the items that roles hold. Each public method makes one
 * Locked call, so the statements inside it see and leave a consistent state, and a write commits
 * as a whole. Roles pass through two mappings that must agree with the column list: RoleValues
 * turns a record into named parameters, and ReadRole turns a row back into a record by position.
 * An account must be recorded by TouchAccount before a role can be created for it, since roles
 * refer to accounts by foreign key.
 */
using Google.Protobuf;
using Microsoft.Data.Sqlite;
using Structs;

namespace TwinTales.Server.Data;

public sealed partial class Database
{
    /// <summary>
    /// The order is binding: ReadRole reads these columns by index, 0 for uid to 14 for
    /// last_logout, and the VALUES list in TryCreateRole follows the same order. The text must also
    /// begin with "uid, ", because TryCreateRole cuts off exactly those five characters.
    /// </summary>
    private const string RoleColumns =
        "uid, open_id, server_id, config_id, job, name, avatar, level, exp, gold, dungeon_id, progress_id, created, "
        + "last_login, last_logout";

    // SQLite's extended code for a broken unique constraint.
    private const int UniqueBroken = 2067;

    /// <summary>Records a login of the account, creating it on its first.</summary>
    public void TouchAccount(string openId, ulong now) =>
        Locked(
            () =>
                Execute(
                    "INSERT INTO accounts (open_id, created, last_login) VALUES ($id, $now, $now) "
                        + "ON CONFLICT (open_id) DO UPDATE SET last_login = $now",
                    ("$id", openId),
                    ("$now", (long)now)
                ),
            writes: true
        );

    /// <summary>
    /// Scalar gives null when no row matches, so any value at all means that the account exists.
    /// </summary>
    public bool HasAccount(string openId) =>
        Locked(() => Scalar("SELECT 1 FROM accounts WHERE open_id = $id", ("$id", openId)) is not null, writes: false);

    /// <summary>The account's roles, on one server or, without one, on all of them.</summary>
    public List<RoleRecord> RolesOf(string openId, uint? serverId = null) =>
        Locked(
            () =>
                Query(
                    $"SELECT {RoleColumns} FROM roles WHERE open_id = $id AND ($server IS NULL OR server_id = $server) "
                        + "ORDER BY uid",
                    ReadRole,
                    ("$id", openId),
                    ("$server", serverId is { } id ? (long)id : null)
                ),
            writes: false
        );

    /// <summary>
    /// Gives the role with its items, which RolesOf leaves empty, or null when the uid is unknown.
    /// </summary>
    public RoleRecord? Role(ulong uid) =>
        Locked(
            () =>
            {
                var role = Query($"SELECT {RoleColumns} FROM roles WHERE uid = $uid", ReadRole, ("$uid", (long)uid));
                if (role is not [var found])
                    return null;
                // ItemsOf runs under the lock already held, so no write can fall between reading
                // the role and reading its items.
                foreach (var (item, count) in ItemsOf(uid))
                    found.Items[item] = count;
                return found;
            },
            writes: false
        );

    /// <summary>Stores a new role and gives it its uid.</summary>
    /// <returns>False when the name is taken on that server.</returns>
    public bool TryCreateRole(RoleRecord role) =>
        Locked(
            () =>
            {
                // The catch sits inside the work, so a taken name becomes false and never reaches
                // Locked as a failure. The roles table has one UNIQUE constraint, on server and
                // name, so this code can only mean the name; other errors, such as a missing
                // account, go on to Locked and become a DatabaseException.
                try
                {
                    // SQLite picks the uid, one above the highest ever used: CreateSchema seeds
                    // the sequence with 99999, so the first role gets 100000. The value arrives as
                    // a boxed long and must be unboxed as long before it can be cast to ulong.
                    role.Uid = (ulong)
                        (long)
                            Scalar(
                                $"INSERT INTO roles ({RoleColumns[5..]}) VALUES ($open, $server, $config, $job, $name, "
                                    + "$avatar, $level, $exp, $gold, $dungeon, $progress, $created, $login, $logout) "
                                    + "RETURNING uid",
                                RoleValues(role)
                            )!;
                    return true;
                }
                catch (SqliteException e) when (e.SqliteExtendedErrorCode == UniqueBroken)
                {
                    return false;
                }
            },
            writes: true
        );

    /// <summary>Writes what a role has gained: level, experience, money, progress and the changed item counts.</summary>
    public void SaveRole(RoleRecord role, IEnumerable<uint>? changedItems = null) =>
        Locked(
            () =>
            {
                // RoleValues also supplies parameters that this statement does not name, such as
                // $name and $avatar; they are ignored, so those columns keep what creation stored.
                Execute(
                    "UPDATE roles SET level = $level, exp = $exp, gold = $gold, dungeon_id = $dungeon, "
                        + "progress_id = $progress, last_login = $login, last_logout = $logout WHERE uid = $uid",
                    [("$uid", (long)role.Uid), .. RoleValues(role)]
                );
                // Writes the new total from role.Items, not the gain: a role with 3 that finds 2
                // must already hold 5 in memory, and 5 is stored. An item missing from the
                // dictionary is stored as 0.
                foreach (var item in changedItems ?? [])
                    Execute(
                        "INSERT INTO items (uid, item_id, count) VALUES ($uid, $item, $count) "
                            + "ON CONFLICT (uid, item_id) DO UPDATE SET count = $count",
                        ("$uid", (long)role.Uid),
                        ("$item", (long)item),
                        ("$count", role.Items.GetValueOrDefault(item))
                    );
                return 0;
            },
            writes: true
        );

    /// <summary>Only the time: a newer login of the same role may already be writing the rest.</summary>
    public void SaveLogout(ulong uid, ulong now) =>
        Locked(
            () =>
                Execute(
                    "UPDATE roles SET last_logout = $now WHERE uid = $uid",
                    ("$uid", (long)uid),
                    ("$now", (long)now)
                ),
            writes: true
        );

    /// <summary>
    /// Leaves out $uid, which a new role does not have yet; SaveRole adds it. The names are shared
    /// by the INSERT and the UPDATE, so renaming one means changing both.
    /// </summary>
    private static (string, object?)[] RoleValues(RoleRecord role) =>
        [
            ("$open", role.OpenId),
            ("$server", (long)role.ServerId),
            ("$config", (long)role.ConfigId),
            ("$job", role.Job),
            ("$name", role.Name),
            ("$avatar", role.Avatar.ToByteArray()),
            ("$level", (long)role.Level),
            ("$exp", (long)role.Exp),
            ("$gold", role.Gold),
            ("$dungeon", (long)role.DungeonId),
            ("$progress", (long)role.ProgressId),
            ("$created", (long)role.Created),
            ("$login", (long)role.LastLogin),
            ("$logout", (long)role.LastLogout),
        ];

    /// <summary>
    /// Rows with a count of 0 stay in the table but are skipped here, so a used-up item loads as if
    /// it had never been held.
    /// </summary>
    private List<(uint, int)> ItemsOf(ulong uid) =>
        Query(
            "SELECT item_id, count FROM items WHERE uid = $uid AND count > 0",
            reader => ((uint)reader.GetInt64(0), reader.GetInt32(1)),
            ("$uid", (long)uid)
        );

    private static RoleRecord ReadRole(SqliteDataReader row) =>
        new()
        {
            Uid = (ulong)row.GetInt64(0),
            OpenId = row.GetString(1),
            ServerId = (uint)row.GetInt64(2),
            ConfigId = (uint)row.GetInt64(3),
            Job = row.GetInt32(4),
            Name = row.GetString(5),
            Avatar = AvatarInfo.Parser.ParseFrom((byte[])row.GetValue(6)),
            Level = (uint)row.GetInt64(7),
            Exp = (ulong)row.GetInt64(8),
            Gold = row.GetInt64(9),
            DungeonId = (uint)row.GetInt64(10),
            ProgressId = (uint)row.GetInt64(11),
            Created = (ulong)row.GetInt64(12),
            LastLogin = (ulong)row.GetInt64(13),
            LastLogout = (ulong)row.GetInt64(14),
        };
}
