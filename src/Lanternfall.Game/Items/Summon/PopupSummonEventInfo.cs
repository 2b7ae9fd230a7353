/*
 * Lists the souls that the event makes likelier, each with its event rate and its usual rate,
 * above the event's rules; Open refills the row of guests from SummonOdds.EventGuests before it
 * shows the window.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Items;

/// <summary>Tells what the event summon is, and which souls it favours.</summary>
public sealed class PopupSummonEventInfo : WindowBase
{
    private readonly LinearGroup mGuests = Row(gap: 48).Justify(Align.Center);

    public override Type WindowType => Type.Popup;

    public WindowResult Open()
    {
        // The row outlives a closing, so without this a second opening would add the same guests
        // again beside the first ones.
        mGuests.DestroyChildren();
        foreach (var soul in SummonOdds.EventGuests)
            AddGuest(soul);

        return Show();
    }

    public void Close() => Hide();

    public override void OnBackButton() => Close();

    protected override Node Build() =>
        Kit.Popup(SUMMON_EVENT_TITLE, Close,
            Column(Theme.Padding, mGuests, Kit.Divider(), Kit.Body(SUMMON_EVENT_RULES).Centered()).Width(640));

    private void AddGuest(SoulProto soul)
    {
        var portrait = new SoulPortrait(204, 272).Shining();
        // The event rate fills the first place of the text and the usual rate the second.
        var odds = StringTable.GetStringFormat(
            SUMMON_RAISED_ODDS, SummonOdds.Format(soul.EventGachaRate), SummonOdds.Format(soul.GachaRate));
        mGuests.Add(Column(Theme.Gap, portrait, Kit.Strong(odds).Colored(Theme.Good).Centered()));
        portrait.Show(soul, illust: true);
    }
}
