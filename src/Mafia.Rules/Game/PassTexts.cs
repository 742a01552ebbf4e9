namespace Mafia.Rules.Game;

/// <summary>The four private sequences that pass the device from player to player.</summary>
public enum PassCycle
{
    RoleReveal,
    NightActions,
    NightResults,
    Votes,
}

/// <summary>The pass screen's text: who must take the device next, and what they will see.</summary>
public static class PassTexts
{
    private sealed record Texts(PassCycle Cycle, string First, string Middle, string FirstPlayerMiddle);

    private const string PassTo = "\n\nPASS THE DEVICE TO ";

    private static readonly Texts[] Rows =
    [
        new(PassCycle.RoleReveal, "ON THE NEXT SCREEN, ", "'S ROLE WILL BE DISPLAYED." + PassTo,
            "'S ROLE WILL BE DISPLAYED." + PassTo),
        new(PassCycle.NightActions, "ON THE NEXT SCREEN, ", " WILL PERFORM THEIR NIGHTLY ABILITY." + PassTo,
            " WILL PERFORM THEIR NIGHT ABILITY (IF ANY)." + PassTo),
        new(PassCycle.NightResults, "ON THE NEXT SCREEN, THE EVENTS OF ", "'S NIGHT WILL BE DISPLAYED." + PassTo,
            "'S NIGHT WILL BE DISPLAYED." + PassTo),
        new(PassCycle.Votes, "ON THE NEXT SCREEN, ",
            " WILL CAST A VOTE FOR THE PLAYER THAT SHOULD BE EXECUTED!" + PassTo,
            " WILL CAST A VOTE FOR THE PLAYER THAT SHOULD BE EXECUTED!" + PassTo),
    ];

    /// <summary>
    /// The text naming the player twice. The name is upper-cased here, culture-independently, so a
    /// name as typed and one already in capitals give the same text. Only the night actions word
    /// the text differently for the first living player of the sequence.
    /// </summary>
    public static string For(PassCycle cycle, string name, bool firstPlayer)
    {
        Texts texts = Rows.First(row => row.Cycle == cycle);
        string upperName = name.ToUpperInvariant();
        return texts.First + upperName + (firstPlayer ? texts.FirstPlayerMiddle : texts.Middle) + upperName + ".";
    }
}
