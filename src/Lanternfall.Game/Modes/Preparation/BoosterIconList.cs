namespace Lanternfall.Game.Modes;

/// <summary>
/// The boosters that are running, each with the time that it has left, after a word that says what they are: bare
/// clocks under Repeat Battle once left the player to guess what was running out.
/// </summary>
public sealed class BoosterIconList : CanvasBehaviour
{
    private const float PercentPerAmount = 50;

    private readonly ServerBooster mServerGold = new(Icons.Gold);
    private readonly ServerBooster mServerExp = new(Icons.Star);
    private readonly ServerBooster mServerItem = new(Icons.Chest);
    private readonly ServerBooster mServerCard = new(Icons.Souls);
    private readonly UserBooster mUserExp = new(Icons.Star);
    private readonly UserBooster mUserItem = new(Icons.Chest);
    private readonly UserBooster mUserCard = new(Icons.Souls);
    private readonly Label mCaption = Kit.Small(StringConstants.PREPARE_ACTIVE_BOOSTERS)
        .Colored(Theme.Quiet)
        .Aligned(TextAlignment.Right)
        .ShrinksThenWraps(TextStyle.Tiny.Size)
        .Balanced()
        .Named("BoostersCaption");

    private static BoosterData Boosters => DataManager.UserData.Booster;

    /// <summary>Which of the amount pictures stands for a bonus; one beyond them all takes the nearest.</summary>
    public static int AmountIndex(int bonusPercent) =>
        Math.Clamp((int)MathF.Round(bonusPercent / PercentPerAmount) - 1, 0, CampaignArt.BoosterAmountCount - 1);

    public void Refresh()
    {
        mServerGold.SetTimeLeft(Boosters.BonusGoldTime);
        mServerExp.SetTimeLeft(Boosters.BonusExpTime);
        mServerItem.SetTimeLeft(Boosters.BonusItemTime);
        mServerCard.SetTimeLeft(Boosters.BonusCardTime);
        mUserExp.SetExpireTime(Boosters.ExpBoosterTime);
        mUserItem.SetExpireTime(Boosters.ItemBoosterTime);
        mUserCard.SetExpireTime(Boosters.CardBoosterTime);
        mCaption.Active = All.Any(booster => booster.Active);
    }

    private Booster[] All => field ??= [mServerGold, mServerExp, mServerItem, mServerCard, mUserExp, mUserItem, mUserCard];

    protected override Node Build() =>
        Row(gap: 12, [mCaption.Hidden().Grow(), .. All]).Justify(Align.End).Align(Align.Center);

    protected override void OnFirstFrame()
    {
        Refresh();
        mServerGold.SetBonus(Boosters.BonusGold);
        mServerExp.SetBonus(Boosters.BonusExp);
        mServerItem.SetBonus(Boosters.BonusItem);
        mServerCard.SetBonus(Boosters.BonusCard);
    }

    protected override void OnUpdate() => Refresh();

    private class Booster(Sprite? icon) : Node
    {
        private Label mTimeText = null!;
        private long mShownSeconds = -1;

        protected Image Icon { get; } = Kit.Icon(icon, 26);

        protected void ShowFor(TimeSpan timeLeft)
        {
            Active = timeLeft > TimeSpan.Zero;
            var seconds = (long)timeLeft.TotalSeconds;
            if (!Active || seconds == mShownSeconds)
                return;

            mShownSeconds = seconds;
            mTimeText.Text = InterfaceUtility.FormatTimeSpan(timeLeft);
        }

        protected override Node Build()
        {
            this.Hidden();
            // The clock stands beside its icon, so that the row keeps to the icon's height over the foot's buttons
            // however large a small window draws the clock's digits.
            mTimeText = Kit.Text("", TextStyle.Tiny).Colored(Theme.Good).OneLine();
            return Row(gap: 4, Icon, mTimeText).Align(Align.Center);
        }
    }

    /// <summary>A bonus that the server grants to everyone.</summary>
    private sealed class ServerBooster(Sprite? icon) : Booster(icon)
    {
        public void SetTimeLeft(float timeLeft) => ShowFor(TimeSpan.FromSeconds(timeLeft));

        public void SetBonus(int percent)
        {
            if (percent <= 0)
                return;

            var amount = CampaignArt.BoosterAmount(AmountIndex(percent));
            Icon.Add(Kit.Icon(amount, 22).Floating().At(Anchor.Right, x: 16));
        }
    }

    /// <summary>A bonus that the player used an item for.</summary>
    private sealed class UserBooster(Sprite? icon) : Booster(icon)
    {
        public void SetExpireTime(DateTime expireTime) => ShowFor(expireTime - Clock.UtcNow);
    }
}
