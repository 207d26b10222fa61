using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using TwinTales.Server.World;

namespace TwinTales.Server.Web;

/// <summary>The two documents the client reads over HTTP before it connects: the servers, and an account's roles.</summary>
internal static class ServerListEndpoints
{
    public const string ServerListPath = ServerIdentity.ListPath;
    public const string RolesPath = "/roles/";

    // Longer ids are refused rather than looked up: no account can have one.
    private const int LongestOpenId = 64;

    public static void Map(WebApplication app, GameHub hub)
    {
        app.MapGet(ServerListPath, (HttpContext context) => Json(ServerList(context.Request.Host.Host, hub)));
        app.MapGet(RolesPath + "{**rest}", (HttpContext context) => Roles(context, hub));
    }

    private static JsonObject ServerList(string host, GameHub hub)
    {
        // The game answers on the host that the client reached us on, so both addresses are that one.
        var address = host is "" or "localhost" ? "127.0.0.1" : host;
        var list = new JsonObject();
        foreach (var realm in Realms.All)
            list[realm.Id.ToString(null, null)] = new JsonObject
            {
                ["id"] = realm.Id,
                ["name"] = realm.Name,
                ["state"] = realm.State,
                ["flag"] = realm.Flag,
                ["is_in_recommend"] = realm.Recommended ? 1 : 0,
                ["ip1"] = address,
                ["port1"] = hub.GamePort,
                ["ip2"] = address,
                ["port2"] = hub.GamePort,
            };
        // The client reads the servers alone; the name is for a game on this machine that must know whom it asks.
        return new JsonObject
        {
            ["server_list"] = list,
            [ServerIdentity.Member] = new JsonObject
            {
                ["name"] = ServerIdentity.Name,
                ["version"] = ServerIdentity.Version,
            },
        };
    }

    private static IResult Roles(HttpContext context, GameHub hub)
    {
        // The path as sent, so that the id is decoded exactly once.
        var target = context.Features.Get<IHttpRequestFeature>()?.RawTarget ?? "";
        var path = target.Split('?', 2)[0];
        if (!path.StartsWith(RolesPath, StringComparison.Ordinal))
            return Results.BadRequest();
        var openId = Uri.UnescapeDataString(path[RolesPath.Length..]);
        if (openId.Length is 0 or > LongestOpenId)
            return Results.BadRequest();
        var roles = new JsonArray();
        foreach (var role in hub.Database.RolesOf(openId))
            roles.Add(
                new JsonObject
                {
                    ["uid"] = role.Uid,
                    ["role_id"] = role.ConfigId,
                    ["nick_name"] = role.Name,
                    ["level"] = role.Level,
                    ["job_type"] = role.Job,
                    ["job_lv"] = 0,
                    ["last_login_time"] = (uint)Math.Min(role.LastLogin, uint.MaxValue),
                    ["server_id"] = role.ServerId,
                    ["icon"] = hub.Tables.Class(role.ConfigId)?.icon ?? "",
                }
            );
        return Json(roles);
    }

    // Names stay readable in the document: it is UTF-8 and read by our own client.
    private static readonly JsonSerializerOptions Readable = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static IResult Json(JsonNode document) =>
        Results.Text(document.ToJsonString(Readable), "application/json; charset=utf-8");
}
