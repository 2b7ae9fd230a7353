using Lanternfall.Engine.UI;
using Lanternfall.Game.Lobby;

namespace Lanternfall.Game.Tests;

public sealed class LeaderSkillRowTests : InterfaceTest
{
    /// <summary>
    /// A team without a leader says how to get one and keeps no word alone, at the widths that the team panels give it:
    /// the English hint once ended with "skill." by itself under the stage's team.
    /// </summary>
    [Theory]
    [MemberData(nameof(SpacedLanguages))]
    public void TheHintOfATeamWithoutALeaderKeepsNoWordAlone(SupportedLanguage language)
    {
        LocalizationBase.Language = language;
        foreach (var width in new[] { 360f, 400, 440, 466, 500, 540 })
        {
            var row = Screen.Add(new LeaderSkillRow().Width(width).At(Anchor.Center));
            row.Setup(null);
            Settle();

            var hint = row.Object.FindAllInChildren<Label>().Single(label => label.Name == "LeaderHint");
            Assert.False(hint.IsCut, $"{language} at {width}: \"{hint.Text}\" is cut");
            Assert.True(KeepsNoWordAlone(hint), $"{language} at {width}: \"{hint.Text}\" leaves a word alone");
            row.Object.Destroy();
        }
    }
}
