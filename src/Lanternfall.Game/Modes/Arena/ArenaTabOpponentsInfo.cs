/*
 * Keeps one opponent list per pool and lets the player pick a duel from it. Opening the tab or
 * changing pool ends in StartGetOpponentsData, which shows a cached list or starts CoLoad; the
 * refresh button and the region dropdown go through CoRefresh instead. Both coroutines hand their
 * reply to TakeIn, which stores the standing, caches and shows the list, and sets the countdown
 * that OnUpdate runs down. The pools share a single countdown and a single selected opponent.
 * Close empties the cache, so the next opening asks the server again.
 */
namespace Lanternfall.Game.Modes;

/// <summary>
/// The three lists of opponents (this server, another region, friends), their refresh countdown, and the way into a
/// duel with the chosen one.
/// </summary>
public sealed partial class ArenaTabOpponentsInfo : ArenaTabBase
{
    /// <summary>
    /// Lists already received since the tab was opened, by pool; a pool without an entry has to be
    /// loaded.
    /// </summary>
    private readonly Dictionary<ArenaBattleType, List<ArenaOpponentData>> mDic_Opponents = [];
    private readonly List<OptionData> mOptionData = [];
    private ArenaOpponentData? mLastSelectedData;
    private ArenaBattleType currentTabIndex;
    /// <summary>
    /// A position in mOptionData, not a region number; the number is that option's Type.
    /// </summary>
    private int mCurrentDropdownIndex;
    /// <summary>
    /// True until the dropdown is first filled and again while it is being refilled, so that
    /// OnValueChangedNation does not take those changes for a choice by the player.
    /// </summary>
    private bool mIsBlockCallback = true;
    private float mSeconds;
    /// <summary>
    /// True while the countdown runs. OnOffRefreshInteractable keeps it opposite to the state of
    /// the refresh controls.
    /// </summary>
    private bool mIsUpdate = true;

    private static UserData Account => DataManager.UserData;

    /// <param name="startingPool">The pool just fought in, when the panel comes back from a duel.</param>
    public void Open(ArenaBattleType startingPool)
    {
        base.Open();
        mLastSelectedData = null;
        mButton_Start.Interactable = false;
        currentTabIndex = startingPool;
        // The tab is moved without its callback because the load is started just below; with the
        // callback, OnValueChangedTab would start it as well.
        mTabGroup_Area.SelectTabWithoutCallback((int)startingPool);
        StartGetOpponentsData();
    }

    public override void Close()
    {
        base.Close();
        mDic_Opponents.Clear();
    }

    /// <summary>A world list without any region to offer has nothing to refresh.</summary>
    public void StartRefresh()
    {
        if (currentTabIndex == ArenaBattleType.World && mOptionData.Count == 0)
            return;

        StartTask(CoRefresh(currentTabIndex));
    }

    /// <summary>The first opponent not yet fought is chosen; when there is none, the fight button goes off.</summary>
    public void CheckSelectedCell()
    {
        var unfought = mScrollView.CellData.FirstOrDefault(opponent => opponent.Result == "");
        mButton_Start.Interactable = unfought is not null;
        if (unfought is null)
            return;

        mLastSelectedData = unfought;
        mScrollView.UpdateSelection();
    }

    protected override void OnUpdate()
    {
        // The ticket count stands before the early return, so it stays current even when no
        // countdown is running.
        mObj_ArenaTicket.Label.Text = $"{Account.ArenaTicket.Current}/{Account.ArenaTicket.Max}";
        if (!mIsUpdate)
            return;

        mSeconds -= Clock.DeltaTime;
        // The last frame can carry mSeconds below zero, and the clamp keeps the text at 00:00.
        // With 95.5 seconds left it reads 01:35.
        var left = TimeSpan.FromSeconds(Math.Max(0, mSeconds));
        mText_Refresh.Text = $"{left.Minutes:D2}:{left.Seconds:D2}";
        if (mSeconds <= 0)
            OnOffRefreshInteractable(true);
    }

    /// <summary>
    /// The tab's index is cast straight to the pool, so the order of the tabs must match the values
    /// of ArenaBattleType. The tabs are locked here until ShowList or the end of CoLoad unlocks
    /// them.
    /// </summary>
    private void OnValueChangedTab(int index)
    {
        mButton_Start.Interactable = false;
        mTabGroup_Area.InteractableTab(false);
        currentTabIndex = (ArenaBattleType)index;
        StartGetOpponentsData();
    }

