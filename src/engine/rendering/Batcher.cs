namespace TwinTales.Engine;

/// <summary>
/// Sorts meshes into few draw calls. A mesh may join an earlier batch of its state as long as it overlaps nothing that
/// is drawn in between, so a row of buttons is two calls, pictures and labels, however long it is.
/// </summary>
internal sealed class Batcher
{
    private readonly List<Group> groups = [.. Enumerable.Range(0, DrawList.PreparedBatches).Select(_ => new Group())];
    private int used;

    public void Clear() => used = 0;

    /// <summary>The list that a mesh with these bounds adds its indices to.</summary>
    public List<int> IndicesFor(DrawState state, Rect bounds)
    {
        var group = FindJoinable(state, bounds) ?? Open(state);
        group.Covered.Add(bounds);
        return group.Indices;
    }

    /// <summary>Lays a premultiplied colour over everything so far.</summary>
    public void Veil(Vector4 color)
    {
        for (var i = 0; i < used; i++)
            groups[i].State = groups[i].State with { Veil = color + groups[i].State.Veil * (1 - color.W) };
    }

    public void WriteTo(List<int> indices, List<DrawBatch> batches)
    {
        indices.Clear();
        batches.Clear();
        for (var i = 0; i < used; i++)
        {
            batches.Add(new(groups[i].State, indices.Count, groups[i].Indices.Count));
            indices.AddRange(groups[i].Indices);
        }
    }

    // The earliest one, which leaves the most batches for what is drawn on top of this mesh to join.
    private Group? FindJoinable(DrawState state, Rect bounds)
    {
        Group? earliest = null;
        for (var i = used - 1; i >= 0; i--)
        {
            if (groups[i].State == state)
                earliest = groups[i];
            if (groups[i].Overlaps(bounds))
                break;
        }
        return earliest;
    }

    private Group Open(DrawState state)
    {
        if (used == groups.Count)
            groups.Add(new());
        var group = groups[used++];
        group.State = state;
        group.Indices.Clear();
        group.Covered.Clear();
        return group;
    }

    private sealed class Group
    {
        public DrawState State { get; set; }

        // The busiest fight's plates and fly words put about 1,200 indices into one batch.
        public List<int> Indices { get; } = new(2048);
        public List<Rect> Covered { get; } = new(128);

        public bool Overlaps(Rect bounds)
        {
            foreach (var covered in Covered)
            {
                if (covered.Overlaps(bounds))
                    return true;
            }
            return false;
        }
    }
}
