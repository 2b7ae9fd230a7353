/*
 * Translates between enumeration members and their texts through two caches, each filled by
 * reflection when a type is first asked for. FindMember goes from text to boxed member, FindText
 * from member name to text. Both take the text from TextOf, so reading and writing agree.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Lanternfall.Data;

/// <summary>The texts under which enumeration members stand in sheets and on the wire.</summary>
internal static class EnumTexts
{
    private static readonly ConcurrentDictionary<Type, Dictionary<string, object>> sMembersByText = new();
    private static readonly ConcurrentDictionary<Type, Dictionary<string, string>> sTextsByName = new();

    public static object? FindMember(Type type, string text) =>
        sMembersByText.GetOrAdd(type, IndexMembers).GetValueOrDefault(text);

    /// <summary>
    /// ToString gives digits for an undefined number and a joined list for combined flags; neither
    /// is a member name, so the result is null.
    /// </summary>
    public static string? FindText(Enum value) =>
        sTextsByName.GetOrAdd(value.GetType(), type => MembersOf(type).ToDictionary(member => member.Name, TextOf))
            .GetValueOrDefault(value.ToString());

    private static Dictionary<string, object> IndexMembers(Type type)
    {
        // Of two members that share a text, the later one wins.
        var members = new Dictionary<string, object>();
        foreach (var member in MembersOf(type))
            members[TextOf(member)] = member.GetValue(null)!;
        return members;
    }

    /// <summary>
    /// Static fields leave out the instance field that stores the number. Sorting fixes the order
    /// on which the later-wins rule in IndexMembers depends.
    /// </summary>
    private static IEnumerable<FieldInfo> MembersOf(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static).OrderBy(member => member.MetadataToken);

    private static string TextOf(FieldInfo member) =>
        member.GetCustomAttribute<EnumMemberAttribute>()?.Value ?? member.Name;
}
