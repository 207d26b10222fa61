/*
 * Places a node's children one after another along one axis and aligns them on the other, moving
 * them but leaving their sizes alone. ContentSize measures the children, and both the preferred
 * size that SizeFitter reads and Arrange build on it. A changed setting queues the group through
 * LayoutDriver, whose Flush later runs Arrange.
 */
namespace TwinTales.Engine;

/// <summary>Lines up its active children, at their own sizes, in a row from the left or a column from the top.</summary>
public sealed class LayoutGroup : LayoutDriver, IPreferredSize
{
    public bool Vertical
    {
        get;
        set => Change(ref field, value);
    }

    public float Spacing
    {
        get;
        set => Change(ref field, value);
    }

    public Insets Padding
    {
        get;
        set => Change(ref field, value);
    }

    public Alignment Align
    {
        get;
        set => Change(ref field, value);
    } = Alignment.Center;

    public float PreferredWidth => ContentSize.X + Padding.Total.X;
    public float PreferredHeight => ContentSize.Y + Padding.Total.Y;

    private int Axis => Vertical ? 1 : 0;

    private Vector2 ContentSize
    {
        get
        {
            var (size, gap) = (Vector2.Zero, 0f);
            foreach (var child in Node.ChildList)
            {
                if (Member(child) is not { } rect)
                    continue;
                size[Axis] += gap + rect.Size[Axis];
                size[1 - Axis] = Math.Max(size[1 - Axis], rect.Size[1 - Axis]);
                // Set only once a member has been counted, so gaps fall between members: lengths
                // 30 and 50 with a spacing of 10 give 90.
                gap = Spacing;
            }
            return size;
        }
    }

    protected override void Arrange()
    {
        var (room, share, content) = (Rect.Area.Inset(Padding), Align.Share(), ContentSize);
        var start = (room.At(share) - content * share)[Axis];
        var used = 0f;
        foreach (var child in Node.ChildList)
        {
            if (Member(child) is not { } rect)
                continue;
            var corner = room.At(share) - rect.Size * share;
            // Y is upward, so a column is filled from its top down: heights 30 and 50 with a
            // spacing of 10 put the lower corners 60 and 0 above start.
            corner[Axis] = Vertical ? start + content.Y - used - rect.Size.Y : start + used;
            child.LocalPosition = new(corner + rect.Size * rect.Pivot, child.LocalPosition.Z);
            used += rect.Size[Axis] + Spacing;
        }
    }

    /// <summary>
    /// Measuring and placing must skip the same children, or the run would no longer fit its
    /// measured length.
    /// </summary>
    private static LayoutRect? Member(SceneNode child) =>
        child.Active && child.Get<IgnoreLayout>() is null ? child.Rect : null;
}

/// <summary>Keeps a child of a layout group where its anchors put it.</summary>
public sealed class IgnoreLayout : Component;
