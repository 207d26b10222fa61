namespace TwinTales.Content;

/// <summary>Everything that goes into the content folder.</summary>
internal static class ContentPlan
{
    public static IReadOnlyList<ContentStep> Steps(Sources sources) => [.. CopiedFiles.Steps(sources)];
}
