using Mafia.Rules.Game;
using Mafia.Rules.Record;

namespace Mafia.Rules.Roles;

/// <summary>
/// The mafia's chain of command, one rule for the deaths and for the public words. When the boss
/// dies, the last living hitman steps up and one of the other members, drawn at random, fills the
/// hitman's post; with no hitman a member drawn at random becomes boss. When the hitman dies, a
/// member other than the boss, drawn at random, takes the post. The words ask the same two
/// questions (<see cref="BossPost"/>, <see cref="HitmanPost"/>) of the living as they stood
/// before anybody died, so players who die at the same dawn still count: that is the table's
/// announcement, said before the deaths are carried out one by one.
/// </summary>
internal static class MafiaPosts
{
    public const string NewBoss = "A NEW BOSS HAS BEEN APPOINTED WITHIN THE MAFIA FACTION.";
    public const string NewHitman = "A NEW HITMAN HAS BEEN APPOINTED WITHIN THE MAFIA FACTION.";

    /// <summary>The boss has just left the living: the post is filled, and the hitman's after it when the hitman stepped up.</summary>
    internal static void BossDied(GameState state, IRandom random, ILog log)
    {
        List<Player> living = state.PlayerList;
        Player? successor = BossPost(living, null, out int candidates);
        if (successor is not null)
        {
            Promote(state, successor, Boss.FromHitman(), log);
            if (candidates > 0)
            {
                // The successor is a boss now, and no candidate: the candidates stand as they were counted.
                Promote(state, Candidate(living, random.Next(candidates), successor, RoleBook.Hitman), Hitman.Promoted(), log);
            }
        }
        else if (candidates > 0)
        {
            Promote(state, Candidate(living, random.Next(candidates), null, RoleBook.Hitman), Boss.FromMember(), log);
        }
    }

    /// <summary>The hitman has just left the living: a member other than the boss takes the post.</summary>
    internal static void HitmanDied(GameState state, IRandom random, ILog log)
    {
        List<Player> living = state.PlayerList;
        if (HitmanPost(living, null, null) is var candidates and > 0)
        {
            Promote(state, Candidate(living, random.Next(candidates), null, RoleBook.Boss), Hitman.Promoted(), log);
        }
    }

    /// <summary>
    /// The announcement <paramref name="text"/> with the posts that <paramref name="deaths"/> open
    /// and that will be filled after it: the first dead boss's, then the hitman's (when the boss's
    /// successor leaves it, or for the first dead hitman), each paragraph at most once.
    /// </summary>
    public static string AppendTo(string text, GameState state, ReadOnlySpan<Player> deaths)
    {
        bool newBoss = false, newHitman = false;
        Player? deadBoss = RoleHolders.First(deaths, RoleBook.Boss);
        if (deadBoss is not null)
        {
            Player? successor = BossPost(state.PlayerList, deadBoss, out int candidates);
            newBoss = successor is not null || candidates > 0;
            newHitman = successor is not null && candidates > 0;
        }

        if (!newHitman && RoleHolders.First(deaths, RoleBook.Hitman) is { } deadHitman)
        {
            newHitman = HitmanPost(state.PlayerList, deadHitman, deadBoss) > 0;
        }

        if (newBoss)
        {
            text = Paragraphs.Append(text, NewBoss);
        }

        return newHitman ? Paragraphs.Append(text, NewHitman) : text;
    }

    /// <summary>
    /// Who would take the boss's post among <paramref name="living"/> but <paramref name="except"/>:
    /// the last hitman met; every other mafia player is a candidate (<see cref="Candidate"/>).
    /// </summary>
    private static Player? BossPost(List<Player> living, Player? except, out int candidates)
    {
        Player? successor = null;
        candidates = 0;
        foreach (Player player in living)
        {
            if (player == except)
            {
                continue;
            }

            if (player.Role.Definition == RoleBook.Hitman)
            {
                successor = player;
            }
            else if (player.Role.IsMafia)
            {
                candidates++;
            }
        }

        return successor;
    }

    /// <summary>How many of <paramref name="living"/> but the two excepted could take the hitman's post: mafia players other than the boss.</summary>
    private static int HitmanPost(List<Player> living, Player? except, Player? alsoExcept)
    {
        int candidates = 0;
        foreach (Player player in living)
        {
            if (player != except && player != alsoExcept && player.Role.IsMafia && player.Role.Definition != RoleBook.Boss)
            {
                candidates++;
            }
        }

        return candidates;
    }

    /// <summary>
    /// The candidate drawn, counted from 0 in the list's order among the mafia players of
    /// <paramref name="living"/> but <paramref name="except"/> who hold no <paramref name="other"/> role.
    /// </summary>
    private static Player Candidate(List<Player> living, int drawn, Player? except, RoleDefinition other)
    {
        foreach (Player player in living)
        {
            if (player != except && player.Role.IsMafia && player.Role.Definition != other && drawn-- == 0)
            {
                return player;
            }
        }

        throw new InvalidOperationException("Fewer candidates than were counted.");
    }

    private static void Promote(GameState state, Player player, Role newRole, ILog log)
    {
        state.ChangeRole(player, newRole);
        if (state.Record.Heard(log))
        {
            state.Record.Add(new Promoted(player.Name, newRole.Name), log);
        }
    }
}
