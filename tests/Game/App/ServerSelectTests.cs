using Lanternfall.Engine.UI;

namespace Lanternfall.Game.Tests;

public sealed class ServerSelectTests : InterfaceTest
{
    /// <summary>
    /// The open list of servers stays inside the frame, clear of the gilded corners at its foot, and ends above the
    /// confirm button, which stays in sight under it: the list had covered the button and lain on the frame's foot.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void TheOpenListKeepsClearOfTheFramesCorners(int serverCount)
    {
        const float cornerOrnament = 36;
        const float listPadding = 4;
        var servers = Enumerable.Range(1, serverCount).Select(index => $"Hearth {index}").ToArray();
        var popup = Screen.Add(new ServerSelectPopup());
        popup.Open(servers, 0);
        Settle();

        Click(popup, "Server");
        Settle();

        var sheet = popup.Children.OfType<PopupFrame>().Single().Sheet.ScreenRect;
        var options = popup.Object.FindAllInChildren<Tab>().Select(tab => tab.ScreenRect).ToArray();
        var listFoot = options.Min(option => option.Y) - listPadding;
        var listLeft = options.Min(option => option.X) - listPadding;
        var listRight = options.Max(option => option.Right) + listPadding;
        Assert.True(listFoot >= sheet.Y + 2 * Theme.Gap, $"The list ends {listFoot - sheet.Y} above the frame's foot.");
        Assert.True(listLeft >= sheet.X + cornerOrnament, $"The list starts {listLeft - sheet.X} in from the frame.");
        Assert.True(listRight <= sheet.Right - cornerOrnament, $"The list ends {sheet.Right - listRight} in from the frame.");

        var confirm = popup.Object.FindAllInChildren<TextButton>().Single().ScreenRect;
        Assert.True(listFoot >= confirm.Top + Theme.Gap, $"The list ends {listFoot - confirm.Top} above the confirm button.");
    }

    /// <summary>
    /// With the list closed, the hint stands between the drop-down and the confirm button, where the room kept for the
    /// open list had been an empty band.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheHintFillsTheRoomKeptForTheList(int serverCount)
    {
        var popup = Screen.Add(new ServerSelectPopup());
        popup.Open([.. Enumerable.Range(1, serverCount).Select(index => $"Hearth {index}")], 0);
        Settle();

        var drop = popup.Object.Find("Server")!.Node!.ScreenRect;
        var hint = popup.Object.Find("ServerHint")!.Node!.ScreenRect;
        var confirm = popup.Object.FindAllInChildren<TextButton>().Single().ScreenRect;
        Assert.True(hint.Top <= drop.Y && hint.Y >= confirm.Top, $"The hint {hint} is not between {drop} and {confirm}.");
        Assert.True(hint.Y - confirm.Top <= Theme.Margin + 3 * Theme.Gap,
            $"{hint.Y - confirm.Top} stay empty above the confirm button.");
    }
}
