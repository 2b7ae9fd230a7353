/*
 * Checks how labels turn text into lines and glyphs: tags, direction, line breaks, fitting, the
 * least font size and the glyph atlas. Many tests put a label on its own canvas with Show, then
 * read its line count, shown size or line rectangles, or call Glyphs, which draws the canvases and
 * turns their vertices back into quads. Expected widths come from measuring another label with the
 * wanted text, so no font metrics are written down here. LeastPixelSize and the KeepWhole lists
 * are static, so what must be measured without them is measured first.
 */
using Lanternfall.Engine.Graphics;
using Lanternfall.Engine.Text;
using Lanternfall.Engine.UI;
using Lanternfall.Tests;

namespace Lanternfall.Engine.Tests;

public sealed class LabelTests : EngineTest
{
    /// <summary>
    /// The three pure colours mark parts of a text, so that a test can tell from a drawn glyph's
    /// colour which part it came from.
    /// </summary>
    private const string Red = "<color=#FF0000>";
    private const string Green = "<color=#00FF00>";
    private const string Blue = "<color=#0000FF>";
    private const string End = "</color>";

    /// <summary>
    /// A colour may be a name, may carry alpha and may be left unclosed. Whatever is no known tag
    /// stays as text: italics, a colour with digits that are not hexadecimal together with its
    /// closing tag, a stray closing tag, or a lone bracket.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF000080>a<b>b</b></color>c", "abc")]
    [InlineData("<color=red>a", "a")]
    [InlineData("1 < 2 > 0 <i>a</i>", "1 < 2 > 0 <i>a</i>")]
    [InlineData("<color=#GG0000>a</color></b><", "<color=#GG0000>a</color></b><")]
    public void OnlyWellFormedTagsAreTags(string text, string shown) =>
        Assert.Equal(shown, new Label(text) { RichText = true }.PlainText);

    [Fact]
    public void TagsColourWithAlphaAndOnlyWhenAskedFor()
    {
        var label = Show(new Label("<color=#FF000080>a</color>b") { RichText = true });
        // Untagged text is opaque white, which is uint.MaxValue. Alpha 0x80 is 128 / 255, and the
        // colour reaches the vertices already multiplied by it.
        Assert.Equal([new Color(1, 0, 0, 0x80 / 255f).ToPremultiplied(), uint.MaxValue], Glyphs().Select(g => g.Color));

        label.RichText = false;
        // With tags off, the tags themselves are drawn. The text has no spaces, so its 27
        // characters must give 27 white glyphs.
        Assert.Equal(label.Text.Length, Glyphs().Count(glyph => glyph.Color == uint.MaxValue));
    }

    /// <summary>
    /// The letters name the colours from left to right. Text that starts with Arabic runs from the
    /// right, but English words or a number with its percent sign keep their own order inside it:
    /// "نار" followed by "one two" shows one, two, نار, hence GBR. Text that starts with English
    /// keeps it on the left and swaps two Arabic words after it, hence RBG.
    /// </summary>
    [Theory]
    [InlineData($"{Red}one{End} {Green}two{End} {Blue}3{End}", "RGB")]
    [InlineData($"{Red}نار{End} {Green}ماء{End} {Blue}3{End}", "BGR")]
    [InlineData($"{Red}نار{End} {Green}one{End} {Blue}two{End}", "GBR")]
    [InlineData($"{Red}one{End} {Green}نار{End} {Blue}ماء{End}", "RBG")]
    [InlineData($"{Red}نار{End} {Green}15{End}{Blue}%{End}", "GBR")]
    public void RunsAreOrderedByTheirDirection(string text, string fromTheLeft)
    {
        Show(new Label(text) { RichText = true });

        // Distinct keeps the order of first appearance, so each colour stands where its leftmost
        // glyph is.
        var colours = Glyphs().OrderBy(glyph => glyph.Area.Center.X).Select(glyph => glyph.Color).Distinct();
        // Red is the lowest byte of the packed colour: pure green has 8 trailing zero bits, and 8
        // / 8 picks "G".
        var initials = colours.Select(colour => "RGB"[BitOperations.TrailingZeroCount(colour) / 8]);
        Assert.Equal(fromTheLeft, string.Concat(initials));
    }

