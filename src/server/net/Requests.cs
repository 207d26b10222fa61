using Common;
using Google.Protobuf;
using Structs;

namespace TwinTales.Server.Net;

/// <summary>What a request needs the connection to have proved before it is handled.</summary>
public enum Stage
{
    Connected,
    LoggedIn,
    InGame,
}

/// <summary>A request that is refused: the client hears the code, and the log hears why.</summary>
public sealed class RefusedException(ErrorCode code, string why) : Exception(why)
{
    public ErrorCode Code { get; } = code;
}

/// <summary>
/// The table of requests by op. Handlers are added when the server is built; each decodes its own message, so a
/// feature adds its requests without touching the connection code. Requests that carry typed texts arrive inside
/// op 2 and are looked up by their inner op.
/// </summary>
public sealed class Requests
{
    private readonly Dictionary<int, Entry> plain = [];
    private readonly Dictionary<int, Entry> checkedTexts = [];

    internal delegate void Handler(Session session, ByteString data, IReadOnlyList<TextInfo> texts);

    internal sealed record Entry(Stage Stage, Handler Handle);

    /// <summary>Adds a request that travels under its own op.</summary>
    public void Add<T>(int op, MessageParser<T> parser, Stage stage, Action<Session, T> handle)
        where T : IMessage<T> =>
        plain.Add(op, new(stage, Decoding(op, parser, (session, message, _) => handle(session, message))));

    /// <summary>Adds a request that travels inside op 2 beside the texts it carries.</summary>
    public void AddChecked<T>(
        int innerOp,
        MessageParser<T> parser,
        Stage stage,
        Action<Session, T, IReadOnlyList<TextInfo>> handle
    )
        where T : IMessage<T> => checkedTexts.Add(innerOp, new(stage, Decoding(innerOp, parser, handle)));

    internal Entry? Find(int op) => plain.GetValueOrDefault(op);

    internal Entry? FindChecked(int innerOp) => checkedTexts.GetValueOrDefault(innerOp);

    private static Handler Decoding<T>(
        int op,
        MessageParser<T> parser,
        Action<Session, T, IReadOnlyList<TextInfo>> handle
    )
        where T : IMessage<T> =>
        (session, data, texts) =>
            handle(
                session,
                Frames.Decode(parser, data)
                    ?? throw new BadFrameException($"op {op} does not decode as {typeof(T).Name}"),
                texts
            );
}

/// <summary>A frame that is refused without a reply: it is not a request we know.</summary>
internal sealed class BadFrameException(string why) : Exception(why);
