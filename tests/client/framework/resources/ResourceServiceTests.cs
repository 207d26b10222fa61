/*
 * Checks small services around resources: the path catalogue, preloading and shaders, outline
 * parsing, and the base class for objects that are freed once. The tests are independent and share
 * no state. Those that need the engine create a driver of their own, and the started GameDriver is
 * used where the game's shaders must be known.
 */
using TwinTales.Client.Framework.Resources;

namespace TwinTales.Client.Tests;

public class ResourceServiceTests
{
    [Fact]
    public void Every_catalogue_entry_but_the_last_has_a_path()
    {
        var without = Enum.GetValues<SourceEnum.E>().Where(entry => SourceEnum.GetString(entry) is null);

        Assert.Equal([(SourceEnum.E)138], without);
    }

    [Fact]
    public void The_started_game_knows_the_grey_shader_and_announces_the_end_of_preloading()
    {
        using var game = new GameDriver();
        var announced = 0;
        NotifyManager.Instance.RegistNotify(EventEnum.E.PRELOAD_FINISH, () => announced++, new Loader());

        PreLoadingManager.Instance.StartPreLoading();

        // The count is right immediately after the call, so the announcement is made before
        // StartPreLoading returns.
        Assert.Equal(1, announced);
        Assert.Equal(Shading.Grey, ShaderManager.Instance.GetShader("Mv/UI/GrayShader")?.Shading);
        Assert.Null(ShaderManager.Instance.GetShader("Nothing"));
    }

    /// <summary>
    /// A line holds up to four parts between backslashes: root, name, component and binding mark.
    /// Without the fourth, HasBinding is false; with one part alone, "开始" serves as root, name and
    /// component.
    /// </summary>
    [Theory]
    [InlineData(@"开始\Start\Image\有引用", "Start", "Image", true)]
    [InlineData(@"开始\Start\Image", "Start", "Image", false)]
    [InlineData("开始", "开始", "开始", false)]
    public void An_outline_line_stands_in_for_the_parts_it_lacks(string line, string key, string type, bool bound)
    {
        using var game = new EngineDriver();
        var data = new RootData(1, 0, line);

        Assert.Equal(("开始", key, type, bound), (data.RootZhName, data.RootName, data.Component, data.HasBinding));
    }

    [Fact]
    public void A_disposable_object_is_freed_once()
    {
        var thing = new Thing();

        thing.Dispose();
        thing.Dispose(false);

        // The single entry is true, from the first call; the later Dispose(false) never reaches
        // OnFree.
        Assert.Equal([true], thing.Frees);
    }

    private sealed class Thing : DisposeObject
    {
        public List<bool> Frees { get; } = [];

        protected override void OnFree(bool isManual) => Frees.Add(isManual);
    }
}
