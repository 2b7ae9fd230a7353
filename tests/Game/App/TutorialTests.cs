using Lanternfall.Engine.UI;

namespace Lanternfall.Game.Tests;

public sealed class TutorialTests : InterfaceTest
{
    [Fact]
    public void ATopicAsksOnceThenPointsOnceThenIsSilent()
    {
        var popup = Screen.Add(new PopupTutorial());
        var arrow = popup.Object.FindAllInChildren<TutorialArrow>().Single();
        var target = Screen.Add(new Node().Size(80).At(Anchor.BottomLeft, 200, 100));
        List<bool> answers = [];

        var question = Open();
        Assert.False(question.IsDone);
        Press(Key.Escape);
        Assert.Equal((true, false), (question.IsDone, question.Value));

        Assert.True(Open().IsDone);
        Settle();
        Assert.True(arrow.IsVisible);
        Assert.Equal(target.ScreenRect.Center, arrow.ScreenRect.Center);

        Click(Vector2.One);
        Assert.True(Open().IsDone);
        Assert.False(arrow.IsVisible);
        Assert.Equal([false], answers);

        WindowResult<bool> Open() => popup.OpenTutorial(TutorialType.GetFirstEquipItem, target, answers.Add);
    }

    [Fact]
    public void OpeningAgainReleasesTheEarlierWaiter()
    {
        var popup = Screen.Add(new PopupTutorial());
        var (first, second) = (popup.OpenTutorial(TutorialType.OpenArena), popup.OpenTutorial(TutorialType.OpenClan));
        Assert.Equal((true, false, false), (first.IsDone, first.Value, second.IsDone));
        popup.Close(true);
        Assert.True(second.Value);

        var help = Screen.Add(new PopupHelpTutorial());
        var soul = help.Open(HelpTutorialType.FirstOpenSoulPanel);
        var equipment = help.Open(HelpTutorialType.FirstOpenSoulTabEquip);
        Assert.Equal((true, false), (soul.IsDone, equipment.IsDone));
        Press(Key.Escape);
        Assert.True(equipment.IsDone);
        Assert.Empty(Windows.Windows);
    }
}
