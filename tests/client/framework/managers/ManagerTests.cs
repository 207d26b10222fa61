/*
 * Checks two rules of the manager framework: a singleton manager must not be constructed directly,
 * and SingletonExpandManager calls its registered managers in a fixed order. The first test breaks
 * the rule on purpose and looks at what the accessors then return. The second registers Probe
 * objects that write their calls to one shared list, whose order is the result.
 */
using static Common.CommonEnum;

namespace TwinTales.Client.Tests;

public class ManagerTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Constructing_a_manager_directly_disables_its_instance(bool afterFirstRead)
    {
        using var game = new EngineDriver();
        if (afterFirstRead)
            Assert.Same(SettingManager.Instance, SettingManager.Instance);

        var rogue = new SettingManager();

        // The two accessors differ after the breach: Instance gives null, while GetInstance()
        // still gives an object, and not the rogue one.
        Assert.Null(SettingManager.Instance);
        Assert.NotEqual(rogue.GetInstanceId(), SettingManager.GetInstance().GetInstanceId());
        Assert.Equal(1, game.ExpectError("严重错误，单例不允许直接New！"));
    }

    [Fact]
    public void The_registry_walks_each_group_in_order_and_skips_empty_entries()
    {
        using var game = new EngineDriver();
        var registry = SingletonExpandManager.Instance;
        List<string> calls = [];
        registry.RegistManager(SINGLETON_TYPE.LOGIC, new Probe("a", calls));
        registry.RegistManager(SINGLETON_TYPE.PERMANENT, new Probe("P", calls));
        registry.RegistManager(SINGLETON_TYPE.LOGIC, null);
        registry.RegistManager(SINGLETON_TYPE.BASE, new Probe("X", calls));
        registry.RegistManager(SINGLETON_TYPE.LOGIC, new Probe("b", calls));

        registry.InitPermanentManager();
        registry.InitLogicManager();
        registry.RecoverLogicManager();
        registry.RecoverManager();

        // The group calls keep to registration order, and recovering the logic group does not
        // remove it: a and b are recovered again by RecoverManager. That last call ignores groups
        // and follows registration across all of them: a, P, X, b.
        Assert.Equal("+P +a +b -a -b -a -P -X -b", string.Join(' ', calls));
    }

    private sealed class Probe(string name, List<string> calls) : ManagerBase
    {
        public override void InitManager() => calls.Add("+" + name);

        public override void RecoverManager() => calls.Add("-" + name);
    }
}
