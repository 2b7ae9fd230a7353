using System.Globalization;

namespace Lanternfall.Game.Lobby;

/// <summary>The soul's level, experience, grade and card pieces, and its stats with what its items add.</summary>
public sealed partial class SoulTabStat : SoulTabBase
{
    private const string OneDecimal = "0.0";

    private BaseSoulData mSoulData = null!;

    public override void Open(BaseSoulData soulData)
    {
        SetActiveCanvas(true);
        mSoulData = soulData;
        RefreshDatas();
    }

    /// <summary>The popup redraws this page, the soul's slots and the list's order once the soul has grown.</summary>
    public void OnClickLevelUp() => MainWindowLinker.Instance.SoulLevelUpPopup.Open(mSoulData);

    /// <summary>The popup redraws this page, the soul's slots and the list's order once the soul has grown.</summary>
    public void OnUpgradeButton() => MainWindowLinker.Instance.SoulUpgradePopup.Open(mSoulData);

    public void RefreshDatas()
    {
        var proto = mSoulData.Proto;
        mSoulNameText.SetText(proto.iName);
        mClassMark.Setup(proto.eClassType, proto.Elemental);
        mClassTypeNameText.SetText(StringConstants.CLASS_NAMES[proto.eClassType]);
        mLevelText.Text = $"Lv.{mSoulData.Level}";
        mStars.SetCount(mSoulData.Grade);
        mButton_LevelUp.Interactable = mSoulData.Level < SoulLevels.Cap(mSoulData);
        mUpgradeButton.Interactable = mSoulData.IsUpgradable;
        mGreyedReason.Text = GreyedReason(mSoulData);
        mGreyedReason.Active = mGreyedReason.Text != "";

        mExpProgressBar.SetFillAmount(SoulLevels.Fill(mSoulData.Exp, mSoulData.NextLevelExp));
        mExpPercentText.Text = Percent.Of(SoulLevels.Percent(mSoulData.Exp, mSoulData.NextLevelExp));
        ShowCardPieces();
        ShowStats();
        this.LoadImageOnce(mIconImage, BundleNames.Face_Box, proto.sResourceName);
        if (!GameInstance.TutorialSave.GetFisrtExpToken && GameInstance.TutorialSave.GetFristExpTokenArrow)
            PopupTutorial.Instance.OpenTutorial(TutorialType.GetFisrtExpToken, mRect_Tutorial);
    }

    /// <summary>Why the grade-up or level-up button is greyed, a line for each; empty while both can be pressed.</summary>
    public static string GreyedReason(BaseSoulData soul)
    {
        var topGrade = soul.GetNeededCardPiece() == 0;
        var level = soul.Level < SoulLevels.Cap(soul) ? null
            : StringTable.GetString(topGrade ? StringConstants.SOUL_STAT_TOP_LEVEL : StringConstants.SOUL_STAT_LEVEL_CAP);
        return string.Join("\n", new[] { GradeReason(soul), level }.OfType<string>());
    }

    /// <summary>Why the soul's grade cannot rise now, or null while it can; the library says the same.</summary>
    public static string? GradeReason(BaseSoulData soul) =>
        soul.IsUpgradable ? null
        : soul.GetNeededCardPiece() == 0 ? StringTable.GetString(StringConstants.SOUL_STAT_TOP_GRADE)
        : StringTable.GetStringFormatKey(StringConstants.SOUL_STAT_SHARDS_SHORT, "Count",
            InterfaceUtility.FormatCurrency(soul.GetNeededCardPiece() - soul.CardPieceCount));

    /// <summary>A stat as the tab writes it: a percentage with one decimal, or a whole number.</summary>
    public static string FormatStat(SoulStatusType stat, float value) => StatusHelper.IsPercentSoulStat(stat)
        ? Percent.OfShare(value, OneDecimal)
        : InterfaceUtility.FormatCurrency((int)Math.Round(value, MidpointRounding.ToEven));

    /// <returns>The text of what items add, or null when they add nothing that shows.</returns>
    public static string? FormatAdded(SoulStatusType stat, float baseValue, float total)
    {
        if (baseValue == total)
            return null;

        var added = FormatStat(stat, total - baseValue);
        return added == "0" ? null : $"+{added}";
    }

    private void ShowCardPieces()
    {
        var owned = mSoulData.CardPieceCount;
        var needed = mSoulData.GetNeededCardPiece();
        mCardPieceCountText.Text = mSoulData.Grade < BaseSoulData.MaxGrade
            ? $"{InterfaceUtility.FormatCurrency(owned)}/{InterfaceUtility.FormatCurrency(needed)}"
            : InterfaceUtility.FormatCurrency(owned);
        mCardPieceCountText.Color = owned < needed ? Theme.Bad : Theme.Text;
        mCardPieceBar.SetFillAmount(needed == 0 ? 1 : Math.Min(1, (float)owned / needed));
    }

    private void ShowStats()
    {
        var baseStats = StatusHelper.GetBaseStats(mSoulData);
        var total = StatusHelper.GetBaseStats(mSoulData);
        StatusHelper.ApplyItemProperties(total, StatusHelper.GetItemStats(mSoulData));
        foreach (var (stat, (value, added)) in mStatusTexts)
        {
            value.Text = FormatStat(stat, total[stat]);
            var text = FormatAdded(stat, baseStats[stat], total[stat]);
            added.Active = text is not null;
            added.Text = text ?? "";
        }
    }
}
