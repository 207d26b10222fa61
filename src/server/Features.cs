/*
 * Creates each feature's request handlers around one hub and registers them in its table;
 * GameServer calls this before it starts listening.
 */
using TwinTales.Server.Login;
using TwinTales.Server.Social;

namespace TwinTales.Server;

/// <summary>Fills a server's table of requests with every feature's.</summary>
internal static class Features
{
    public static void Add(Hub hub, ChatChannels channels)
    {
        new SessionRequests(hub).Add(hub.Requests);
        new LoginRequests(hub).Add(hub.Requests);
        new RoleRequests(hub).Add(hub.Requests);
        new TeamRequests(hub).Add(hub.Requests);
        var chat = new ChatRequests(hub, channels);
        chat.Add(hub.Requests);
        // Chat also hooks the hub's Entered event, so the handler object lives on with the hub.
        hub.Entered += chat.Welcome;
        hub.GmCommands = new GmRequests(hub).Obey;
        new World.DungeonRequests(hub).Add(hub.Requests);
    }
}
