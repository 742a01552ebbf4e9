namespace Mafia.Core.Game;

/// <summary>The head counts at the top of a night turn or a ballot, as much as the role may know.</summary>
public static class TurnHeader
{
    private const string Gap = "       ";

    /// <summary>"TOTAL: 7/9", then the mafia's count for a mafia role and the cult's for a cult role.</summary>
    public static string For(GameState state, Role role)
    {
        int living = state.playerList.Count;
        string text = "TOTAL: " + living + "/" + state.totalPlayers;
        if (role.GetFaction() == Factions.Mafia)
        {
            text += Gap + "MAFIA: " + state.mafiaCount + "/" + state.totalMafia;
        }

        if (Fellows.IsCult(role))
        {
            text += Gap + "CULT: " + state.cultCount + "/" + living;
        }

        return text;
    }
}
