namespace TwinTales.Engine;

/// <summary>A component that knows how large its node would like to be.</summary>
public interface IPreferredSize
{
    float PreferredWidth { get; }
    float PreferredHeight { get; }
}

/// <summary>Sets rectangles from other rectangles, in the layout step of a pass after something changed.</summary>
public abstract class LayoutDriver : UiComponent
{
    private static readonly Queue<LayoutDriver> Dirty = [];

    private bool isDirty;

    static LayoutDriver() => Statics.OnReset(Dirty.Clear);

    /// <summary>Lays out what is dirty now, for code that has to read the result at once.</summary>
    public static void Flush()
    {
        // Drivers that feed each other settle in a few rounds; the bound stops two that never would.
        for (var left = Dirty.Count * 16 + 64; left > 0 && Dirty.TryDequeue(out var driver); left--)
        {
            driver.isDirty = false;
            if (driver.IsRunning)
                driver.Arrange();
        }
    }

    public void MarkDirty()
    {
        if (isDirty || !IsRunning)
            return;
        isDirty = true;
        Dirty.Enqueue(this);
    }

    protected abstract void Arrange();

    protected override void OnEnable() => MarkDirty();

    protected internal override void OnRectChanged() => MarkDirty();

    protected internal override void OnChildrenChanged() => MarkDirty();

    protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        MarkDirty();
        // A group's settings also decide how large it would like to be.
        Node?.Get<SizeFitter>()?.MarkDirty();
    }
}

/// <summary>Sizes its node to the text or the layout group on it.</summary>
public sealed class SizeFitter : LayoutDriver
{
    public bool Width
    {
        get;
        set => Change(ref field, value);
    }

    public bool Height
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 MinSize
    {
        get;
        set => Change(ref field, value);
    }

    protected override void Arrange()
    {
        if (Node.Get<IPreferredSize>() is not { } content)
            return;
        // Width first: how high a text is depends on where it wraps.
        if (Width)
            Rect.Size = Rect.Size with { X = Math.Max(content.PreferredWidth, MinSize.X) };
        if (Height)
            Rect.Size = Rect.Size with { Y = Math.Max(content.PreferredHeight, MinSize.Y) };
    }
}
