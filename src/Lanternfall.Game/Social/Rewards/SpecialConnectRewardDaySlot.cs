using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

/// <summary>One day of the first week: its gift, the soul who brings it, and whether it has come.</summary>
/// <param name="soulName">The key of the soul who brings the day's gift.</param>
public sealed class SpecialConnectRewardDaySlot(string soulName) : CanvasBehaviour
{
    private const float SlotWidth = 140;

    private readonly ItemSlot mRewardItemSlot = new(72);
    private readonly Label mDayText = Kit.Strong().Centered().OneLine();
    private readonly Label mPresentText = Kit.Small().Centered().Balanced();
    private const float PictureHeight = 150;

    private readonly Image mSoulImage = new() { Fit = ImageFit.Cover, Focus = new(0.5f, 0.3f) };
    private readonly RewardStamp mRewardedMarker = new();
    private UiAnimator mAnimator = null!;

    private static GameSaveData Save => GameInstance.GameSave;

    /// <param name="day">From 0 for the first day.</param>
    public void SetDayData(int day)
    {
        var (n, received) = (day + 1, DataManager.UserData.SevenDayRewardCount);
        var settings = DataManager.GameSettings;
        mRewardItemSlot.SetupProtoItem(settings.SpecialOpenRewards[day], settings.SpecialOpenRewardCounts[day]);
        mRewardedMarker.Active = received >= n || received == 0;
        if (received == 0)
            Save.LastSpecialAttendReward = 0;
        if (n == received && Save.LastSpecialAttendReward != n)
        {
            Save.LastSpecialAttendReward = n;
            StartTask(CoPlayOnce());
        }

        mDayText.Text = StringTable.GetStringFormatKey(TIME_DAYS, "Day", n);
        if (Soul is { } soul)
        {
            var name = StringTable.GetString(soul.iName);
            mPresentText.Text = NameOnALineOfItsOwn(StringTable.GetStringFormatKey(GIFTOF, "Name", name), name);
        }

        this.LoadImageOnce(mSoulImage, BundleNames.Illust_Access, WelcomeWeekArt.PictureOf(n));
    }

    protected override Node Build()
    {
        mAnimator = mRewardedMarker.Animator();
        return Kit.Card(
                Column(gap: 4,
                    mDayText,
                    Kit.FramedPicture(null, mSoulImage).Size(SlotWidth - 16, PictureHeight).At(Anchor.Center),
                    // Takes what a shorter name leaves, so that every day's gift stands on one line with the others.
                    mPresentText.Grow(),
                    mRewardItemSlot.At(Anchor.Center)),
                mRewardedMarker)
            .Padding(Theme.Gap)
            .Width(SlotWidth)
            .With(mAnimator);
    }

    /// <summary>
    /// The caption breaks beside the soul's name, whatever its length, so that the seven captions of a row read alike:
    /// "A gift from" over the name, or the name with its ending over the rest where the language puts it first.
    /// </summary>
    /// <param name="caption">The caption with the name filled in.</param>
    public static string NameOnALineOfItsOwn(string caption, string name)
    {
        var at = caption.IndexOf(name, StringComparison.Ordinal);
        if (at < 0)
            return caption;
        var (before, after) = (caption[..at], caption[(at + name.Length)..]);
        if (before.TrimEnd().Length > 0 && before.EndsWith(' '))
            return $"{before.TrimEnd()}\n{name}{after}";

        // The first word after the name is its ending or postposition, and stays with it.
        var space = after.Length > 1 ? after.IndexOf(' ', 1) : -1;
        return space < 0 ? caption : $"{before}{name}{after[..space]}\n{after[(space + 1)..]}";
    }

    private SoulProto? Soul => DataManager.Souls.Values.FirstOrDefault(soul => soul.sResourceName == soulName);

    private IEnumerator CoPlayOnce()
    {
        mAnimator.Enabled = true;
        mAnimator.Restart();
        while (!mAnimator.IsFinished)
            yield return null;
        mAnimator.Enabled = false;
    }
}
