/*
 * Walks a KitPanel through its pages and the shared overlays, taking a screenshot at nearly every
 * stop. Play first has KitWorld make the tables and the account, then puts the panel and two
 * popups on one canvas, then runs the steps in a fixed order. The steps share one running game and
 * find elements by label, so each relies on the page the last one left open and closes its own
 * boxes before it ends. The checks are few: mostly a wait that never ends is what shows a failure.
 */
using Lanternfall.Game.Data;
using Lanternfall.Game.UI;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Journeys;

/// <summary>Shows every part of the kit and every shared overlay.</summary>
public sealed class KitJourney : Journey
{
    private static GlobalPopupManager Box => GlobalPopupManager.Instance;

    public override void Play(Driver game)
    {
        KitWorld.Start(game);
        var panel = new KitPanel();
        var levelUp = new PopupAccountLevelUp(_ => WindowResult.Refused(false));
        // The popups must be on the active canvas before the steps run, since TypeAName reaches
        // its one through PopupInputText.Instance.
        Scenes.Active.Add(new Canvas(CanvasOrder.Windows, panel, new PopupInputText(), levelUp));
        panel.Open();

        VisitPages(game);
        ShowToolTips(game);
        ShowMessages(game);
        ShowNotices(game);
        TypeAName(game);

        levelUp.Open(timeOut: null);
        game.Wait(0.8f).Shot("level-up").ClickAnywhere().WaitUntilGone<PopupAccountLevelUp>();
        game.Resize(1024, 768).Click("Controls").Shot("controls-4-by-3");
        game.Press(Key.Escape).WaitUntilGone<KitPanel>();
    }

    private static void VisitPages(Driver game)
    {
        // The count selector's range is 1 to 10, so two clicks on More take it from 1 to 3.
        game.Click("More").Click("More").WaitFor("3 / 10").Hover("Plain").Shot("controls");
        game.Click("Difficulty").Shot("drop-down").Click("Hard");
        game.Click("Lists").Shot("lists").Wheel("Letters", -20).WaitFor("Letter 00022");
        game.Click("Icons").Shot("icons");
        game.Click("Slots").Shot("slots");
    }

    private static void ShowToolTips(Driver game)
    {
        // These four names are on the Slots page, which VisitPages opens last.
        foreach (var element in new[] { "Sword", "Skill", "Soul", "Help" })
            game.Hold(element).WaitFor<ToolTipBase>().Shot($"tooltip-{element.ToLowerInvariant()}").Release();
        game.WaitUntilGone<ToolTipBase>();
    }

    private static void ShowMessages(Driver game)
    {
        Box.Notify(INVENTORY_MAX_DESC);
        // This box and the next are opened while the notice is still up, so they wait their turn:
        // OK brings the warning, and Cancel brings the rewards.
        var question = Box.Open(WARNING, LOGOUT_WARNING_DESCRIPTION, CONFIRM, CANCEL);
        Box.Open(KitWorld.Rewards[..4], POPUP_MAIL_REWARD_TITLE, POPUP_MAIL_REWARD_DESCRIPTION, CONFIRM);
        game.Shot("message").Click("OK").WaitFor("Warning").Shot("question").Click("Cancel");
        game.WaitFor("You received:").Shot("rewards").Press(Key.Escape).WaitUntil(() => !Box.IsUsing);
        // Cancel must finish the question with false, not leave it pending.
        game.Check(question is { IsDone: true, Value: false });

        Box.Open([KitWorld.Sword], INVENTORY_SELL, "Sell this sword?", CONFIRM, CANCEL);
        game.Shot("question-with-item").Click("No").WaitUntil(() => !Box.IsUsing);
        Box.Open(SUMMON, "Summon ten souls?", Icons.Gem, "2,700", CONFIRM, CANCEL);
        game.Shot("price-alone").Click("Price").WaitUntil(() => !Box.IsUsing);
        game.Click("ArenaTickets/Charge").Shot("price").Click("Cancel").WaitUntil(() => !Box.IsUsing);
    }

    private static void ShowNotices(Driver game)
    {
        GlobalSlidingCanvas.Instance.QueueAchievementAnimation(DataManager.Achievements.Keys.First());
        // The half second lets the banner come into view before the toast, so that one screenshot
        // holds both.
        game.Click("Controls").Wait(0.5f);
        ToastManager.Show(TOAST_TEAM_EMPTY);
        game.Shot("toast-and-banner").Wait(3);
    }

    private static void TypeAName(Driver game)
    {
        var result = PopupInputText.Instance.StartChangeNickname(blockCancle: false);
        game.Fill("Input", "Wick Bearer").Shot("text-input").Press(Key.Enter);
        // The space in the name gets it refused. The check that follows proves that the refusal
        // keeps the typed text and the focus, and only Cancel then completes the result.
        game.WaitFor("A name cannot contain spaces.").Click("Yes").WaitUntil(() => !Box.IsUsing);
        game.Check(TextField.Focused?.Text == "Wick Bearer").Click("Cancel").WaitUntil(() => result.IsDone);
    }
}
