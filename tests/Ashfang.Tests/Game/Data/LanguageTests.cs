/*
 * Covers how a language is chosen, stored and changed, and what that does to texts, tips and label
 * fonts. Most tests load a ContentYard with a stored language and step on with ChangeNextLanguage,
 * whose order runs from EN to KO, from RU to HI, and from HI back to EN. The device test boots a
 * whole TestGame instead, because there the locale decides and no language is stored by the test.
 */
using Ashfang.Content.Screens;
using Ashfang.Engine.UI;
using Ashfang.Game.Data;
using Ashfang.Game.Profile;
using Ashfang.Playtest.Harness;

namespace Ashfang.Tests.Game.Data;

public sealed class LanguageTests : IDisposable
{
    private readonly ContentYard yard = new();

    public void Dispose() => yard.Dispose();

    [Fact]
    public void Texts_are_those_of_the_current_language_alone()
    {
        // In this verbatim string \n is a backslash and an n, as an author would type it in the
        // table. Loading turns it into a line break.
        var data = yard.With(
                DesignTable.Lang,
                @"KEY= TITLE ; EN= Two\nlines ; KO=제목",
                "KEY=TITLE; EN=Second",
                "KEY=Blank; EN=",
                "KEY=Tip_Loading1; EN=a; KO=가",
                "KEY=Tip_Result1; EN=b",
                "KEY=Tip_Other; EN=c"
            )
            .Load();

        // An empty cell is a text of its own, while an unknown key comes back as itself. The
        // second TITLE row does not replace the first.
        Assert.Equal(["Two\nlines", "", "Unknown"], new[] { "TITLE", "Blank", "Unknown" }.Select(data.GetLang));
        Assert.Equal(["Tip_Result1"], data.resultTipPack);

        yard.Finish(data.StartTask(data.LoadLangPackXML(data.ChangeNextLanguage().langCode)));

        // Blank has no KO cell at all, so its key is returned, unlike the empty EN cell above.
        Assert.Equal(["제목", "Blank"], new[] { "TITLE", "Blank" }.Select(data.GetLang));
        Assert.Equal(["Tip_Loading1"], data.loadingTipPack);
        // The tip lists are built anew for each language, and Tip_Result1 has no Korean text.
        Assert.Empty(data.resultTipPack);
    }

    [Theory]
    [InlineData("RU", "RU", "HI")]
    [InlineData("HI", "HI", "EN")]
    [InlineData("ko", "EN", "KO")]
    public void The_stored_language_is_taken_and_the_next_one_stored(string stored, string taken, string next)
    {
        // Codes are matched exactly, so "ko" is not KO and falls back to EN.
        var data = yard.Load(stored);
        Assert.Equal(taken, data.langCode);

        data.ChangeNextLanguage();
        Assert.Equal(next, SecurityPlayerPrefs.GetString(PrefsKeys.KeyLanguage, ""));
    }

    [Theory]
    [InlineData("ko_KR", "KO")]
    [InlineData("pt_PT", "PT-BR")]
    [InlineData("zh_CN", "Zh-Hans")]
    [InlineData("zh_TW", "Zh-Hant")]
    [InlineData("hi_IN", "EN")]
    [InlineData("ar_EG", "EN")]
    [InlineData("", "EN")]
    public void The_first_start_takes_the_language_of_the_device(string locale, string code)
    {
        // The locale has to be set before boot, because the language is chosen while the managers
        // start.
        using var game = TestGame.WithManagers(new TestSetup { BeforeBoot = game => game.Device.Locale = locale });

        Assert.Equal(code, game.App.dataMgr.langCode);
    }

    [Fact]
    public void Bold_labels_take_the_Hindi_font_when_their_text_changes_and_give_it_back()
    {
        var data = yard.Load("RU");
        var bold = new Label("Bold", Lettering.Body) { Font = Font.Bold, Text = "a" };
        var regular = new Label("Regular", Lettering.Body) { Font = Font.Regular, Text = "a" };

        data.ChangeNextLanguage();
        // Putting "a" over "a" changes nothing, and the label keeps its bold font although the
        // language is now Hindi.
        bold.Text = "a";
        Assert.Equal(Font.Bold, bold.Font);
        bold.Text = regular.Text = "क";
        Assert.Equal(("Noto Sans Devanagari", Font.Regular), (bold.Font.Family, regular.Font));

        data.ChangeNextLanguage();
        // The font comes back when the text is next set, so the assertion has to follow this
        // assignment.
        bold.Text = "a";
        Assert.Equal(Font.Bold, bold.Font);
    }
}
