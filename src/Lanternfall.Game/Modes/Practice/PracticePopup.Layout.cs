/*
 * Builds the practice popup: level and element choices side by side, the team below them and the
 * start button at the foot. The controls only call handlers in the other half of the class, whose
 * Refresh writes the level, icon and name back into the fields held here.
 */
namespace Lanternfall.Game.Modes;

public sealed partial class PracticePopup
{
    private const float StepButtonSize = 48;

    /// <summary>
    /// Three characters fit the highest level, 200; a larger entry such as 999 is clamped when
    /// editing ends.
    /// </summary>
    private readonly TextBox mLevelField = Kit.TextBox(characterLimit: 3);
    private readonly Image mElementIcon = Kit.Icon(size: 40);
    private readonly Label mElementName = Kit.Strong().OneLine();
    private ModeTeamPanel mTeam = null!;

    protected override Node Build()
    {
        var start = Kit.MainButton(StringConstants.BATTLE_START, OnStartBattle, Icons.Practice).Large();
        // The start button is made first because the team panel needs it, though it stands in the
        // bottom row.
        mTeam = new ModeTeamPanel(OnClickTeamSetting) { Start = start };
        mLevelField.Field.IsNumeric = true;
        mLevelField.Field.EndEdit += OnEndLevelEdit;
        var level = Row(Theme.Gap,
            Kit.IconButton(Icons.Minus, () => ModifyLevel(false), StepButtonSize).Named("LevelDown"),
            mLevelField.Named("Level").Width(96).Height(StepButtonSize),
            Kit.IconButton(Icons.Plus, () => ModifyLevel(true), StepButtonSize).Named("LevelUp"));
        // Has no text of its own; the icon and name on its face are filled in by Refresh.
        var element = Kit.Button(default, ChangeElemental).Named("Element");
        element.Face.Add(Row(Theme.Gap, mElementIcon, mElementName).At(Anchor.Center));
        var choices = Row(Theme.Margin,
            Kit.Section(StringConstants.PRACTICE_LEVEL, level),
            Kit.Section(StringConstants.PRACTICE_ELEMENT, element.Width(200).Height(StepButtonSize)));
        return Kit.Popup(StringConstants.PRACTICE, Close, Column(Theme.Padding,
                Kit.Small(StringConstants.PRACTICE_HINT).Colored(Theme.Quiet).Centered().Named("PracticeHint"),
                choices,
                mTeam,
                Kit.Buttons(start))
            .Width(640));
    }
}
