/*
 * Runs ClientSocket against a scripted peer on the local machine, to check how a byte stream is
 * cut into packets, how damaged input ends a connection and how a handler holds packets back. The
 * constructor hooks up the two lists and connects, so each test begins with an open connection and
 * CONNECTED as its one recorded state. The tests then send through the peer and call PumpUntil,
 * which runs socket.Execute until the lists show what is awaited. Calling Connect again replaces
 * the connection.
 */
using NsTcpClient;
using static NsTcpClient.eClientState;
using static TwinTales.Client.Tests.ScriptedPeer;

namespace TwinTales.Client.Tests;

public sealed class ClientSocketTests : IDisposable
{
    private readonly EngineDriver engine = new();
    private readonly ScriptedPeer peer = new ScriptedPeer().Listen();
    private readonly ClientSocket socket = new();
    private readonly List<GamePacket> packets = [];
    private readonly List<eClientState> states = [];

    public ClientSocketTests()
    {
        // Both hooks are set before Connect, so that the first change of state is recorded too.
        socket.OnReadEvt = packets.Add;
        socket.AddStateEvent(states.Add);
        Connect();
    }

    public void Dispose()
    {
        socket.DisConnect();
        peer.Dispose();
        engine.Dispose();
    }

    [Fact]
    public async Task A_hundred_thousand_frames_cut_anywhere_arrive_whole_and_in_order()
    {
        var random = new Random(1);
        // Every 2000th payload may be up to 64999 bytes long, the others up to 59. ToList fixes
        // the noise here: drawn lazily, it would differ at each reading and share the Random with
        // the sending thread.
        var payloads = Enumerable.Range(0, 100_000).Select(i => Noise(random, i % 2000 == 0 ? 65_000 : 60)).ToList();
        var stream = payloads.SelectMany((payload, op) => Frame(op, payload)).ToArray();
        // Sending has a thread of its own, so a Send that blocks does not stop the pumping below.
        var sending = Task.Factory.StartNew(
            () =>
            {
                for (int at = 0, size; at < stream.Length; at += size)
                {
                    // Most pieces are under 500 bytes, but about one in 200 may be far larger, so
                    // a piece can end inside a header or hold many frames.
                    size = Math.Min(stream.Length - at, random.Next(1, random.Next(200) == 0 ? 200_000 : 500));
                    peer.Send(stream.AsSpan(at, size));
                }
            },
            TaskCreationOptions.LongRunning
        );

        // Each wait has a limit of its own, so only a stall fails the test and a slow machine does not.
        while (packets.Count is var arrived && arrived < payloads.Count)
            PumpUntil(() => packets.Count > arrived);
        await sending;

        // Each opCode is the payload's index, so this one comparison shows lost, doubled and
        // swapped packets.
        Assert.Equal(Enumerable.Range(0, payloads.Count), packets.Select(packet => packet.opCode));
        Assert.DoesNotContain(packets, packet => !packet.buf!.readBuff().SequenceEqual(payloads[packet.opCode]));
        Assert.Equal([eClient_STATE_CONNECTED], states);
    }

    [Fact]
    public void A_frame_may_come_a_byte_at_a_time_and_its_fourth_byte_means_nothing()
    {
        // The length takes three bytes, low byte first: 030000 is 3, and FF is passed over. In the
        // body, 08 is the tag of field 1, and D91F is the varint 0x59 + (0x1F << 7) = 4057. The
        // second frame has length 0, and its missing opCode reads as 0.
        foreach (var single in Hex("030000FF 08D91F  00000001"))
        {
            peer.Send([single]);
            Thread.Sleep(3);
        }

        PumpUntil(() => packets.Count == 2);
        Assert.Equal([4057, 0], packets.Select(packet => packet.opCode));
    }

    [Fact]
    public void The_longest_frame_arrives_and_one_byte_more_aborts_after_the_frames_before_it()
    {
        // The envelope adds 10 bytes: 4 of header, 2 for the opCode field, and 4 for the payload's
        // tag and length. So 65526 + 10 is 65536.
        var longest = Frame(7, new byte[65_526]);
        Assert.Equal(65_536, longest.Length);

        // Only the first 30000 bytes of the last frame are sent, so the abort has to come from the
        // length in its header, without the whole body.
        peer.Send([.. Frame(6, [1]), .. longest, .. Frame(8, new byte[65_527])[..30_000]]);

        PumpUntil(() => states.Contains(eClient_STATE_ABORT));
        Assert.Equal([6, 7], packets.Select(packet => packet.opCode));
        Assert.Equal(1, engine.ExpectError("包体长度过长，请检查：size is:65537"));
    }

