/*
 * Brings friends and clan members into one shape, so that the whisper dialog can merge, sort and
 * show them together.
 */
namespace Lanternfall.Game.Social;

/// <summary>Someone to whisper to.</summary>
public sealed record WhisperTarget(
    ulong ID, string Name, int Level, int Rank, int NationID, DateTime LastUpdate,
    Dictionary<CharacterType, BaseSoulData> SoulData);

/// <summary>Friends and clan members as whisper partners.</summary>
public static class WhisperTargetDialogExtensions
{
    public static WhisperTarget GetWhisperTargetRepresentation(this FriendData friend) => new(
        friend.UserID, friend.Name, friend.Level, friend.Grade, friend.NationId, friend.LastPlayTime, friend.SoulData);

    /// <summary>
    /// Rank comes from the member's Rank but from a friend's Grade, and LastUpdate from CloseTime
    /// instead of LastPlayTime; the dialog compares those times when it merges the lists.
    /// </summary>
    public static WhisperTarget GetWhisperTargetRepresentation(this ClanMemberData member) => new(
        member.ID, member.Name, member.Level, member.Rank, member.NationID, member.CloseTime, member.Dic_SoulData);
}