    /// <summary>
    /// U+200C keeps its neighbours from joining, so the second label shows the separate forms of
    /// the same letters, which are wider. Joined letters must save more than a fifth of that width.
    /// </summary>
    [Fact]
    public void ArabicLettersJoin() =>
        Assert.True(new Label("ببب").Measure().X < 0.8f * new Label("ب\u200Cب\u200Cب").Measure().X);

    /// <summary>
    /// The width is just too small for the whole text, so the first line shows the last place where
    /// a break is allowed. Thai breaks between words although it has no spaces, a number stays with
    /// its unit, a slash goes to the next line with what follows it, and "た" moves down because the
    /// full stop may not start a line. A word without such a place, as in the row of W, is broken
    /// between letters.
    /// </summary>
    [Theory]
    [InlineData("Carry the flame", "Carry the")]
    [InlineData("Несите пламя дальше", "Несите пламя")]
    [InlineData("거대한 등불이 꺼졌습니다", "거대한 등불이")]
    [InlineData("โคมไฟใหญ่", "โคมไฟ")]
    [InlineData("ภาษาไทยไม่มีการเว้นวรรคระหว่างคำ", "ภาษาไทยไม่มีการเว้นวรรคระหว่าง")]
    [InlineData("สวัสดีครับ", "สวัสดี")]
    [InlineData("ตะเกียงดวงใหญ่ดับแล้ว", "ตะเกียงดวงใหญ่ดับ")]
    [InlineData("เสียงเรียกของผู้พิทักษ์", "เสียงเรียกของ")]
    [InlineData("ตอเทียนเล็กสำหรับความทรงจำ", "ตอเทียนเล็กสำหรับ")]
    [InlineData("ขอบคุณสำหรับความช่วยเหลือ", "ขอบคุณสำหรับ")]
    [InlineData("พร้อมแล้วสำหรับการเดินทาง", "พร้อมแล้วสำหรับ")]
    [InlineData("แมเรนรับความเสียหายลดลง", "แมเรนรับความเสียหาย")]
    [InlineData("พลังโจมตีเพิ่มขึ้น", "พลังโจมตี")]
    [InlineData("大提灯が消えた。", "大提灯が消え")]
    [InlineData("انطفأت الفوانيس كلها", "انطفأت الفوانيس")]
    [InlineData("WWWWWW", "WWWWW")]
    [InlineData("Speed 6 / s.", "Speed")]
    [InlineData("Скорость 6 / с.", "Скорость")]
    [InlineData("Taunts them for 6 s.", "Taunts them for")]
    [InlineData("Оглушает на 6 сек.", "Оглушает на")]
    [InlineData("Choáng trong 6 giây", "Choáng trong")]
    [InlineData("ตลอดระยะเวลา 6 วินาที", "ตลอดระยะเวลา")]
    [InlineData("보상은 최대 세 번", "보상은 최대")]
    [InlineData("Yakından savaşır; sık sık", "Yakından savaşır;")]
    [InlineData("lantern lantern lantern", "lantern lantern")]
    [InlineData("Hasar +10.0% / Tüm takım", "Hasar +10.0%")]
    [InlineData("Sát thương +10.0% / Cả đội", "Sát thương +10.0%")]
    [InlineData("3 or more / Whole team / Damage +10.0%", "3 or more / Whole team")]
    [InlineData("Здоровье\u00A0+5.0% / Урон\u00A0+5.0%", "Здоровье\u00A0+5.0%")]
    public void WrapsWhereTheScriptAllows(string text, string firstLine)
    {
        float almostEnough = new Label(text).Measure().X - 2;
        // BestFit is off, as the label could otherwise shrink onto one line instead of wrapping.
        var label = Show(new Label(text) { Width = almostEnough, BestFit = false, FillsLines = true });

        Assert.Equal(2, label.LineCount);
        // Lines are compared by width, so a break at another place shows as a difference of more
        // than half a unit.
        Assert.Equal(new Label(firstLine).Measure().X, Filled(text).Measure(almostEnough).X, tolerance: 0.5f);
    }

    /// <summary>A label that ends each line at the last place where its script allows, as typed text does.</summary>
    private static Label Filled(string text) => new(text) { FillsLines = true };