    [Theory]
    [InlineData("08")] // a field without its value
    [InlineData("0801 1205 61")] // a length beyond the end
    [InlineData("0801 0C 1201 61")] // the end of a group that never began
    [InlineData("00")] // field number 0
    public void A_damaged_envelope_aborts_once_and_the_next_connection_starts_clean(string body)
    {
        // The sound frame behind the damaged one must be dropped as well; at the end only packet
        // 2, from the next connection, has arrived.
        peer.Send([.. Frame(Hex(body)), .. Frame(1, [1])]);

        PumpUntil(() => states.Contains(eClient_STATE_ABORT));
        // One more turn after the abort would bring out a second one, if there were any.
        socket.Execute();
        Assert.Equal([eClient_STATE_CONNECTED, eClient_STATE_ABORT], states);
        Assert.Equal(1, engine.ExpectError("接收包异常，e:"));
        engine.ExpectError("InvalidProtocolBufferException");

        Connect();
        peer.Send(Frame(2, [1]));
        PumpUntil(() => packets.Count > 0);
        Assert.Equal(2, Assert.Single(packets).opCode);
    }

    [Fact]
    public void Random_bytes_end_in_an_abort()
    {
        engine.AllowError("包体长度过长");
        engine.AllowError("InvalidProtocolBufferException");
        var random = new Random(2);
        for (var round = 0; round < 40; round++)
        {
            // Raw noise nearly always fails on its length, so every other round gives it a true header.
            var noise = Noise(random, 300);
            // The eight closing bytes, read as a header, give a length of at least 0xFEFEFE, far
            // over the limit. A round whose noise happens to parse therefore still ends in an
            // abort.
            peer.Send([.. round % 2 == 0 ? Frame(noise) : noise, .. random.GetItems<byte>([0xFE, 0xFF], 8)]);
            // The list grows over all the rounds, so only its last entry tells of this one; a
            // search of the whole list would be met by the abort of the first round.
            PumpUntil(() => states[^1] == eClient_STATE_ABORT);
            Connect();
        }
    }

    [Fact]
    public void A_handler_can_hold_back_later_packets_and_a_disconnect_drops_them_and_any_half_frame()
    {
        socket.OnReadEvt += packet => packet.DoProcessing();
        // Frame 4 is cut after six bytes, which leaves half a frame waiting in the socket.
        peer.Send([.. Frame(1, []), .. Frame(2, []), .. Frame(3, []), .. Frame(4, [1, 2])[..6]]);
        PumpUntil(() => packets.Count > 0);
        // A further turn gives packet 2 its chance to slip through while packet 1 is still being
        // processed.
        socket.Execute();

        Assert.Single(packets).DoDone();
        PumpUntil(() => packets.Count > 1);
        // Packet 2 is still in process and holds back packet 3. Connecting again must drop packet
        // 3, the half of frame 4 and the hold itself, or frame 5 would be taken for the rest of
        // frame 4 or never come.
        Connect();
        peer.Send(Frame(5, []));
        PumpUntil(() => packets.Count > 2);

        Assert.Equal([1, 2, 5], packets.Select(packet => packet.opCode));
    }

    /// <summary>
    /// The upper bound is exclusive: the length runs from 0 to longest - 1, so an empty payload is
    /// possible.
    /// </summary>
    private static byte[] Noise(Random random, int longest)
    {
        var bytes = new byte[random.Next(longest)];
        random.NextBytes(bytes);
        return bytes;
    }

    private void Connect()
    {
        socket.Connect("127.0.0.1", peer.Port, false);
        peer.Accept();
        // The state is still CONNECTING although the peer has accepted, because the change comes
        // only with the Execute calls in PumpUntil.
        Assert.Equal(eClient_STATE_CONNECTING, socket.GetState());
        PumpUntil(() => socket.GetState() == eClient_STATE_CONNECTED);
    }

    /// <summary>
    /// Execute runs before each look at the condition, so the condition sees what that turn
    /// delivered.
    /// </summary>
    private void PumpUntil(Func<bool> condition) =>
        engine.WaitInRealTime(() =>
        {
            socket.Execute();
            return condition();
        });
}
