using Mafia.Rules.Game;
using Mafia.Rules.Night;
using Mafia.Rules.Roles;

namespace Mafia.Rules.Balance;

/// <summary>
/// The plainest game, the yardstick of the others: each night the mafia's killer picks a living
/// non-mafia player uniformly and nobody else acts; each day one living player, drawn uniformly,
/// gets every vote but their own. Roles count only by faction.
/// </summary>
internal sealed class EliminationPlay(IRandom random) : ISeat
{
    private int drawnOn;
    private Player? drawn;

    public Choice Night(GameState state, Player player, TurnEntries entries)
    {
        return player == Killer(state) ? Uniform(entries, random) : Choice.Nobody;
    }

    /// <summary>One of the selectable entries, each as likely; none when nothing can be chosen.</summary>
    private static Choice Uniform(TurnEntries entries, IRandom random)
    {
        int open = 0;
        foreach (TurnEntry entry in entries)
        {
            if (entry.Selectable) open++;
        }

        int pick = open == 0 ? -1 : random.Next(open);
        foreach (TurnEntry entry in entries)
        {
            if (entry.Selectable && pick-- == 0) return entry.Choice;
        }

        return Choice.Nobody;
    }

    public Choice Vote(GameState state, Player voter, TurnEntries entries)
    {
        if (drawnOn != state.CurrentRound)
        {
            drawnOn = state.CurrentRound;
            drawn = state.PlayerList[random.Next(state.PlayerList.Count)];
        }

        return entries.Choosing(drawn!);
    }

    /// <summary>The boss gives the mafia's one order; with none, the first living mafia player who can attack.</summary>
    private static Player? Killer(GameState state)
    {
        Player? first = null;
        foreach (Player player in state.PlayerList)
        {
            Role role = player.Role;
            if (role.Name == RoleNames.Boss) return player;
            if (first is null && role.Faction == Factions.Mafia && Attacks.IsAttacker(role)) first = player;
        }

        return first;
    }
}