    [Fact]
    public void AThaiNameThatTheDictionaryDoesNotKnowIsNotCut()
    {
        const string text = "ของขวัญจากทินดรา";
        float almostEnough = new Label(text).Measure().X - 2;
        // Measured before the name is registered below, because KeepWhole changes how labels made
        // afterwards are broken.
        float cut = Filled(text).Measure(almostEnough).X;

        ThaiWords.KeepWhole(["ทินดรา"]);

        // Guards the test itself: if the first line did not reach into the name beforehand,
        // keeping the name whole would prove nothing.
        Assert.True(cut > new Label("ของขวัญจาก").Measure().X + 0.5f, "the dictionary cuts the name");
        Assert.Equal(new Label("ของขวัญจาก").Measure().X, Filled(text).Measure(almostEnough).X, tolerance: 0.5f);
    }

    [Fact]
    public void ATermOfSeveralWordsThatItsLanguageKeepsWholeEndsNoLine()
    {
        const string text = "Vé Triệu Hồi Linh Hồn";
        float almostEnough = new Label(text).Measure().X - 2;
        // Taken before the term is registered, when the line may still end between its two words.
        float cut = Filled(text).Measure(almostEnough).X;

        // The term is given in lower case and the text has it in capitals, so it must be matched
        // whatever its case. The second term does not occur in the text.
        SpacedTerms.KeepWhole(["linh hồn", "Ngọn lửa"]);

        Assert.Equal(new Label("Vé Triệu Hồi Linh").Measure().X, cut, tolerance: 0.5f);
        Assert.Equal(new Label("Vé Triệu Hồi").Measure().X, Filled(text).Measure(almostEnough).X, tolerance: 0.5f);
    }

    [Fact]
    public void ThaiToneMarksStackAboveTheVowelsBelowThem()
    {
        // The vowel's height is read before the text changes. Glyphs draws afresh at each call, so
        // the new text needs no second Show.
        var label = Show(new Label("ที") { FontSize = 40 });
        float vowel = InkHeight();
        label.Text = "ที่";

        Assert.True(InkHeight() > vowel + 4, "the tone mark sits over the vowel, not on it");

        // The span from the lowest edge to the highest edge of the drawn quads; Y grows upwards.
        static float InkHeight() => Glyphs().Max(glyph => glyph.Area.Top) - Glyphs().Min(glyph => glyph.Area.Y);
    }

    /// <summary>
    /// A label without a set size gets the size it measured for itself, and fitting the text into
    /// exactly that room must not fail by a rounding error. The fractional font size and padding
    /// make such errors likely.
    /// </summary>
    [Fact]
    public void ALabelGivenItsOwnMeasureNeitherWrapsNorShrinks()
    {
        foreach (float size in new[] { 14, 16, 20, 26, 36.5f })
        {
            var label = Show(new Label("Keeper of the Ninth Lantern") { FontSize = size, Padding = 3.3f });
            Assert.Equal((1, size, false), (label.LineCount, label.ShownFontSize, label.Overflows));
        }
    }

    [Fact]
    public void TextThatDoesNotFitShrinksThenIsCutOffOrSpills()
    {
        // A single word has no place to wrap, so at a width of 150 it can only shrink from 36.
        var label = Show(new Label("Unbreakable") { FontSize = 36 }.Size(150, 200));
        Assert.Equal(1, label.LineCount);
        Assert.InRange(label.ShownFontSize, 20, 30);

        // A height of 20 is too little for this text even at the least size, so the label stops
        // shrinking there and reports that it overflows.
        label.Size(150, 20).Text = "Keeper of the Ninth Lantern and the Last Flame";
        Assert.Equal((label.MinFontSize, true), (label.ShownFontSize, label.Overflows));

        label.Ellipsis = true;
        Assert.Equal(1, label.LineCount);
        // The centre is tested and not the whole quad, so an edge may stick out a little.
        Assert.All(Glyphs(), glyph => Assert.True(label.ScreenRect.Contains(glyph.Area.Center)));
    }

