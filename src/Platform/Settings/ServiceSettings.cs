/*
 * Builds the service settings from the shipped JSON, with the player's own file merged over it
 * when there is one. Load parses both into node trees, Override merges them, and Read turns the
 * result into the record. Trouble with the player's file is reported and the shipped settings are
 * used alone, while an error in the shipped file reaches the caller.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Wendlow.Platform;

/// <summary>The content of services.json: the shipped file, overridden key by key by one in the data folder.</summary>
public sealed record ServiceSettings(
    OrderedDictionary<string, JsonElement> Remote, WebAddresses Addresses, ServiceKeys Keys, AdUnits AdUnits, LocalBehaviour Local)
{
    private const string FileName = "services.json";

    private static readonly JsonDocumentOptions HandWritten = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
    /// <summary>
    /// Strict refuses unknown and missing properties, so a misspelt key in the player's file fails
    /// the whole read instead of being passed over.
    /// </summary>
    private static readonly JsonSerializerOptions Strict = new(JsonSerializerOptions.Strict) { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public static ServiceSettings Load()
    {
        var path = DataFolder.PathOf(FileName);
        if (!File.Exists(path))
            return Read(Shipped());
        try
        {
            var own = JsonNode.Parse(File.ReadAllText(path), documentOptions: HandWritten) as JsonObject;
            return Read(Override(Shipped(), own ?? throw new JsonException("It holds no object.")));
        }
        catch (Exception error) when (error is JsonException or ArgumentException or InvalidOperationException || SafeFile.IsDiskError(error))
        {
            FileTroubles.Report($"{FileName} in the data folder is damaged and was ignored", error.Message);
            // The shipped text is parsed afresh, because Override may already have changed the
            // first tree.
            return Read(Shipped());
        }
    }

    private static ServiceSettings Read(JsonObject json) => json.Deserialize<ServiceSettings>(Strict)!;

    private static JsonObject Shipped() => JsonNode.Parse(ShippedFiles.Text(FileName))!.AsObject();

    /// <summary>
    /// Changes the target in place and returns it. Objects merge at each depth, so
    /// {"local":{"adsFill":false}} alters that one setting; arrays, plain values and nulls replace
    /// what was there.
    /// </summary>
    private static JsonObject Override(JsonObject target, JsonObject changes)
    {
        foreach (var (key, value) in changes)
        {
            if (target[key] is JsonObject section && value is JsonObject sectionChanges)
                Override(section, sectionChanges);
            else
                target[key] = value?.DeepClone();
        }
        return target;
    }
}

/// <summary>Where the game's links and queries go; an empty address means nowhere.</summary>
public sealed record WebAddresses(string ConsentStatusHost, string TestDevices, string PrivacyPolicy, string TermsOfService, string VideoChannel);

/// <summary>What identifies the game to its providers.</summary>
public sealed record ServiceKeys(string ProductAnalytics, string Attribution, string AdMediation);

/// <summary>The identifiers under which each kind of ad is asked for.</summary>
public sealed record AdUnits(string Interstitial, string Rewarded, string Banner);

/// <summary>How the local services behave.</summary>
public sealed record LocalBehaviour(
    bool AppServicesAvailable,
    bool FetchSucceeds,
    bool ConsentApplies,
    string[] TestDevices,
    Dictionary<string, JsonElement> ConversionData,
    bool AdsFill,
    bool AdsDisplay,
    float InterstitialSeconds,
    float RewardedSeconds,
    float BannerHeight);
