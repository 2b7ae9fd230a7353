using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

/// <summary>A player who asks to join the clan, with the buttons to take them in or turn them away.</summary>
public sealed class ClanTabManagementApplyListCell(
    Action<ClanTabManagementApplyListCell> accept, Action<ClanTabManagementApplyListCell> reject)
    : ReuseCell<ClanUserApplyData>
{
    private ClanPlayerLine mLine = null!;

    /// <summary>The application that the row shows.</summary>
    public ClanUserApplyData CurrentData { get; private set; } = new();

    public override void UpdateContent(ClanUserApplyData application)
    {
        CurrentData = application;
        Name = application.Name;
        mLine.Show(application.Dic_SoulData, application.Level, application.Name, application.NationID,
            application.LastUpdate, application.Grade);
    }

    protected override Node Build() =>
        Kit.Card(mLine = new ClanPlayerLine(
                Kit.DangerButton(CLAN_REJECT, () => reject(this)).Compact(),
                Kit.GoodButton(CLAN_ACCEPT, () => accept(this), Icons.Check).Compact()))
            .Padding((12, Theme.Gap));
}

/// <summary>The applications to the clan, in the server's order.</summary>
public sealed class ClanTabManagementApplyScrollView(Func<ClanTabManagementApplyListCell> makeCell)
    : ReuseScroller<ClanUserApplyData>(ListLayout.Rows(ClanMemberListCell.RowHeight), makeCell);
