/*
 * Checks the bytes that the client's requests put on the wire. A packet is fetched by its op,
 * filled by SetData and handed to the network manager, and the peer compares what arrives with
 * frames written out in hex. Expect does this for one request at a time, and its exact reads keep
 * successive requests apart. The last test compares the wire with the log, where account ids must
 * be masked in both directions.
 */
using CmdId;
using Google.Protobuf;
using Structs;
using static CmdId.MessageID;
using static TwinTales.Client.Tests.ScriptedPeer;

namespace TwinTales.Client.Tests;

public sealed class RequestTests : OnlineTest
{
    [Fact]
    public void A_request_arrives_byte_for_byte_and_only_while_connected()
    {
        // Sent before there is a connection, this ping must be lost: only one ping appears in the
        // bytes below.
        SendPing();
        Connect();

        SendPing();
        Network.Send(Packet<CW_Team_List>(CwTeamList).SetData());
        UICCheckManager.Instance.SendUic(
            [new TextInfo { CheckType = UICCheckType.UicCheckContent, Text = "hi" }],
            (uint)CwChatSend,
            new Game.CW_ChatSend
            {
                ChannelType = ChatChannelType.ChatChannelWorld,
                ChatType = ChatType.ChatContentText,
            }.ToByteString()
        );
        // ReadToEnd waits for the client to close, so the loop has to end before the bytes are
        // read.
        Driver.Loop.Dispose();

        // Each frame opens with its body length, for example 15 hex for 21 bytes. The ping is op
        // 2001 and the team list op 4057. The chat travels inside op 2, which carries the checked
        // text, the chat op 5001 and the chat message itself.
        Assert.Equal(
            [
                .. Hex("08000000 08D10F 1203 0A0131"),
                .. Hex("03000000 08D91F"),
                .. Hex("15000000 0802 1211 0A0610021A026869 108927 1A0408021001"),
            ],
            Peer.ReadToEnd()
        );
    }

    [Fact]
    public void Each_request_puts_its_arguments_in_their_fields_under_its_op()
    {
        Connect();
        Expect<CW_Team_Invite>(4001, p => p.SetData(5), "0805");
        Expect<CW_Team_Reply_Invite>(4004, p => p.SetData(7, true), "0807 1001");
        Expect<CW_Team_Apply_Join>(4029, p => p.SetData(5), "0805");
        Expect<CW_Team_Reply_Apply_Join>(4006, p => p.SetData(7, true), "0807 1001");
        Expect<CW_Team_Member_Leave>(4010, p => p.SetData(), "");
        Expect<CW_Team_Kick_Out_Member>(4008, p => p.SetData(5), "0805");
        Expect<CW_Team_Transfer_Leader>(4013, p => p.SetData(5), "0805");
        Expect<CW_Team_Online_Player_List>(4045, p => p.SetData(), "");
        Expect<CW_GM_Command>(1, p => p.SetData("@"), "0A0140");
        Expect<CW_Change_Role_Name>(2201, p => p.SetData("n"), "");
        Expect<CW_User_Login>(2003, p => p.SetData("a"), "0A0161");
        Expect<CW_Role_List>(2005, p => p.SetData("a", 2), "0A0161 1002");
        Expect<CW_Create_Role>(2007, p => p.SetData(3, "n", "a", 2), "0803 1A0161 2002");
        // The arguments do not follow the field order: the role id 5 goes to field 3 and the
        // server number 2 to field 2.
        Expect<CW_EnterGame>(2013, p => p.SetData("a", 5, 2), "0A0161 1002 1805");
        Expect<CW_Player_Quit_Game>(8400, p => p.SetData(5), "0805");
        Expect<CW_Client_Log>(4701, p => p.SetData("a", "b"), "0A0161 120162");
        Expect<CW_SystemTime>(4301, p => p.SetData(5), "0805");
        Expect<CW_Dungeon_Hunting>(8503, p => p.SetData(5), "0805");
        Expect<CW_Dungeon_Pass_Rate>(8507, p => p.SetData(5), "0805");
        Expect<CW_Dungeon_Team_Front_Runner>(8509, p => p.SetData(5), "0805");

        // An op without a packet class gives null, and a packet that was sent without SetData
        // throws.
        Assert.Null(Network.GetClientPacket<AbstractClientPacket>(CwChatSend));
        Assert.Throws<InvalidOperationException>(() => Network.Send(Packet<CW_User_Login>(CwUserLogin)));
    }

    [Fact]
    public void Account_ids_cross_the_wire_but_stay_out_of_the_log()
    {
        // The quote and the backslash need escaping in JSON, so masking must not stop at the
        // escaped quote. The log is therefore searched for the part behind it.
        const string account = "se\"cret\\";
        var chats = Heard<Game.WC_ChatNotify>(EventEnum.E.WC_CHAT_NOTIFY);
        Connect();

        Network.Send(Packet<CW_Role_List>(CwRoleList).SetData(account, 2));
        Receive(
            WcChatNotify,
            new Game.WC_ChatNotify
            {
                Ret = ErrorCode.EcNone,
                SenderInfo = new() { Openid = account, Icon = "cat" },
            }
        );

        // Masking concerns only the log text; the sent request and the received message keep the
        // full id.
        Assert.Equal(account, Game.CW_RoleList.Parser.ParseFrom(Peer.ReadFrame().Data).OpenId);
        Assert.Equal(account, Assert.Single(chats).SenderInfo.Openid);
        Assert.DoesNotContain(Driver.LogLines, line => line.Contains("cret"));
        Assert.Contains(
            Driver.LogLines,
            line => line.EndsWith("""{ "openId": "***", "serverId": 2 }""", StringComparison.Ordinal)
        );
        Assert.Contains(Driver.LogLines, line => line.Contains("""{ "openid": "***", "icon": "cat" }"""));
    }

    private static T Packet<T>(MessageID op)
        where T : AbstractClientPacket => Network.GetClientPacket<T>(op)!;

    /// <summary>
    /// Reads exactly as many bytes as expected, so surplus bytes from one request would break the
    /// comparison of the next.
    /// </summary>
    private void Expect<T>(int op, Func<T, AbstractClientPacket> fill, string payload)
        where T : AbstractClientPacket
    {
        Network.Send(fill(Packet<T>((MessageID)op)));
        var frame = Frame(op, Hex(payload));
        Assert.Equal(frame, Peer.Read(frame.Length));
    }
}
