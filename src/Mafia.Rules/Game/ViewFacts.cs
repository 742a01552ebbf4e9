using Mafia.Rules.Record;

namespace Mafia.Rules.Game;

/// <summary>A fellow the player knows by role: a mafia member to the mafia, a cult player to the cult.</summary>
public sealed record Fellow(string Name, string Role);

/// <summary>What the player chose on night <paramref name="Night"/>: a player, or to stay awake or to hide.</summary>
public sealed record OwnChoice(int Night, ChoiceKind Kind, string? Target);

/// <summary>The private text the player read after night <paramref name="Night"/>.</summary>
public sealed record OwnResult(int Night, string Text);

/// <summary>A death as the table learnt it: the role the dawn or the verdict named, and the day it came.</summary>
public sealed record PublicDeath(string Name, string Role, int Day, DeathCause Cause);

/// <summary>A vote of day <paramref name="Day"/>, known once the day's verdict is out; none is an abstention.</summary>
public sealed record PublicVote(int Day, string Voter, string? For);

/// <summary>Which public text an announcement is.</summary>
public enum AnnouncementKind
{
    Dawn,
    Verdict,
}

/// <summary>A public text read to the whole table on day <paramref name="Day"/>.</summary>
public sealed record PublicAnnouncement(int Day, AnnouncementKind Kind, string Text);

/// <summary>
/// The player's own night: whom the visit reached (none when blocked or not made), what an
/// investigation found, the role a hack found, whom the trailed player visited, who came to the
/// watched player, and whether the player was silenced.
/// </summary>
public readonly record struct OwnNight(string? Reached, bool? FoundSuspicious, string? FoundRole, string? SawVisit, IReadOnlyList<string> SawVisitors, bool Silenced);

/// <summary>A dead player, the role the table was told at the death, and the player's place at the table (<see cref="PlayerView.Seat"/>).</summary>
public readonly record struct Revealed(string Name, string Role, int Seat);
