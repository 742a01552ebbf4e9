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
    /// A boss is replaced whenever another mafia player is left; a hitman is made when the boss
    /// died and the hitman stepped up with another member left, or when the hitman died and a
    /// mafia player other than the boss is left.
    /// </summary>
    public static List<string> For(GameState state, List<Player> deaths)
    {
        var paragraphs = new List<string>();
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

            if (mafia >= 1)
            {
                paragraphs.Add(NewBoss);
            }

            if (mafia >= 2 && state.FirstLiving(RoleNames.Hitman) is not null)
            {
                paragraphs.Add(NewHitman);
            }
        }

        Player? deadHitman = RoleHolders.First(deaths, RoleNames.Hitman);
        if (deadHitman is not null && !paragraphs.Contains(NewHitman) && HasMember(state, deadHitman, deadBoss))
        {
            paragraphs.Add(NewHitman);
        }

        return paragraphs;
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
