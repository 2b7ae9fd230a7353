/*
 * Builds the clan page: a card with the summary, the war choice and the leave button beside a
 * column with the two texts, the board and the activity buttons. Build assigns the fields declared
 * as null!, which Open and its helpers use without a check, so it has to run before the page is
 * opened. Clicks and finished edits go to the class's handlers, which send the requests.
 * ShowPrompt is shared with FillTexts, which sets the first prompt on opening.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

public sealed partial class ClanTabInfo
{
    private const float CardWidth = 360;
    private const float EmblemSize = 136;
    private const float TextBoxHeight = 104;

    private readonly Label mText_Board = Kit.Body().Named("Board");
    /// <summary>
    /// Stays hidden until CoLoadBoard gets a reply without posts, so a failed read does not claim
    /// that the board is empty.
    /// </summary>
    private readonly Label mText_BoardEmpty = Kit.Body(CLAN_BOARD_EMPTY).Colored(Theme.Quiet).Hidden();
    private readonly Label mText_WarJoinNote = Kit.Small().Colored(Theme.Quiet).Centered().Named("WarJoinNote").Hidden();
    /// <summary>
    /// Created in Build, since a field initializer cannot refer to instance handlers such as
    /// OnClickLeave.
    /// </summary>
    private TextButton mButton_Leave = null!;
    private ScrollButton mButton_ChangeEmblem = null!;
    private ClanSummary mSummary = null!;
    private TabGroup mTabGroup_WarJoin = null!;
    private TextField mInput_ClanIntroduce = null!;
    private TextField mInput_ClanNotice = null!;

    protected override Node Build()
    {
        mButton_ChangeEmblem = Kit.IconButton(Icons.Edit, OnClickChangeEmblem).Named("ChangeEmblem");
        mSummary = new ClanSummary(EmblemSize, mButton_ChangeEmblem);
        mButton_Leave = Kit.DangerButton(CLAN_LEAVE, OnClickLeave, Icons.Exit).Named("Leave");
        // Tab positions stand for the numbers of WarJoinType: ShowWarJoin casts the enum to an
        // index and OnValueChangeWarJoin casts it back, so reordering the tabs alone would send
        // the wrong choice.
        mTabGroup_WarJoin = Kit.Tabs(OnValueChangeWarJoin,
        [
            new Tab(CLAN_WAR_JOIN_NOT).Named("WarJoinNot"),
            new Tab(CLAN_WAR_JOIN_OK).Named("WarJoinOk"),
        ]);
        return Row(Theme.Padding, Card().Width(CardWidth), Writings().Grow()).Align(Align.Stretch);
    }

    private Node Card() =>
        Kit.Panel(Column(Theme.Gap,
                mSummary.Grow(),
                Kit.Section(CLAN_WAR, Column(Theme.Gap, mTabGroup_WarJoin, mText_WarJoinNote)),
                mButton_Leave))
            .Padding(Theme.Padding)
            .Named("ClanCard");

    private Node Writings()
    {
        mInput_ClanIntroduce =
            WritingField(out var introduction, CLAN_INTRODUCTION_HINT, CLAN_INTRODUCTION_NONE, "Introduction");
        mInput_ClanIntroduce.EndEdit += OnEndEditClanIntroduce;
        mInput_ClanNotice = WritingField(out var notice, CLAN_NOTICE_HINT, CLAN_NOTICE_NONE, "Notice");
        mInput_ClanNotice.EndEdit += OnEndEditClanNotice;
        return Kit.Panel(Column(Theme.Padding,
                Kit.Section(CLAN_INTRODUCTION, introduction),
                Kit.Section(CLAN_NOTICE, notice),
                Kit.Section(CLAN_BOARD, Kit.Well(mText_Board, mText_BoardEmpty).Padding(12).Grow()).Grow(),
                ActivityButtons(),
                Row(Theme.Padding,
                    Kit.Button(CLAN_SKILLS, OnClickClanSkill, Icons.Star).Named("ClanSkill"),
                    Spacer(),
                    Kit.MainButton(CLAN_CHAT, OnClickBoard, Icons.Chat).Named("ClanChat"))))
            .Padding(Theme.Padding);
    }

    /// <summary>
    /// Returns the field, whose text and events the class uses, and hands out the box around it for
    /// the layout.
    /// </summary>
    private static TextField WritingField(out TextBox box, Caption hint, Caption none, string name)
    {
        box = Kit.TextBox(none, ClanRecord.LongestText).Multiline(TextBoxHeight);
        var field = box.Field.Named(name);
        // The prompt depends on focus, so it is chosen again at each focus change.
        field.FocusChanged += _ => ShowPrompt(field, hint, none);
        return field;
    }

    /// <summary>
    /// An empty text says that none is written yet, to every reader; the hint that asks for one shows only while one who
    /// may write it is writing, so that it never reads as what the clan wrote.
    /// </summary>
    private static void ShowPrompt(TextField field, Caption hint, Caption none) =>
        field.PlaceholderLabel.SetText(field.IsFocused && ClanRecord.MayEditTexts ? hint : none);
}
