/*
 * Shows another player's raid record in two stages. Opening picks the group for the requested type
 * and blanks what the last player left; for a raid it then loads the boss's icon from the data at
 * hand and asks the server for the rest. The reply turns the hidden labels back on and fills them
 * along with the flag, representative soul and party.
 */
using System.Globalization;

namespace Lanternfall.Game.Modes;

/// <summary>What the two kinds of player information show.</summary>
public enum UserInfoType
{
    Arena = 0,
    Raid = 1,
}

/// <summary>Another player's part in a raid: who they are, their season, their share of the damage and their party.</summary>
public sealed partial class PopupUserInfo : WindowBase
{
    public override Type WindowType => Type.Popup;

    public WindowResult Open(UserInfoType type, ulong userId, RaidData raid)
    {
        var closed = Show();
        OnOffObjects((int)type);
        // Clearing comes before the request, so that the previous player's figures do not stand
        // there while the reply is on its way.
        Clear();
        if (type == UserInfoType.Raid)
            SetRaidInfo(userId, raid);

        return closed;
    }

    public void Close() => Hide();

    public override void OnBackButton() => Close();

    private void OnOffObjects(int index)
    {
        // With index 1, group 0 goes off and group 1 on; an index outside the array would turn
        // every group off.
        foreach (var (number, group) in mObj_Infos.Index())
            group.Active = number == index;
    }

    private void Clear()
    {
        foreach (var text in (Label[])[mName, mLevel, mSeasonPoints, mDamageShare, mBestDamage])
            text.Active = false;

        mFlag.Active = false;
        mRepresentative.Setup((BaseSoulData?)null);
        mParty.InitSouls();
    }

    private void SetRaidInfo(ulong userId, RaidData raid)
    {
        this.LoadImageOnce(mBossIcon, BundleNames.Raid, raid.Proto.IconSprite);
        StartTask(CoWaitForRaidData(userId, raid.ID));
    }

    private void SetUserInfo(string name, int level, int nationId)
    {
        mName.Text = name;
        mLevel.Text = $"Lv.{level}";
        mFlag.Sprite = StaticResourceManager.Instance.GetNationIcon(nationId);
        mName.Active = mLevel.Active = mFlag.Active = true;
    }

    private IEnumerator CoWaitForRaidData(ulong userId, int raidId)
    {
        var request = NetworkManager.Instance.SendRequest<RaidUserInfoRequest, RaidUserInfoResponse>(
            new(userId, raidId), background: true);
        yield return request;
        // On failure the window stays open with its labels still hidden.
        if (!request.IsSucceeded)
            yield break;

        var reply = request.Result;
        mSeasonPoints.Active = mDamageShare.Active = mBestDamage.Active = true;
        SetUserInfo(reply.Name, reply.Level, reply.NationID);
        // A reply without an entry for CharacterType.ALL hands Setup the default value instead of
        // throwing.
        mRepresentative.Setup(reply.SoulData.GetValueOrDefault(CharacterType.ALL));
        mSeasonPoints.Text = InterfaceUtility.FormatPoints(reply.TotalPoint);
        mDamageShare.Text = Percent.Of(reply.DamagePercent);
        mBestDamage.Text = InterfaceUtility.FormatCurrency(reply.MaxDamage);
        mParty.RefreshOtherTeamInfo(reply.Dic_SoulData.Values, StageType.FRIENDRAID, illust: false);
    }
}
