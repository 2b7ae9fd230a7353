using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

/// <summary>Where a master or deputy sets the war's length, one or two hours, and asks the server for an opponent.</summary>
public sealed class PopupClanBattleSetting : WindowBase
{
    public const int CLANBATTLE_MIN_TIME_HOUR = 1;
    public const int CLANBATTLE_MAX_TIME_HOUR = 2;

    private CountField mInputField_Count = null!;
    private readonly Label mLastWarText = Kit.Strong().Colored(Theme.Gold).Named("LastWar");
    private int mTimeCount = CLANBATTLE_MIN_TIME_HOUR;
    private WindowResult? mResult;

    public override Type WindowType => Type.Popup;

    public int TimeCount => mTimeCount;

    /// <summary>The hours keep the value of the last opening.</summary>
    public WindowResult Open()
    {
        mResult = Show();
        ApplyTimeCount(mTimeCount);
        mLastWarText.Active = false;
        return mResult;
    }

    /// <summary>Opened once a war is over, the popup first says how that war went.</summary>
    public WindowResult Open(ClanWarInfoResponse lastWar)
    {
        var result = Open();
        mLastWarText.Text = LastWarLine(lastWar);
        mLastWarText.Active = mLastWarText.Text.Length > 0;
        return result;
    }

    /// <summary>The outcome, opponent, duels and points of a war that has ended; nothing when none was fought.</summary>
    public static string LastWarLine(ClanWarInfoResponse war)
    {
        var opponent = war.MatchClanData?.Name ?? "";
        var line = war.Status switch
        {
            ClanBattleType.Win => CLAN_WAR_LAST_WON,
            ClanBattleType.Lose => CLAN_WAR_LAST_LOST,
            ClanBattleType.Miss when opponent.Length > 0 => CLAN_WAR_LAST_DRAWN,
            _ => 0,
        };
        return line == 0 ? "" : StringTable.GetStringFormat(line, opponent, InterfaceUtility.FormatCurrency(war.WinCount),
            InterfaceUtility.FormatCurrency(war.LoseCount), InterfaceUtility.FormatCurrency(war.GetPoint));
    }

    public void Close()
    {
        Hide();
        mResult = null;
    }

    public override void OnBackButton() => Close();

    /// <summary>Text that is no whole number keeps the hours as they were.</summary>
    public void OnEndEditCount(string text) => ApplyTimeCount(int.TryParse(text, out var typed) ? typed : mTimeCount);

    public void OnClickPlus() => ApplyTimeCount(mTimeCount + 1);

    public void OnClickMinus() => ApplyTimeCount(mTimeCount - 1);

    public void OnClickMin() => ApplyTimeCount(CLANBATTLE_MIN_TIME_HOUR);

    public void OnClickMax() => ApplyTimeCount(int.MaxValue);

    public void ApplyTimeCount(int count)
    {
        mTimeCount = Math.Clamp(count, CLANBATTLE_MIN_TIME_HOUR, CLANBATTLE_MAX_TIME_HOUR);
        mInputField_Count.Value = mTimeCount;
    }

    public void OnClickBattle() => StartTask(CoWaitForMatch());

    private IEnumerator CoWaitForMatch()
    {
        var request = NetworkManager.Instance.SendRequest<ClanWarMatchRequest, ClanWarMatchResponse>(new(mTimeCount));
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        ToastManager.Show(CLAN_WAR_MATCHED, 2);
        Close();
    }

    protected override Node Build()
    {
        mInputField_Count = new CountField(ApplyTimeCount);
        return Kit.Popup(CLAN_WAR, Close,
            Column(Theme.Padding,
                    mLastWarText,
                    Kit.Body(CLAN_WAR_SETTING_HINT),
                    Kit.Well(Row(Theme.Padding, Kit.Icon(Icons.Hourglass, 40), Kit.Strong(CLAN_WAR_HOURS).OneLine(), Spacer(),
                            mInputField_Count.Named("Hours")))
                        .Padding(12),
                    Kit.Buttons(Kit.Button(CANCEL, Close), Kit.MainButton(CLAN_WAR_FIND, OnClickBattle, Icons.Sword).Named("FindWar")))
                .Width(640));
    }
}
