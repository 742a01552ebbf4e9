using Mafia.Rules.Game;
using Mafia.Rules.Roles;

namespace Mafia.Rules.Night;

/// <summary>The head counts at the top of a night turn or a ballot, as much as the role may know.</summary>
internal static class TurnHeader
{
    private const string Gap = "       ";

    /// <summary>"TOTAL: 7/9", then the mafia's count for a mafia role and the cult's for a cult role.</summary>
    internal static string For(GameState state, Role role)
    {
        int living = state.PlayerList.Count;
        string text = "TOTAL: " + living + "/" + state.TotalPlayers;
        if (role.Faction == Factions.Mafia)
        {
            text += Gap + "MAFIA: " + state.MafiaCount + "/" + state.TotalMafia;
        }

        if (Fellows.IsCult(role))
        {
            text += Gap + "CULT: " + state.CultCount + "/" + living;
        }

        return text;
    }
}
