/*
 * Checks a single-line or multi-line text field through the input that a player would give: typed
 * text, key chords, the clipboard and the mouse. The constructor lays the field over a button that
 * fills the canvas, records the field's events and the button's clicks in one list, and focuses
 * the field, so a test can type at once. Type and Chord report input and then run frames, since
 * the field takes it up during a step. Tests then compare the text, the selection or the order of
 * the recorded events.
 */
using Lanternfall.Engine.Graphics;
using Lanternfall.Engine.UI;
using Lanternfall.Tests;

namespace Lanternfall.Engine.Tests;

public sealed class TextFieldTests : EngineTest
{
    private readonly TextField mField = new TextField().Size(200, 100).At(Anchor.Center);
    private readonly List<string> mEvents = [];

    public TextFieldTests()
    {
        // The button has no size of its own and fills the canvas, so a click beside the field
        // lands on it.
        Scenes.Active.Add(new Canvas(0, new Button(() => mEvents.Add("clicked")), mField));
        mField.Changed += text => mEvents.Add($"changed {text}");
        mField.EndEdit += text => mEvents.Add($"ended {text}");
        mField.Submitted += text => mEvents.Add($"submitted {text}");
        mField.Focus();
    }

    /// <summary>
    /// Carets move over whole characters as seen: the emoji of two UTF-16 units goes with one
    /// Backspace, and one Left passes a Thai consonant with both of its marks. In Arabic, Right
    /// steps back towards the start of the text. Keys in an empty field do nothing.
    /// </summary>
    [Theory]
    [InlineData("one two", "Left Left", "one t|wo")]
    [InlineData("one two", "Control+Left Backspace", "one|two")]
    [InlineData("one two", "Control+Backspace", "one |")]
    [InlineData("one two", "Home Delete Shift+Right Shift+Right", "| two")]
    [InlineData("one two", "Control+A Left", "|one two")]
    [InlineData("one two", "Shift+Left Control+X Home Control+V", "o|one tw")]
    [InlineData("a😀", "Backspace", "a|")]
    [InlineData("กที่", "Left", "ก|ที่")]
    [InlineData("نار", "Right", "نا|ر")]
    [InlineData("", "Backspace Delete Left Right Control+Left Control+C", "|")]
    public void KeysEditAsInAnyOtherField(string typed, string keys, string withCaret)
    {
        Type(typed);
        foreach (string chord in keys.Split(' '))
            Chord([.. chord.Split('+').Select(Enum.Parse<Key>)]);
        // The typed bar marks the caret in the text. It also replaces a selection, so "| two"
        // shows that "ne" was selected.
        Type("|");

        Assert.Equal(withCaret, mField.Text);
    }

    /// <summary>
    /// A line break of two characters becomes one space, and the bell character is dropped. A limit
    /// of 0 means none. With a limit of 3 the emoji does not fit, as it would make 4 units, and it
    /// is dropped whole and not split. Digits are picked out before the limit counts: "-1,2x345"
    /// gives 12345 and then 123.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "a\r\nb\tc\u0007", "a b c")]
    [InlineData(false, 3, "ab😀", "ab")]
    [InlineData(true, 3, "-1,2x345", "123")]
    public void PastedTextIsHeldToTheRules(bool isNumeric, int limit, string pasted, string expected)
    {
        (mField.IsNumeric, mField.CharacterLimit) = (isNumeric, limit);
        Application.System.Clipboard = pasted;
        Chord(Key.Control, Key.V);

        Assert.Equal(expected, mField.Text);
    }

    [Fact]
    public void AnEditEndsOnceAndBeforeTheClickThatEndsIt()
    {
        Type("a");
        // Setting the text that is already there raises no "changed".
        mField.Text = "a";
        Click(new(10, 10));
        Type("ignored");
        Click(mField.ScreenRect.Center);
        // Enter ends the second edit and submits it, in that order; the text typed in between went
        // nowhere, as the field had no focus.
        Press(Key.Enter);

        Assert.Equal(["changed a", "ended a", "clicked", "ended a", "submitted a"], mEvents);
    }

