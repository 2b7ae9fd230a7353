using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Lobby;

/// <summary>A soul's leader skill, passive and two skills, with what it says and its story.</summary>
public sealed class LibraryDetailTabInfo : LibraryDetailDialogBase
{
    private readonly SoulSkillList mSkills = new();
    private readonly Label mText_Speech = Kit.Body().Colored(Theme.PaleGold);
    private readonly Label mText_Story = Kit.Small().Colored(Theme.Text);
    private ScrollView mScroll = null!;

    /// <summary>How much taller the skills and story are than the page shows; below 0 where the page has room over.</summary>
    public float Overflow => mScroll.Content.Size.Y - mScroll.Size.Y;

    public override void Open(SoulProto proto)
    {
        base.Open(proto);
        mSkills.Show(proto);
        mText_Speech.Text = Quoted(StringTable.GetString(proto.Speech));
        mText_Story.SetText(proto.Story);
    }

    /// <summary>A soul's words inside the quotation marks its language writes: « » in Russian, “ ” elsewhere.</summary>
    public static string Quoted(string words) => LocalizationBase.Language == SupportedLanguage.RU
        ? $"«{words}»"
        : $"“{words}”";

    protected override Node Build() =>
        Kit.Well(mScroll = new ScrollView(Column(Theme.Gap,
                    mSkills,
                    Kit.Section(LIBRARY_STORY, mText_Speech, mText_Story)), horizontal: false, vertical: true)
                .Named("Info"))
            .Padding((12, 4));
}
