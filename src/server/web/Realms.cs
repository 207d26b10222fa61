namespace TwinTales.Server.Web;

/// <summary>One entry of the server list. Each is a world of its own, with its own roles, teams and chat.</summary>
public sealed record Realm(uint Id, string Name, int State, int Flag, bool Recommended);

/// <summary>The servers this program offers. All of them live in this one process, on its one game port.</summary>
public static class Realms
{
    // States: 0 maintenance, 1 fluent, 2 busy, 3 crowded. Flags: 0 none, 1 new, 2 hot.
    public static readonly IReadOnlyList<Realm> All =
    [
        new(1, "晨光森林", 1, 1, true),
        new(2, "星落湖畔", 1, 0, false),
        new(3, "远山营地", 2, 2, false),
    ];

    public static bool Exists(uint id) => All.Any(realm => realm.Id == id);
}
