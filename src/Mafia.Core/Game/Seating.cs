using Mafia.Core.Platform;

namespace Mafia.Core.Game;

/// <summary>
/// Who is alive, who is dead, and how many living players each faction has. Dying goes only
/// through <see cref="KillPlayer"/>, which also keeps the mafia's chain of command filled.
/// </summary>
public sealed class Seating
{
    private readonly IRandom random;
    private readonly ILog log;

    public Seating(IRandom random, ILog log)
    {
        this.random = random;
        this.log = log;
    }

    /// <summary>The living, in seating order; a death keeps the order of the others.</summary>
    public List<Player> playerList { get; } = [];

    /// <summary>The dead, in order of death; nobody leaves it.</summary>
    public List<Player> deadPlayers { get; } = [];

    public int mafiaCount { get; set; }

    public int townCount { get; set; }

    /// <summary>Falls at every neutral death but does not rise at a conversion.</summary>
    public int neutralCount { get; set; }

    /// <summary>Living cult leaders and cult members.</summary>
    public int cultCount { get; set; }

    public List<Player> GetPlayerList() => playerList;

    public List<Player> GetDeadList() => deadPlayers;

    public int GetMafiaCount() => mafiaCount;

    public int GetTownCount() => townCount;

    public int GetNeutralCount() => neutralCount;

    public int GetCultCount() => cultCount;

    public void IncrementCult() => cultCount++;

    public void DecrementCult() => cultCount--;

    /// <summary>Raises the named tally; any other string, or none, changes nothing.</summary>
    public void IncrementFaction(string? faction) => AddToFaction(faction, 1);

    /// <summary>Lowers the named tally; any other string, or none, changes nothing.</summary>
    public void DecrementFaction(string? faction) => AddToFaction(faction, -1);

    /// <summary>
    /// The death of a living player, judged by the role held at this moment: the player moves to
    /// the dead list, the tallies fall, and a dead boss or hitman is replaced at once.
    /// </summary>
    public void KillPlayer(Player deadPlayer)
    {
        Role role = deadPlayer.GetRole();
        log.Write(deadPlayer.GetName() + " DEAD");
        deadPlayers.Add(deadPlayer);
        DecrementFaction(role.GetFaction());
        if (role.GetName() is RoleNames.CultMember or RoleNames.CultLeader)
        {
            cultCount--;
        }

        playerList.Remove(deadPlayer);
        switch (role.GetName())
        {
            case RoleNames.Boss:
                ReplaceBoss();
                break;
            case RoleNames.Hitman:
                ReplaceHitman();
                break;
        }
    }

    /// <summary>
    /// The last living hitman steps up and another member fills the hitman's post; with no hitman
    /// a member becomes boss and the hitman's post stays empty.
    /// </summary>
    private void ReplaceBoss()
    {
        Player? successor = null;
        var candidates = new List<Player>();
        foreach (Player player in playerList)
        {
            if (player.GetRole().GetName() == RoleNames.Hitman)
            {
                successor = player;
            }
            else if (player.GetRole().GetFaction() == Factions.Mafia)
            {
                candidates.Add(player);
            }
        }

        if (successor is not null)
        {
            Promote(successor, PromotionRoles.BossFromHitman(), " was promoted to boss.");
            if (candidates.Count > 0)
            {
                Promote(Choose(candidates), PromotionRoles.Hitman(), " was promoted to hitman.");
            }
        }
        else if (candidates.Count > 0)
        {
            Promote(Choose(candidates), PromotionRoles.BossFromMember(), " was promoted to boss.");
        }
    }

    private void ReplaceHitman()
    {
        List<Player> candidates = playerList
            .Where(p => p.GetRole().GetFaction() == Factions.Mafia && p.GetRole().GetName() != RoleNames.Boss)
            .ToList();
        if (candidates.Count > 0)
        {
            Promote(Choose(candidates), PromotionRoles.Hitman(), " was promoted to hitman.");
        }
    }

    private Player Choose(List<Player> candidates) => candidates[random.Next(candidates.Count)];

    private void Promote(Player player, Role newRole, string logText)
    {
        player.ChangeRole(newRole);
        log.Write(player.GetName() + logText);
    }

    private void AddToFaction(string? faction, int delta)
    {
        switch (faction)
        {
            case Factions.Town:
                townCount += delta;
                break;
            case Factions.Mafia:
                mafiaCount += delta;
                break;
            case Factions.Neutral:
                neutralCount += delta;
                break;
        }
    }
}
