using System.Runtime.InteropServices;
using Mafia.Rules.Game;
using Mafia.Rules.Night;
using Mafia.Rules.Record;
using Mafia.Rules.Roles;

namespace Mafia.Rules.Day;

/// <summary>
/// The dawn's deaths (the attacked, then the cult's followers, who are also listed on their own)
/// and its public announcement, worked out before anybody dies. The deaths are the game's own
/// list, good until the next dawn is worked out.
/// </summary>
internal readonly record struct DawnReport(List<Player> Deaths, string Text, IReadOnlyList<Player> Followers);

/// <summary>
/// The public dawn: <see cref="Work"/> reads the marks the night left and changes nothing;
/// <see cref="Apply"/> kills and wipes the night from the survivors.
/// </summary>
internal static class DawnAnnouncement
{
    public const string AllAlive = "EVERYONE WAS FOUND ALIVE AND WELL!";

    /// <summary>
    /// The death list (attacked players, then the cult's followers) and the announcement. A dawn
    /// nobody is <paramref name="told"/> of (an estimate's game, with no screen, record or log)
    /// has the same deaths and no text.
    /// </summary>
    public static DawnReport Work(GameState state, bool told = true)
    {
        List<Player> deaths = state.DawnDeaths;
        deaths.Clear();
        foreach (Player player in CollectionsMarshal.AsSpan(state.PlayerList))
        {
            if (DiesAtDawn(player))
            {
                deaths.Add(player);
            }
        }

        string text = told ? Text(state, deaths) : "";
        IReadOnlyList<Player> followers = [];
        if (Followers(state, deaths) is { } living)
        {
            // The attacked are listed once, as attacked.
            for (int i = living.Count - 1; i >= 0; i--)
            {
                if (deaths.IndexOf(living[i]) >= 0) living.RemoveAt(i);
            }

            if (told) text += FollowersText(living);
            deaths.AddRange(living);
            followers = living;
        }

        return new DawnReport(deaths, told && text.Length == 0 ? AllAlive : text, followers);
    }

    /// <summary>The announcement of the attacked, the silenced, the morphlings' new roles and the mafia's new posts.</summary>
    private static string Text(GameState state, List<Player> deaths)
    {
        string text = Dead(deaths);
        foreach (Player player in state.PlayerList)
        {
            if (deaths.Contains(player))
            {
                continue;
            }

            if (player.Outcome.Silenced)
            {
                text = Paragraphs.Append(text, Upper(player) + " WAS SILENCED, THEY CANNOT TALK DURING THE NEXT DISCUSSION..");
            }

            if (player.Outcome.Acquired)
            {
                text = Paragraphs.Append(text, "A MORPHLING HAS ACQUIRED THE ROLE OF " + player.Role.Name.ToUpperInvariant() + ".");
            }
        }

        return MafiaPosts.AppendTo(text, state, CollectionsMarshal.AsSpan(deaths));
    }

    /// <summary>Kills the dead in the order of the list, then clears the night from everybody left alive.</summary>
    public static void Apply(GameState state, DawnReport report, IRandom random, ILog log)
    {
        if (state.Record.Heard(log))
        {
            state.Record.Add(new DayBegan(state.CurrentRound), log);
            state.Record.Add(new Announced(report.Text), log);
        }

        // The followers close the list of deaths (Work puts them there).
        int followed = report.Deaths.Count - report.Followers.Count;
        for (int i = 0; i < report.Deaths.Count; i++)
        {
            state.KillPlayer(report.Deaths[i], random, log, i >= followed ? DeathCause.Followed : DeathCause.Night);
        }

        foreach (Player player in CollectionsMarshal.AsSpan(state.PlayerList))
        {
            player.Outcome.Clear();
            if (!player.Role.KeepsTarget)
            {
                player.SetTarget(null);
            }

            player.ClearVisitors();
        }
    }

    /// <summary>The living who die with the first of <paramref name="deaths"/> whose role takes followers along; none without one.</summary>
    private static List<Player>? Followers(GameState state, List<Player> deaths)
    {
        foreach (Player dead in deaths)
        {
            if (dead.Role.Definition.Followers(state) is { } followers)
            {
                return followers;
            }
        }

        return null;
    }

    /// <summary>The followers' paragraph, always after a blank line; empty without followers.</summary>
    public static string FollowersText(IReadOnlyList<Player> followers) => followers.Count == 0 ? "" :
        "\n\nAS THE CULT LEADER'S DEVOTED FOLLOWER(S), " + NameList.Public(followers, withRoles: false)
        + "CHOSE TO FOLLOW THEIR LEADER INTO THE AFTERLIFE.";

    /// <summary>
    /// Attacked and not healed: attacked by a visitor whose role attacks, or an awake insomniac
    /// whom the player's visit reached and startled, and who struck back; healed by a visitor whose
    /// role protects. A visitor's role counts as it came, held then or just before (a converted
    /// attacker's attack holds), which the visitors note as they come.
    /// </summary>
    private static bool DiesAtDawn(Player player) =>
        !player.VisitedAs(RoleKind.Protects) && (player.VisitedAs(RoleKind.Attacks) || player.Outcome.StruckBackBy is not null);

    private static string Dead(List<Player> deaths)
    {
        if (deaths.Count == 0)
        {
            return "";
        }

        string verdict = deaths.Count switch
        {
            1 => "WAS FOUND DEAD.",
            2 => "WERE BOTH FOUND DEAD.",
            _ => "WERE ALL FOUND DEAD.",
        };
        // The role's label is its name in capitals in parentheses: "P1 (BOSS)".
        return NameList.Public(deaths, withRoles: true) + verdict;
    }

    private static string Upper(Player player) => player.Name.ToUpperInvariant();
}
