using Mafia.Core.Platform;

namespace Mafia.Core.Game;

public sealed partial class GameState
{
    /// <summary>
    /// The death of a living player, judged by the role held at this moment: the player moves to
    /// the dead list, the tallies fall, and a dead boss or hitman is replaced at once.
    /// </summary>
    public void KillPlayer(Player deadPlayer, IRandom random, ILog log, DeathCause cause = DeathCause.Night)
    {
        Role role = deadPlayer.GetRole();
        if (record.Heard(log))
        {
            record.Add(new Died(deadPlayer.GetName(), role.GetName(), cause), log);
        }

        deadPlayers.Add(deadPlayer);
        DecrementFaction(role.GetFaction());
        if (role.GetName() is RoleNames.CultMember or RoleNames.CultLeader)
        {
            DecrementCult();
        }

        playerList.Remove(deadPlayer);
        switch (role.GetName())
        {
            case RoleNames.Boss:
                ReplaceBoss(random, log);
                break;
            case RoleNames.Hitman:
                ReplaceHitman(random, log);
                break;
        }
    }

    /// <summary>
    /// The last living hitman steps up and another member fills the hitman's post; with no hitman
    /// a member becomes boss and the hitman's post stays empty.
    /// </summary>
    private void ReplaceBoss(IRandom random, ILog log)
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
            Promote(successor, Roles.Boss.FromHitman(), log);
            if (candidates.Count > 0)
            {
                Promote(Choose(candidates, random), Roles.Hitman.Promoted(), log);
            }
        }
        else if (candidates.Count > 0)
        {
            Promote(Choose(candidates, random), Roles.Boss.FromMember(), log);
        }
    }

    private void ReplaceHitman(IRandom random, ILog log)
    {
        List<Player> candidates = playerList
            .Where(p => p.GetRole().GetFaction() == Factions.Mafia && p.GetRole().GetName() != RoleNames.Boss)
            .ToList();
        if (candidates.Count > 0)
        {
            Promote(Choose(candidates, random), Roles.Hitman.Promoted(), log);
        }
    }

    private static Player Choose(List<Player> candidates, IRandom random) => candidates[random.Next(candidates.Count)];

    private void Promote(Player player, Role newRole, ILog log)
    {
        player.ChangeRole(newRole);
        record.Add(new Promoted(player.GetName(), newRole.GetName()), log);
    }
}
