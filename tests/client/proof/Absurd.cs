using System.Collections;
using Google.Protobuf;
using Google.Protobuf.Reflection;

namespace TwinTales.Client.Tests.Proof;

/// <summary>
/// Well-formed messages of any kind whose every field holds something that no honest server would send: extremes,
/// NaN and infinities, enum values that do not exist, texts full of markup, long lists.
/// </summary>
internal sealed class Absurd(Random random)
{
    /// <summary>Keeps a frame under the wire's bound however the lists come out.</summary>
    private const int Longest = 60_000;

    private static readonly object[] Integers = [int.MinValue, -1, 0, int.MaxValue, 999_999];
    private static readonly object[] Unsigned = [uint.MaxValue, 0u, 999_999u, 2_147_483_648u];
    private static readonly object[] Longs = [long.MinValue, -1L, long.MaxValue];
    private static readonly object[] UnsignedLongs = [ulong.MaxValue, 0ul, 1ul << 63];
    private static readonly object[] Floats =
    [
        float.NaN,
        float.PositiveInfinity,
        float.NegativeInfinity,
        -1e38f,
        1e38f,
    ];
    private static readonly object[] Doubles = [double.NaN, double.PositiveInfinity, double.NegativeInfinity, -1e300];

    private static readonly string[] Texts =
    [
        "<size=900>大",
        "<color=#ff0000>红",
        "</color></size></b>",
        "{0}{99}a{b}",
        "<%999><hyperlink=1_2>",
        "\u0000\u0007\u001b[2J\r\n\t",
        new string('长', 500),
        "",
    ];

    /// <summary>A message of the type, tried again with other values and less depth until it fits in a frame.</summary>
    public IMessage Make(MessageDescriptor type)
    {
        for (var depth = 3; ; depth = Math.Max(0, depth - 1))
        {
            var message = Nested(type, depth);
            if (message.CalculateSize() <= Longest)
                return message;
        }
    }

    private void Fill(IMessage message, int depth)
    {
        foreach (var field in message.Descriptor.Fields.InDeclarationOrder())
        {
            if (field.IsMap)
                FillMap((IDictionary)field.Accessor.GetValue(message), field, depth);
            else if (field.IsRepeated)
                FillList((IList)field.Accessor.GetValue(message), field, depth);
            // Mostly a success, or the message would seldom be read beyond its result.
            else if (field.FieldType == FieldType.Enum && field.EnumType.Name == "ErrorCode" && random.Next(5) > 0)
                field.Accessor.SetValue(message, Common.ErrorCode.EcNone);
            else if (Value(field, depth) is { } value)
                field.Accessor.SetValue(message, value);
        }
    }

    private void FillList(IList list, FieldDescriptor field, int depth)
    {
        // Many of the plain ones, a few of the nested ones: deep lists of lists would outgrow any frame.
        var count = field.FieldType == FieldType.Message ? random.Next(4) : random.GetItems([0, 1, 3, 2_000], 1)[0];
        for (var i = 0; i < count; i++)
        {
            if (Value(field, depth) is { } value)
                list.Add(value);
        }
    }

    private void FillMap(IDictionary map, FieldDescriptor field, int depth)
    {
        var (key, value) = (field.MessageType.FindFieldByNumber(1), field.MessageType.FindFieldByNumber(2));
        for (var i = random.Next(5); i > 0; i--)
        {
            if (Value(key, depth) is { } k && Value(value, depth) is { } v)
                map[k] = v;
        }
    }

    private object? Value(FieldDescriptor field, int depth) =>
        field.FieldType switch
        {
            FieldType.Int32 or FieldType.SInt32 or FieldType.SFixed32 => Pick(Integers),
            FieldType.UInt32 or FieldType.Fixed32 => Pick(Unsigned),
            FieldType.Int64 or FieldType.SInt64 or FieldType.SFixed64 => Pick(Longs),
            FieldType.UInt64 or FieldType.Fixed64 => Pick(UnsignedLongs),
            FieldType.Float => Pick(Floats),
            FieldType.Double => Pick(Doubles),
            FieldType.Bool => random.Next(2) == 0,
            FieldType.String => Pick(Texts),
            FieldType.Bytes => ByteString.CopyFrom(random.GetItems<byte>([0, 0x7F, 0xFF], random.Next(40))),
            FieldType.Enum => Enum.ToObject(field.EnumType.ClrType, Pick([-1, 0, 1, 9_999])),
            FieldType.Message when depth > 0 => Nested(field.MessageType, depth - 1),
            _ => null,
        };

    private IMessage Nested(MessageDescriptor type, int depth)
    {
        var message = (IMessage)Activator.CreateInstance(type.ClrType)!;
        Fill(message, depth);
        return message;
    }

    private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
}
