using Mafia.Rules.Record;
using Mafia.Rules.Roles;

namespace Mafia.Rules.Game;

public sealed partial class GameState
{
    /// <summary>
    /// The death of a living player, judged by the role held at this moment: the player moves to
    /// the dead list, the tallies fall, and what the role's death brings follows at once (a dead
    /// boss or hitman is replaced).
    /// </summary>
    internal void KillPlayer(Player deadPlayer, IRandom random, ILog log, DeathCause cause = DeathCause.Night)
    {
        Role role = deadPlayer.Role;
        if (Record.Heard(log))
        {
            Record.Add(new Died(deadPlayer.Name, role.Name, cause), log);
        }

        DeadPlayers.Add(deadPlayer);
        DecrementFaction(role.Faction);
        if (role.IsCult())
        {
            DecrementCult();
        }

        if (IndexOf(PlayerList, deadPlayer) is var living and >= 0)
        {
            PlayerList.RemoveAt(living);
        }
        role.Definition.Died(this, random, log);
    }
}
