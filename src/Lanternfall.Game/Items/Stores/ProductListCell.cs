using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Items;

/// <summary>One product of the general store: what it gives, its marks and limit, and its price on the buy button.</summary>
public sealed class ProductListCell : ReuseCell<StoreProto>
{
    public const float CardWidth = 232;
    public const float CardHeight = 316;
    private const float PictureSize = 96;
    private const int GivesLines = 3;

    /// <summary>How much more a lengthened card's picture may grow than the card itself.</summary>
    private const float PictureGrowth = 2.2f;

    /// <summary>How far a lengthened card's picture grows beyond its zoom before a light stands behind it.</summary>
    private const float LitGrowth = 1.3f;

    private readonly Label mNameText = Kit.Strong().Centered();
    private readonly StoreGoodsPicture mIconImage = new(PictureSize);
    private readonly Image[] mObj_Effects = [Kit.Glow(Theme.Gold.WithAlpha(0.55f), 180), Kit.Rays(Theme.PaleGold.WithAlpha(0.25f), 200)];
    private readonly Image mObj_InstanceEffect = Kit.Glow(Theme.Water.WithAlpha(0.45f), 170);
    private readonly Image mBacklight = Kit.Backlight(CardWidth).Named("Backlight");
    private readonly Surface mShowcase = Kit.Well().Floating().Named("Showcase");
    private readonly Tag mFirstPurchaseMark = Kit.Tag(STORE_FIRST_PURCHASE, Theme.Rose);
    private readonly Tag mText_Date = Kit.Tag(STORE_WEEKLY_MARK, Theme.Violet);
    private readonly Label mLimitationText = Kit.Small().Colored(Theme.Quiet).OneLine();
    private readonly Label mText_ItemCount = Kit.Small().Colored(Theme.Quiet).OneLine().Centered();
    private readonly Label mFirstPurchaseBonusText = Kit.Small().Colored(Theme.Gold).OneLine();
    private readonly Label mGivesText = Kit.Small().Colored(Theme.Quiet).Centered().Balanced().Named("Gives");
    private readonly Label mLackText = Kit.Small().Colored(Theme.Bad).OneLine().Centered().Named("Lack")
        .With(lack => lack.WrapsAtFloor = true);
    private readonly Amount mMileage = Kit.Amount(Icons.Mileage);
    private readonly Tag mSoldoutMark = Kit.Tag(STORE_SOLD_OUT, Theme.Bad);
    private Node mFirstPurchaseBonusObj = null!;
    private StoreBuyButton mBuyButton = null!;
    private Node mPictureArea = null!;
    private Node mCard = null!;
    private Node mGivesRoom = null!;

    public int StoreProtoID { get; private set; }

    public override void UpdateContent(StoreProto item)
    {
        StoreProtoID = item.ID;
        var offer = ProductOffer.Of(item, DataManager.UserData);
        this.Named($"Product{item.ID}");
        mBuyButton.Named($"Buy{item.ID}");
        mIconImage.Setup(item);
        // A pack of portraits or tickets says what it gives, and its card takes only the room of its goods and words,
        // hanging from the top of its place, so that the grid starts where every other page's does.
        ShowOptional(mGivesText, offer.GivesText);
        var fitsContent = mGivesRoom.Active = offer.GivesText is not null;
        mCard.AnchorMin = new(0, fitsContent ? 1 : 0);
        mCard.AnchorMax = Vector2.One;
        mCard.Pivot = new(0.5f, fitsContent ? 1 : 0.5f);
        var side = PictureSide();
        mPictureArea.Height(side);
        mIconImage.Scale = new(side / PictureSize);
        mNameText.Text = offer.Name;
        var isGem = item.Display_Area_Type == StoreDisplayAreaType.GEM;
        foreach (var effect in mObj_Effects)
            effect.Active = isGem;
        // A card lengthened far beyond its own shape lets light fall behind its goods, so that it does not read hollow.
        var width = Width ?? CardWidth;
        mBacklight.Active = !isGem && !fitsContent && side > PictureSize * width / CardWidth * LitGrowth;
        mShowcase.Active = mBacklight.Active;
        mBacklight.Size(width);
        mObj_InstanceEffect.Active = item.Display_Area_Type == StoreDisplayAreaType.INSTANCE;
        mText_Date.Active = offer.IsWeekly;
        mFirstPurchaseMark.Active = offer.IsFirstPurchase;
        ShowOptional(mText_ItemCount, offer.CountText);
        ShowOptional(mLimitationText, offer.LimitText);
        mFirstPurchaseBonusObj.Active = offer.BonusText is not null;
        mFirstPurchaseBonusText.Text = offer.BonusText ?? "";
        mMileage.Active = offer.Mileage is not null;
        mMileage.Set(offer.Mileage ?? 0);
        mSoldoutMark.Active = offer.IsSoldOut;
        // A price in the game's own currencies that the balance does not cover says so, as the exchanges do, and a
        // press still opens the offer to get more.
        var lacks = !offer.IsSoldOut && IsPaidInGame(item.Payment_Type) && !item.HasEnoughMoney();
        mBuyButton.Setup(item);
        mBuyButton.HoldBack(mLackText, lacks ? PaymentLack.TextOf(item.Payment_Type) : null);
        if (offer.IsSoldOut)
            mBuyButton.ShowText(STORE_SOLD_OUT);
        mBuyButton.Interactable = !offer.IsSoldOut;
    }

