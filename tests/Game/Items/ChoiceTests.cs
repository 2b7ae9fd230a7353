using Lanternfall.Game.Items;
using Lanternfall.Game.Lobby;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Tests;

public sealed class ChoiceTests : ItemsTest
{
    private static readonly MailData sMail = new() { ID = 9, RewardProtoID = SoulChoiceTicket };

    [Fact]
    public void AClassWithoutCandidatesLeavesNothingToChooseAndAFailureKeepsTheSoulPanelOpen()
    {
        Scenes.Active.Add(new SoulCharacterViewer());
        var panel = Add<MainSoulChoicePanel>();
        var result = panel.Open(sMail);
        Settle();

        Click(panel, nameof(CharacterType.Knight));
        Click(panel, CHOICE_CONFIRM);
        Assert.False(Box.IsUsing);

        Click(panel, nameof(CharacterType.Archer));
        Click(panel, CHOICE_CONFIRM);
        Click(Box, CONFIRM);
        Refuse();
        Assert.Equal((panel, false), (Windows.Top, result.IsDone));
    }

    [Fact]
    public void AFailureClosesTheItemPanel()
    {
        var panel = Add<MainItemChoicePanel>();
        var result = panel.Open(sMail, [ItemRepresentation.OfProto(40, 1), ItemRepresentation.OfProto(41, 1)]);

        Click(panel, CHOICE_CONFIRM);
        Click(Box, CONFIRM);
        Refuse();

        Assert.True(result.IsDone);
    }

    [Fact]
    public void AnUnknownFirstCandidateEndsTheChoiceAtOnce() =>
        Assert.True(Add<MainItemChoicePanel>().Open(sMail, [ItemRepresentation.OfProto(999, 1)]).IsDone);
}
