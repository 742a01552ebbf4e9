using Mafia.Rules.Day;
using Mafia.Rules.Roles;

namespace Mafia.Rules.Balance;

/// <summary>
/// Who can win a simulated game. The first five end a game and exclude each other (undecided:
/// stopped at the day limit); the last three win beside them.
/// </summary>
public enum Side
{
    Town,
    Mafia,
    SerialKiller,
    Cult,
    Undecided,
    Fool,
    Stalker,
    Outcast,
}

public static class Sides
{
    public static readonly IReadOnlyList<Side> All = [.. Enum.GetValues<Side>()];

    /// <summary>The sides that end a game; one of them is every game's outcome.</summary>
    public static readonly IReadOnlyList<Side> Ending = [Side.Town, Side.Mafia, Side.SerialKiller, Side.Cult, Side.Undecided];

    /// <summary>The fool's, the stalker's and the outcast's wins beside the side that ends the game.</summary>
    public static readonly IReadOnlyList<Side> CoWins = [Side.Fool, Side.Stalker, Side.Outcast];

    /// <summary>The name a person reads, in lower case like the winner codes.</summary>
    public static string Name(Side side) => side switch
    {
        Side.Town => WinCheck.Town,
        Side.Mafia => WinCheck.Mafia,
        Side.SerialKiller => WinCheck.SerialKiller,
        Side.Cult => WinCheck.Cult,
        Side.Undecided => "undecided",
        Side.Fool => RoleNames.Fool,
        Side.Stalker => RoleNames.Stalker,
        _ => RoleNames.Outcast,
    };

    /// <summary>The side that ended a game with this final winner code (the outcast's share left aside).</summary>
    internal static Side Ended(string? code) => code switch
    {
        null => Side.Undecided,
        _ when code.StartsWith(WinCheck.Town, StringComparison.Ordinal) => Side.Town,
        _ when code.StartsWith(WinCheck.Mafia, StringComparison.Ordinal) => Side.Mafia,
        _ when code.StartsWith(WinCheck.Cult, StringComparison.Ordinal) => Side.Cult,
        _ => Side.SerialKiller,
    };
}
