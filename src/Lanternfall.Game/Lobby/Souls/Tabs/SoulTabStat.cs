using System.Globalization;

namespace Lanternfall.Game.Lobby;

/// <summary>The soul's level, experience, grade and card pieces, and its stats with what its items add.</summary>
public sealed partial class SoulTabStat : SoulTabBase
{
    private const int PercentDigits = 1;
    private const int PercentRoundingDigits = 4;

    private BaseSoulData mSoulData = null!;

    private static ProtoGameSettings Settings => DataManager.GameSettings;

    private static MainSoulPanel Panel => MainWindowLinker.Instance.SoulPanel;

    public override void Open(BaseSoulData soulData)
    {
        SetActiveCanvas(true);
        mSoulData = soulData;
        RefreshDatas();
    }

    public void OnClickLevelUp() => StartTask(CoGrow(MainWindowLinker.Instance.SoulLevelUpPopup.Open(mSoulData)));

    public void OnUpgradeButton() => StartTask(CoGrow(MainWindowLinker.Instance.SoulUpgradePopup.Open(mSoulData)));

    public void RefreshDatas()
    {
        var proto = mSoulData.Proto;
        mSoulNameText.SetText(proto.iName);
        mClassMark.Setup(proto.eClassType, proto.Elemental);
        mClassTypeNameText.SetText(StringConstants.CLASS_NAMES[proto.eClassType]);
        mLevelText.Text = $"Lv.{mSoulData.Level}";
        mStars.SetCount(mSoulData.Grade);
        mButton_LevelUp.Interactable = mSoulData.Level < Settings.SoulLimitLevels[mSoulData.Grade - 1];
        mUpgradeButton.Interactable = mSoulData.IsUpgradable;

        var fill = ExpFill(mSoulData);
        mExpProgressBar.SetFillAmount(fill);
        mExpPercentText.Text = $"{ExpPercent(fill)}%";
        ShowCardPieces();
        ShowStats();
        this.LoadImageAsync(mIconImage, BundleNames.Face_Box, proto.sResourceName);
        if (!GameInstance.TutorialSave.GetFisrtExpToken && GameInstance.TutorialSave.GetFristExpTokenArrow)
            PopupTutorial.Instance.OpenTutorial(TutorialType.GetFisrtExpToken, mRect_Tutorial);
    }

    /// <summary>How far the soul is to its next level; nothing at all while it has no experience.</summary>
    public static float ExpFill(BaseSoulData soul) => soul.Exp == 0 ? 0 : (float)soul.Exp / soul.NextLevelExp;

    /// <summary>
    /// The whole percent that a fill has reached. The product is rounded first, since in single precision 53 of 100
    /// comes out a hair under 53.
    /// </summary>
    public static int ExpPercent(float fill) => (int)Math.Round(fill * 100d, PercentRoundingDigits);

    /// <summary>A stat as the tab writes it: a percentage with one decimal, or a whole number.</summary>
    public static string FormatStat(SoulStatusType stat, float value) => StatusHelper.IsPercentSoulStat(stat)
        ? value.ToString($"P{PercentDigits}", PercentFormat())
        : InterfaceUtility.FormatCurrency((int)Math.Round(value, MidpointRounding.ToEven));

    /// <returns>The text of what items add, or null when they add nothing that shows.</returns>
    public static string? FormatAdded(SoulStatusType stat, float baseValue, float total)
    {
        if (baseValue == total)
            return null;

        var added = FormatStat(stat, total - baseValue);
        return added == "0" ? null : $"+{added}";
    }

    /// <summary>The player's own digits, with the sign right after the number, as everywhere in the game.</summary>
    private static NumberFormatInfo PercentFormat()
    {
        var format = (NumberFormatInfo)CultureInfo.CurrentCulture.NumberFormat.Clone();
        (format.PercentPositivePattern, format.PercentNegativePattern) = (1, 1);
        return format;
    }

    /// <summary>A level or a grade shows everywhere: on this page, on the soul's slots and in the list's order.</summary>
    private IEnumerator CoGrow(WindowResult popup)
    {
        yield return popup;
        RefreshDatas();
        Panel.InfoTab.RefreshItems();
        Panel.RefreshSoulSorting();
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
