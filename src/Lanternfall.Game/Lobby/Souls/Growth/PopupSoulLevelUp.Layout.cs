/*
 * Lays out the level-up popup: the soul with its level and experience bar, the token slots, the
 * count field and the buttons. Build wires the slots and the count field to handlers in the other
 * half of the class, which also sets texts, fills and visibility. Several nodes lie over one
 * another, so their order within a stack matters: the later one is on top.
 */
namespace Lanternfall.Game.Lobby;

public sealed partial class PopupSoulLevelUp
{
    private const float FaceSize = 112;

    private readonly Image mImage_SoulIcon = new();
    private readonly Label mText_SoulName = Kit.Heading().OneLine();
    private readonly Label mText_SoulLevel = Kit.Text("", TextStyle.LargeOutlined).Colored(Theme.Gold).OneLine();

    /// <summary>The level now and an arrow before the level previewed, while the memories chosen reach higher.</summary>
    private readonly Label mText_LevelNow =
        Kit.Text("", TextStyle.LargeOutlined).Colored(Theme.Gold).OneLine().Named("LevelNow").Hidden();
    private readonly Image mLevelArrow = Kit.Icon(Icons.Arrow, 24).Hidden();
    /// <summary>
    /// The experience the soul has already, drawn over the preview bar. SetupExp hides it once a
    /// level is gained, since the bar then measures a different level.
    /// </summary>
    private readonly Image mRect_CurrentProgress =
        new Image(Skin.Fill.Sprite) { Color = Theme.PaleGold.WithAlpha(0.85f), FillAmount = 0 }.Margin(2);
    private readonly ProgressBar mProgress_Apply = Kit.ProgressBar(Theme.Good, height: 28);
    private readonly Label mText_Percent = Kit.Text("", TextStyle.SmallOutlined).OneLine();
    /// <summary>
    /// Lies over the count field and blocks its clicks until a token is chosen.
    /// </summary>
    private readonly Box mObj_DisableButtons = new Box(Theme.Panel.WithAlpha(0.7f)).Floating().Blocking();

    /// <summary>Why Share is greyed; its line keeps its height once a memory is chosen, so that nothing moves.</summary>
    private readonly Label mText_UseReason =
        Kit.Small().Colored(Theme.Bad).Centered().OneLine().MinSize(height: 24).Named("UseReason");
    private PickableItemSlot[] mSlotDatas = null!;
    private CountField mInputField_Count = null!;
    private TextButton mButton_Use = null!;

    protected override Node Build()
    {
        // As many slots as mItemCounts has entries; a slot's index goes to OnClickIcon and names
        // the same token in both halves.
        mSlotDatas = [.. Enumerable.Range(0, TokenKinds).Select(index =>
            new PickableItemSlot(() => OnClickIcon(index)).Named($"Token{index + 1}"))];
        mInputField_Count = CountField.Of(OnClickMin, OnClickMinus, OnClickPlus, OnClickMax, OnValueEndEditText);
        mButton_Use = Kit.MainButton(StringConstants.LEVEL_UP_USE, OnClickLevelUp).Named("UseTokens");
        return Kit.Popup(StringConstants.SOUL_LEVEL_UP, Close,
            Column(Theme.Padding,
                    SoulRow(),
                    Kit.Section(StringConstants.LEVEL_UP_TOKENS, Row(Theme.Gap, mSlotDatas).Justify(Align.Center)),
                    Stack(mInputField_Count, mObj_DisableButtons),
                    mText_UseReason,
                    Kit.Buttons(Kit.Button(StringConstants.CANCEL, Close), mButton_Use))
                .Width(640));
    }

    /// <summary>
    /// In the bar's stack the gold fill covers the start of the green one: going from 30 to 50
    /// percent shows gold up to 30 and green from there to 50. The percent text lies over both.
    /// </summary>
    private Node SoulRow() =>
        Kit.Well(Row(Theme.Padding,
                Kit.Card(mImage_SoulIcon.Floating().Margin(4)).Size(FaceSize),
                Column(Theme.Gap,
                        Row(Theme.Padding, mText_SoulName.Grow(),
                            Row(Theme.Gap, mText_LevelNow, mLevelArrow, mText_SoulLevel).Align(Align.Center)),
                        Stack(mProgress_Apply, mRect_CurrentProgress, mText_Percent.At(Anchor.Center)),
                        Kit.Small(StringConstants.LEVEL_UP_HINT))
                    .Grow()))
            .Padding(Theme.Padding);
}