    private void OnClickCell(int index)
    {
        mLastSelectedData = mScrollView.CellData[index];
        mScrollView.UpdateSelection();
    }

    private void OnValueChangedNation(int value)
    {
        if (mIsBlockCallback)
            return;

        // CoRefresh reads the region through this index, so it has to be set before the task
        // starts.
        mCurrentDropdownIndex = value;
        ShowNationFlag();
        StartTask(CoRefresh(ArenaBattleType.World));
    }

    private void OnClickGameStart()
    {
        // Nothing starts without a chosen opponent. An ordinary duel passes 0 as revengeId, where
        // the record popup passes the number of the duel to avenge.
        if (ArenaBattleStart.IsReady() && mLastSelectedData is { } opponent)
            StartTask(ArenaBattleStart.CoWaitForArenaStart(currentTabIndex, opponent.Id, opponent.NationId, revengeId: 0));
    }

    private void StartGetOpponentsData()
    {
        var pool = currentTabIndex;
        mNationRoot.Active = false;
        mObj_ArenaTicket.Active = pool != ArenaBattleType.Friends;
        mText_Empty.Active = false;
        // A pool seen before is shown from the cache without a request, and the countdown is left
        // as it was.
        if (mDic_Opponents.TryGetValue(pool, out var cached))
        {
            ShowList(cached, pool);
            return;
        }

        mScrollView.Active = false;
        StartTask(CoLoad(pool));
    }

    private IEnumerator CoLoad(ArenaBattleType pool)
    {
        var request = pool switch
        {
            ArenaBattleType.World => NetworkManager.Instance.SendRequest<ArenaWorldOpponentsRequest, ArenaOpponentsResponse>(
                new(Account.WorldID), background: true),
            ArenaBattleType.Friends =>
                NetworkManager.Instance.SendRequest<ArenaFriendOpponentsRequest, ArenaOpponentsResponse>(
                    new(), background: true),
            _ => NetworkManager.Instance.SendRequest<ArenaLocalOpponentsRequest, ArenaOpponentsResponse>(
                new(), background: true),
        };
        yield return request;

        // A failed load must not leave the pool tabs locked until the panel is opened again.
        mTabGroup_Area.InteractableTab(true);
        // A reply that arrives after closing is dropped; taking it in would put a list back into
        // the cache that Close has emptied.
        if (!request.IsSucceeded || !IsCanvasActive)
            yield break;

        // The options must exist before TakeIn shows the list, because ShowList also reveals the
        // region selector.
        if (pool == ArenaBattleType.World)
            SetDropdownOptions();
        TakeIn(request.Result, pool);
    }

    private IEnumerator CoRefresh(ArenaBattleType pool)
    {
        // Read before the wait, so the region stored in WorldID afterwards is the one that was
        // asked for, even if the dropdown has moved since. Without options it is 0.
        var nation = mOptionData.ElementAtOrDefault(mCurrentDropdownIndex)?.Type ?? 0;
        var request = pool switch
        {
            ArenaBattleType.World =>
                NetworkManager.Instance.SendRequest<ArenaWorldRefreshOpponentsRequest, ArenaOpponentsResponse>(
                    new(nation)),
            ArenaBattleType.Friends =>
                NetworkManager.Instance.SendRequest<ArenaFriendRefreshOpponentsRequest, ArenaOpponentsResponse>(new()),
            _ => NetworkManager.Instance.SendRequest<ArenaLocalRefreshOpponentsRequest, ArenaOpponentsResponse>(new()),
        };
        yield return request;
        if (!request.IsSucceeded || !IsCanvasActive)
            yield break;

        // Only a successful refresh changes the remembered region, which CoLoad sends and
        // SetDropdownOptions preselects next time.
        if (pool == ArenaBattleType.World)
            Account.WorldID = nation;
        TakeIn(request.Result, pool);
    }

