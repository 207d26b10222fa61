using System.Globalization;
using System.Text;

namespace TwinTales.Engine;

/// <summary>One line of typed text. Its label, a left-aligned text, slides inside its own parent to follow the caret.</summary>
public sealed class InputField : UiComponent, IPointerHandler, ITextEntry
{
    private string text = "";
    private string composition = "";
    private int caretIndex;

    // The one selection there is: the whole text, which the next key replaces or removes.
    private bool allSelected;
    private double lastEditAt;

    /// <summary>Raised for every change. A listener may set the text again.</summary>
    public event Action<string>? Changed;
    public event Action<string>? Submitted;

    public string Value
    {
        get => text;
        set => SetText(value, value == text ? caretIndex : value.Length);
    }

    public Text? Label { get; set; }

    /// <summary>Shown while there is no text.</summary>
    public SceneNode? Placeholder { get; set; }

    /// <summary>A child of the label.</summary>
    public SceneNode? Caret { get; set; }

    /// <summary>A child of the label, behind its text, stretched over the text while all of it is selected.</summary>
    public SceneNode? Selection { get; set; }

    public bool IsAllSelected => allSelected;

    /// <summary>The most UTF-16 units that can be typed; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Asked for each typed or pasted character, with the text so far and the place; false refuses it.</summary>
    public Func<string, int, Rune, bool>? Accepts { get; set; }

    public bool IsFocused => ReferenceEquals(EventSystem.Current?.Focused, this);

    public void RemoveListeners() => (Changed, Submitted) = (null, null);

    public void Focus()
    {
        if (IsFocused || !IsRunning || EventSystem.Current is not { } events)
            return;
        events.Focused?.Blur();
        events.Focused = this;
        Device.Host.StartTextEntry(Rect.WorldBounds);
    }

    public void Blur()
    {
        if (!IsFocused)
            return;
        EventSystem.Current!.Focused = null;
        Device.Host.StopTextEntry();
        allSelected = false;
        Compose("");
    }

    public bool Handles(PointerEventKind kind) => kind == PointerEventKind.Click;

    public void OnPointer(PointerEventKind kind, PointerEvent pointer)
    {
        Focus();
        if (composition == "" && Label?.Rect.ScreenToLocal(pointer.Position) is { } point)
            SetText(text, Label.IndexNearest(point.X));
    }

    protected override void OnEnable() => Show();

    protected override void OnDisable() => Blur();

    protected internal override void OnLateFrame() => Caret?.Active = IsFocused && (Time.Real - lastEditAt) % 1 < 0.6;

    void ITextEntry.Insert(string typed) => Insert(typed);

    void ITextEntry.Compose(string pending) => Compose(pending);

    void ITextEntry.Edit(EditKey key) => Edit(key);

    internal void Compose(string pending)
    {
        composition = pending;
        Show();
    }

    internal void Insert(string typed)
    {
        composition = "";
        var (edited, at) = allSelected ? ("", 0) : (text, caretIndex);
        foreach (var rune in typed.EnumerateRunes())
        {
            if (CharacterLimit > 0 && edited.Length + rune.Utf16SequenceLength > CharacterLimit)
                break;
            if (Rune.IsControl(rune) || Accepts?.Invoke(edited, at, rune) == false)
                continue;
            edited = edited.Insert(at, rune.ToString());
            at += rune.Utf16SequenceLength;
        }
        // What is refused leaves the selected text as it was.
        if (allSelected && at == 0)
            return;
        SetText(edited, at);
    }

    internal void Edit(EditKey key)
    {
        // While an input method is composing, the keys are its own.
        if (composition != "")
            return;
        if (key == EditKey.SelectAll)
        {
            allSelected = text != "";
            Show();
            return;
        }
        if (key == EditKey.Paste)
            Insert(Device.Host.Clipboard);
        if (key == EditKey.Submit)
            Submitted?.Invoke(text);
        if (allSelected && key is EditKey.Backspace or EditKey.Delete)
        {
            SetText("", 0);
            return;
        }
        // An arrow ends the selection at its own side.
        if (allSelected && key is EditKey.Left or EditKey.Right)
        {
            SetText(text, key == EditKey.Left ? 0 : text.Length);
            return;
        }

        var before = StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caretIndex);
        var after = caretIndex + StringInfo.GetNextTextElementLength(text, caretIndex);
        var (edited, caret) = key switch
        {
            EditKey.Backspace => (text[..before] + text[caretIndex..], before),
            EditKey.Delete => (text[..caretIndex] + text[after..], caretIndex),
            EditKey.Left => (text, before),
            EditKey.Right => (text, after),
            EditKey.Home => (text, 0),
            EditKey.End => (text, text.Length),
            _ => (text, caretIndex),
        };
        SetText(edited, caret);
    }

    private void SetText(string edited, int caret)
    {
        var isChange = edited != text;
        (text, caretIndex, lastEditAt, allSelected) = (edited, caret, Time.Real, false);
        Show();
        if (isChange)
            Changed?.Invoke(edited);
    }

    private void Show()
    {
        if (Label is null || !IsRunning)
            return;
        // What the input method is still composing takes the caret's colour, so that it reads apart from the text.
        var (before, after) = (RichText.Literal(text[..caretIndex]), RichText.Literal(text[caretIndex..]));
        var composing = composition == "" ? "" : $"<color={Hex(CaretColor)}>{RichText.Literal(composition)}";
        (Label.Rich, Label.Wrap) = (composing != "", false);
        Label.Value = composing == "" ? text : before + composing + "</color>" + after;
        Placeholder?.Active = Label.Value == "";

        var caretX = Label.EdgeOf(composing == "" ? caretIndex : before.Length + composing.Length);
        Caret?.LocalPosition = Caret.LocalPosition with { X = caretX };
        ShowSelection();
        const float roomForCaret = 4;
        var beyond = Math.Max(0, caretX + roomForCaret - Label.Rect.Area.Max.X);
        Label.Rect.AnchoredPosition = Label.Rect.AnchoredPosition with { X = -beyond };
    }

    private void ShowSelection()
    {
        if (Selection is null || Label is null)
            return;
        Selection.Active = allSelected;
        if (!allSelected || Selection.Rect is not { } area)
            return;
        var (start, end) = (Label.EdgeOf(0), Label.EdgeOf(text.Length));
        Selection.LocalPosition = Selection.LocalPosition with { X = (start + end) / 2 };
        area.Size = area.Size with { X = end - start };
    }

    private Color CaretColor => Caret?.Get<Graphic>()?.Color ?? Label?.Color ?? Color.Black;

    private static string Hex(Color color) =>
        string.Create(CultureInfo.InvariantCulture, $"#{Byte(color.R):x2}{Byte(color.G):x2}{Byte(color.B):x2}");

    private static int Byte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
