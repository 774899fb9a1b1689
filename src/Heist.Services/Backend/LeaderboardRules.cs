/*
 * Validates leaderboard ids, scores with their metadata, and page sizes. The two problem methods
 * answer null for valid input and otherwise a sentence that says what is wrong.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Heist.Services.Backend;

/// <summary>What the leaderboards accept.</summary>
public static partial class LeaderboardRules
{
    public const string Gold = "Gold";
    public const int MaxRows = 1000;
    public const int MaxMetadataLength = 2048;

    public static bool IsValidId(string? id) => id is not null && IdPattern().IsMatch(id);

    public static string? ScoreProblem(double score, string? metadataJson)
    {
        if (!double.IsFinite(score))
        {
            return "A score must be a finite number.";
        }

        // The length is checked before parsing, so an overlong text is never parsed.
        if (metadataJson is null || metadataJson.Length > MaxMetadataLength)
        {
            return $"Score metadata is a JSON object of at most {MaxMetadataLength} characters.";
        }

        try
        {
            using var document = JsonDocument.Parse(metadataJson);
            // Valid JSON is not enough: "{}" passes, while "[]" and "5" are turned down. An empty
            // text is no JSON at all and ends in the catch below.
            return document.RootElement.ValueKind == JsonValueKind.Object ? null : "Score metadata must be a JSON object.";
        }
        catch (JsonException e)
        {
            return $"Score metadata is not valid JSON: {e.Message}";
        }
    }

    /// <summary>
    /// Both ends count: 1 and 1000 pass, 0 and 1001 do not.
    /// </summary>
    public static string? LimitProblem(int limit)
        => limit is >= 1 and <= MaxRows ? null : $"A leaderboard page has 1 to {MaxRows} rows.";

    [GeneratedRegex("^[A-Za-z0-9_-]{1,50}$", RegexOptions.CultureInvariant)]
    private static partial Regex IdPattern();
}
