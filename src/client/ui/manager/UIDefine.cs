namespace TwinTales.Client.UI.Manager;

/// <summary>The registry of views: for each id its template, its layer and its mask.</summary>
public static partial class UIDefine
{
    private static readonly Dictionary<UIInfo, UIInfoValue> uiPathPool = [];

    static UIDefine()
    {
        Statics.OnReset(AddAllRows);
        AddAllRows();
    }

    /// <summary>The layers, by the sorting order of their canvases. The two pop layers and the tips show one view each.</summary>
    public enum UIDepth
    {
        ViewBase = 1000,
        UIPop = 2000,
        UIPop2 = 3000,
        UITips = 4000,
        UIStory = 5000,
        UIMessage = 6000,
    }

    /// <summary>The full kinds are practically invisible, the others dim. A click on the last two closes the view.</summary>
    public enum MaskTransparency
    {
        None = 0,
        Full = 1,
        Half = 2,
        FullCanClick = 3,
        HalfCanClick = 4,
    }

    public static UIInfoValue? GetUIInfoValue(UIInfo id) => uiPathPool.GetValueOrDefault(id);

    public static UIInfoValue? GetUIInfoValue(string uiName) =>
        uiPathPool.Values.FirstOrDefault(row => row.uiName == uiName);

    /// <summary>Adds a row, or changes the id's row in place.</summary>
    public static void AddValueToUIPathPool(
        UIInfo id,
        string uiName,
        string path,
        UIDepth uiDepth,
        bool needMask,
        MaskTransparency transparency
    )
    {
        var row = uiPathPool[id] = GetUIInfoValue(id) ?? new();
        (row.uiInfo, row.uiName, row.path) = (id, uiName, path);
        (row.uiDepth, row.needMask, row.transparency) = (uiDepth, needMask, transparency);
    }

    public sealed class UIInfoValue
    {
        public UIInfo uiInfo { get; internal set; }

        /// <summary>The name of the view's class, of its template and, with "_Binding", of its binding.</summary>
        public string uiName { get; internal set; } = "";
        public string path { get; internal set; } = "";
        public UIDepth uiDepth { get; internal set; }
        public bool needMask { get; internal set; }

        /// <summary>Counts only with <see cref="needMask"/>.</summary>
        public MaskTransparency transparency { get; internal set; }

        /// <summary>The view's place on its layer; -1 is on top.</summary>
        public int siblingIndex { get; internal set; } = -1;
    }
}
