/*
 * Takes the text between backticks in the repository's Markdown documents and checks it against
 * the compiled assemblies and the disk. Text shaped like a code name is looked up in a set of
 * names gathered by reflection, and text shaped like a repository path is looked up as a file or
 * folder. Anything else is passed over.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Tidemoor.Tests;

/// <summary>The documents name types, members and files of the code; a rename must not leave them pointing at nothing.</summary>
public sealed partial class DocumentationTests
{
    [Fact]
    public void EveryTypeMemberAndFileTheDocumentsNameExists()
    {
        var root = RepositoryRoot();
        var names = KnownNames();
        var missing = new List<string>();
        foreach (var document in Documents(root))
        {
            foreach (Match quoted in Quoted().Matches(File.ReadAllText(document)))
            {
                var text = quoted.Groups[1].Value;
                var where = $"{Path.GetRelativePath(root, document)}: `{text}`";
                // The second letter must be small, so README.md or IO is not taken for a code
                // name.
                if (CodeName().IsMatch(text))
                {
                    // Each part is looked up by itself: both names in A.B must exist, but B need
                    // not be a member of A.
                    if (!text.Split('.').All(names.Contains))
                        missing.Add(where);
                }
                else if (RepositoryPath().IsMatch(text) && !Exists(Path.Combine(root, text)))
                    missing.Add(where);
            }
        }
        Assert.Empty(missing);
    }

    /// <summary>
    /// Guards the other test, which would prove little if the set of names were to accept too much.
    /// </summary>
    [Fact]
    public void TheCheckNoticesANameThatIsGone()
    {
        var names = KnownNames();
        Assert.Contains(nameof(Content.BoostWindow), names);
        Assert.Contains("OnReset", names);
        Assert.DoesNotContain("BoostNotice", names);
    }

    /// <summary>
    /// Takes only the top level of docs, but README.md at any depth of assets.
    /// </summary>
    static IEnumerable<string> Documents(string root) =>
        Directory
            .EnumerateFiles(Path.Combine(root, "docs"), "*.md")
            .Append(Path.Combine(root, "README.md"))
            .Concat(Directory.EnumerateFiles(Path.Combine(root, "assets"), "README.md", SearchOption.AllDirectories));

    static bool Exists(string path) => File.Exists(path) || Directory.Exists(path);

    /// <summary>The name of each of the project's own assemblies, and of every type, namespace part and member in them.</summary>
    static HashSet<string> KnownNames()
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        var assemblies = Directory
            .EnumerateFiles(AppContext.BaseDirectory, "*Tidemoor*.dll")
            .Select(file => Assembly.Load(AssemblyName.GetAssemblyName(file)))
            .ToList();
        // DeclaredOnly leaves out inherited members, so a name that only a framework base class
        // declares does not count.
        const BindingFlags all =
            BindingFlags.Public
            | BindingFlags.NonPublic
            | BindingFlags.Instance
            | BindingFlags.Static
            | BindingFlags.DeclaredOnly;
        foreach (var assembly in assemblies)
            names.Add(assembly.GetName().Name!);
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            // Reflection adds a backtick and a count to the name of a generic type; the split
            // leaves the bare name.
            names.Add(type.Name.Split('`')[0]);
            foreach (var part in type.Namespace?.Split('.') ?? [])
                names.Add(part);
            foreach (var member in type.GetMembers(all))
                names.Add(member.Name);
        }
        return names;
    }

    /// <summary>
    /// The compiler fills in the path of this source file, so the search starts there and not in
    /// the output folder. GetDirectoryName gives null above the root, which ends the loop.
    /// </summary>
    static string RepositoryRoot([CallerFilePath] string here = "")
    {
        var folder = Path.GetDirectoryName(here);
        while (folder is not null && !File.Exists(Path.Combine(folder, "IdleTidemoor.slnx")))
            folder = Path.GetDirectoryName(folder);
        return folder ?? throw new InvalidOperationException("The tests are not inside the repository.");
    }

    [GeneratedRegex("`([^`\n]+)`")]
    private static partial Regex Quoted();

    /// <summary>A name in code: a type, or a type with its members, such as <c>Statics.OnReset</c>.</summary>
    [GeneratedRegex(@"^[A-Z][a-z][A-Za-z0-9]*(\.[A-Z][A-Za-z0-9]*)*$")]
    private static partial Regex CodeName();

    [GeneratedRegex(@"^(src|assets|tools|tests|docs)/[^\s*]*$")]
    private static partial Regex RepositoryPath();
}
