/*
 * Rebuilds the message from its own bytes and blanks the copy, so the caller's message keeps its
 * ids and can still be used. Blank descends through nested and repeated messages.
 */
using System.Collections;
using Google.Protobuf;
using Google.Protobuf.Reflection;

namespace TwinTales.Client.Login.Manager;

/// <summary>The text form of a message for the log, with every account id blanked: it is the only credential.</summary>
internal static class AccountRedaction
{
    public static string Of(IMessage message)
    {
        var copy = message.Descriptor.Parser.ParseFrom(message.ToByteString());
        Blank(copy);
        return copy.ToString() ?? "";
    }

    private static void Blank(IMessage message)
    {
        foreach (var field in message.Descriptor.Fields.InFieldNumberOrder())
        {
            // The "or" belongs to the name pattern, so both spellings need a single string field.
            // Names are those of the proto definition, not of the C# properties.
            if (field.FieldType == FieldType.String && field.Name is "openid" or "open_id" && !field.IsRepeated)
                field.Accessor.SetValue(message, "");
            else if (field.FieldType != FieldType.Message || field.IsMap)
                continue;
            else if (field.IsRepeated)
            {
                // The list holds the copy's own messages, so blanking an item in place is enough.
                foreach (var item in (IList)field.Accessor.GetValue(message))
                    Blank((IMessage)item);
            }
            else if (field.Accessor.GetValue(message) is IMessage inner)
                Blank(inner);
        }
    }
}
