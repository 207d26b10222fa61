/*
 * Checks the templates in the built content against what they refer to. Paths finds the template
 * files, and the theory instantiates each under the UI root, localizes it, plays its animations
 * and switches on its nodes. The helper methods then return a line of text per fault: unbound
 * fields, missing pictures, untranslated texts, glyphs the font lacks and text that overflows. A
 * separate test goes the other way, from the view table to the templates.
 */
using System.Xml.Linq;
using TwinTales.Client.Framework.Localization;
using TwinTales.Client.UI.Binding;
using TwinTales.Client.UI.Manager;
using TwinTales.Client.UI.Views;

namespace TwinTales.Client.Tests;

public class ShippedTemplateTests : ViewTest
{
    /// <summary>
    /// Other XML files are left out by their root element. A file ResArt/UI/A.xml becomes
    /// ResArt/UI/A, the form in which Resources.Load takes it.
    /// </summary>
    public static TheoryData<string> Paths =>
        [
            .. Directory
                .EnumerateFiles(Path.Join(TestHost.BuiltContent, "ResArt"), "*.xml", SearchOption.AllDirectories)
                .Where(file => XElement.Load(file).Name == "Template")
                .Select(file => Path.GetRelativePath(TestHost.BuiltContent, file).Replace('\\', '/')[..^".xml".Length]),
        ];

    /// <summary>A missing sprite, setting or node is an error line, which fails the test.</summary>
    [Theory]
    [MemberData(nameof(Paths))]
    public void A_template_has_everything_that_it_names_and_its_texts_fit(string path)
    {
        var root = Resources.Load<Template>(path)!.Instantiate(Views.UiRoot!.Node);
        NotifyManager.Instance.Notify(CoreEventEnum.E.LOCALIZATION_GEN, root);
        // Each state is played so that a clip naming something absent is reported too.
        foreach (var animator in root.GetAllBelow<Animator>())
            animator.States.ForEach(state => animator.Play(state.Name));
        // Parts that start hidden are switched on, so that their texts and pictures are checked as
        // well. The passes after it let them update.
        foreach (var node in root.Tree())
            node.Active = true;
        Game.Pass(2);

        List<string> faults =
        [
            .. EmptyFields(root, Path.GetFileName(path)),
            .. root.GetAllBelow<UIImageAutoFilling>().Where(HasNoPicture).Select(image => $"{image.path} is missing"),
            .. root.GetAllBelow<LocalizationTools>().Where(HasNoText).Select(text => $"{text.Node.Path} has no text"),
            .. root.GetAllBelow<Text>().SelectMany(FaultsOf),
        ];

        // The faults are gathered first, so one failure lists all of them for the template.
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Every_view_class_has_its_template()
    {
        var rows = Enum.GetValues<UIDefine.UIInfo>().Select(id => UIDefine.GetUIInfoValue(id)!);

        Assert.All(
            rows.Where(row => ViewTable.HasView(row.uiName)),
            row => Assert.NotNull(Resources.Load<Template>(row.path))
        );
    }

    private static IEnumerable<string> EmptyFields(SceneNode root, string name)
    {
        var binding = ViewTable.NewBinding(name);
        ObjectReference.Bind(root, binding);
        // Bind fills the fields from the nodes, so a field that is still null had no matching
        // component.
        var empty = binding.GetType().GetFields().Where(field => field.GetValue(binding) is null);
        return empty.Select(field => $"the node of {field.Name} has no such component");
    }

    private static bool HasNoPicture(UIImageAutoFilling filling) =>
        filling.path != "" && Resources.Load<Sprite>(filling.path) is null;

    /// <summary>
    /// A text that still equals its code after localization was not translated. Tools not marked as
    /// localized are faults as well.
    /// </summary>
    private static bool HasNoText(LocalizationTools tools) =>
        !tools.IsLocalizationed || tools.Node.Get<Text>()!.Value == tools.StrCode;

    private static IEnumerable<string> FaultsOf(Text text)
    {
        var glyphs = text.Glyphs.ToArray();
        // Bold glyphs are looked up in the bold font, which may cover other characters than the
        // regular one.
        foreach (var glyph in glyphs.Where(glyph => !(glyph.Bold ? Font.Bold : Font.Regular).Has(glyph.CodePoint)))
            yield return $"{text.Node.Path}: the font has no U+{glyph.CodePoint:X4}";

        // A line inside a mask, as in an input field, is meant to be cut.
        var mayOverflow = !text.Wrap && text.Node.Parent?.Get<Mask>() is not null;
        // The negative inset widens the area by one unit on each side, so rounding is not
        // reported. Spaces are ignored below, as one that sticks out at the end of a line cannot
        // be seen.
        var room = text.Rect.Area.Inset(new(-1));
        if (!mayOverflow && glyphs.Any(glyph => glyph.CodePoint != ' ' && !room.Contains(glyph.Cell)))
            yield return $"{text.Node.Path}: \"{text.Value}\" does not fit {text.Rect.Size}";
    }
}
