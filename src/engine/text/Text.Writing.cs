namespace TwinTales.Engine;

public partial class Text
{
    // Characters written in place of a value, kept in one buffer that only grows: a label that changes many times a
    // second, such as a health count, then makes no string. The value is made from them only when it is read.
    private char[] written = [];
    private int writtenLength = -1;

    private bool IsWritten => writtenLength >= 0;

    private ReadOnlySpan<char> Written => written.AsSpan(0, writtenLength);

    /// <summary>
    /// Makes room for a value of this many characters, with their outlines if the label has one, so that a label that
    /// is written often, such as a count, allocates nothing when it first shows a value longer than any before.
    /// </summary>
    public void Reserve(int length)
    {
        characters.EnsureCapacity(length);
        glyphs.EnsureCapacity(length);
        if (written.Length < length)
        {
            // Characters written and not yet read stay the value.
            var larger = new char[length];
            written.CopyTo(larger, 0);
            written = larger;
        }
        ReserveMesh(Outline > 0 ? 2 * length : length);
    }

    /// <summary>Shows the characters as the value, with the same markup; the same text again changes nothing.</summary>
    public void Write(ReadOnlySpan<char> chars)
    {
        // A label with markup of its own lays out what its value makes of it.
        if (GetType() != typeof(Text))
        {
            Value = new string(chars);
            return;
        }
        if (chars.SequenceEqual(IsWritten ? Written : text))
            return;
        if (written.Length < chars.Length)
            written = new char[Math.Max(chars.Length, 2 * written.Length)];
        chars.CopyTo(written);
        writtenLength = chars.Length;
        MarkTextDirty();
    }

    // The written characters become the value, once someone asks for it.
    private string? TakeWritten()
    {
        if (!IsWritten)
            return null;
        text = new string(Written);
        writtenLength = -1;
        return text;
    }
}
