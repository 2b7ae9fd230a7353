using Lanternfall.Engine.UI;

namespace Lanternfall.Game.Tests;

/// <summary>A test with the managers, an account and a canvas for windows, driven through real input.</summary>
public abstract class InterfaceTest : PipelineTest
{
    protected static WindowManager Windows => WindowManager.Instance;

    protected static GlobalPopupManager Box => GlobalPopupManager.Instance;

    /// <summary>The languages that the game is written in, for a layout to be tried in each.</summary>
    public static TheoryData<SupportedLanguage> EveryLanguage =>
    [
        SupportedLanguage.EN, SupportedLanguage.KR, SupportedLanguage.RU,
        SupportedLanguage.TH, SupportedLanguage.TU, SupportedLanguage.VT,
    ];

    /// <summary>
    /// The languages that put spaces between words, in which a last line can be told to hold one word. Thai writes its
    /// words together and breaks between them unmarked, so that a stretch between spaces is a phrase.
    /// </summary>
    public static TheoryData<SupportedLanguage> SpacedLanguages =>
    [
        SupportedLanguage.EN, SupportedLanguage.KR, SupportedLanguage.RU, SupportedLanguage.TU, SupportedLanguage.VT,
    ];

    protected Canvas Screen => field ??= Scenes.Active.Add(new Canvas(CanvasOrder.Windows));

    /// <summary>
    /// Whether a paragraph keeps no word alone: its last line holds more than its last word, or that line is no stray.
    /// The last word is what follows the last space, unless it is named: a Vietnamese word of two syllables has one.
    /// </summary>
    protected static bool KeepsNoWordAlone(Label note, string? word = null)
    {
        var lastWord = new Label(word ?? note.Text.Split(' ', '\n')[^1])
        {
            FontSize = note.ShownFontSize,
            Family = note.Family,
            Bold = note.Bold,
        };
        return EndsOnNoStrayLine(note) || note.LineRects().Last().Width > lastWord.Measure().X + 1;
    }

    /// <summary>
    /// Whether a paragraph is one line, or its last line is more than a third as wide as its first, as a balanced label
    /// makes it.
    /// </summary>
    protected static bool EndsOnNoStrayLine(Label text)
    {
        var lines = text.LineRects().ToList();
        return lines.Count == 1 || lines[^1].Width > lines[0].Width / 3;
    }

    /// <summary>
    /// Asserts that a short list closes with its quiet note, right under its last row and inside its view.
    /// </summary>
    protected static void AssertClosesWithNote<T>(ReuseScroller<T> list, int note)
    {
        var view = list.ScrollView;
        var line = view.Content.Children.OfType<Label>().Single(label => label.IsVisible);
        var lastRow = list.ShownCells.Min(cell => cell.ScreenRect.Y);
        Assert.Equal(StringTable.GetString(note), line.Text);
        Assert.InRange(lastRow - line.ScreenRect.Top, 0, Theme.Padding * 2 * Canvas.ScaleFactor);
        Assert.True(line.ScreenRect.Y >= view.ScreenRect.Y, $"{line.ScreenRect} leaves {view.ScreenRect}");
    }

    protected static void Click(Node node) => Click(node.ScreenRect.Center);

    protected static void Click(Node root, string name) => Click(root.Object.Find(name)!.Node!);

    /// <summary>Clicks the visible text of a string, once the windows have settled.</summary>
    protected static void Click(Node root, int stringId)
    {
        Settle();
        Click(root.Object.FindAllInChildren<Label>()
            .First(label => label.IsVisible && label.Text == StringTable.GetString(stringId)));
    }

    protected static void Hold(Node node)
    {
        Input.ReportPointer(node.ScreenRect.Center);
        Input.ReportButton(true);
        Step();
    }

    protected static void Release()
    {
        Input.ReportButton(false);
        Step();
    }

    /// <summary>Lets windows finish easing in or out.</summary>
    protected static void Settle() => StepSeconds(Theme.EaseSeconds * 2);

    /// <summary>What the player can read in a node, in the order of its layout.</summary>
    protected static string[] TextsOf(Node node) =>
    [
        .. node.Object.FindAllInChildren<Label>()
            .Where(label => label.IsVisible && label.Text.Length > 0)
            .Select(label => label.Text),
    ];

    /// <summary>Presses a button of the message box, and waits for it to have closed.</summary>
    protected static void Answer(string button)
    {
        Settle();
        Click(Box, button);
        Settle();
    }

    /// <summary>A window that is one large button, and counts what reaches it.</summary>
    protected sealed class TestWindow(WindowBase.Type type) : WindowBase
    {
        public override Type WindowType => type;

        public int Clicks { get; private set; }

        public int Backs { get; private set; }

        public WindowResult Open() => Show();

        public void Close() => Hide();

        public override void OnBackButton()
        {
            Backs++;
            Close();
        }

        protected override Node Build() => new Button(() => Clicks++);
    }

    protected sealed class TestRoot : RootPanelBase
    {
        public bool IsSetUp { get; set; } = true;

        public override bool IsReady => IsSetUp;
    }

    protected TestWindow AddPanel() => Screen.Add(new TestWindow(WindowBase.Type.Panel));

    protected TestWindow AddPopup() => Screen.Add(new TestWindow(WindowBase.Type.Popup));
}
