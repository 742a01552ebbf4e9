using Mafia.Core.Game.Roles;
using Mafia.Core.Platform;

namespace Mafia.Core.Game;

/// <summary>
/// Whether a game is over, in a fixed order: the sides of their own (the serial killer, then the
/// cult: <see cref="RoleDefinition.OwnSideCheck"/>), then the town, then the mafia. While a
/// holder of a role with a side of its own lives, neither the town nor the mafia can win.
/// </summary>
public static class WinCheck
{
    public const string Mafia = Factions.Mafia, Town = Factions.Town, Cult = "cult", SerialKiller = "serial killer";
    public const string OutcastShare = " & outcast";

    private static readonly RoleDefinition[] OwnSides =
        [.. RoleBook.All.Where(r => r.OwnSideCheck is not null).OrderBy(r => r.OwnSideCheck)];

    /// <summary>The winner code, or none while the game goes on.</summary>
    public static string? Code(GameState state)
    {
        bool heldOff = false;
        foreach (RoleDefinition side in OwnSides)
        {
            if (state.FirstLiving(side.Name) is null)
            {
                continue;
            }

            if (side.OwnSideWon(state) is { } code)
            {
                return code;
            }

            heldOff = true;
        }

        if (heldOff)
        {
            return null;
        }

        return state.mafiaCount == 0 ? Town : state.mafiaCount >= state.townCount ? Mafia : null;
    }

    /// <summary>The living outcast who shares a game-ending win: the first one in seating order.</summary>
    public static Player? Outcast(GameState state)
    {
        foreach (Player player in state.playerList)
        {
            if (player.GetRole().Definition.SharesTheEnd)
            {
                return player;
            }
        }

        return null;
    }
    /// <summary>A game-ending win: the code with the outcast's share, and the outcast who shares it.</summary>
    public static (string Code, Player? Outcast) Final(GameState state, string code, ILog log)
    {
        Player? outcast = Outcast(state);
        string final = outcast is null ? code : code + OutcastShare;
        state.record.Add(new Won(final), log);
        return (final, outcast);
    }
}
