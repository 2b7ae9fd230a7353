using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

/// <summary>The clan war under way: the time left on the server's clock above the two clans and their duels.</summary>
public sealed class MainClanBattlePanel : WindowBase
{
    private readonly Label mText_Time = Kit.Heading().Colored(Theme.Gold).OneLine();
    private DoingClanBattleDialog mClanBattleDialog = null!;
    private DateTime mEndTime;
    private WindowResult? mResult;

    public override Type WindowType => Type.Panel;

    /// <param name="reply">The war as the clan panel read it; the panel does not read it again.</param>
    public WindowResult Open(ClanWarInfoResponse reply)
    {
        mResult = Show();
        mEndTime = reply.BattleEndTime;
        mClanBattleDialog.Open(reply);
        OnUpdate();
        return mResult;
    }

    public void Close()
    {
        mClanBattleDialog.Close();
        Hide();
        mResult = null;
    }

    public override void OnBackButton() => Close();

    protected override void OnUpdate()
    {
        mText_Time.Text = InterfaceUtility.FormatTimeLeft(mEndTime);
        if (Clock.UtcNow >= mEndTime)
            mClanBattleDialog.ShowWarOver();
    }

    protected override Node Build()
    {
        mClanBattleDialog = new DoingClanBattleDialog();
        var time = Kit.Pill(Row(Theme.Gap, Kit.Icon(Icons.Clock, 28), Kit.Small(CLAN_WAR_ENDS_IN).OneLine(), mText_Time)).Named("WarTime");
        return Kit.FullPanel(CLAN_WAR, OnBackButton,
            Column(Theme.Gap, Row(Theme.Gap, Spacer(), time, Spacer()), mClanBattleDialog.Grow()).Justify(Align.Stretch),
            Currency.ArenaTickets, Currency.ClanPoints);
    }
}