    /// <summary>
    /// Two short words, as in "a skill.", are as alone as one; so is a Thai phrase, which has no space in it however
    /// many words its dictionary finds there.
    /// </summary>
    [Theory]
    [InlineData("No duel has been fought in this war yet.", Duel, TextAlignment.Center, false, false, "No duel has been")]
    [InlineData("No duel has been fought in this war yet.", Duel, TextAlignment.Left, false, false,
        "No duel has been fought in this")]
    [InlineData("No duel has been fought in this war yet.", Duel, TextAlignment.TopLeft, true, false, "No duel has been")]
    [InlineData("No duel has been fought in this war yet.", Duel, TextAlignment.TopLeft, true, true,
        "No duel has been fought in this")]
    [InlineData("Much thumbed. Knights need it to upgrade a skill.", "Much thumbed. Knights need it to upgrade",
        TextAlignment.Center, false, false, "Much thumbed. Knights")]
    [InlineData("วางรูนเลเวลเดียวกันสี่อันที่ไม่ใช่ชนิดเดียวกันทั้งหมด แล้วผสมเป็นรูนสุ่มเลเวลถัดไปหนึ่งอัน",
        "วางรูนเลเวลเดียวกันสี่อันที่ไม่ใช่ชนิดเดียวกันทั้งหมด แล้วผสมเป็นรูนสุ่มเลเวล", TextAlignment.TopLeft, true, false,
        "วางรูนเลเวลเดียวกันสี่อันที่ไม่ใช่ชนิดเดียวกัน")]
    public void CentredOrBalancedTextLeavesNoWordAloneOnItsLastLine(
        string text, string fitting, TextAlignment alignment, bool balances, bool keepsMeasure, string firstLine)
    {
        // The fitting text is what a line could hold when filled to the brim, here with 2 units to
        // spare. For the duel that would leave "yet." alone. Centred or balanced text then evens
        // out its lines and breaks after "been", while text on the left, or balanced text that
        // keeps its measure, only sends "war" down as company.
        float width = new Label(fitting).Measure().X + 2;
        var label = Show(new Label(text)
        {
            Width = width,
            Alignment = alignment,
            BestFit = false,
            Balances = balances,
            KeepsMeasure = keepsMeasure,
        });

        Assert.Equal(2, label.LineCount);
        var lines = label.LineRects().ToList();
        Assert.Equal(new Label(firstLine).Measure().X, lines[0].Width, tolerance: 24);
    }

    /// <summary>
    /// The longest start of the sentence that the tests above let onto one line, which leaves the
    /// last word over.
    /// </summary>
    private const string Duel = "No duel has been fought in this war";

    /// <summary>
    /// Text that neither centres nor balances keeps its measure: a word left alone on the last line takes company
    /// from the line above it, and the lines above that stay as they were.
    /// </summary>
    [Theory]
    [InlineData("Souls carry the flame across nine lands to light the great lanterns again.",
        "Souls carry the flame across nine", false, 3, "Souls carry the flame across nine", "lanterns again.")]
    [InlineData("Souls carry the flame across nine lands to light the great lanterns again.",
        "Souls carry the flame across nine", true, 3, "Souls carry the flame across nine", "again.")]
    [InlineData("Нажми на ячейку — покажем только подходящее.", "Нажми на ячейку — покажем только", false, 2,
        "Нажми на ячейку — покажем", "только подходящее.")]
    [InlineData("3 or more / Whole team / Damage +10.0% / Health +5.0%", "3 or more / Whole team", false, 3,
        "3 or more / Whole team", "/ Health +5.0%")]
    public void ALoneLastWordTakesCompanyFromTheLineAboveIt(
        string text, string fitting, bool fillsLines, int lines, string firstLine, string lastLine)
    {
        // Without FillsLines, "again." takes "lanterns" down from the second line while the first
        // line stays as it was; with it, "again." stays alone. In the row with slashes the last
        // line is "/ Health +5.0%", which is not alone, so nothing moves.
        var label = Show(new Label(text)
        {
            Width = LineWidth(fitting) + 2,
            Alignment = TextAlignment.TopLeft,
            BestFit = false,
            FillsLines = fillsLines,
        });

        var shown = label.LineRects().ToList();
        Assert.Equal(lines, shown.Count);
        Assert.Equal(LineWidth(firstLine), shown[0].Width, tolerance: 0.5f);
        Assert.Equal(LineWidth(lastLine), shown[^1].Width, tolerance: 0.5f);

        // Reads the width from a shown label, in the same way as the lines it is compared with.
        // Single throws if the text took more than one line.
        static float LineWidth(string text) => Show(new Label(text)).LineRects().Single().Width;
    }

    [Fact]
    public void LabelsOfOneSizeGroupShowTheSizeAtWhichTheTightestFits()
    {
        var captions = new FontSizeGroup();
        // "Gems" would fit at the default size of 20, so whatever it shows below that comes from
        // its group. Wrapping is off for the other caption, which leaves it no way but to shrink.
        var roomy = Show(new Label("Gems") { SizeGroup = captions }.Size(150, 40));
        var tight = Show(new Label("Consumables") { SizeGroup = captions, Wrap = false }.Size(90, 40));
        Assert.True(tight.ShownFontSize < 20);
        Assert.Equal(tight.ShownFontSize, roomy.ShownFontSize);

        // A shorter text in the tightest label must free the whole group, including the label that
        // was not touched.
        tight.Text = "Jars";
        Assert.Equal((20f, 20f), (tight.ShownFontSize, roomy.ShownFontSize));
    }

