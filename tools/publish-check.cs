// Checks a published game folder for each system against the Linux one: every native library that the game's code
// loads and the Linux folder ships must be there, built for the folder's system and processor, the game's own pages must
// lie beside it, and the game must start from the files of its own folder.
// Usage: dotnet run --file tools/publish-check.cs -- LINUX_FOLDER RID=FOLDER...
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.Json;
using System.Text.RegularExpressions;

if (args.Length < 2 || args.Skip(1).Any(arg => !arg.Contains('=')))
{
    Console.Error.WriteLine("Usage: publish-check LINUX_FOLDER RID=FOLDER...");
    return 2;
}

string linux = args[0];
string[] loaded = [.. LoadedLibraries(linux)];
string[] shipped = [.. loaded.Where(name => Resolve(linux, "linux-x64", name) is not null)];
Console.WriteLine($"publish-check: the code loads {string.Join(", ", loaded)}; the game ships {string.Join(", ", shipped)}");
if (shipped.Length == 0)
    return Fail("no native library that the code loads was found in the Linux folder");

List<string> faults = [];
foreach (string pair in args.Skip(1))
{
    var (rid, folder) = (pair[..pair.IndexOf('=')], pair[(pair.IndexOf('=') + 1)..]);
    int before = faults.Count;
    foreach (string name in shipped)
    {
        if (Resolve(folder, rid, name) is not { } file)
            faults.Add($"{rid}: {name} is not in {folder}");
        else if (Kind(file) is var kind && kind != Expected(rid))
            faults.Add($"{rid}: {Path.GetFileName(file)} is built for {kind}, not {Expected(rid)}");
    }
    faults.AddRange(StartsFromItsFolder(rid, folder).Concat(ShipsItsPages(folder)).Select(fault => $"{rid}: {fault}"));
    if (faults.Count == before)
        Console.WriteLine($"publish-check: {rid} holds every library and page and starts from its own folder");
}

foreach (string fault in faults)
    Console.Error.WriteLine($"publish-check: {fault}");
return faults.Count == 0 ? 0 : 1;

static int Fail(string why)
{
    Console.Error.WriteLine($"publish-check: {why}");
    return 1;
}

// The names in the platform-invoke imports of every assembly in the folder.
static IEnumerable<string> LoadedLibraries(string folder)
{
    SortedSet<string> names = new(StringComparer.Ordinal);
    foreach (string file in Directory.EnumerateFiles(folder, "*.dll"))
    {
        using var stream = File.OpenRead(file);
        using var pe = new PEReader(stream);
        if (!pe.HasMetadata)
            continue;
        MetadataReader reader = pe.GetMetadataReader();
        for (int row = 1; row <= reader.GetTableRowCount(TableIndex.ModuleRef); row++)
            names.Add(reader.GetString(reader.GetModuleReference(MetadataTokens.ModuleReferenceHandle(row)).Name));
    }
    return names;
}

// The file that the runtime would find for a library name in an application's own folder, as it probes on each system.
static string? Resolve(string folder, string rid, string name)
{
    string bare = Regex.Replace(name, @"\.(dll|so|dylib)$", "");
    string[] candidates = rid.Split('-')[0] switch
    {
        "win" => [bare + ".dll"],
        "osx" => [bare + ".dylib", "lib" + bare + ".dylib"],
        _ => [bare + ".so", "lib" + bare + ".so"],
    };
    return candidates.Select(candidate => Path.Combine(folder, candidate)).FirstOrDefault(File.Exists);
}

static string Expected(string rid) => rid switch
{
    "win-x64" => "Windows x64",
    "win-arm64" => "Windows Arm64",
    "osx-arm64" => "macOS Arm64",
    "osx-x64" => "macOS x64",
    "linux-x64" => "Linux x64",
    _ => $"an unknown system ({rid})",
};

