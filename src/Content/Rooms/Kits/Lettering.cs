namespace Wendlow.Games.Zentrova.Content;

/// <summary>Capitals and digits made of strokes, for signs and neon.</summary>
public static class Lettering
{
    private const float GridHeight = 6;
    private const float Advance = 5.8f;

    // Each stroke is a run of points on a grid 4 wide and 6 high, a digit for x and a digit for y.
    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = "0004264440 0242", ['B'] = "000636453342413000 0333", ['C'] = "4536160501103041", ['D'] = "00062644422000",
        ['E'] = "46060040 0333", ['F'] = "460600 0333", ['G'] = "45361605011030414323", ['H'] = "0006 4046 0343",
        ['I'] = "2026 1030 1636", ['J'] = "4641301001", ['K'] = "0006 461340", ['L'] = "060040", ['M'] = "0006234640",
        ['N'] = "00064046", ['O'] = "100105163645413010", ['P'] = "00063645443303", ['Q'] = "100105163645413010 2240",
        ['R'] = "00063645443303 2340", ['S'] = "453616050413334241301001", ['T'] = "2026 0646", ['U'] = "060110304146",
        ['V'] = "062046", ['W'] = "0610243046", ['X'] = "0046 0640", ['Y'] = "062346 2320", ['Z'] = "06460040",
        ['0'] = "100105163645413010", ['1'] = "152620", ['2'] = "05163645440040", ['3'] = "0646244341301001", ['4'] = "30360242",
        ['5'] = "4606043443413000", ['6'] = "36160501103041423303", ['7'] = "064610",
        ['8'] = "100102444536160504424130 1030", ['9'] = "10304145361605041343",
        [':'] = "2122 2425", ['+'] = "0343 2125", ['='] = "0242 0444", ['-'] = "1333", ['>'] = "164310",
    };

    /// <summary>
    /// A centred line of text that reads from the -z side. Round letters are for close up; square ones cost a fifth as much.
    /// </summary>
    public static MeshBuilder Text(this MeshBuilder m, string text, Vector3 centre, float height, bool round = false, float weight = 1)
    {
        m.Push(centre, default, height / GridHeight);
        for (int i = 0; i < text.Length; i++)
        {
            var origin = new Vector3((i - (text.Length - 1) / 2f) * Advance - 2, -GridHeight / 2, 0);
            foreach (string stroke in Glyphs.GetValueOrDefault(text[i], "").Split(' '))
            {
                for (int at = 0; at + 3 < stroke.Length; at += 2)
                {
                    Vector3 from = origin + Point(stroke, at), to = origin + Point(stroke, at + 2),
                        overhang = (to - from).Normalised() * weight * 0.3f;
                    _ = round ? m.Capsule(from, to, weight * 0.65f, sides: 8) : m.Beam(from - overhang, to + overhang, weight, weight, 0);
                }
            }
        }

        return m.Pop();
    }

    private static Vector3 Point(string stroke, int at) => new(stroke[at] - '0', stroke[at + 1] - '0', 0);
}
