/*
 * Plays through ToolkitScreen with the driver's simulated input, checking values as it goes and
 * taking shots for the eye. Play covers the text page and the dissolve between pages, then opens
 * Widgets, which the three Work methods need in view.
 */
namespace Lanternfall.Journeys.Toolkit;

/// <summary>Shows and works every widget, script, mask, fill and effect of the toolkit.</summary>
public sealed class ToolkitJourney : Journey
{
    public override void Play(Driver game)
    {
        var screen = Scenes.Active.Add(new ToolkitScreen());
        game.Shot("text");
        game.Check(game.Find("Shrunk") is Label { ShownFontSize: < 26, Overflows: false });

        // The capture and the step come before the click, so that the picture holds the text page
        // when it is replaced. An amount of 0.5 shows it half gone, and 0 removes it.
        screen.OldPicture.Capture();
        game.Step().Click("Pictures");
        screen.OldPicture.EffectAmount = 0.5f;
        game.Shot("dissolving");
        screen.OldPicture.EffectAmount = 0;
        game.Shot("pictures").Click("Widgets");

        WorkControls(game, screen.Controls);
        WorkFields(game, screen.Controls);
        WorkLists(game, screen.Controls);
    }

    private static void WorkControls(Driver game, ControlPage page)
    {
        // The second click lands on the disabled button, so the count stays at 1.
        game.Click("Press me").ClickAt(game.Find("Disabled").ScreenRect.Center).CheckEqual(1, page.Clicks);
        // Large is clicked twice to show that a second click does not clear the choice.
        game.Click("Music").Click("Small").Click("Large").Click("Large").CheckEqual("Large", page.Sizes.Current?.Name);
        game.Drag("Volume", by: new(page.Volume.ScreenRect.Width / 4, 0)).Check(page.Volume.Value is > 0.7f and < 0.8f);
        game.Click("Order").Press(Key.Escape).Check(!page.Order.IsOpen);
        game.Click("Order").Shot("drop-down").Click("By element").CheckEqual(2, page.Order.Value);
    }

    private static void WorkFields(Driver game, ControlPage page)
    {
        // The letter and the space are dropped, which leaves "123".
        game.Click("Count").Type("1a2 3").CheckEqual("123", page.Count.Text);
        game.Click("Nickname").Type("Ember 등불 فانوس").Press(Key.Control, Key.A).Press(Key.Control, Key.C);
        game.Click("Notice").Type("Raid at eight. Bring your best five souls, and");
        game.Press(Key.Enter).Press(Key.Control, Key.V);
        // Enter made the line break, and the pasted text is what was copied from Nickname.
        game.Check(page.Notice.Text.EndsWith("and\nEmber 등불 فانوس"));
        game.Press(Key.Shift, Key.Up).Shot("selection");
        game.Click("Nickname").Press(Key.End).Type(" and a name that is much too long").Snap("caret");
        // Typing past the limit fills the field exactly and loses the rest.
        game.CheckEqual(page.Nickname.CharacterLimit, page.Nickname.Text.Length);
    }

    private static void WorkLists(Driver game, ControlPage page)
    {
        // Distances are written in canvas units and multiplied into pixels: at a factor of 2, 120
        // units are a drag of 240.
        var unit = Canvas.ScaleFactor;
        game.Drag("Strip", by: new(-120 * unit, 0)).Check(page.Strip.HorizontalPosition > 0);
        game.Drag("Strip", by: new(0, 60 * unit)).Check(page.List.VerticalPosition < 1, "the strip hands the drag on");
        game.Drag("Row 5", by: new(0, 150 * unit)).Check(page.ChosenRow is null, "a drag is no click");
        game.Wait(2).Shot("scrolled");
        // Far more notches than needed, so that the list stops at its end with row 39 in view.
        game.Wheel("List", notches: -50).Click("Row 39").CheckEqual(39, page.ChosenRow);
    }
}