// What a native file was built for, read from its header.
static string Kind(string file)
{
    byte[] head = new byte[4096];
    using (var stream = File.OpenRead(file))
        stream.ReadExactly(head, 0, (int)Math.Min(head.Length, stream.Length));
    uint magic = BitConverter.ToUInt32(head, 0);
    if (head[0] == 'M' && head[1] == 'Z')
    {
        int pe = BitConverter.ToInt32(head, 0x3c);
        return BitConverter.ToUInt16(head, pe + 4) switch { 0x8664 => "Windows x64", 0xaa64 => "Windows Arm64", var other => $"Windows 0x{other:x}" };
    }
    if (magic == 0xfeedfacf)
        return MachO(BitConverter.ToUInt32(head, 4));
    if (magic == 0xbebafeca)
    {
        // A universal file: it serves a processor when one of its slices is built for it.
        int slices = (int)ReadBigEndian(head, 4);
        string[] kinds = [.. Enumerable.Range(0, slices).Select(i => MachO(ReadBigEndian(head, 8 + i * 20)))];
        return kinds.Contains("macOS Arm64") ? "macOS Arm64" : string.Join(" and ", kinds);
    }
    if (head[0] == 0x7f && head[1] == 'E' && head[2] == 'L' && head[3] == 'F')
        return BitConverter.ToUInt16(head, 18) == 62 ? "Linux x64" : "Linux, another processor";
    return "no system known";

    static string MachO(uint cpu) => cpu switch { 0x0100000c => "macOS Arm64", 0x01000007 => "macOS x64", _ => $"macOS 0x{cpu:x}" };

    static uint ReadBigEndian(byte[] bytes, int at) => (uint)(bytes[at] << 24 | bytes[at + 1] << 16 | bytes[at + 2] << 8 | bytes[at + 3]);
}

// The privacy and terms pages that the game's links open, and every file of the folder that they link to.
static IEnumerable<string> ShipsItsPages(string folder)
{
    string pages = Path.Combine(folder, "pages");
    foreach (string page in new[] { "privacy.html", "terms.html" })
    {
        if (!File.Exists(Path.Combine(pages, page)))
        {
            yield return $"pages/{page} is missing";
            continue;
        }
        foreach (Match link in Regex.Matches(File.ReadAllText(Path.Combine(pages, page)), @"(?:href|src)=""([^"":#]+)"""))
        {
            if (!File.Exists(Path.Combine(pages, link.Groups[1].Value)))
                yield return $"pages/{link.Groups[1].Value}, which {page} links to, is missing";
        }
    }
}

// The runtime's two files, the starter, every file that they name, and no path of the machine that published it.
static IEnumerable<string> StartsFromItsFolder(string rid, string folder)
{
    string starter = rid.StartsWith("win", StringComparison.Ordinal) ? "Zentrova.exe" : "Zentrova";
    foreach (string needed in new[] { starter, "Zentrova.dll", "Zentrova.runtimeconfig.json", "Zentrova.deps.json" })
    {
        if (!File.Exists(Path.Combine(folder, needed)))
            yield return $"{needed} is missing";
    }
    if (!File.Exists(Path.Combine(folder, "Zentrova.deps.json")))
        yield break;

    using JsonDocument deps = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, "Zentrova.deps.json")));
    foreach (JsonProperty target in deps.RootElement.GetProperty("targets").EnumerateObject())
    {
        foreach (JsonProperty library in target.Value.EnumerateObject())
        {
            foreach (string group in new[] { "runtime", "native" })
            {
                if (!library.Value.TryGetProperty(group, out JsonElement files))
                    continue;
                foreach (JsonProperty asset in files.EnumerateObject())
                {
                    if (!File.Exists(Path.Combine(folder, Path.GetFileName(asset.Name))))
                        yield return $"{Path.GetFileName(asset.Name)}, which {library.Name} brings, is missing";
                }
            }
        }
    }

    var rooted = new Regex(@"""(/(home|root|tmp|work|usr|opt)/|[A-Za-z]:\\\\)");
    foreach (string text in Directory.EnumerateFiles(folder, "*.json"))
    {
        if (rooted.Match(File.ReadAllText(text)) is { Success: true } found)
            yield return $"{Path.GetFileName(text)} holds an absolute path ({found.Value[1..]}...)";
    }
}
