/*
 * Checks that Overlaps.Find reports unintended collisions between parts of the interface and stays
 * silent about overlaps that are meant. Each row of Layouts pairs the name of a layout with the
 * start of the message expected, or null where nothing may be reported. The test passes the name
 * to Build, puts the resulting nodes on the screen, lets them settle and only then searches, since
 * Find takes no argument and looks at what is shown.
 */
using Lanternfall.Engine.UI;
using Lanternfall.Journeys;
using static Lanternfall.Engine.UI.Compose;

namespace Lanternfall.Game.Tests;

public sealed class OverlapsTests : InterfaceTest
{
    private const float Wide = 320;

    /// <summary>
    /// A key must match an arm of Build letter for letter, or Build throws ArgumentException; a new
    /// case needs both.
    /// </summary>
    public static TheoryData<string, string?> Layouts => new()
    {
        { "a caption in its own button", null },
        { "a button over another's stars", "The button" },
        { "a button over another's text", "The button" },
        { "a label over another label", "'First' (" },
        { "a label under an opaque panel with another", null },
        { "sparkles flying over a label", "Sparkles of" },
        { "sparkles over the picture that they burst from", null },
        { "sparkles flying under a label drawn after them", null },
        { "a label beside stars", null },
        { "a button laid whole over another", null },
        { "a label behind a panel that holds an icon", null },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void ACollisionIsNamedAndWhatIsMeantPasses(string layout, string? found)
    {
        Screen.Add(Stack(Build(layout)).Size(Wide, 200));
        Settle();

        // With null a single collision fails the test; otherwise one message with the expected
        // start is enough, and further ones pass.
        var collisions = Overlaps.Find();
        if (found == null)
            Assert.Empty(collisions);
        else
            Assert.Contains(collisions, collision => collision.StartsWith(found));
    }

    /// <summary>
    /// Later children of a Stack are drawn over earlier ones, so the order of arguments is part of
    /// each case: the opaque Box hides "First" only because it comes between the two labels.
    /// </summary>
    private static Node Build(string layout) => layout switch
    {
        "a caption in its own button" => Kit.Button("Make leader", () => { }, Icons.Crown).At(Anchor.Center),
        "a button over another's stars" => Stack(Stars().At(Anchor.Left), Leader().At(Anchor.Left, x: 40)),
        "a button over another's text" => Stack(Kit.Strong("Lv.24").At(Anchor.Left),
            Leader().At(Anchor.Left, x: 20)),
        "a label over another label" => Stack(Kit.Body("First").At(Anchor.Left), Kit.Body("Second").At(Anchor.Left)),
        "a label under an opaque panel with another" => Stack(
            Kit.Body("First").At(Anchor.Left),
            new Box(Theme.Night),
            Kit.Body("Second").At(Anchor.Right)),
        "sparkles flying over a label" => Row(Theme.Gap, Kit.Body("Attack +20"), Stack(Sparkles()).Size(100)),
        "sparkles over the picture that they burst from" => Burst(),
        "sparkles flying under a label drawn after them" => Stack(Sparkles(), Kit.Body("Attack +20").At(Anchor.Left)),
        "a label beside stars" => Row(Theme.Gap, Kit.Strong("Lv.24"), Stars()),
        "a button laid whole over another" => Stack(Leader().At(Anchor.Center), Leader().At(Anchor.Center)),
        "a label behind a panel that holds an icon" => Stack(
            Kit.Body("Ready").At(Anchor.TopLeft),
            new Box(Theme.Night, Kit.Icon(Icons.Crown, 48).At(Anchor.TopLeft))),
        _ => throw new ArgumentException(layout),
    };

    private static StarRow Stars()
    {
        var stars = Kit.Stars(5, 22);
        stars.SetCount(5);
        return stars;
    }

    /// <summary>A tier mark on a picture, and sparkles bursting from it.</summary>
    private static Node Burst() => Stack(Kit.Strong("T1").At(Anchor.TopRight), Sparkles()).Size(240, 120);

    /// <summary>
    /// The reach of 120 exceeds the 100-wide stack of the "flying over a label" case, so the
    /// sparkles spill onto the label beside it.
    /// </summary>
    private static Node Sparkles() => Kit.Burst(Theme.Gold, reach: 120).At(Anchor.Center);

    /// <summary>
    /// Makes a new button at each call, as the case with one button over another needs two.
    /// </summary>
    private static TextButton Leader() => Kit.Button("Make leader", () => { }, Icons.Crown);
}