    private void TakeIn(ArenaOpponentsResponse reply, ArenaBattleType pool)
    {
        // A reply may come without a standing, and the account then keeps the one it has. The new
        // standing is stored before the event, because the listener reads it back from the
        // account.
        if (reply.Standing is { } standing)
        {
            Account.ArenaInfos.Arena = standing;
            StandingChanged?.Invoke();
        }

        // Friends have a list of their own but share the local pool's refresh time.
        var (list, next) = pool switch
        {
            ArenaBattleType.World => (reply.List_WorldOpponents, reply.WorldNextRefreshTime),
            ArenaBattleType.Friends => (reply.List_FriendOpponents, reply.LocalNextRefreshTime),
            _ => (reply.List_LocalOpponents, reply.LocalNextRefreshTime),
        };
        SetScrollData(list, pool);
        UpdateRefreshData(next);
    }

    private void SetScrollData(List<ArenaOpponentData> list, ArenaBattleType pool)
    {
        mDic_Opponents[pool] = list;
        ShowList(list, pool);
    }

    private void ShowList(List<ArenaOpponentData> list, ArenaBattleType pool)
    {
        mScrollView.Active = true;
        // Friends are few, and leave the list's foot bare: a line under them says who stands there.
        mScrollView.SetEndText(pool == ArenaBattleType.Friends ? StringConstants.ARENA_FRIENDS_END : (Caption?)null);
        // CheckSelectedCell searches CellData, so the new list must be in place before it is
        // called.
        mScrollView.CellData = list;
        CheckSelectedCell();
        mNationRoot.Active = pool == ArenaBattleType.World;
        mText_Empty.Active = pool == ArenaBattleType.Friends && list.Count == 0;
        mTabGroup_Area.InteractableTab(true);
    }

    /// <summary>
    /// A time already past switches the controls on: frame time stands still while the game is away, so a countdown
    /// begun earlier may not have run out although the server already allows the refresh.
    /// </summary>
    private void UpdateRefreshData(DateTime next)
    {
        // The time is read once, so that the comparison and the subtraction agree. A refresh
        // allowed 90 seconds from now sets mSeconds to 90.
        var now = Clock.UtcNow;
        if (next <= now)
        {
            OnOffRefreshInteractable(true);
            return;
        }

        mSeconds = (float)(next - now).TotalSeconds;
        OnOffRefreshInteractable(false);
    }

    private void OnOffRefreshInteractable(bool on)
    {
        mDropdown_Nation.Interactable = mButton_Refresh.Interactable = on;
        mIsUpdate = !on;
        if (on)
            mText_Refresh.SetText(StringConstants.ARENA_REFRESH_TEXT);
    }

    /// <summary>Every region of the server's arena but its own, the one last fought in chosen.</summary>
    private void SetDropdownOptions()
    {
        var server = NetworkManager.ServerInfo;
        var own = int.TryParse(server?.Nation, out var home) ? home : 0;
        mOptionData.Clear();
        // The index counts places in the server's own list, skipped entries included. With servers
        // 1, 2, 3 and own region 2, the options are 1 at index 0 and 3 at index 2.
        foreach (var (index, text) in (server?.ArenaServers ?? []).Index())
        {
            if (int.TryParse(text, out var world) && world != own)
                mOptionData.Add(new(NameOf(world), world, index));
        }

        // FindLastIndex gives -1 when the remembered region is not on offer, and Max turns that
        // into the first option. With options 1 and 3, a WorldID of 3 gives position 1.
        var chosen = Math.Max(0, mOptionData.FindLastIndex(option => option.Type == Account.WorldID));
        mIsBlockCallback = true;
        mDropdown_Nation.Options = [.. mOptionData.Select(option => option.Text)];
        mDropdown_Nation.SetWithoutNotify(chosen);
        mCurrentDropdownIndex = chosen;
        ShowNationFlag();
        mIsBlockCallback = false;
    }

    /// <summary>
    /// With no option at the current position, the icon of nation 0 is asked for.
    /// </summary>
    private void ShowNationFlag() => mNationFlag.Sprite =
        StaticResourceManager.Instance.GetNationIcon(mOptionData.ElementAtOrDefault(mCurrentDropdownIndex)?.Type ?? 0);

    private static string NameOf(int world) =>
        Enum.IsDefined((NationType)world) ? $"{(NationType)world}" : $"{world}";

    /// <summary>A region that the world list can offer.</summary>
    private sealed record OptionData(string Text, int Type, int Index);
}
