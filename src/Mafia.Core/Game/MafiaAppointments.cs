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
    public static List<string> For(GameState state, IReadOnlyList<Player> deaths)
    {
        var paragraphs = new List<string>();
        Player? deadBoss = deaths.FirstOrDefault(p => p.GetRole().GetName() == RoleNames.Boss);
        if (deadBoss is not null)
        {
            int mafia = state.playerList.Count(p => p != deadBoss && p.GetRole().GetFaction() == Factions.Mafia);
            if (mafia >= 1)
            {
                paragraphs.Add(NewBoss);
            }

            if (mafia >= 2 && state.FirstLiving(RoleNames.Hitman) is not null)
            {
                paragraphs.Add(NewHitman);
            }
        }

        Player? deadHitman = deaths.FirstOrDefault(p => p.GetRole().GetName() == RoleNames.Hitman);
        if (deadHitman is not null && !paragraphs.Contains(NewHitman)
            && state.playerList.Any(p => p != deadHitman && p != deadBoss
                && p.GetRole().GetFaction() == Factions.Mafia && p.GetRole().GetName() != RoleNames.Boss))
        {
            paragraphs.Add(NewHitman);
        }

        return paragraphs;
    }
}
