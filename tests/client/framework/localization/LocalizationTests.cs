/*
 * Checks how LocalizationManager finds a text by enum value, key or row number, and what it gives
 * when there is none. Start loads a small table in place of the real one, and the tests then ask
 * the shared manager. Building the index changes which of two rows with the same key wins, until
 * RecoverManager drops it. The last test sends the notification that fills the labels of a new
 * view.
 */
using TwinTales.Client.Framework.Localization;
using static Common.CommonEnum;
using static TwinTales.Client.Framework.Config.TableData.TABLE_ENUM;

namespace TwinTales.Client.Tests;

public class LocalizationTests : TableFixture
{
    /// <summary>
    /// Rows 0 and 1 share a key so that the tests can see which one is used, and row 2 has a key
    /// but an empty text.
    /// </summary>
    private const string Table = """
        { '0': { 'key': 'BTN_OK_NAME', 'cn': '确定', 'tw': '確定', 'en': 'OK' },
          '1': { 'key': 'BTN_OK_NAME', 'cn': '好' },
          '2': { 'key': 'BLANK', 'cn': '' } }
        """;

    private static LocalizationManager Texts => LocalizationManager.Instance;

    [Theory]
    [InlineData(LOCALIZATION_ENUM.CN, "确定")]
    [InlineData(LOCALIZATION_ENUM.TW, "確定")]
    [InlineData(LOCALIZATION_ENUM.EN, "OK")]
    public void All_three_lookups_answer_in_the_current_language(LOCALIZATION_ENUM language, string text)
    {
        Start(LOCALIZATION_CONFIG, Table);
        Texts.localizationType = language;

        Assert.Equal(text, Texts.GetLocalizationStrByCode(TextEnum.E.BTN_OK_NAME));
        Assert.Equal(text, Texts.GetLocalizationStrByCode("BTN_OK_NAME"));
        Assert.Equal(text, Texts.GetLocalizationStrByCode(0));
    }

    /// <summary>
    /// A failed lookup returns what was asked for as text: the enum name, the bare number 9999 or
    /// the key. Keys are case-sensitive, so "btn_ok_name" does not find BTN_OK_NAME. Only the
    /// filled table logs an error for the missing row 404.
    /// </summary>
    [Theory]
    [InlineData(Table, true)]
    [InlineData("{}", false)]
    public void A_missing_text_gives_its_key(string table, bool reportsTheRow)
    {
        var game = Start(LOCALIZATION_CONFIG, table);

        Assert.Equal("BTN_CANCEL_NAME", Texts.GetLocalizationStrByCode(TextEnum.E.BTN_CANCEL_NAME));
        Assert.Equal("9999", Texts.GetLocalizationStrByCode((TextEnum.E)9999));
        Assert.Equal("btn_ok_name", Texts.GetLocalizationStrByCode("btn_ok_name"));
        Assert.Equal("404", Texts.GetLocalizationStrByCode(404));
        if (reportsTheRow)
            game.ExpectError("404");
    }

    [Fact]
    public void The_index_prefers_the_later_of_two_rows_until_it_is_dropped()
    {
        Start(LOCALIZATION_CONFIG, Table);

        Texts.BuildTextEnumDic();
        // The index is filled row by row and row 1 replaces row 0. Without an index the first
        // match wins, as the last check shows.
        Assert.Equal("好", Texts.GetLocalizationStrByCode(TextEnum.E.BTN_OK_NAME));
        Assert.Equal("WHITE", Texts.GetLocalizationStrByCode(TextEnum.E.WHITE));

        Texts.RecoverManager();
        Assert.Equal("确定", Texts.GetLocalizationStrByCode(TextEnum.E.BTN_OK_NAME));
    }

    [Fact]
    public void A_new_template_instance_has_its_texts_filled_once()
    {
        Start(LOCALIZATION_CONFIG, Table);
        var view = new SceneNode("View");
        Text[] labels =
        [
            Label(view, new() { StrCode = "BTN_OK_NAME" }),
            Label(view, new() { StrCode = "BLANK", IntCode = 0 }),
            Label(view, new() { StrCode = "BLANK" }),
        ];
        // An inactive label must be filled too.
        labels[1].Node.Active = false;

        NotifyManager.Instance.Notify(EventEnum.E.LOCALIZATION_GEN, view);
        Assert.Equal(["确定", "确定", "原文"], labels.Select(label => label.Value));

        // A changed text survives the second notification, so a label that was filled once is not
        // filled again.
        labels[0].Value = "改过";
        NotifyManager.Instance.Notify(EventEnum.E.LOCALIZATION_GEN, view);
        Assert.Equal("改过", labels[0].Value);
    }

    private static Text Label(SceneNode view, LocalizationTools tools)
    {
        var node = new SceneNode("Label", view);
        node.Add(tools);
        return node.Add(new Text { Value = "原文" });
    }
}
