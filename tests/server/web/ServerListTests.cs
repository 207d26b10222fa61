/*
 * Reads a running test server's web port, once for the list of servers and once for an account's
 * roles, and checks the JSON against the game side. Listed ports are tried with a real client
 * connection, and roles are created over such a connection before they are read back over HTTP.
 */
using System.Net;
using System.Text.Json;

namespace TwinTales.Server.Tests;

public sealed class ServerListTests
{
    [Fact]
    public async Task TheServerListNamesReachableServersUnderTheirIds()
    {
        await using var server = await TestServer.StartAsync();
        using var http = new HttpClient();
        // The path has to answer with a query string attached.
        var text = await http.GetStringAsync(new Uri($"http://127.0.0.1:{server.Server.WebPort}/server_list?1234567"));

        using var json = JsonDocument.Parse(text);
        var servers = json.RootElement.GetProperty("server_list").EnumerateObject().ToList();
        Assert.True(servers.Count >= 2);
        Assert.Contains(
            servers,
            entry =>
                entry.Value.GetProperty("is_in_recommend").GetInt32() == 1
                && entry.Value.GetProperty("state").GetInt32() == 1
        );
        foreach (var entry in servers)
        {
            Assert.Equal(entry.Name, entry.Value.GetProperty("id").GetInt32().ToString(null, null));
            // Both addresses of an entry must lead to something that answers a sync, so a listed
            // port with no listener fails here.
            foreach (var (ip, port) in new[] { ("ip1", "port1"), ("ip2", "port2") })
            {
                using var client = new TestClient(entry.Value.GetProperty(port).GetInt32());
                Assert.Equal("127.0.0.1", entry.Value.GetProperty(ip).GetString());
                Assert.Equal(ErrorCode.EcNone, client.Sync().Result);
            }
        }
    }

    [Fact]
    public async Task TheRecentRolesAreTheAccountsOnEveryServerFoundByItsIdDecodedOnce()
    {
        await using var server = await TestServer.StartAsync();
        using (var client = server.Connect())
        {
            client.LogIn("a b%41").CreateRole("a b%41", "一号");
            client.CreateRole("a b%41", "二号", server: 2);
        }
        using var http = new HttpClient { BaseAddress = new Uri($"http://127.0.0.1:{server.Server.WebPort}") };

        // The account name itself contains a percent sign. Decoded once, a%20b%2541 gives "a
        // b%41", the name used above; decoded twice it would give "a bA", which has no roles.
        using var roles = JsonDocument.Parse(await http.GetStringAsync(new Uri("/roles/a%20b%2541", UriKind.Relative)));
        Assert.Equal(
            [1, 2],
            roles.RootElement.EnumerateArray().Select(role => role.GetProperty("server_id").GetInt32()).Order()
        );
        // The ids above are sorted before they are compared, but this relies on the array's own
        // order, with the role on server 1 leading.
        var first = roles.RootElement[0];
        Assert.Equal(
            ("一号", 1, 1),
            (
                first.GetProperty("nick_name").GetString(),
                first.GetProperty("level").GetInt32(),
                first.GetProperty("role_id").GetInt32()
            )
        );
        Assert.True(first.GetProperty("uid").GetUInt64() > 0);

        // An account without roles gets an empty array, not an error; a name of 65 characters is
        // refused outright.
        Assert.Equal("[]", await http.GetStringAsync(new Uri("/roles/nobody", UriKind.Relative)));
        var tooLong = await http.GetAsync(new Uri("/roles/" + new string('x', 65), UriKind.Relative));
        Assert.Equal(HttpStatusCode.BadRequest, tooLong.StatusCode);
    }
}
