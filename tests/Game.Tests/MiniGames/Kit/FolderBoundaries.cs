using System.Text;
using System.Text.RegularExpressions;

namespace Game.Tests.MiniGames.Kit;

/// <summary>
/// Finds the places where a mini-game folder's code names a type declared in another mini-game folder. A
/// mini-game folder is <c>MiniGames/&lt;set&gt;/&lt;name&gt;/</c> (with its subfolders); <c>MiniGames/Kit/</c> and
/// every <c>MiniGames/&lt;set&gt;/Kit/</c> are kits, which any folder may use, as it may use the shell, the
/// foundation and the engine. Comments and string literals are left out.
/// </summary>
public static class FolderBoundaries
{
    public sealed record Use(string Folder, string File, int Line, string Type, string Owner)
    {
        public override string ToString() => $"{File}:{Line} uses {Type} of {Owner}";
    }

    private static readonly Regex s_declaration = new(@"\b(?:class|struct|interface|enum|record)\s+([A-Za-z_]\w*)", RegexOptions.CultureInvariant);
    private static readonly Regex s_identifier = new(@"(?<![\w.])[A-Za-z_]\w*", RegexOptions.CultureInvariant);

    /// <summary>A name followed by "(" and not after "new": a method of that name, declared or called, not the type.</summary>
    private static readonly Regex s_methodName = new(@"\G\s*\(", RegexOptions.CultureInvariant);
    private static readonly Regex s_newBefore = new(@"\bnew\s+$", RegexOptions.CultureInvariant);

    /// <summary>A field or property declared after its type ("Target? Ball;", "int Ball = 1", "Ball { get"): the
    /// folder's own member, whose name may be another folder's type.</summary>
    private static readonly Regex s_member = new(@"\b[A-Za-z_][\w.<>,\[\]]*\??\s+([A-Za-z_]\w*)\s*(?:;|=(?!=)|\{)", RegexOptions.CultureInvariant);

    /// <summary>The mini-game folder of a path below MiniGames ("Core/XepBanDoAn"), or null for a kit or a loose file.</summary>
    public static string? FolderOf(string relativePath)
    {
        var parts = relativePath.Replace('\\', '/').Split('/');
        if (parts.Length < 3 || parts[0] == "Kit" || parts[1] == "Kit") return null;
        return parts[0] + "/" + parts[1];
    }

    /// <summary>The uses across folders among <paramref name="files"/> (path below MiniGames, source text).</summary>
    public static List<Use> Find(IEnumerable<(string Path, string Source)> files)
    {
        var code = files
            .Select(f => (f.Path, Folder: FolderOf(f.Path), Code: CodeOnly(f.Source)))
            .Where(f => f.Folder != null)
            .ToList();
        var owners = new Dictionary<string, HashSet<string>>(StringComparer.Ordinal);
        foreach (var f in code)
            foreach (Match m in s_declaration.Matches(f.Code))
            {
                if (!owners.TryGetValue(m.Groups[1].Value, out var set)) owners[m.Groups[1].Value] = set = new HashSet<string>();
                set.Add(f.Folder!);
            }
        var members = code.GroupBy(f => f.Folder!).ToDictionary(g => g.Key,
            g => g.SelectMany(f => s_member.Matches(f.Code).Select(m => m.Groups[1].Value)).ToHashSet(StringComparer.Ordinal));
        var uses = new List<Use>();
        foreach (var f in code)
        {
            var lines = f.Code.Split('\n');
            for (int i = 0; i < lines.Length; i++)
                foreach (Match m in s_identifier.Matches(lines[i]))
                {
                    if (!owners.TryGetValue(m.Value, out var set) || set.Contains(f.Folder!)) continue;
                    if (IsMethodName(lines[i], m)) continue;
                    if (members[f.Folder!].Contains(m.Value) && !IsTypeUse(lines[i], m)) continue;
                    uses.Add(new Use(f.Folder!, f.Path, i + 1, m.Value, string.Join(", ", set.OrderBy(s => s, StringComparer.Ordinal))));
                }
        }
        return uses;
    }

    /// <summary>
    /// The name stands where only a type can: after "new", before a declared name, or as a generic argument; a name
    /// that is assigned ("{ A = 1, Ball = b }", an object initializer) is a member, whatever comes before it.
    /// </summary>
    private static bool IsTypeUse(string line, Match name)
        => !Regex.IsMatch(line[(name.Index + name.Length)..], @"^\s*=(?!=)")
           && (s_newBefore.IsMatch(line[..name.Index])
           || Regex.IsMatch(line[(name.Index + name.Length)..], @"^\??(?:\[\])?\s+[A-Za-z_]\w*\s*(?:;|=|\{|\)|,)")
           || Regex.IsMatch(line[..name.Index], @"[<,]\s*$"));

    private static bool IsMethodName(string line, Match name)
        => s_methodName.IsMatch(line, name.Index + name.Length) && !s_newBefore.IsMatch(line[..name.Index]);

    /// <summary>Every C# file below a MiniGames folder, as (path below it, source).</summary>
    public static IEnumerable<(string Path, string Source)> Read(string miniGamesFolder)
        => Directory.EnumerateFiles(miniGamesFolder, "*.cs", SearchOption.AllDirectories)
            .Where(p => !p.Contains("/obj/") && !p.Contains("/bin/"))
            .Select(p => (Path.GetRelativePath(miniGamesFolder, p).Replace('\\', '/'), File.ReadAllText(p)));

    /// <summary>The source with comments and the contents of string and character literals blanked, lines kept.</summary>
    public static string CodeOnly(string source)
    {
        var text = new StringBuilder(source.Length);
        int i = 0;
        while (i < source.Length)
        {
            char c = source[i];
            char next = i + 1 < source.Length ? source[i + 1] : '\0';
            if (c == '/' && next == '/')
            {
                while (i < source.Length && source[i] != '\n') i++;
            }
            else if (c == '/' && next == '*')
            {
                i += 2;
                while (i < source.Length && !(source[i] == '*' && i + 1 < source.Length && source[i + 1] == '/'))
                {
                    if (source[i] == '\n') text.Append('\n');
                    i++;
                }
                i += 2;
            }
            else if (c == '"' || c == '\'' || ((c == '@' || c == '$') && (next == '"' || next == '@' || next == '$')))
            {
                i = SkipLiteral(source, i, text);
            }
            else
            {
                text.Append(c);
                i++;
            }
        }
        return text.ToString();
    }

    private static int SkipLiteral(string s, int i, StringBuilder text)
    {
        bool verbatim = false;
        while (i < s.Length && (s[i] == '@' || s[i] == '$'))
        {
            if (s[i] == '@') verbatim = true;
            i++;
        }
        char quote = s[i];
        if (quote == '"' && i + 2 < s.Length && s[i + 1] == '"' && s[i + 2] == '"')
        {
            // A raw string: up to the next three quotes.
            int end = s.IndexOf("\"\"\"", i + 3, StringComparison.Ordinal);
            end = end < 0 ? s.Length : end + 3;
            text.Append('\n', s[i..end].Count(ch => ch == '\n'));
            return end;
        }
        i++;
        while (i < s.Length)
        {
            char c = s[i];
            if (c == '\n') text.Append('\n');
            if (!verbatim && c == '\\') i += 2;
            else if (c == quote)
            {
                if (verbatim && i + 1 < s.Length && s[i + 1] == quote) i += 2;
                else return i + 1;
            }
            else i++;
        }
        return i;
    }
}
