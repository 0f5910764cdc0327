/*
 * Checks how labels break, shrink, capitalise and shape text, and what the UI audit reports about
 * text that is hard to read. Wrapping tests read a label's lines straight away, without a canvas.
 * Audit and glyph tests put labels on a canvas, since they look at what is in the scene. The
 * language is shared state on the UI system, so tests that depend on it set it first.
 */
using Ashfang.Engine.UI;
using Ashfang.Engine.UI.Drawing;

namespace Ashfang.Tests.Engine.UI;

public sealed class LabelTests : BareWorld
{
    /// <summary>
    /// The smallest size equals the normal one, so text that is too wide has to wrap and cannot
    /// shrink.
    /// </summary>
    private static readonly TextStyle Rigid = new(20) { MinSize = 20 };

    /// <summary>
    /// Colour tags vanish from the lines, while "[x]" is no tag and stays. Korean breaks at spaces.
    /// In the first Chinese case five characters of 20 would fill 100, but the comma would then
    /// start a line, so the fifth moves down with it. Zero-width spaces mark the breaks to use and
    /// are dropped from the result.
    /// </summary>
    [Theory]
    [InlineData("one [FF0000]two[-] three\n[x]", 90, "one two|three|[x]")]
    [InlineData("좀비가 도시를 걷는다", 110, "좀비가|도시를|걷는다")]
    [InlineData("死者在城市，游荡。", 100, "死者在城|市，游荡。")]
    [InlineData("街でゾンビが歩く。", 100, "街で|ゾンビが|歩く。")]
    [InlineData("死者\u200B在城市\u200B游荡", 90, "死者|在城市|游荡")]
    [InlineData("ผู้ตาย\u200Bเดินอยู่\u200Bในเมือง", 80, "ผู้ตาย|เดินอยู่|ในเมือง")]
    public void EachScriptWrapsWhereItsReadersExpect(string text, float width, string lines)
    {
        var label = new Label("Text", Rigid) { Text = text, Align = TextAlign.Left }.Sized(width, 500);

        Assert.Equal(lines.Split('|'), label.Lines);
        Assert.False(label.Overflows);
    }

    /// <summary>
    /// No Align is given, so this relies on centring being the default. The first line ends early,
    /// after "falls", to keep "long" in company.
    /// </summary>
    [Fact]
    public void CentredTextLeavesNoWordAloneOnItsLastLine() =>
        Assert.Equal(
            ["the ash falls", "all night long"],
            new Label("Text", Rigid) { Text = "the ash falls all night long" }
                .Sized(220, 99)
                .Lines
        );

    [Fact]
    public void ALongWordShrinksBeforeItIsCutAndTheAuditTellsOfBoth()
    {
        var label = new Label("Word", new TextStyle(30)) { Text = "Einstellungen" }.Sized(150, 200);
        Scenes.Add(new Canvas("Canvas").With(label).Node);
        Assert.Single(label.Lines);
        // Shrunk from 30 to fit 150 on one line, and still large enough for the audit.
        Assert.InRange(label.FontSize, 18, 24);
        Assert.Empty(UiAudit.Faults());

        // At 92 the word still fits but is drawn too small; at 40 it cannot shrink enough and
        // overflows. The audit sees a new width without a frame in between.
        label.Width = 92;
        Assert.Contains("drawn at", Assert.Single(UiAudit.Faults()), StringComparison.Ordinal);
        label.Width = 40;
        Assert.Contains("overflows", Assert.Single(UiAudit.Faults()), StringComparison.Ordinal);
    }

