using System.Numerics;
using System.Runtime.InteropServices;
using Mafia.Rules.Game;
using Mafia.Rules.Record;
using Mafia.Rules.Roles;

namespace Mafia.Rules.Day;

/// <summary>
/// Whether a game is over, in a fixed order: the sides of their own (the serial killer, then the
/// cult: <see cref="RoleDefinition.OwnSideCheck"/>), then the town, then the mafia. While a
/// holder of a role with a side of its own lives, neither the town nor the mafia can win.
/// </summary>
public static class WinCheck
{
    public const string Mafia = Factions.Mafia, Town = Factions.Town, Cult = "cult", SerialKiller = "serial killer";
    internal const string OutcastShare = " & outcast";

    private static readonly RoleDefinition[] OwnSides =
        [.. RoleBook.All.Where(r => r.OwnSideCheck is not null).OrderBy(r => r.OwnSideCheck)];

    /// <summary>The winner code, or none while the game goes on.</summary>
    internal static string? Code(GameState state)
    {
        // Which sides of their own have a living holder, one bit each in the order they are checked.
        uint living = state.Held(OwnSides);
        for (uint left = living; left != 0; left &= left - 1)
        {
            if (OwnSides[BitOperations.TrailingZeroCount(left)].OwnSideWon(state) is { } code)
            {
                return code;
            }
        }

        if (living != 0)
        {
            return null;
        }

        return state.MafiaCount == 0 ? Town : state.MafiaCount >= state.TownCount ? Mafia : null;
    }

    /// <summary>The living outcast who shares a game-ending win: the first one in seating order.</summary>
    internal static Player? Outcast(GameState state)
    {
        foreach (Player player in CollectionsMarshal.AsSpan(state.PlayerList))
        {
            if (player.Role.Definition.SharesTheEnd)
            {
                return player;
            }
        }

        return null;
    }
    /// <summary>A game-ending win: the code with the outcast's share, and the outcast who shares it.</summary>
    internal static (string Code, Player? Outcast) Final(GameState state, string code, ILog log)
    {
        Player? outcast = Outcast(state);
        string final = outcast is null ? code : code + OutcastShare;
        if (state.Record.Heard(log))
        {
            state.Record.Add(new Won(final), log);
        }

        return (final, outcast);
    }
}