    /// <summary>
    /// The default size is 20. At 0.9 of the width, one line needs about 18, which is above the
    /// limit of 17, so the caption shrinks. At 0.6 it would need 12, so it wraps instead and stays
    /// at 18 or more. A limit of 0 turns this off, and the caption wraps at full size.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 17, 1, 17, 20)]
    [InlineData(0.6f, 17, 2, 18, 20)]
    [InlineData(0.9f, 0, 2, 20, 20)]
    public void ACaptionThatPrefersOneLineShrinksALittleBeforeItWraps(
        float widthShare, float oneLineDownTo, int lines, float leastSize, float mostSize)
    {
        var natural = Show(new Label("Other regions")).Size.X;
        var label = Show(new Label("Other regions") { OneLineDownTo = oneLineDownTo, LineSpacing = 1.05f }
            .Size(natural * widthShare, 48));
        Assert.Equal((lines, false), (label.LineCount, label.Overflows));
        Assert.InRange(label.ShownFontSize, leastSize, mostSize);
    }

    /// <summary>
    /// Under full scale, small text grows to the least pixel size and asks for the room that it then needs, while
    /// larger text and text at full scale keep their sizes; a fitted label shrinks no further than the floor.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 14, 17.5f, 17.5f)]
    [InlineData(1024, 768, 16, 17.5f, 17.5f)]
    [InlineData(1024, 768, 26, 26, 17.5f)]
    [InlineData(1280, 720, 14, 14, 14)]
    [InlineData(1280, 720, 16, 16, 14)]
    [InlineData(1920, 1080, 16, 16, 14)]
    public void TextOnASmallWindowKeepsToTheLeastPixelSize(
        int width, int height, float size, float shownSize, float fittedSize)
    {
        const string Text = "Keeper of the Ninth Lantern";
        // Measured before the least size is set, so the expected room comes from shownSize alone.
        var room = new Label(Text) { FontSize = shownSize }.Measure(200);
        // A window of 1024 by 768 draws at a scale of 0.8, so 14 pixels take a font size of 14 /
        // 0.8 = 17.5. At 1280 by 720 the scale is 1 and the floor is 14; at 1920 by 1080 it stays
        // 14 and does not fall with the scale.
        Label.LeastPixelSize = 14;
        var label = Show(new Label(Text) { FontSize = size, MaxSize = new(200, float.PositiveInfinity) });
        var fitted = Show(new Label(Text) { FontSize = size, Wrap = false }.Size(90, 30));
        // Lays the labels out for the old window first, so the resize below must reach labels that
        // already have a layout.
        Glyphs();
        Application.ScreenSize = new(width, height);
        Glyphs();

        Assert.Equal(shownSize, label.ShownFontSize, tolerance: 0.01f);
        Assert.Equal(room.X, label.Size.X, tolerance: 0.1f);
        Assert.Equal(room.Y, label.Size.Y, tolerance: 0.1f);
        Assert.Equal(fittedSize, fitted.ShownFontSize, tolerance: 0.01f);
    }

