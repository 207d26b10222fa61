namespace TwinTales.Client.Framework.Resources;

/// <summary>One line of a template's outline: description, key, component type and binding mark, joined with '\'.</summary>
/// <param name="tCount">The number of leading tabs.</param>
public sealed record RootData(int lineIndex, int tCount, string str)
{
    public string RootZhName => Part(0) ?? str;
    public string RootName => Part(1) ?? str;
    public string Component => Part(2) ?? str;

    public bool HasBinding
    {
        get
        {
            OutLogManager.Log(str);
            return Part(3) == "有引用";
        }
    }

    public override string ToString() => $"lineIndex={lineIndex},tCount={tCount},str={str}";

    private string? Part(int index) => str.Split('\\').ElementAtOrDefault(index);
}

/// <summary>A mark for template editing. It has no effect on the running game.</summary>
public sealed class UITemplateUnpack : Component
{
    public void Clear() { }
}
