using System.Runtime.InteropServices;

namespace TwinTales.Engine;

/// <summary>A label. What does not fit its rectangle overflows it.</summary>
public partial class Text : Graphic, IPreferredSize
{
    private readonly List<Glyph> characters = [];
    private readonly List<Glyph> glyphs = [];
    private string text = "";
    private bool isParsed;
    private bool isPlaced;

    // Most labels lie on a button or a panel that should get the pointer.
    public Text() => RayTarget = false;

    public string Value
    {
        get => TakeWritten() ?? text;
        set
        {
            // Characters written since the last value count as the value that this one replaces.
            TakeWritten();
            ChangeText(ref text, value ?? "");
        }
    }

    public float FontSize
    {
        get;
        set => ChangeText(ref field, value);
    } = 36;

    public bool Bold
    {
        get;
        set => ChangeText(ref field, value);
    }

    /// <summary>Whether <see cref="RichText"/> markup is obeyed.</summary>
    public bool Rich
    {
        get;
        set => ChangeText(ref field, value);
    } = true;

    public bool Wrap
    {
        get;
        set => ChangeText(ref field, value);
    } = true;

    /// <summary>As a multiple of the font size.</summary>
    public float LineHeight
    {
        get;
        set => ChangeText(ref field, value);
    } = 1.4f;

    public Alignment Align
    {
        get;
        set => ChangeText(ref field, value);
    } = Alignment.Center;

    /// <summary>Its width if it does not wrap.</summary>
    public float PreferredWidth => TextLayout.Measure(Characters, float.PositiveInfinity, LineHeight).X;

    /// <summary>Its height at the rectangle's width. An empty label is one line high.</summary>
    public float PreferredHeight =>
        Characters.IsEmpty ? FontSize * LineHeight : TextLayout.Measure(Characters, MaxWidth, LineHeight).Y;

    /// <summary>The shown characters where they are drawn, after every effect.</summary>
    public ReadOnlySpan<Glyph> Glyphs
    {
        get
        {
            if (!isPlaced)
                Place();
            return CollectionsMarshal.AsSpan(glyphs);
        }
    }

    private float MaxWidth => Wrap ? Rect.Size.X : float.PositiveInfinity;

    private ReadOnlySpan<Glyph> Characters
    {
        get
        {
            if (!isParsed)
            {
                characters.Clear();
                RichText.Parse(IsWritten ? Written : TextToLayOut(), Rich, FontSize, Bold, characters);
                isParsed = true;
            }
            return CollectionsMarshal.AsSpan(characters);
        }
    }

    public override void MarkMeshDirty()
    {
        base.MarkMeshDirty();
        isPlaced = false;
    }

    /// <summary>Has the text read and measured again.</summary>
    public void MarkTextDirty()
    {
        isParsed = false;
        MarkMeshDirty();
        Node?.Get<SizeFitter>()?.MarkDirty();
    }

    /// <summary>For a label with markup of its own. It is asked once after each change.</summary>
    protected virtual string TextToLayOut() => Value;

    /// <summary>The x of the left edge of the character at an index of a one-line text, or of the text's end.</summary>
    internal float EdgeOf(int index)
    {
        foreach (var glyph in Glyphs)
        {
            if (glyph.Index >= index)
                return glyph.Pen.X;
        }
        return Glyphs is [.., var last] ? last.Cell.Max.X : Rect.Area.At(Align.Share()).X;
    }

    /// <summary>The index of the gap between the characters of a one-line text that is nearest to an x.</summary>
    internal int IndexNearest(float x)
    {
        foreach (var glyph in Glyphs)
        {
            if (x < glyph.Cell.Center.X)
                return glyph.Index;
        }
        return Value.Length;
    }

    private void Place()
    {
        glyphs.Clear();
        TextLayout.Place(Characters, Rect.Area, MaxWidth, LineHeight, Align.Share(), glyphs);
        isPlaced = true;
        for (var i = 0; i < Node.Components.Count; i++)
        {
            if (Node.Components[i] is IGlyphEffect effect and Component { Enabled: true })
                effect.Apply(CollectionsMarshal.AsSpan(glyphs));
        }
    }

    private void ChangeText<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        MarkTextDirty();
    }
}
