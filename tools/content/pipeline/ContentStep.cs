namespace TwinTales.Content;

/// <summary>A part of the content that is built, or skipped, as a whole.</summary>
/// <param name="Inputs">
/// The files and folders, relative to the repository, that decide the output: its data and the code that draws it.
/// </param>
internal sealed record ContentStep(string Name, string[] Inputs, Action<StepOutput> Build);

internal sealed record StepFilter(string[] Only, string[] Skip)
{
    public static readonly StepFilter All = new([], []);

    public bool Accepts(ContentStep step) => (Only.Length == 0 || Names(Only, step)) && !Names(Skip, step);

    private static bool Names(string[] prefixes, ContentStep step) =>
        prefixes.Any(prefix => step.Name.StartsWith(prefix, StringComparison.Ordinal));
}

/// <summary>A fault in the content or its sources, to be shown without a stack trace.</summary>
internal sealed class ContentException(string message) : Exception(message);
