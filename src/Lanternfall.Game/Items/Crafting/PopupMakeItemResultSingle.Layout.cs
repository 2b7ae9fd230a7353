/*
 * Lays out the popup for a single craft attempt, with a success face and a failure face stacked in
 * the same space. Build creates both, along with their clips, the tally and the buttons. Open then
 * activates one face, and ShowSuccess or ShowFailure sets the title, fills the face and starts its
 * clip. The skip button closes with true, while confirm closes with the result that Open reset to
 * false.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Items;

public sealed partial class PopupMakeItemResultSingle
{
    private const float SlotSize = 120;
    /// <summary>
    /// Fixed for both faces, so the popup is equally tall after a success and a failure.
    /// </summary>
    private const float StageHeight = 280;

    private readonly ItemSlot[] mItemSlot = [new(SlotSize), new(SlotSize), new(SlotSize), new(SlotSize)];
    /// <summary>
    /// Indexed by kind together with mItemSlot and mItemKind, so the three must keep the same
    /// length and order. KindOf caps the type's number at 3: a type numbered 5 lands on GoodsInfo,
    /// and one numbered 2 on RuneInfo.
    /// </summary>
    private readonly InfoItemBase[] mItemInfo = [new EquipInfo(), new EquipInfo(), new RuneInfo(), new GoodsInfo()];
    private readonly Label mText_EtcInfo = Kit.Heading().Centered().OneLine();
    private readonly ItemSlot mCrackedSlot = new(SlotSize);
    private readonly Label mText_Cracked = Kit.Heading().Colored(Theme.Quiet).Centered().OneLine().Named("CrackedName");
    private readonly MakeTallyBar mObj_Tally = new();
    private Node[] mItemKind = [];
    private PopupFrame mFrame = null!;
    private Node mObj_Success = null!;
    private Node mObj_Info = null!;
    private Node mObj_MakeFail = null!;
    private TextButton mObj_Skip = null!;
    private UiAnimator mAnimator_Success = null!;
    private UiAnimator mAnimator_Fail = null!;

    protected override Node Build()
    {
        // All start hidden; ShowSuccess activates the one whose index is the current kind, and
        // Close hides them again.
        mItemKind = [.. mItemSlot.Select(slot => slot.At(Anchor.Center).Hidden())];
        var burst = Kit.Burst(Theme.Gold, count: 30, reach: InfoItemBase.BurstReachBeside);
        var rays = Kit.Rays(Theme.Gold.WithAlpha(0.45f), 320).At(Anchor.Center);
        var pieces = Stack([rays, burst.At(Anchor.Center), .. mItemKind]).Size(SlotSize * 1.6f);
        // The piece that cracked stands dimmed under the falling mark, its name under it, so that the player sees what
        // the spent materials were for.
        // The mark overhangs the slot's right side only, clear of the name under the slot.
        var crack = Kit.Icon(Icons.Fall, 64).At(Anchor.BottomRight, 20, 4).Named("CrackMark");
        var cracked = Stack(mCrackedSlot.At(Anchor.Center).With(slot => slot.Alpha = 0.5f), crack).Size(SlotSize).Named("Cracked");
        mObj_MakeFail = Column(Theme.Gap, cracked, mText_Cracked, Kit.Body(CRAFTING_CRACKED).Centered())
            .Align(Align.Center)
            .Justify(Align.Center)
            .Hidden();
        // The burst goes off at 0.15 s, while the piece is still growing; it reaches full size at
        // 0.35 s.
        mAnimator_Success = UiAnimator.Playing(new UiClip("Success", 0.6f)
            .Scale(pieces, new(0, 0.4f), new(0.35f, 1, Ease.Back))
            .Alpha(rays, new(0, 0), new(0.3f, 1))
            .Event(0.15f, burst.Play), usesRealTime: true);
        // The swings shrink from 14 to 7 to 0, leaving the mark at its anchor by 0.4 s, while it
        // turns fully opaque at 0.5 s.
        mAnimator_Fail = UiAnimator.Playing(new UiClip("Fail", 0.5f)
            .ShiftX(crack, new(0, 0), new(0.1f, -14), new(0.2f, 14), new(0.3f, -7), new(0.4f, 0))
            .Alpha(crack, new(0, 0.4f), new(0.5f, 1)), usesRealTime: true);
        mObj_Info = Stack(mItemInfo).Width(360);

        // The frame is kept because the title given here is only the first one: each result sets
        // its own.
        return mFrame = Kit.Popup(PRODUCTION_RESULT_SUCCESS, Close,
            Column(Theme.Padding,
                    Stack(
                            mObj_Success = Row(Theme.Padding,
                                    Column(Theme.Gap, pieces.With(mAnimator_Success), mText_EtcInfo).Justify(Align.Center),
                                    mObj_Info.At(Anchor.Center))
                                .Justify(Align.Center)
                                .At(Anchor.Center),
                            mObj_MakeFail.With(mAnimator_Fail).At(Anchor.Center))
                        .Height(StageHeight),
                    mObj_Tally,
                    Kit.Buttons(
                        mObj_Skip = Kit.Button(CRAFTING_SEE_ALL, OnClickSkip, Icons.Skip).Named("SeeAll"),
                        Kit.MainButton(CONFIRM, Close).Named("Confirm")))
                .Width(680));
    }
}
