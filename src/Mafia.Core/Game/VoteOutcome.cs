using Mafia.Core.Platform;

namespace Mafia.Core.Game;

/// <summary>
/// The outcome of a day's vote, worked out before anybody dies: the executed player (none on a
/// tie), the public text, the cult's followers who die first, and the fool or stalker whose win
/// the execution brings.
/// </summary>
public readonly record struct VerdictReport(Player? Executed, string Text, IReadOnlyList<Player> Followers, Player? CoWinner);

/// <summary>The vote's outcome: <see cref="Work"/> changes nothing, <see cref="Apply"/> executes.</summary>
public static class VoteOutcome
{
    public const string Tie = "The town could not reach a consensus resulting in a tied vote! No-one will be executed today.";

    /// <summary>The verdict; one nobody is <paramref name="told"/> of (an estimate's game) has the same outcome and no text, but a tie's.</summary>
    public static VerdictReport Work(GameState state, bool told = true)
    {
        Player? leader = null;
        bool tie = false;
        foreach (Player player in state.playerList)
        {
            if (leader is null || player.GetVoteCount() > leader.GetVoteCount())
            {
                leader = player;
                tie = false;
            }
            else if (player.GetVoteCount() == leader.GetVoteCount())
            {
                tie = true;
            }
        }

        if (tie || leader is null)
        {
            return new VerdictReport(null, Tie, [], null);
        }

        string role = leader.GetRole().GetName();
        // Not a conditional: its "[]" would be a new list rather than the shared empty one.
        IReadOnlyList<Player> followers = [];
        if (role == RoleNames.CultLeader)
        {
            followers = DawnAnnouncement.Followers(state);
        }

        string text = told ? Text(state, leader, followers) : "";

        // A stalker wins by the target's execution; that win comes before the fool's.
        Player? stalker = null;
        foreach (Player player in state.playerList)
        {
            if (player != leader && !followers.Contains(player) && player.GetRole().GetName() == RoleNames.Stalker)
            {
                stalker = player;
                break;
            }
        }

        Player? coWinner = stalker?.GetTarget() == leader ? stalker : role == RoleNames.Fool ? leader : null;
        return new VerdictReport(leader, text, followers, coWinner);
    }

    private static string Text(GameState state, Player executed, IReadOnlyList<Player> followers)
    {
        string text = executed.GetName() + " " + executed.GetRole().Label
            + " received the majority of the votes! They will now be executed by the town.";
        return MafiaAppointments.AppendTo(text, state, [executed]) + DawnAnnouncement.FollowersText(followers);
    }

    /// <summary>The followers die first, then the executed player; every living count goes back to 0.</summary>
    public static void Apply(GameState state, VerdictReport report, IRandom random, ILog log)
    {
        if (state.record.Heard(log))
        {
            state.record.Add(new Judged(report.Executed?.GetName(), report.Text), log);
        }

        if (report.Executed is { } executed)
        {
            foreach (Player follower in report.Followers)
            {
                state.KillPlayer(follower, random, log, DeathCause.Followed);
            }

            state.KillPlayer(executed, random, log, DeathCause.Executed);
        }

        foreach (Player player in state.playerList)
        {
            player.ResetVoteCount();
        }
    }
}
