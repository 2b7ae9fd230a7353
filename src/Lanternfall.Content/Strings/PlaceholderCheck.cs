/*
 * Compares the placeholders in each language's texts with the fills found in the game's sources.
 * StringIds maps the names of constants to string ids, DirectFills looks for calls that use those
 * names, and IndirectFills adds the declared ones. All become Fill records, which Problems matches
 * against the texts in both directions. The sources are searched with regular expressions rather
 * than parsed, so a call or constant counts only if it is written in the form that these expect.
 */
using System.Text.RegularExpressions;

namespace Lanternfall.Content;

/// <summary>
/// Finds "[#Key]" placeholders that the game fills and a text lacks in some language, and those in a filled text that
/// nothing fills. What the game fills is read from its sources: each call of <c>GetStringFormatKey</c> or <c>Fill</c>
/// with a named string id and a key, each <c>GetString</c> of a named id and each kit control made from one, and the
/// <c>Replace("[#Key]", …)</c> chained to any of them. The fills that this cannot follow, such as those whose id is
/// known only at run time, are declared in a table.
/// </summary>
public sealed partial class PlaceholderCheck(IReadOnlyList<(string Id, string Keys, string FilledIn)> indirectFills)
    : ContentCheck
{
    /// <summary>
    /// Each with the constant that names its id, or a key of the mails' table of texts, and the keys filled in it.
    /// </summary>
    private static readonly (string Id, string Keys, string FilledIn)[] sIndirectFills =
    [
        ("$FRIEND_RAID_FINISH_DESC", "Number PCT UserName", "Social/Mail/MailText.cs"),
        ("$CLAN_RAID_FINISH_DESC", "Number PCT UserName", "Social/Mail/MailText.cs"),
        ("$FRIEND_POINT_MAIL_CONTENT", "UserName", "Social/Mail/MailText.cs"),
        ("$FRIEND_HELP_POINT_MAIL_CONTENT", "UserName", "Social/Mail/MailText.cs"),
        ("CHAT_SYSTEM_ENHANCE_MAX_LEVEL", "USERNAME ITEMNAME", "Social/Chat/SystemCommands.cs"),
        ("CHAT_SYSTEM_MAKE_EPIC_ITEM", "USERNAME ITEMNAME", "Social/Chat/SystemCommands.cs"),
        ("CHAT_SYSTEM_GET_EPIC_ITEM", "USERNAME ITEMNAME", "Social/Chat/SystemCommands.cs"),
        ("CHAT_SYSTEM_GET_ENCHANT_ITEM", "UserName ItemName", "Social/Chat/SystemCommands.cs"),
        ("CHAT_SYSTEM_GET_NEW_ITEM", "UserName ItemName", "Social/Chat/SystemCommands.cs"),
        ("CHAT_SYSTEM_GET_UP_SOUL", "UserName SoulName", "Social/Chat/SystemCommands.cs"),
        ("CHAT_SYSTEM_GET_NEW_SOUL", "UserName SoulName", "Social/Chat/SystemCommands.cs"),
        ("CHAT_SYSTEM_GET_RUNE_SUMMON", "UserName RuneName", "Social/Chat/SystemCommands.cs"),
        ("CHAT_SYSTEM_GET_RUNE_COMBINE", "UserName RuneName", "Social/Chat/SystemCommands.cs"),
        ("CHAT_SYSTEM_GET_RUNE_UPGRADE", "UserName RuneName", "Social/Chat/SystemCommands.cs"),
        ("TOAST_RUNE_NOT_UNLOCKED", "SGRADE SoulLevel", "Lobby/Souls/Tabs/SoulTabInfo.cs"),
    ];

    public PlaceholderCheck()
        : this(sIndirectFills)
    {
    }

    public override IEnumerable<string> Problems(PackedContent packed)
    {
        var files = GameSources.Files(packed.Sources);
        var ids = StringIds(files);
        // Both queries below go through the fills, and the list keeps the sources from being
        // searched twice.
        var fills = files.SelectMany(file => DirectFills(file, ids)).Concat(IndirectFills(ids)).ToList();
        // These are the written texts, without English in the gaps, so a string that a language
        // lacks is passed over here.
        var languages = StringFiles.Languages(packed.Sources)
            .Select(language => (language, Texts: StringFiles.Read(packed.Sources, language)))
            .ToList();

        // A fill with an empty key only records that the string is shown, so there is no
        // placeholder to look for. The comparison is case-sensitive: a fill of UserName does not
        // match [#USERNAME].
        var missing =
            from fill in fills
            from language in languages
            where fill.Key.Length > 0
            where language.Texts.TryGetValue(fill.Id, out var text) && !text.Contains($"[#{fill.Key}]")
            select $"{fill.Where} fills [#{fill.Key}] in string {fill.Id}, whose text in \"{language.language}\" "
                + "lacks it.";
        // Fills are grouped by string, so a placeholder counts as filled if any one place fills
        // it. A string that is only shown has no keys, and each of its placeholders is reported.
        // Strings that no fill mentions are not examined.
        var unfilled =
            from filled in fills.GroupBy(fill => fill.Id)
            let keys = filled.Where(fill => fill.Key.Length > 0).Select(fill => $"[#{fill.Key}]").ToHashSet()
            from language in languages
            where language.Texts.ContainsKey(filled.Key)
            from placeholder in Placeholder().Matches(language.Texts[filled.Key]).Select(match => match.Value)
            where !keys.Contains(placeholder)
            let elsewhere = keys.Count == 0 ? "shows it as it is" : $"fills {string.Join(", ", keys)}"
            select $"String {filled.Key} of \"{language.language}\" holds {placeholder}, which nothing fills "
                + $"({filled.First().Where} {elsewhere}).";
        // IndirectFills yields nothing for a name without an id, so a declaration whose constant
        // was renamed would drop out silently if it were not reported here.
        var undeclared = indirectFills.Where(fill => !ids.ContainsKey(fill.Id))
            .Select(fill => $"A fill in {fill.FilledIn} is declared for {fill.Id}, which no string constant names.");
        return missing.Distinct().Concat(unfilled.Distinct()).Concat(undeclared);
    }

    /// <summary>The ids that each constant of the string constants names: one, or all values of its table.</summary>
    private static Dictionary<string, int[]> StringIds(IEnumerable<SourceFile> files)
    {
        var ids = new Dictionary<string, int[]>();
        foreach (var file in files.Where(file => file.Name.StartsWith("StringConstants", StringComparison.Ordinal)))
        {
            var code = GameSources.Code(file);
            // One declaration may hold several constants: "const int A = 1, B = 2;" is matched
            // whole, and the inner loop then takes A and B from it.
            foreach (Match declaration in Constants().Matches(code))
            {
                foreach (Match match in Constant().Matches(declaration.Value))
                    ids[match.Groups["name"].Value] = [Number(match.Groups["id"].Value)];
            }

            foreach (Match match in Table().Matches(code))
            {
                var values = TableValue().Matches(match.Groups["body"].Value);
                // A table's name stands for all its values, because which of them a call looks up
                // is known only at run time. A call that names the table thus counts as a fill of
                // each.
                ids[match.Groups["name"].Value] = [.. values.Select(value => Number(value.Groups["id"].Value))];
                // Keys that start with $ also get an entry of their own, so that an indirect fill
                // can name a single text of the table.
                foreach (Match entry in TableKey().Matches(match.Groups["body"].Value))
                    ids[entry.Groups["key"].Value] = [Number(entry.Groups["id"].Value)];
            }
        }

        return ids;
    }

    private static IEnumerable<Fill> DirectFills(SourceFile file, Dictionary<string, int[]> ids)
    {
        var code = GameSources.Code(file);
        // The names of these constants must be unique within a file, since ToDictionary throws on
        // a duplicate.
        var keyNames = KeyConstant().Matches(code)
            .ToDictionary(match => match.Groups["name"].Value, match => match.Groups["key"].Value);
        foreach (var call in FillCall().Matches(code).Concat(Lookup().Matches(code)).OrderBy(call => call.Index))
        {
            // The expressions accept any argument in capitals, so names that are not string
            // constants are skipped here.
            if (!ids.TryGetValue(call.Groups["id"].Value, out var numbers))
                continue;

            var where = GameSources.Where(file, code, call.Index);
            var keys = new List<string>();
            if (call.Groups["key"].Success)
                keys.Add(call.Groups["key"].Value);
            else if (call.Groups["keyName"].Success && keyNames.TryGetValue(call.Groups["keyName"].Value, out var key))
                keys.Add(key);

            // Walks along the chain of Replace calls, with end moving past each call in turn. For
            // GetString(A).Replace("[#X]", x).Replace("[#Y]", y) the keys become X and Y. The
            // search for the parenthesis starts at the match itself, so it finds that of the
            // Replace just matched.
            var end = GameSources.EndOfCall(code, code.IndexOf('(', call.Index));
            for (var replace = ChainedReplace().Match(code, end); replace.Success;
                 replace = ChainedReplace().Match(code, end))
            {
                keys.Add(replace.Groups["key"].Value);
                end = GameSources.EndOfCall(code, code.IndexOf('(', replace.Index));
            }

            foreach (var number in numbers)
            {
                // Without keys a single fill with an empty key is still yielded, which tells
                // Problems that the string is shown unfilled. Two ids with two keys give four
                // fills.
                foreach (var filled in keys.DefaultIfEmpty(""))
                    yield return new(number, filled, where);
            }
        }
    }

    /// <summary>
    /// Keys are parted by single spaces, so "Number PCT UserName" gives three fills for each id.
    /// </summary>
    private IEnumerable<Fill> IndirectFills(Dictionary<string, int[]> ids) =>
        from fill in indirectFills
        from number in ids.GetValueOrDefault(fill.Id, [])
        from key in fill.Keys.Split(' ')
        select new Fill(number, key, $"{GameSources.Folder.TrimStart('.', '/')}/{fill.FilledIn}");

    /// <summary>
    /// The sources may group digits, as in 1_200, which int.Parse would refuse.
    /// </summary>
    private static int Number(string digits) => int.Parse(digits.Replace("_", ""));

    private sealed record Fill(int Id, string Key, string Where);

    [GeneratedRegex(@"\bconst int [^;]+;")]
    private static partial Regex Constants();

    [GeneratedRegex(@"\b(?<name>[A-Z][A-Z0-9_]*) = (?<id>\d[\d_]*)\b")]
    private static partial Regex Constant();

    /// <summary>
    /// The body ends at the first closing brace, so the entries of a table must not contain one.
    /// </summary>
    [GeneratedRegex(@"\b(?<name>[A-Z][A-Z0-9_]*) =\s*new Dictionary<\w+, int>\s*\{(?<body>[^}]*)\}")]
    private static partial Regex Table();

    /// <summary>
    /// Takes the value of each entry whatever its key looks like, whereas TableKey below takes only
    /// entries with a quoted key that starts with $.
    /// </summary>
    [GeneratedRegex(@"\] = (?<id>\d[\d_]*)")]
    private static partial Regex TableValue();

    [GeneratedRegex(@"\[""(?<key>\$\w+)""\] = (?<id>\d[\d_]*)")]
    private static partial Regex TableKey();

    [GeneratedRegex(@"\bconst string (?<name>\w+) = ""(?<key>\w+)"";")]
    private static partial Regex KeyConstant();

    /// <summary>
    /// The key is either a literal or the name of a constant, which DirectFills resolves within the
    /// same file.
    /// </summary>
    [GeneratedRegex(@"\b(?:GetStringFormatKey|Fill)\(\s*(?:StringConstants\.)?(?<id>[A-Z][A-Z0-9_]*),\s*"
        + @"(?:""(?<key>\w+)""|(?<keyName>\w+)\b)")]
    private static partial Regex FillCall();

    /// <summary>
    /// The parenthesis must follow GetString directly, so GetStringFormatKey is left to FillCall.
    /// </summary>
    [GeneratedRegex(@"\b(?:GetString|Kit\.\w+)\(\s*(?:StringConstants\.)?(?<id>[A-Z][A-Z0-9_]*)\b")]
    private static partial Regex Lookup();

    /// <summary>
    /// \G ties the match to the position given, so a Replace further on, which belongs to another
    /// expression, is not taken. The optional question mark admits "?.Replace".
    /// </summary>
    [GeneratedRegex(@"\G\s*\??\.Replace\(\s*""\[#(?<key>\w+)\]""")]
    private static partial Regex ChainedReplace();

    /// <summary>
    /// This also matches an empty "[#]", which no fill can match, since keys have at least one
    /// character.
    /// </summary>
    [GeneratedRegex(@"\[#\w*\]")]
    private static partial Regex Placeholder();
}
