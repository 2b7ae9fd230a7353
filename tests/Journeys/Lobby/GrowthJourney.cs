using Lanternfall.Data;
using Lanternfall.Game.Data;
using Lanternfall.Game.Lobby;
using Lanternfall.Game.Net;
using Lanternfall.Game.UI;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Journeys;

/// <summary>
/// Grows the team's leader to the top: tokens to its level cap, grades with card pieces, and a skill enchanted until
/// it has both succeeded and failed on the server's dice. Then the profile's representatives change.
/// </summary>
public sealed class GrowthJourney : Journey
{
    private static UserData Account => DataManager.UserData;

    private static BaseSoulData Leader => Account.SoulAt(Account.GetParty(1).SoulIDs[0])!;

    private static MainWindowLinker Windows => MainWindowLinker.Instance;

    public override void Play(Driver game)
    {
        game.ReachLobby();
        ReceiveMaterials(game);
        RaiseGrades(game);
        ShareMemories(game);
        EnchantASkill(game);
        ChooseRepresentatives(game);
        game.AssertAccountMatchesServer();
    }

    private static ConsumableItemProto Consumable(ConsumableItemType kind, Func<ConsumableItemProto, int> order) =>
        DataManager.Items.Values.OfType<ConsumableItemProto>().Where(item => item.SubType == kind).MaxBy(order)!;

    /// <summary>Enough of everything for the leader to reach the top of its skill.</summary>
    private static void ReceiveMaterials(Driver game)
    {
        var skill = Leader.ActiveSkill_1;
        game.PostMail(Leader.ProtoID, 200, isCardPiece: true)
            .PostMail(Consumable(ConsumableItemType.EXPTOKEN, item => item.MainPropertyValue).ID, 40)
            .PostMail(Consumable(ConsumableItemType.EXPTOKEN, item => -item.MainPropertyValue).ID, 5)
            .PostMail(Consumable(ConsumableItemType.PASSIVECAPSULE, item => -item.MainPropertyValue).ID, 2)
            .PostMail(skill.iReqItemID, 400)
            .PostMail(skill.iReqSkillBookID, 120)
            .PostMail(SystemItemProto.GOLD, 900_000);
        game.Send<ReceiveAllMailRequest, ReceiveMailResponse>(new()).Apply();
    }

    private static void RaiseGrades(Driver game)
    {
        Windows.SoulUpgradePopup.Open(Leader);
        game.WaitFor("RaiseGrade").Wait(1).Shot("grade-up");
        game.Resize(1024, 768).Wait(0.5f).Shot("grade-up-1024").Resize(1280, 720);
        while (Leader.Grade < BaseSoulData.MaxGrade)
        {
            var grade = Leader.Grade;
            game.Click("RaiseGrade").Wait(1.6f).Shot($"grade-{grade + 1}").WaitUntilGone<PopupSoulUpgrade>();
            game.CheckEqual(grade + 1, Leader.Grade);
            if (Leader.Grade < BaseSoulData.MaxGrade)
                Windows.SoulUpgradePopup.Open(Leader);
        }

        Windows.SoulUpgradePopup.Open(Leader);
        game.WaitFor("RaiseGrade").Check(!game.CanClick("RaiseGrade"), "the top grade cannot rise");
        game.Press(Key.Escape).WaitUntilGone<PopupSoulUpgrade>();
    }

    private static void ShareMemories(Driver game)
    {
        Windows.SoulLevelUpPopup.Open(Leader);
        game.WaitFor("Token1").Wait(0.5f).Shot("level-up");
        game.Click("Token1").Click("More").Click("More").Wait(0.5f).Shot("level-preview");
        game.Resize(1024, 768).Wait(0.5f).Shot("level-preview-1024").Resize(1280, 720);
        game.Click("UseTokens").WaitFor<PopupSoulLevelUpResult>().Wait(1).Shot("level-result");
        game.Click("ConfirmLevelUp").WaitUntilGone<PopupSoulLevelUp>();

        var cap = PopupSoulLevelUp.LevelCap(Leader);
        Windows.SoulLevelUpPopup.Open(Leader);
        game.Click("Token4").Click(COUNT_MAX).Click("UseTokens").WaitFor<PopupSoulLevelUpResult>();
        game.Click("ConfirmLevelUp").WaitUntilGone<PopupSoulLevelUp>().CheckEqual(cap, Leader.Level);
    }

    /// <summary>
    /// Tries again after each outcome until the dice have given one success and one failure, going on to the second
    /// skill should the first reach its top without failing.
    /// </summary>
    private static void EnchantASkill(Driver game)
    {
        var (successes, failures) = (0, 0);
        foreach (var (place, type) in new[] { (0, SkillEnchantType.Active_1), (1, SkillEnchantType.Active_2) })
        {
            Windows.SkillEnchantPopup.Open(Leader, type);
            if (place == 0)
            {
                game.WaitFor("Enchant").Wait(0.5f).Shot("enchant").Click("Booster1").Shot("enchant-boosted");
                game.Resize(1024, 768).Wait(0.5f).Shot("enchant-1024").Resize(1280, 720);
            }

            while (successes == 0 || failures == 0)
            {
                var before = Leader.Skills[place];
                game.Click("Enchant").WaitFor<PopupSkillEnchantResult>().Wait(0.8f);
                var succeeded = Leader.Skills[place] != before;
                if (succeeded ? successes++ == 0 : failures++ == 0)
                    game.Shot(succeeded ? "enchant-success" : "enchant-failure");
                if (!Windows.SkillEnchantResultPopup.CanRetry)
                    break;

                game.Click("EnchantAgain").WaitUntilGone<PopupSkillEnchantResult>();
            }

            game.ReturnToLobby();
            if (successes > 0 && failures > 0)
                break;
        }

        game.Check(successes > 0 && failures > 0, "the skills both rose and failed to");
    }

    private static void ChooseRepresentatives(Driver game)
    {
        game.Click(nameof(PlayerCard)).WaitFor<MainProfileSettingPanel>().Wait(1).Shot("profile");
        var archer = Account.OwnedSouls.FirstOrDefault(soul => soul.Proto.eClassType == CharacterType.Archer);
        game.Click(Leader.Proto.sResourceName).Shot("profile-chosen");
        if (archer is not null)
            game.Click($"Represent{CharacterType.Archer}").Click(archer.Proto.sResourceName);
        game.Click("ProfileSortKey").Click(PROFILE_SORT_NAMES[1]).Click("AutoChoose").Wait(1).Shot("profile-auto");
        game.Resize(1024, 768).Wait(1).Shot("profile-1024").Resize(1280, 720);
        game.Click("ProfileDone").WaitUntilGone<MainProfileSettingPanel>().ReturnToLobby().Shot("lobby-card");
    }
}
