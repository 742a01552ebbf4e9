using Mafia.Core.Platform;

namespace Mafia.Core.Game;

public sealed partial class GameState
{
    /// <summary>
    /// The death of a living player, judged by the role held at this moment: the player moves to
    /// the dead list, the tallies fall, and what the role's death brings follows at once (a dead
    /// boss or hitman is replaced).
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
        if (role.IsCult())
        {
            DecrementCult();
        }

        playerList.Remove(deadPlayer);
        role.Definition.Died(this, random, log);
    }
}
