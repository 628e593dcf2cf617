using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ardentine.Workbench;

public enum Outcome
{
    Won,
    Lost,

    /// <summary>Neither side can end the level.</summary>
    Stuck,
}

/// <summary>One go at a level, counted from 1. Only a win has ranks.</summary>
public sealed record Attempt(
    int Difficulty,
    int Level,
    [property: JsonPropertyName("attempt")] int Number,
    Outcome Outcome,
    double Seconds,
    int Damage,
    int? TimeRank,
    int? StyleRank,
    int? DamageRank,
    int? Rank)
{
    private static readonly JsonSerializerOptions Format =
        new(JsonSerializerDefaults.Web) { Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) } };

    /// <summary>What hurt the hero and how the fight stood at its end, for whoever tunes the game.</summary>
    [JsonIgnore]
    public string Remarks { get; init; } = "";

    public string ToJson() => JsonSerializer.Serialize(this, Format);
}
