namespace Lanternfall.Content.Tables;

/// <summary>
/// A text's string id is its block in millions plus a number taken from its row, so that it stays the same for
/// translators when rows come and go.
/// </summary>
public enum TextBlock
{
    SoulName = 1,
    SoulStory = 2,
    SoulSpeech = 3,
    MonsterName = 4,
    SkillName = 5,
    SkillDescription = 6,
    EffectName = 7,
    SynergyName = 8,
    ItemName = 9,
    ItemDescription = 10,
    StageName = 11,
    StarCondition = 12,
    TempleTip = 13,
    StoryLine = 14,
    Speaker = 15,
    ProductName = 16,
    ProductPrice = 17,
    MissionName = 18,
    MissionDescription = 19,
    AchievementName = 20,
    AchievementDescription = 21,
    DispatchName = 22,
}