    [Fact]
    public void EscapeLeavesTheFieldWithoutGoingBack()
    {
        Input.ReportKey(Key.Escape, isDown: true);
        Step();

        Assert.False(mField.IsFocused);
        // The field has used up the key, so whoever asks for Escape later in the frame, such as a
        // screen that would close, does not see it.
        Assert.False(Input.IsKeyDown(Key.Escape));
    }

    [Fact]
    public void ATypedKeyIsNoShortcut()
    {
        Input.ReportKey(Key.Slash, isDown: true);
        Step();

        Assert.True(mField.IsFocused);
        Assert.False(Input.IsKeyDown(Key.Slash));
    }

    [Fact]
    public void ACoveredFieldTakesNoMoreKeys()
    {
        // Once its canvas takes no input, the field ends its edit before the text arrives: "ended"
        // comes with an empty text and there is no "changed a".
        mField.Parent!.AcceptsInput = false;
        Type("a");

        Assert.Equal(["ended "], mEvents);
    }

    [Fact]
    public void TheMousePlacesTheCaretAndSelectsWords()
    {
        mField.Text = "office hours";
        // The point lies between the two letters f, which a font may draw as one shape; the caret
        // must still find its place there.
        var afterFirstF = mField.Label.ToScreen(new(new Label("of").Measure().X, 50));
        Click(afterFirstF);
        Click(afterFirstF);
        Assert.Equal("office", mField.SelectedText);

        // Lets the time for a double click run out, so the next click places the caret and drops
        // the selection.
        StepSeconds(1);
        Click(afterFirstF);
        Type("|");
        Assert.Equal("of|fice hours", mField.Text);
    }

    [Fact]
    public void SeveralLinesAreWalkedByTheirLook()
    {
        mField.IsMultiline = true;
        Type("first words wrap around here\n\nlast");
        // The first Up reaches the empty line and the second the wrapped end of the first
        // paragraph, at its start. Shift+End then selects to the end of that line as shown.
        Chord(Key.Up);
        Chord(Key.Up);
        Chord(Key.Shift, Key.End);

        Assert.Equal("around here", mField.SelectedText);
    }

    [Fact]
    public void TheEndOfALongTextStaysInView()
    {
        Type(new string('m', 200));
        var list = new DrawList();
        Canvas.DrawAll(list);

        // Makes sure that text was drawn at all before its right edge is compared with the
        // field's.
        Assert.True(list.Vertices.Length > 200);
        Assert.InRange(list.Vertices.ToArray().Max(vertex => vertex.Position.X) - mField.ScreenRect.Right, -4, 1);
    }

    [Fact]
    public void AControlThatTakesTheKeyboardAfterTheFieldHasItUntilItLetsGo()
    {
        var list = new EscapeCounter();
        // The later taker gets the keys: "a" is lost to the field and Escape is counted without
        // blurring it. After the release the field has the keyboard again and receives "b".
        KeyboardFocus.Take(list);
        Type("a");
        Press(Key.Escape);
        KeyboardFocus.Release(list);
        Type("b");

        Assert.Equal(("b", 1), (mField.Text, list.Escapes));
        mField.Blur();
        Assert.Null(KeyboardFocus.Current);
    }

    private static void Type(string text)
    {
        Input.ReportText(text);
        Step();
    }

    /// <summary>
    /// Reports the keys as pressed in the given order, so modifiers must come first, and then as
    /// released. No frame runs until all of this is reported.
    /// </summary>
    private static void Chord(params Key[] keys)
    {
        Array.ForEach(keys, key => Input.ReportKey(key, isDown: true));
        Array.ForEach(keys, key => Input.ReportKey(key, isDown: false));
        Step(keys.Length + 1);
    }

    private sealed class EscapeCounter : IKeyboardTaker
    {
        public int Escapes { get; private set; }

        /// <summary>
        /// Counts the turns in which Escape is seen as down; the test expects one press to count
        /// once.
        /// </summary>
        public void TakeKeys()
        {
            if (Input.IsKeyDown(Key.Escape))
                Escapes++;
        }
    }
}
