/*
 * Checks the rules for team offers, chat lines, speaking rates, channel settings and typed
 * commands by calling the rule classes directly, with no server or connection. Rules that depend
 * on time take the moment as an argument, so a test moves the clock by adding to Start and does
 * not sleep. Chat lines go in through Content and come out of ChatText.Check as the line to send,
 * or as a RefusedException whose code is compared. The tests build their own objects, so no state
 * passes between them.
 */
using TwinTales.Server.Net;
using TwinTales.Server.Social;
using TwinTales.Tables.Rows;

namespace TwinTales.Server.Tests.Social;

/// <summary>The team offers, chat limits and command parsing on their own, with the time passed in.</summary>
public sealed class SocialRuleTests
{
    private static readonly DateTimeOffset Start = new(2026, 3, 10, 7, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Offers are kept by team and player together, and one can be taken only once: the second
    /// TakeInvitation fails because the first used it up.
    /// </summary>
    [Fact]
    public void OffersCannotBeRepeatedAtOnceAndGoStale()
    {
        var offers = new TeamOffers();
        Assert.True(offers.Invite(1, 10, Start));
        Assert.False(offers.Invite(1, 10, Start + TeamOffers.RepeatCooldown - TimeSpan.FromSeconds(1)));
        // Another team may invite the same player, and the first invitation still stands.
        Assert.True(offers.Invite(2, 10, Start));
        Assert.True(offers.TakeInvitation(1, 10, Start + TimeSpan.FromSeconds(1)));
        Assert.False(offers.TakeInvitation(1, 10, Start + TimeSpan.FromSeconds(2)));

        Assert.True(offers.Apply(3, 11, Start));
        // The end of the lifetime is already too late: at exactly Start plus Lifetime the
        // application no longer counts.
        Assert.False(offers.TakeApplication(3, 11, Start + TeamOffers.Lifetime));

        // Joining a team answers everything else the player was asked or asked for.
        Assert.True(offers.Apply(4, 10, Start));
        offers.Settled(10);
        Assert.False(offers.TakeInvitation(2, 10, Start));
        Assert.False(offers.TakeApplication(4, 10, Start));
        // Settled names only player 10, so reaching 0 also needs player 11's expired application
        // to have stopped counting.
        Assert.Equal(0, offers.Waiting);
    }

    [Fact]
    public void AFullListOfApplicationsAndARecentDepartureKeepPlayersOut()
    {
        var offers = new TeamOffers();
        for (var uid = 1ul; uid <= TeamOffers.ApplicationsPerTeam; uid++)
            Assert.True(offers.Apply(7, uid, Start));
        Assert.True(offers.ApplicationsFull(7));
        Assert.False(offers.ApplicationsFull(8));

        offers.Left(7, 99, Start);
        // The ban covers only the team that was left and ends exactly when the cooldown does; team
        // 8 may take the player at the very moment of the departure.
        Assert.False(offers.MayJoin(7, 99, Start + TeamOffers.RejoinCooldown - TimeSpan.FromSeconds(1)));
        Assert.True(offers.MayJoin(8, 99, Start));
        Assert.True(offers.MayJoin(7, 99, Start + TeamOffers.RejoinCooldown));
    }

    /// <summary>
    /// The second case counts 8 for 14 typed characters, since a numbered placeholder and the
    /// percent marks in angle brackets weigh less than they are long. {x} holds no number, so it
    /// counts 3, as typed.
    /// </summary>
    [Theory]
    [InlineData("你好", 2)]
    [InlineData("ab{0}<%5><%12>", 2 + 2 + 4)]
    [InlineData("{x}", 3)]
    public void TheLengthIsCountedAsTheClientCountsIt(string text, int length) =>
        Assert.Equal(length, ChatText.CountedLength(text));

    /// <summary>
    /// With two links, {0} and {1} have a link behind them and stay, while {2} and the lone { are
    /// doubled so that filling the line leaves them as plain text. Braces already doubled are not
    /// doubled again. With no links nothing is filled in, so {a} goes out unchanged.
    /// </summary>
    [Theory]
    [InlineData("<color=#f00>红</color><size=90>大</size>", 0, "红大")]
    [InlineData("笑<%5>", 0, "笑<%5>")]
    [InlineData("{0} 与 {1} {2} {", 2, "{0} 与 {1} {{2}} {{")]
    [InlineData("{{0}} 与 {0}{{", 1, "{{0}} 与 {0}{{")]
    [InlineData("{a}", 0, "{a}")]
    public void MarkupIsStrippedAndStrayBracesAreDoubledOnlyWhenLinksFillTheLine(string typed, int links, string sent)
    {
        var info = Enumerable
            .Range(0, links)
            .Select(index => new ChatSharedBasicInfo
            {
                Index = (uint)index,
                SharedType = ChatSharedType.ChatSharedRoleName,
                SharedParam = "阿明",
            })
            .ToList();
        Assert.Equal(sent, ChatText.Check([Content(typed)], info, _ => false));
    }

    /// <summary>
    /// The columns are the text, the number of links, their kind and parameter, and the expected
    /// code. Spaces alone and tags with nothing between them are both refused as empty. The item
    /// parameter 七 fails because it is not written in digits.
    /// </summary>
    public static TheoryData<string, int, ChatSharedType, string, ErrorCode> BadLines =>
        new()
        {
            { "   ", 0, ChatSharedType.ChatSharedNone, "", ErrorCode.EcUicCheckFailed },
            { "<b></b>", 0, ChatSharedType.ChatSharedNone, "", ErrorCode.EcUicCheckFailed },
            { "a\u0007b", 0, ChatSharedType.ChatSharedNone, "", ErrorCode.EcUicCheckFailed },
            { new string('长', 26), 0, ChatSharedType.ChatSharedNone, "", ErrorCode.EcChatContentLimit },
            { "{0}{1}{2}{3}", 4, ChatSharedType.ChatSharedRoleName, "x", ErrorCode.EcChatCountUpToLimit },
            { "{0}", 1, ChatSharedType.ChatSharedItem, "8", ErrorCode.EcChatSharedItemNotExits },
            { "{0}", 1, ChatSharedType.ChatSharedItem, "七", ErrorCode.EcChatSharedItemNotExits },
            { "{0}", 1, ChatSharedType.ChatSharedPartner, "1", ErrorCode.EcChatSharedPartnerNotExits },
            { "{0}", 1, ChatSharedType.ChatSharedRoleName, new string('名', 33), ErrorCode.EcUicCheckFailed },
            { "{0}", 1, (ChatSharedType)77, "1", ErrorCode.EcUicCheckFailed },
        };

    [Theory]
    [MemberData(nameof(BadLines))]
    public void BadLinesAreRefusedWithTheirCodes(
        string text,
        int links,
        ChatSharedType kind,
        string param,
        ErrorCode code
    )
    {
        var info = Enumerable
            .Range(0, links)
            .Select(index => new ChatSharedBasicInfo
            {
                Index = (uint)index,
                SharedType = kind,
                SharedParam = param,
            })
            .ToList();
        // The predicate accepts only item 7, which is what makes the row with item 8 a missing
        // item.
        var refused = Assert.Throws<RefusedException>(() => ChatText.Check([Content(text)], info, item => item == 7));
        Assert.Equal(code, refused.Code);
    }

    /// <summary>
    /// Four shapes are refused: no text, two texts, a text marked as a name, and a first link whose
    /// Index is 1 instead of 0. The predicate accepts any item there, so the item cannot be the
    /// cause.
    /// </summary>
    [Fact]
    public void ALineCarriesExactlyOneTextToCheckAndLinksInTheirOrder()
    {
        var link = new ChatSharedBasicInfo
        {
            Index = 1,
            SharedType = ChatSharedType.ChatSharedItem,
            SharedParam = "7",
        };
        var name = new TextInfo { CheckType = UICCheckType.UicCheckName, Text = "hi" };
        foreach (
            var (texts, links) in new (TextInfo[], ChatSharedBasicInfo[])[]
            {
                ([], []),
                ([Content("a"), Content("b")], []),
                ([name], []),
                ([Content("{0}")], [link]),
            }
        )
            Assert.Equal(
                ErrorCode.EcUicCheckFailed,
                Assert.Throws<RefusedException>(() => ChatText.Check(texts, links, _ => true)).Code
            );
        link.Index = 0;
        Assert.Equal("{0}", ChatText.Check([Content("{0}")], [link], item => item == 7));
    }

    /// <summary>
    /// Player 1 has five lines accepted: World at 0 and 5 seconds, then Team, Private and Nearby at
    /// 5. The sixth, on Recruit, has no cooldown to wait for, so only the burst can stop it.
    /// </summary>
    [Fact]
    public void EachChannelHasItsCooldownAndAllChannelsTogetherABurst()
    {
        var limiter = new ChatLimiter();
        var cooldown = TimeSpan.FromSeconds(5);
        Assert.True(limiter.TrySpeak(1, ChatChannelType.ChatChannelWorld, cooldown, Start));
        Assert.False(limiter.TrySpeak(1, ChatChannelType.ChatChannelWorld, cooldown, Start + TimeSpan.FromSeconds(4)));
        Assert.True(limiter.TrySpeak(2, ChatChannelType.ChatChannelWorld, cooldown, Start));
        Assert.True(limiter.TrySpeak(1, ChatChannelType.ChatChannelWorld, cooldown, Start + cooldown));

        // Four more channels take the burst to its end; a refused line is not counted against the next.
        ChatChannelType[] others =
        [
            ChatChannelType.ChatChannelTeam,
            ChatChannelType.ChatChannelPrivate,
            ChatChannelType.ChatChannelNearby,
        ];
        foreach (var channel in others)
            Assert.True(limiter.TrySpeak(1, channel, TimeSpan.Zero, Start + cooldown));
        Assert.False(limiter.TrySpeak(1, ChatChannelType.ChatChannelRecruit, TimeSpan.Zero, Start + cooldown));
        // By now the first World line has dropped out of the window, which leaves four and room
        // for one more. Were the refused Recruit line counted, there would be five and this would
        // fail.
        Assert.True(
            limiter.TrySpeak(1, ChatChannelType.ChatChannelRecruit, TimeSpan.Zero, Start + ChatLimiter.BurstWindow)
        );
    }

    /// <summary>
    /// Only the row with channel_type 2 carries 30 seconds and level 10, so World must take its
    /// rule from there. Three rows face five channels asked about, so at least two answers do not
    /// come from a row.
    /// </summary>
    [Fact]
    public void TheChatTableDecidesTheChannelsItNamesAndNobodySpeaksAsTheSystem()
    {
        var channels = new ChatChannels([
            new ChatConfig
            {
                channel_type = 2,
                cd_interval = 30,
                level_limit = 10,
                if_chat = 1,
            },
            new ChatConfig { channel_type = 1, if_chat = 0 },
            new ChatConfig
            {
                channel_type = 5,
                cd_interval = 1,
                if_chat = 1,
            },
        ]);
        Assert.Equal(new ChannelRule(true, TimeSpan.FromSeconds(30), 10), channels[ChatChannelType.ChatChannelWorld]);
        Assert.False(channels[ChatChannelType.ChatChannelNearby].Open);
        Assert.False(channels[ChatChannelType.ChatChannelSystem].Open);
        Assert.False(channels[ChatChannelType.ChatChannelFamily].Open);
        Assert.True(channels[ChatChannelType.ChatChannelTeam].Open);
    }

    /// <summary>
    /// Verbs ignore case and have second spellings, and extra spaces do not matter. With the count
    /// left out, items gives 1; auto_join alone means on, stored as amount 1, and off is stored as
    /// 0.
    /// </summary>
    [Theory]
    [InlineData("@level 30", GmVerb.Level, 30, 0u)]
    [InlineData("@LV 1", GmVerb.Level, 1, 0u)]
    [InlineData("@money -250", GmVerb.Money, -250, 0u)]
    [InlineData("@items 7", GmVerb.Items, 1, 7u)]
    [InlineData(" @item  7  3 ", GmVerb.Items, 3, 7u)]
    [InlineData("@auto_join", GmVerb.AutoJoin, 1, 0u)]
    [InlineData("@autojoin off", GmVerb.AutoJoin, 0, 0u)]
    [InlineData("@fight", GmVerb.Fight, 0, 0u)]
    public void CommandsAreReadWithTheirArguments(string line, GmVerb verb, long amount, uint item) =>
        Assert.Equal(new GmCommand(verb, amount, item), GmCommand.Parse(line, out _));

    /// <summary>
    /// Levels 0 and 101 lie outside the accepted range, and full-width digits and exponents are not
    /// read as numbers. 99999999999999 would fit the long amount, so a narrower bound refuses it. A
    /// surplus word spoils a command, even for a verb that takes no argument.
    /// </summary>
    [Theory]
    [InlineData("level 3")]
    [InlineData("@")]
    [InlineData("@level")]
    [InlineData("@level 0")]
    [InlineData("@level 101")]
    [InlineData("@level ３")]
    [InlineData("@money 1e3")]
    [InlineData("@money 99999999999999")]
    [InlineData("@items 0 1")]
    [InlineData("@items 7 10000")]
    [InlineData("@items 7 1 2")]
    [InlineData("@auto_join maybe")]
    [InlineData("@fight now")]
    [InlineData("@teleport 3")]
    public void AnythingElseIsNoCommand(string line)
    {
        Assert.Null(GmCommand.Parse(line, out var error));
        Assert.NotEmpty(error);
    }

    private static TextInfo Content(string text) => new() { CheckType = UICCheckType.UicCheckContent, Text = text };
}
