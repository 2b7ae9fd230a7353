using Lanternfall.Data;
using Lanternfall.Game.Data;
using Lanternfall.Game.Lobby;
using Lanternfall.Game.Net;
using Lanternfall.Game.UI;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Journeys;

/// <summary>
/// Growing the soul that the soul panel shows to the top through its pages: grades with card pieces, tokens to the
/// level cap, and a skill enchanted until the server's dice have given a success and a failure. Then the profile.
/// </summary>
public static class GrowthSteps
{
    private static UserData Account => DataManager.UserData;

    private static MainWindowLinker Windows => MainWindowLinker.Instance;

    private static BaseSoulData Soul => Windows.SoulPanel.CurrentSelectedSoul!;

    /// <summary>Enough of everything for the soul to reach the top of both its skills.</summary>
    public static Driver ReceiveGrowthMaterials(this Driver game, BaseSoulData soul)
    {
        var skill = soul.ActiveSkill_1;
        game.PostMail(soul.ProtoID, 200, isCardPiece: true)
            .PostMail(Consumable(ConsumableItemType.EXPTOKEN, item => item.MainPropertyValue).ID, 40)
            .PostMail(Consumable(ConsumableItemType.EXPTOKEN, item => -item.MainPropertyValue).ID, 5)
            .PostMail(Consumable(ConsumableItemType.PASSIVECAPSULE, item => -item.MainPropertyValue).ID, 2)
            .PostMail(skill.iReqItemID, 400)
            .PostMail(skill.iReqSkillBookID, 120)
            .PostMail(SystemItemProto.GOLD, 900_000);
        game.Send<ReceiveAllMailRequest, ReceiveMailResponse>(new()).Apply();
        return game;
    }

    /// <summary>From the stat page, drawn anew, each grade to the top, watching the first rise.</summary>
    public static Driver RaiseGrades(this Driver game)
    {
        game.Click("Skills").Click("Stats").Click("GradeUp").WaitFor("RaiseGrade").Wait(1).Shot("grade-up");
        game.Resize(1024, 768).Wait(0.5f).Shot("grade-up-1024").Resize(1280, 720);
        while (Soul.Grade < BaseSoulData.MaxGrade)
        {
            var grade = Soul.Grade;
            game.Click("RaiseGrade").Wait(1.6f);
            if (grade == 3)
                game.Shot("grade-rising");
            game.WaitUntilGone<PopupSoulUpgrade>().CheckEqual(grade + 1, Soul.Grade);
            if (Soul.Grade < BaseSoulData.MaxGrade)
                game.Click("GradeUp").WaitFor("RaiseGrade");
        }

        return game.Check(!game.CanClick("GradeUp"), "the top grade cannot rise");
    }

    /// <summary>A few small memories first, then large ones up to the cap.</summary>
    public static Driver ShareMemories(this Driver game)
    {
        game.Click("LevelUp").WaitFor("Token1").Wait(0.5f).Shot("level-up");
        game.Click("Token1").Click("More").Click("More").Wait(0.5f).Shot("level-preview");
        game.Resize(1024, 768).Wait(0.5f).Shot("level-preview-1024").Resize(1280, 720);
        game.Click("UseTokens").WaitFor<PopupSoulLevelUpResult>().Wait(1).Shot("level-result");
        game.Click("ConfirmLevelUp").WaitUntilGone<PopupSoulLevelUp>();

        var cap = SoulLevels.Cap(Soul);
        game.Click("LevelUp").Click("Token4").Click(COUNT_MAX).Click("UseTokens").WaitFor<PopupSoulLevelUpResult>();
        game.Click("ConfirmLevelUp").WaitUntilGone<PopupSoulLevelUp>().CheckEqual(cap, Soul.Level);
        return game.Check(!game.CanClick("LevelUp"), "a soul at its cap takes no more memories");
    }

    /// <summary>
    /// Tries again after each outcome until the dice have given a success and a failure, going on to the second
    /// skill should the first reach its top without failing.
    /// </summary>
    public static Driver EnchantUntilBothOutcomes(this Driver game)
    {
        var (successes, failures) = (0, 0);
        game.Click("Skills");
        foreach (var (place, button) in new[] { (0, "EnchantSkill1"), (1, "EnchantSkill2") })
        {
            game.Click(button).WaitFor("Enchant");
            if (place == 0)
            {
                game.Wait(0.5f).Shot("enchant").Click("Booster1").Shot("enchant-boosted");
                game.Resize(1024, 768).Wait(0.5f).Shot("enchant-1024").Resize(1280, 720);
            }

            while (successes == 0 || failures == 0)
            {
                var before = Soul.Skills[place];
                game.Click("Enchant").WaitFor<PopupSkillEnchantResult>().Wait(0.8f);
                var succeeded = Soul.Skills[place] != before;
                if (succeeded ? successes++ == 0 : failures++ == 0)
                    game.Shot(succeeded ? "enchant-success" : "enchant-failure");
                if (!Windows.SkillEnchantResultPopup.CanRetry)
                    break;

                game.Click("EnchantAgain").WaitUntilGone<PopupSkillEnchantResult>();
            }

            game.BackToSoulPanel();
            if (successes > 0 && failures > 0)
                break;
        }

        return game.Check(successes > 0 && failures > 0, "the skills both rose and failed to");
    }

    /// <summary>Backs out of whatever lies over the soul panel, such as the help pages of a first visit.</summary>
    public static Driver BackToSoulPanel(this Driver game) => game.WaitUntil(() =>
    {
        if (WindowManager.Instance.Top is not MainSoulPanel)
            game.Press(Key.Escape).Wait(Theme.EaseSeconds);
        return WindowManager.Instance.Top is MainSoulPanel { CanTakeInput: true };
    }, what: "the soul panel with nothing over it");

    /// <summary>From the lobby: one class's soul chosen by hand, then all by chance, saved on leaving.</summary>
    public static Driver ChooseRepresentatives(this Driver game, BaseSoulData soul)
    {
        game.Click(nameof(PlayerCard)).WaitFor<MainProfileSettingPanel>().Wait(1).Shot("profile");
        game.Click(soul.Proto.sResourceName).Shot("profile-chosen");
        if (Account.OwnedSouls.FirstOrDefault(other => other.Proto.eClassType == CharacterType.Archer) is { } archer)
            game.Click($"Represent{CharacterType.Archer}").Click(archer.Proto.sResourceName);
        game.Click("ProfileSortKey").Click(PROFILE_SORT_NAMES[1]).Click("AutoChoose").Wait(1).Shot("profile-auto");
        game.Resize(1024, 768).Wait(1).Shot("profile-1024").Resize(1280, 720);
        return game.Click("ProfileDone").WaitUntilGone<MainProfileSettingPanel>().ReturnToLobby().Shot("lobby-card");
    }

    private static ConsumableItemProto Consumable(ConsumableItemType kind, Func<ConsumableItemProto, int> order) =>
        DataManager.Items.Values.OfType<ConsumableItemProto>().Where(item => item.SubType == kind).MaxBy(order)!;
}
