using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

public sealed partial class ClanTabCreate
{
    private const float SelectedEmblemSize = 144;
    private const float LargestEmblemSize = 224;
    private const float IntroductionHeight = 104;

    private readonly Image mImage_SelectedEmblem = Kit.Icon(size: SelectedEmblemSize).Named("SelectedEmblem");
    private readonly Amount mText_CreatePay = Kit.Amount(Icons.Gold).Named("CreatePay");
    private readonly ClanConditionPicker mConditions = new();
    private readonly Label mText_CheckFirst = Kit.Small(CLAN_NAME_CHECK_FIRST).Colored(Theme.Quiet).Aligned(TextAlignment.Right)
        .Named("CheckFirst");
    private ClanEmblemScrollView mScrollView = null!;
    private TextButton mButton_CreateClan = null!;

    protected override Node Build()
    {
        mScrollView = new ClanEmblemScrollView(OnClickCell).Named("Emblems");
        mButton_CreateClan = Kit.MainButton(CLAN_CREATE, OnClickCreateClan, Icons.Flame).Named("CreateClan");
        return Row(Theme.Padding,
                Kit.Panel(Column(Theme.Padding,
                        Kit.Section(CLAN_NAME,
                            Row(Theme.Gap,
                                NameBox().Grow(),
                                Kit.Button(CLAN_NAME_CHECK, OnClickCheckOverlap, Icons.Check).Named("CheckName"))),
                        Kit.Section(CLAN_INTRODUCTION, IntroductionBox().Grow()).Grow(),
                        Kit.Section(CLAN_CONDITIONS, mConditions)))
                    .Padding(Theme.Padding)
                    .Grow(),
                Kit.Panel(Column(Theme.Padding,
                        Kit.Section(CLAN_EMBLEM,
                            // The chosen emblem, in its light, takes the height that the choices leave over.
                            new EmblemStage(mImage_SelectedEmblem, Kit.Backlight(SelectedEmblemSize * 2))
                                .Named("EmblemStage")
                                .MinSize(height: SelectedEmblemSize)
                                .Grow(),
                            mScrollView.Size(ClanEmblemScrollView.WholeSize.X, ClanEmblemScrollView.WholeSize.Y).At(Anchor.Center))
                            .Grow(),
                        mText_CheckFirst,
                        Row(Theme.Padding, Kit.Body(CLAN_CREATE_COST).Colored(Theme.Quiet), mText_CreatePay, Spacer(),
                                mButton_CreateClan)
                            .Align(Align.Center)))
                    .Padding(Theme.Padding))
            .Align(Align.Stretch);
    }

    /// <summary>
    /// The chosen emblem in its light, as large as its room lets it be between its usual size and
    /// <see cref="LargestEmblemSize"/>: in a 1024 x 768 window an emblem of the usual size once stood small in a tall
    /// bare panel.
    /// </summary>
    private sealed class EmblemStage(Image emblem, Image light) : Node(light, emblem.At(Anchor.Center))
    {
        /// <summary>The share of its room's shorter side that the emblem takes, leaving its light room to shine.</summary>
        private const float Share = 0.6f;

        protected override void OnResized()
        {
            var size = Math.Clamp(MathF.Floor(Math.Min(Size.X, Size.Y) * Share), SelectedEmblemSize, LargestEmblemSize);
            emblem.Size(size);
            light.Size(size * 2);
        }
    }

    private TextBox NameBox()
    {
        var box = Kit.TextBox(CLAN_NAME_HINT, InputStringCheckUtility.MaxWidth);
        box.Field.Named("ClanNameInput");
        box.Field.EndEdit += OnValueEndEditClanName;

        // A press of a button may come before the field has lost its focus.
        box.Field.Changed += OnValueEndEditClanName;
        return box;
    }

    private TextBox IntroductionBox()
    {
        // At least as tall as the clan page's box, and taller where the panel leaves the room.
        var box = Kit.TextBox(CLAN_INTRODUCTION_HINT, ClanRecord.LongestText).Multiline(IntroductionHeight);
        (box.Height, box.MinSize) = (null, new(box.MinSize.X, IntroductionHeight));
        box.Field.Named("IntroductionInput");
        box.Field.EndEdit += OnValueEndEditBoard;
        box.Field.Changed += OnValueEndEditBoard;
        return box;
    }
}
