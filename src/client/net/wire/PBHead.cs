using Google.Protobuf;
using Structs;

/// <summary>The envelope that is the body of every frame: an op number and an encoded message.</summary>
public sealed class PBHead : IDeepCloneable<PBHead>, IEquatable<PBHead>
{
    private readonly MsgHead head;

    public PBHead()
        : this(new()) { }

    private PBHead(MsgHead head) => this.head = head;

    public uint MsgId
    {
        get => head.MsgId;
        set => head.MsgId = value;
    }

    public ByteString Data
    {
        get => head.Data;
        set => head.Data = value;
    }

    /// <exception cref="InvalidProtocolBufferException">The bytes are not an envelope.</exception>
    public static PBHead ParseFrom(ReadOnlySpan<byte> body) => new(MsgHead.Parser.ParseFrom(body));

    public void WriteTo(ByteBuf buffer) => buffer.WriteProto(head);

    public int CalculateSize() => head.CalculateSize();

    public void MergeFrom(PBHead? other) => head.MergeFrom(other?.head);

    public PBHead Clone() => new(head.Clone());

    public bool Equals(PBHead? other) => head.Equals(other?.head);

    public override bool Equals(object? obj) => Equals(obj as PBHead);

    public override int GetHashCode() => head.GetHashCode();

    public override string ToString() => head.ToString();
}
