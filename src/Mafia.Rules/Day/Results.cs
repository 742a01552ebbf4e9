using Mafia.Rules.Game;
using Mafia.Rules.Roles;

namespace Mafia.Rules.Day;

/// <summary>The end of a game: every player once, as winner or loser.</summary>
public static class Results
{
    /// <summary>
    /// Winners by the code (the living first, then the dead in order of death), then the fools and
    /// stalkers who won during play; the losers are everybody else, in the same order. A player
    /// who won twice (a stalker who became a fool and was executed, say) is listed once.
    /// </summary>
    public static (IReadOnlyList<Player> Winners, IReadOnlyList<Player> Losers) Split(GameState state, string code)
    {
        List<Player> everybody = [.. state.PlayerList, .. state.DeadPlayers];
        var winners = everybody.Where(p => WinsBy(code, p.Role)).ToList();
        foreach (Player coWinner in state.WinningFools.Concat(state.WinningStalkers))
        {
            if (!winners.Contains(coWinner))
            {
                winners.Add(coWinner);
            }
        }

        return ([.. winners], [.. everybody.Where(p => !winners.Contains(p))]);
    }

    /// <summary>
    /// The code names the role the player ends with, when it wins alone, or its faction; the cult's
    /// code names both of its roles.
    /// </summary>
    internal static bool WinsBy(string code, Role role) =>
        (role.Definition.WinsAlone && code.Contains(role.Name, StringComparison.Ordinal))
        || code.Contains(role.Faction, StringComparison.Ordinal)
        || (code.Contains(WinCheck.Cult, StringComparison.Ordinal) && Fellows.IsCult(role));
}