    protected override Node Build()
    {
        mBuyButton = new StoreBuyButton(InvokeCellClick).Compact().Named("Buy");
        mFirstPurchaseBonusObj = Kit.Pill(Row(4, Kit.Small(STORE_BONUS_GEM).OneLine(), mFirstPurchaseBonusText))
            .Padding((12, 2));
        return mCard = Kit.Card(
                Column(4,
                    Row(4, mFirstPurchaseMark, mText_Date, Spacer(), mSoldoutMark).Height(24),
                    mNameText.Height(48),
                    // A lengthened card shows its goods and their counts in a showcase that takes the room it gains,
                    // so that no hollow stands between the count and the price.
                    Stack(mShowcase,
                            Column(4,
                                Spacer().Grow(),
                                mPictureArea = Stack([mBacklight,
                                        .. mObj_Effects.Select(effect => effect.At(Anchor.Center).Overlaying()),
                                        mObj_InstanceEffect.At(Anchor.Center).Overlaying(), mIconImage.At(Anchor.Center)])
                                    .Height(PictureSize),
                                Row(Theme.Gap, mText_ItemCount, mLimitationText).Justify(Align.Center),
                                // Room for three lines, so that the cards of a line stand level however their
                                // words wrap.
                                mGivesRoom = Stack(mGivesText.At(Anchor.Across))
                                    .MinSize(height: GivesLines * TextStyle.Small.Size * 1.3f)
                                    .Margin(new Insets(Bottom: Theme.Gap)),
                                mLackText,
                                Row(Theme.Gap, mFirstPurchaseBonusObj, mMileage).Justify(Align.Center),
                                Spacer().Grow()))
                        .Grow(),
                    mBuyButton))
            .Padding(12)
            .Margin(6);
    }

    /// <summary>
    /// A page of a few products grows its cards and lengthens them to its foot: the picture grows with the card and
    /// takes the added length, as far as the card's breadth and a measure allow.
    /// </summary>
    private float PictureSide()
    {
        var (width, height) = (Width ?? CardWidth, Height ?? CardHeight);
        var zoomed = PictureSize * width / CardWidth;
        var lengthened = zoomed + Math.Max(0, height - CardHeight * width / CardWidth);
        return Math.Max(PictureSize, Math.Min(lengthened, Math.Min(zoomed * PictureGrowth, width * 0.8f)));
    }

    private static bool IsPaidInGame(StorePaymentType payment) => payment is StorePaymentType.Gold
        or StorePaymentType.Gem or StorePaymentType.ArenaPoint or StorePaymentType.Mileage
        or StorePaymentType.FriendPoint or StorePaymentType.FriendRaidPoint or StorePaymentType.ClanPoint;

    private static void ShowOptional(Label label, string? text)
    {
        label.Active = text is not null;
        label.Text = text ?? "";
    }
}
