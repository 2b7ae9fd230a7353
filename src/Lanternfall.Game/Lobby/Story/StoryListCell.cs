/*
 * Binds one story entry to a card, either the opening film, known by its Opening data, or an
 * ordinary episode. UpdateContent runs ShowOpening or ShowEpisode first, because they set the lock
 * cover from which IsLocked, the Watch button and the cast follow. Cells are reused, so both paths
 * set the cover, the episode label, the name and the picture again.
 */
namespace Lanternfall.Game.Lobby;

/// <summary>An episode in the story list: its place, its cast, and a cover while its stage is not cleared.</summary>
public sealed partial class StoryListCell(Action<StoryListCell> onWatch) : ReuseCell<StoryProto>
{
    public StoryProto CurrentData { get; private set; } = null!;

    public bool IsLocked => mObj_Disable.Active;

    public override void UpdateContent(StoryProto item)
    {
        CurrentData = item;
        if (item.Opening is { } opening)
            ShowOpening(opening);
        else
            ShowEpisode(item);

        mImage_BG.Focus = FocusOf(item);
        mWatchButton.Active = !IsLocked;
        ShowCast(IsLocked ? [] : item.TitleSoulsPath);
    }

    private static bool IsPrologue(int group) => group is PopupStory.PrologueGroup or PopupStory.PrologueEndGroup;

    /// <summary>
    /// A prologue group is unlocked as soon as OpenStages holds any stage, cleared or not; another
    /// group needs a cleared stage whose StoryLink is that group.
    /// </summary>
    private static bool IsUnlocked(int group) => DataManager.UserData.OpenStages.Values
        .Any(stage => IsPrologue(group) || (stage.IsCleared && stage.Proto.StoryLink == group));

    private static string NameOf(int group)
    {
        // A linked stage's name wins over the fixed prologue names: chapter 2, stage 5 gives "2-5"
        // and then the stage's name.
        if (DataManager.Stages.Values.FirstOrDefault(stage => stage.StoryLink == group) is { } linked)
            return $"{linked.Chapter}-{linked.Stage} {StringTable.GetString(linked.Name)}";

        return group switch
        {
            PopupStory.PrologueGroup => StringTable.GetString(StringConstants.TUTORIAL_NAME),
            PopupStory.PrologueEndGroup => StringTable.GetString(StringConstants.STORY_PROLOGUE_END),
            _ => "",
        };
    }

    private void ShowOpening(StoryProto.OpeningData opening)
    {
        mObj_Disable.Active = false;
        mText_Episode.Active = false;
        mText_Name.Text = StringTable.GetString(StringConstants.STORY_OPENING);
        this.LoadImageOnce(mImage_BG, BundleNames.Story, opening.ResourcesPath);
    }

    private void ShowEpisode(StoryProto episode)
    {
        mObj_Disable.Active = !IsUnlocked(episode.GroupID);
        mText_Episode.Active = true;
        mText_Episode.Text = StringTable.GetStringFormat(StringConstants.STORY_EPISODE, episode.ChapterOrder);
        mText_Name.Text = NameOf(episode.GroupID);
        this.LoadImageOnce(mImage_BG, BundleNames.Story_Thumbnails, episode.ThumbnailName);
    }

    private void ShowCast(string[] pictures)
    {
        foreach (var (index, face) in mFaces.Index())
        {
            // With two pictures, faces 0 and 1 show and the other four hide; a locked episode
            // passes an empty array, which hides them all.
            face.Active = index < pictures.Length;
            if (face.Active)
                this.LoadImageOnce(face, BundleNames.Face_Round, pictures[index]);
        }
    }
}
