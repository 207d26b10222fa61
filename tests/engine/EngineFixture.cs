/*
 * Gives each test an engine of its own, since xUnit builds a new instance of the class per test
 * and disposes of it afterwards, with helpers to show nodes, fetch components and compare
 * positions.
 */
namespace TwinTales.Engine.Tests;

public abstract class EngineFixture : IDisposable
{
    protected static readonly Vector2 Middle = Screen.ReferenceSize / 2;

    protected EngineDriver Engine { get; } = new();

    public void Dispose() => Engine.Dispose();

    /// <summary>
    /// Compares by distance, so the error of all axes together must stay under 0.01.
    /// </summary>
    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        AssertNear(new(expected, 0), new Vector3(actual, 0));

    /// <summary>Shows these nodes on a canvas that fills the screen.</summary>
    protected SceneNode Show(string nodes) => Engine.Show($"""<Template anchor="fill">{nodes}</Template>""");

    protected T Shown<T>(string path)
        where T : class => Engine.Find(path).Get<T>()!;
}
