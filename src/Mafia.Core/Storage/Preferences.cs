using System.Text.Json.Serialization;

namespace Mafia.Core.Storage;

/// <summary>
/// The player's preferences beside the settings: how the device behaves at the table. They
/// change what the screens show and when, never the rules of the game; all start off.
/// </summary>
public sealed record Preferences
{
    /// <summary>Screens change without motion.</summary>
    [JsonPropertyName("reduceMotion")]
    public bool ReduceMotion { get; init; }

    /// <summary>The role card and the night's private results show only while held.</summary>
    [JsonPropertyName("holdToSee")]
    public bool HoldToSee { get; init; }

    /// <summary>Every night turn takes one choice and one Submit, whether the role has a choice or not.</summary>
    [JsonPropertyName("alikeTurns")]
    public bool AlikeTurns { get; init; }

    /// <summary>A private screen left alone for a while covers itself.</summary>
    [JsonPropertyName("coverWhenIdle")]
    public bool CoverWhenIdle { get; init; }
}
