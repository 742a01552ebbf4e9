/*
 * Pins the exact text shown before the device is passed to a player, which PassTexts.For builds
 * from the cycle, the name and the first-player flag. Whole strings are compared, so a changed
 * space, line break or mark fails a case.
 */
using Mafia.Rules.Game;

namespace Mafia.Tests.Game;

public class PassTextsTests
{
    /// <summary>
    /// The flag matters only in the night actions cases: true gives NIGHT ABILITY (IF ANY), false
    /// gives NIGHTLY ABILITY, while the role reveal reads the same for both.
    /// </summary>
    [Theory]
    [InlineData(PassCycle.RoleReveal, true,
        "ON THE NEXT SCREEN, ANN'S ROLE WILL BE DISPLAYED.\n\nPASS THE DEVICE TO ANN.")]
    [InlineData(PassCycle.RoleReveal, false,
        "ON THE NEXT SCREEN, ANN'S ROLE WILL BE DISPLAYED.\n\nPASS THE DEVICE TO ANN.")]
    [InlineData(PassCycle.NightActions, true,
        "ON THE NEXT SCREEN, ANN WILL PERFORM THEIR NIGHT ABILITY (IF ANY).\n\nPASS THE DEVICE TO ANN.")]
    [InlineData(PassCycle.NightActions, false,
        "ON THE NEXT SCREEN, ANN WILL PERFORM THEIR NIGHTLY ABILITY.\n\nPASS THE DEVICE TO ANN.")]
    [InlineData(PassCycle.NightResults, false,
        "ON THE NEXT SCREEN, THE EVENTS OF ANN'S NIGHT WILL BE DISPLAYED.\n\nPASS THE DEVICE TO ANN.")]
    [InlineData(PassCycle.Votes, true,
        "ON THE NEXT SCREEN, ANN WILL CAST A VOTE FOR THE PLAYER THAT SHOULD BE EXECUTED!\n\nPASS THE DEVICE TO ANN.")]
    public void Each_cycle_names_the_player_twice(PassCycle cycle, bool firstPlayer, string text)
    {
        Assert.Equal(text, PassTexts.For(cycle, "ANN", firstPlayer));
    }

    /// <summary>
    /// PassTexts.For makes the capitals itself, beyond ASCII too, so a caller can hand over the
    /// name as typed.
    /// </summary>
    [Theory]
    [InlineData("ann", "ANN")]
    [InlineData("zoë łukasz", "ZOË ŁUKASZ")]
    [InlineData("Player 3", "PLAYER 3")]
    public void A_name_as_typed_is_shown_in_capitals(string name, string shown)
    {
        Assert.Equal("ON THE NEXT SCREEN, " + shown + "'S ROLE WILL BE DISPLAYED.\n\nPASS THE DEVICE TO " + shown + ".",
            PassTexts.For(PassCycle.RoleReveal, name, false));
    }
}
