namespace Mafia.Core.Game;

/// <summary>
/// The public words for the posts that deaths will fill in the mafia, judged on the living list
/// before anybody dies, as <see cref="GameState.KillPlayer"/> will fill them. The dawn and the
/// verdict announce them alike.
/// </summary>
public static class MafiaAppointments
{
    public const string NewBoss = "A NEW BOSS HAS BEEN APPOINTED WITHIN THE MAFIA FACTION.";
    public const string NewHitman = "A NEW HITMAN HAS BEEN APPOINTED WITHIN THE MAFIA FACTION.";

    /// <summary>
    /// The announcement <paramref name="text"/> with the appointments' paragraphs after it. A boss
    /// is replaced whenever another mafia player is left; a hitman is made when the boss died and
    /// the hitman stepped up with another member left, or when the hitman died and a mafia player
    /// other than the boss is left.
    /// </summary>
    public static string AppendTo(string text, GameState state, ReadOnlySpan<Player> deaths)
    {
        bool newBoss = false, newHitman = false;
        Player? deadBoss = RoleHolders.First(deaths, RoleNames.Boss);
        if (deadBoss is not null)
        {
            int mafia = 0;
            foreach (Player player in state.playerList)
            {
                if (player != deadBoss && player.GetRole().GetFaction() == Factions.Mafia)
                {
                    mafia++;
                }
            }

            newBoss = mafia >= 1;
            newHitman = mafia >= 2 && state.FirstLiving(RoleNames.Hitman) is not null;
        }

        Player? deadHitman = RoleHolders.First(deaths, RoleNames.Hitman);
        newHitman = newHitman || (deadHitman is not null && HasMember(state, deadHitman, deadBoss));
        if (newBoss)
        {
            text = Paragraphs.Append(text, NewBoss);
        }

        return newHitman ? Paragraphs.Append(text, NewHitman) : text;
    }

    /// <summary>A living mafia player other than the boss, the dead hitman and the dead boss.</summary>
    private static bool HasMember(GameState state, Player deadHitman, Player? deadBoss)
    {
        foreach (Player player in state.playerList)
        {
            if (player != deadHitman && player != deadBoss
                && player.GetRole().GetFaction() == Factions.Mafia && player.GetRole().GetName() != RoleNames.Boss)
            {
                return true;
            }
        }

        return false;
    }
}