    /// <summary>
    /// At the floor, a caption that shrinks on one line before it wraps still does so, as far as the floor; a one-line
    /// caption that may wrap there takes a second line rather than lose its end, but breaks no word for it.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, "Make member", 0.8f, false, 1, false)]
    [InlineData(1280, 720, "Make member", 0.5f, false, 2, false)]
    [InlineData(1024, 768, "Make member", 0.8f, false, 2, false)]
    [InlineData(1024, 768, "Lamplighters", 0.8f, false, 1, true)]
    [InlineData(1280, 720, "Make member", 0.9f, true, 1, false)]
    [InlineData(1024, 768, "Make member", 0.9f, true, 1, false)]
    public void CaptionsAtTheFloorTakeASecondLineOnlyWhenTheyMust(
        int width, int height, string text, float widthShare, bool shrinksFirst, int lines, bool isCut)
    {
        // The natural width belongs to size 20, so a share of 0.8 needs size 16: above the floor
        // of 14 in the larger window, below the floor of 17.5 in the smaller one, where the
        // caption takes a second line. "Lamplighters" has no place to break and is cut instead. A
        // share of 0.9 needs 18, which clears both floors.
        var natural = new Label(text).Measure().X;
        Label.LeastPixelSize = 14;
        Application.ScreenSize = new(width, height);
        var label = Show(new Label(text) { LineSpacing = 1.05f }.Size(natural * widthShare, 48));
        // Two kinds of caption: one that may wrap but would rather shrink as far as 17, and one
        // kept on a single line with an ellipsis that may wrap only at the floor.
        if (shrinksFirst)
            label.OneLineDownTo = 17;
        else
            (label.Wrap, label.Ellipsis, label.WrapsAtFloor) = (false, true, true);

        Assert.Equal((lines, isCut, false), (label.LineCount, label.IsCut, label.Overflows));
        Assert.InRange(label.ShownFontSize, Label.FontSizeFloor, 20);
    }

    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1024, 768, 1)]
    [InlineData(1920, 1080, 1.3f)]
    public void TextAtRestMapsTexelsOntoWholePixels(int width, int height, float scale)
    {
        // The fractional position would put glyphs between pixels if drawing did not round it.
        var label = Show(new Label("Sharp 등불") { Position = new(0.3f, 0.6f), OutlineWidth = 2 });
        Glyphs();
        Application.ScreenSize = new(width, height);
        label.Scale = new(scale);
        // This draw, the first after the change, is thrown away. The next one is checked, when
        // window and scale are the same as in the draw before it.
        Glyphs();

        Assert.All(Glyphs(), glyph =>
        {
            // As many texels as pixels across means that the glyph's image is neither stretched
            // nor squeezed.
            Assert.Equal(glyph.Texels, glyph.Area.Width, tolerance: 0.02f);
            Assert.Equal(MathF.Round(glyph.Area.X), glyph.Area.X, tolerance: 0.02f);
        });
    }

    [Fact]
    public void TheAtlasStartsAfreshWhenItOverflowsAndOldLabelsFollow()
    {
        Show(new Label("Steady"));
        var firstPage = Glyphs()[0].Page;
        var growing = Show(new Label("ABCDEFGHIJKLMNOPQRSTUVWXYZ") { BestFit = false });

        // Each pass asks for the alphabet at a new size, which fills the atlas until the page of
        // the first label is disposed.
        for (growing.FontSize = 300; !firstPage.IsDisposed; growing.FontSize++)
        {
            Assert.True(growing.FontSize < 400, "The atlas grows without bound.");
            Step();
            // "Steady" is drawn again in each pass, so once its old page is gone it must have
            // moved to a live one.
            Assert.All(Glyphs(), glyph => Assert.False(glyph.Page.IsDisposed));
        }
    }

    /// <summary>
    /// Gives the label a canvas of its own at the centre of the screen. No frame is run: line
    /// counts and sizes can be read straight away.
    /// </summary>
    private static Label Show(Label label)
    {
        Scenes.Active.Add(new Canvas(0, label.At(Anchor.Center)));
        return label;
    }

    /// <summary>
    /// Draws all canvases of the test, so glyphs of labels shown earlier are in the list too. It
    /// takes whatever is drawn to be text.
    /// </summary>
    private static List<DrawnGlyph> Glyphs()
    {
        var list = new DrawList();
        Canvas.DrawAll(list);
        List<DrawnGlyph> glyphs = [];
        foreach (var batch in list.Batches)
        {
            // A glyph is a quad of two triangles, hence six indices.
            for (int i = batch.FirstIndex; i < batch.FirstIndex + batch.IndexCount; i += 6)
            {
                // The first and third index of a quad point to opposite corners, which are enough
                // for its area and its part of the texture.
                var (min, max) = (list.Vertices[list.Indices[i]], list.Vertices[list.Indices[i + 2]]);
                float texels = (max.Uv.X - min.Uv.X) * batch.Texture.Width;
                glyphs.Add(new(batch.Texture, Rect.Between(min.Position, max.Position), texels, min.Color));
            }
        }

        return glyphs;
    }

    /// <summary>
    /// Area is in window pixels and Texels is the glyph's width in its texture, so the two can be
    /// compared directly.
    /// </summary>
    private sealed record DrawnGlyph(Texture Page, Rect Area, float Texels, uint Color);
}
