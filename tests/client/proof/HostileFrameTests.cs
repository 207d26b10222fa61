/*
 * Puts hostile input into the running game's connection through the relay, then demands that a
 * normal fight still plays. One test sends well-formed messages filled by Absurd, pairing each
 * MessageID with its protobuf type by a normalised name, and expects the connection to hold. The
 * other writes raw bytes that ruin the framing, and expects the game to reconnect by itself to the
 * same account.
 */
using System.Diagnostics;
using CmdId;
using Google.Protobuf.Reflection;
using Xunit.Abstractions;

namespace TwinTales.Client.Tests.Proof;

public sealed class HostileFrameTests(ITestOutputHelper output) : HostileServer
{
    /// <summary>
    /// These end the session by design, or take the login road again, whatever they hold; the login's own tests try
    /// them.
    /// </summary>
    private static readonly MessageID[] Leaving =
    [
        MessageID.WcPlayerKickOutNotify,
        MessageID.WcPlayerQuitGame,
        MessageID.WcUserLogin,
        MessageID.WcRoleList,
        MessageID.WcCreateRole,
        MessageID.WcSyncDataNotify,
        MessageID.WcSyncDataOverNotify,
        MessageID.WcPlayerDataNotify,
    ];

    /// <summary>
    /// Types without a message descriptor give null and fall out at OfType. DistinctBy keeps the
    /// first of the names that share a key, since ToDictionary would throw on a second.
    /// </summary>
    private static readonly Dictionary<string, MessageDescriptor> Messages = typeof(Game.WC_TeamInfo)
        .Assembly.GetTypes()
        .Select(type => type.GetProperty("Descriptor")?.GetValue(null) as MessageDescriptor)
        .OfType<MessageDescriptor>()
        .DistinctBy(message => Key(message.Name))
        .ToDictionary(message => Key(message.Name));

    [Fact]
    public void Absurd_values_in_every_message_of_the_server_are_skipped_and_the_game_plays_on()
    {
        var absurd = new Absurd(new Random(17));
        var ops = Enum.GetValues<MessageID>()
            .Where(op => Network.GetServerClassByOp((int)op) is not null && !Leaving.Contains(op))
            .Where(op => Messages.ContainsKey(Key($"{op}")))
            .ToList();
        var watch = Stopwatch.StartNew();
        var frames = 0;
        for (var round = 0; round < 6; round++)
        {
            foreach (var op in ops)
            {
                // Returns only once the game has handled this frame, so a message that stalls it
                // fails here and not rounds later.
                Inject(op, absurd.Make(Messages[Key($"{op}")]));
                frames++;
            }
        }
        output.WriteLine($"{frames} frames of {ops.Count} kinds in {watch.Elapsed.TotalSeconds:F1} s");

        AFightPlaysToItsEnd();
        Assert.True(Network.IsConnected());
    }

    /// <summary>A length that no frame may have, or an envelope that does not decode: either drops the connection.</summary>
    private static readonly string[] Breaks = ["包体长度过长", "接收包异常"];

    [Theory]
    [InlineData("random bytes")]
    [InlineData("a cut frame")]
    [InlineData("a frame over the bound")]
    public void A_broken_stream_drops_the_connection_and_the_game_comes_back_by_itself(string kind)
    {
        Array.ForEach([.. Breaks, "InvalidProtocolBufferException"], Driver.AllowError);
        byte[] bytes = kind switch
        {
            "random bytes" => [.. new Random(5).GetItems<byte>([0x00, 0x7F, 0xFF], 300), 0xFF, 0xFF, 0xFF, 0xFF],
            // The rest of its length is made of the server's next frames, after which nothing lines up.
            "a cut frame" => ScriptedPeer.Frame(3005, new byte[400])[..100],
            _ => [0x01, 0x00, 0x01, 0x00, .. new byte[65_537]],
        };
        var watch = Stopwatch.StartNew();

        // Goes straight to the relay: the inherited Inject waits for a frame sent behind the
        // bytes, which a ruined stream may never deliver.
        Relay.Inject(bytes);
        // The login made the first connection, so the second is the game's own return.
        Within(FightPatience, () => Relay.Connections == 2 && Network.IsConnected() && GameConst.isInGame);
        AFightPlaysToItsEnd();

        output.WriteLine($"{kind}: back in the game and a fight played in {watch.Elapsed.TotalSeconds:F1} s");
        // The exception's name is allowed above but does not count here; one of the Breaks lines
        // must be logged as an error.
        Assert.Contains(Driver.Host.Log, line => line.IsError && Breaks.Any(line.Message.Contains));
        Assert.Equal(RoleManager.Instance.PlayerData?.GeneralInfo.Uid, LoginManager.Instance.uid);
        Assert.True(Driver.IsOpen<MainView>());
    }

    private static GameNetworkManager Network => GameNetworkManager.Instance;

    /// <summary>
    /// Brings both spellings together: WcBattleRoundReport and WC_BattleRoundReport become
    /// wcbattleroundreport.
    /// </summary>
    private static string Key(string name) => name.Replace("_", "").ToLowerInvariant();
}