    [Fact]
    public void TheAuditFindsTextThatIsScaledDownWrappedSmallCutByItsViewOrUnderANotice()
    {
        var scaled = new Label("Scaled", new TextStyle(18)) { Text = "Esc" }.UpTo(99);
        var wrapped = new Label("Wrapped", new TextStyle(15)) { Text = "two short lines" }.Sized(70, 99);
        var cards = new Grid("Cards", 100, 40).With(
            new Label("Whole", new TextStyle(20)) { Text = "Hornet" }.Sized(90, 30),
            new Label("Cut", new TextStyle(20)) { Text = "Rattler" }.Sized(90, 30)
        );
        // Cells are 100 wide and the view 150, so the first label fits and the second, in the cell
        // from 100 to 200, is cut.
        var rack = new ScrollView("Rack", cards, horizontal: true).Sized(150, 40).At(0, -200);
        var title = new Label("Title", new TextStyle(30)) { Text = "Results" }
            .UpTo(300)
            .At(0, 300);
        Scenes.Add(new Canvas("Screen").With(scaled, wrapped, rack, title).Node);
        // 18 * 0.7 = 12.6: the audit has to judge the size on screen and not the size in the
        // style.
        scaled.Node.LocalScale = new Vector3(0.7f);
        var notice = new Plate("Notice", new PlateStyle(Rgba.Black, Rgba.Black)).Sized(200, 60).At(0, 300);
        // Floats marks the canvas as one whose plates lie over others; the notice sits at the
        // title's own position.
        Scenes.Add(
            new Canvas("Notices") { Floats = true }
                .With(notice)
                .Node
        );

        var faults = string.Join("\n", UiAudit.Faults());

        Assert.Contains("Scaled: \"Esc\" is drawn at 12.6 px", faults, StringComparison.Ordinal);
        Assert.Contains("Wrapped: \"two short lines\" is drawn at 15 px", faults, StringComparison.Ordinal);
        Assert.Contains("Cut: \"Rattler\" is cut", faults, StringComparison.Ordinal);
        Assert.DoesNotContain("Whole", faults, StringComparison.Ordinal);
        Assert.Contains("Title lies under the notice", faults, StringComparison.Ordinal);

        notice.Node.Hide();
        scaled.Node.LocalScale = Vector3.One;
        Assert.DoesNotContain("notice", string.Join("\n", UiAudit.Faults()), StringComparison.Ordinal);
    }

    /// <summary>
    /// Capitals can change the length, as ß becomes SS, and depend on the language: Turkish i
    /// becomes a dotted İ, while ı becomes I.
    /// </summary>
    [Theory]
    [InlineData("de", "Schließen", "SCHLIESSEN")]
    [InlineData("tr", "silahı indir", "SİLAHI İNDİR")]
    public void CapitalsFollowTheLanguage(string language, string text, string shown)
    {
        UiSystem.Current.Language = language;
        Assert.Equal(
            [shown],
            new Label("Text", Rigid with { Capitals = true }) { Text = text }
                .UpTo(999)
                .Lines
        );
    }

    /// <summary>
    /// Three code points, two consonants and the sign joining them, have to be shaped into one
    /// glyph before drawing.
    /// </summary>
    [Fact]
    public void ADevanagariConjunctIsOneGlyph() => Assert.Single(GlyphsDrawn("क्ष", "hi"));

    [Fact]
    public void EachHanLanguageGetsItsOwnForms()
    {
        // The same three code points are drawn for each language, so the bitmaps differ only if
        // the language chooses the font or its forms.
        string[] languages = ["ja", "ko", "zh-Hans", "zh-Hant"];
        var forms = languages.Select(language => string.Concat(GlyphsDrawn("骨直返", language)));

        Assert.Equal(languages.Length, forms.Distinct().Count());
    }

    private static List<string> GlyphsDrawn(string text, string language)
    {
        UiSystem.Current.Language = language;
        var canvas = Scenes.Add(
            new Canvas("Canvas").With(new Label("Text", Rigid) { Text = text }.Sized(200, 50)).Node
        );
        // A new list has an empty atlas, so each glyph needed is uploaded and can be counted; a
        // reused one would skip those it holds.
        var list = new UiDrawList();
        UiSystem.Current.Paint(list, density: 2);
        // Keeps this label out of the painting done by a later call.
        canvas.Hide();
        return list.Atlas.Uploads.ConvertAll(upload => Convert.ToBase64String(upload.Pixels));
    }
}
