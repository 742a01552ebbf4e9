using System.Runtime.InteropServices;
using Mafia.Rules.Game;
using Mafia.Rules.Record;
using Mafia.Rules.Roles;

namespace Mafia.Rules.Day;

/// <summary>
/// The outcome of a day's vote, worked out before anybody dies: the executed player (none on a
/// tie), the public text, the cult's followers who die first, and the fool or stalker whose win
/// the execution brings.
/// </summary>
internal readonly record struct VerdictReport(Player? Executed, string Text, IReadOnlyList<Player> Followers, Player? CoWinner);

/// <summary>The vote's outcome: <see cref="Work"/> changes nothing, <see cref="Apply"/> executes.</summary>
internal static class VoteOutcome
{
    public const string Tie = "The town could not reach a consensus resulting in a tied vote! No-one will be executed today.";

    /// <summary>The verdict; one nobody is <paramref name="told"/> of (an estimate's game) has the same outcome and no text, but a tie's.</summary>
    public static VerdictReport Work(GameState state, bool told = true)
    {
        // The first of the most voted, and whether another has as many: counted without a branch
        // on each count, which would be guessed wrong as often as right.
        ReadOnlySpan<Player> living = CollectionsMarshal.AsSpan(state.PlayerList);
        int most = -1, first = -1;
        bool tie = false;
        for (int i = 0; i < living.Length; i++)
        {
            int count = living[i].VoteCount;
            bool more = count > most;
            tie = !more & (tie | count == most);
            first = more ? i : first;
            most = more ? count : most;
        }

        if (tie || first < 0)
        {
            return new VerdictReport(null, Tie, [], null);
        }

        Player leader = living[first];

        RoleDefinition executed = leader.Role.Definition;
        // Not a conditional: its "[]" would be a new list rather than the shared empty one.
        IReadOnlyList<Player> followers = [];
        if (executed.Followers(state) is { } following)
        {
            followers = following;
        }

        string text = told ? Text(state, leader, followers) : "";

        // A watcher's win (the stalker's, by the target's execution) comes before the executed player's own (the fool's).
        Player? watcher = null;
        foreach (Player player in CollectionsMarshal.AsSpan(state.PlayerList))
        {
            if (player != leader && player.Role.WatchesVerdict && !Holds(followers, player))
            {
                watcher = player;
                break;
            }
        }

        Player? coWinner = watcher is not null && watcher.Role.Definition.WinsByVerdict(watcher, leader) ? watcher
            : executed.WinsByVerdict(leader, leader) ? leader : null;
        return new VerdictReport(leader, text, followers, coWinner);
    }

    /// <summary>A plain loop: the list is most often the shared empty one, which a Contains would ask through an interface.</summary>
    private static bool Holds(IReadOnlyList<Player> players, Player player)
    {
        for (int i = 0; i < players.Count; i++)
        {
            if (players[i] == player) return true;
        }

        return false;
    }

    private static string Text(GameState state, Player executed, IReadOnlyList<Player> followers)
    {
        string text = executed.Name + " " + executed.Role.Label
            + " received the majority of the votes! They will now be executed by the town.";
        return MafiaPosts.AppendTo(text, state, [executed]) + DawnAnnouncement.FollowersText(followers);
    }

    /// <summary>The followers die first, then the executed player; every living count goes back to 0.</summary>
    public static void Apply(GameState state, VerdictReport report, IRandom random, ILog log)
    {
        if (state.Record.Heard(log))
        {
            state.Record.Add(new Judged(report.Executed?.Name, report.Text), log);
        }

        if (report.Executed is { } executed)
        {
            foreach (Player follower in report.Followers)
            {
                state.KillPlayer(follower, random, log, DeathCause.Followed);
            }

            state.KillPlayer(executed, random, log, DeathCause.Executed);
        }

        foreach (Player player in CollectionsMarshal.AsSpan(state.PlayerList))
        {
            player.ResetVoteCount();
        }
    }
}
