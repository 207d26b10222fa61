/*
 * Checks the order in which three pools hand out, reset and create objects. Make numbers the
 * objects from #0, so a name tells when an object was made, and resets records each one that is
 * reset.
 */
using TwinTales.Client.Framework.Pools;

namespace TwinTales.Client.Tests;

public class PoolTests
{
    private readonly List<string> resets = [];
    private int made;

    private string Make() => $"#{made++}";

    [Fact]
    public void A_pool_resets_what_it_reuses_and_grows_when_empty()
    {
        var pool = new ObjectPool<string>(2, Make, resets.Add);

        // The two objects made in advance come out last in, first out; #2 is made on demand and is
        // not reset.
        Assert.Equal(["#1", "#0", "#2"], [pool.GetObject(), pool.GetObject(), pool.GetObject()]);
        Assert.Equal(["#1", "#0"], resets);

        pool.Store("#2");
        pool.Store(null);
        Assert.Equal(1, pool.Count);
        Assert.Equal("#2", pool.GetObject());
        // #2 appears twice because storing and taking each reset it; the stored null left no
        // trace.
        Assert.Equal(["#1", "#0", "#2", "#2"], resets);
    }

    [Fact]
    public void An_indexed_pool_makes_every_object_with_its_index()
    {
        var pool = new MultiObjPool<string>();
        pool.Init(1, kind => $"{kind}{Make()}", null, index: 7);

        Assert.Equal(["7#0", "7#1"], [pool.GetObject(), pool.GetObject()]);
    }

    [Fact]
    public void A_list_pool_takes_everything_back_at_once()
    {
        var pool = new ListObjectPool<string>(2, Make, resets.Add);
        Assert.Equal(["#1", "#0", "#2"], [pool.GetObject(), pool.GetObject(), pool.GetObject()]);

        resets.Clear();
        pool.Store();
        Assert.Equal(["#0", "#1", "#2"], resets);
        Assert.Equal("#2", pool.GetObject());

        // Clearing drops the stored objects, so the next request has to make #3.
        pool.Clear();
        Assert.Equal("#3", pool.GetObject());
    }
}
