using Mafia.Rules.Dealing;

namespace Mafia.Tests.Game;

public class RoleCountRulesTests
{
    // Expected availability, in order: subtract mafia, subtract town, subtract neutral,
    // add mafia, add town, add neutral, generate.
    [Theory]
    [InlineData(1, 3, 0, false, true, false, false, false, false, true)]
    [InlineData(3, 6, 3, true, true, true, false, false, false, true)]
    [InlineData(2, 2, 0, true, false, false, false, false, false, true)]
    public void After_the_defaults_no_add_button_is_available(int mafia, int town, int neutral,
        bool subMafia, bool subTown, bool subNeutral, bool addMafia, bool addTown, bool addNeutral, bool generate)
    {
        Assert.Equal(new RoleControls(subMafia, subTown, subNeutral, addMafia, addTown, addNeutral, generate),
            RoleCountRules.AfterDefaults(mafia, town, neutral));
    }

    // mafia, town, neutral, selected, players, neutral pool, then the seven flags as above
    [Theory]
    // 4 players, one town taken away: only add town is left to fill the seat.
    [InlineData(1, 2, 0, 3, 4, 0, false, false, false, false, true, false, false)]
    // 3 mafia and 4 town: add mafia and subtract town are off (4 is not more than 3 + 1).
    [InlineData(3, 4, 0, 7, 8, 2, true, false, false, false, true, true, false)]
    // A seat free, town well above mafia, room in the neutral pool: every add is on.
    [InlineData(2, 5, 1, 8, 9, 3, true, true, true, true, true, true, false)]
    // Neutral at the size of the pool: add neutral is off.
    [InlineData(2, 5, 2, 9, 10, 2, true, true, true, true, true, false, false)]
    // Every seat filled: Generate, and no add button, whatever the counts would allow.
    [InlineData(3, 6, 3, 12, 12, 4, true, true, true, false, false, false, true)]
    // One neutral taken off the defaults of 12 players with three enabled: it can be added back.
    [InlineData(3, 6, 2, 11, 12, 3, true, true, true, true, true, true, false)]
    public void Update_applies_the_steps_in_order(int mafia, int town, int neutral, int selected, int players, int pool,
        bool subMafia, bool subTown, bool subNeutral, bool addMafia, bool addTown, bool addNeutral, bool generate)
    {
        Assert.Equal(new RoleControls(subMafia, subTown, subNeutral, addMafia, addTown, addNeutral, generate),
            RoleCountRules.Update(mafia, town, neutral, selected, players, pool));
    }

    [Theory]
    [InlineData(3, 4, "ROLES SELECTED:\n3/4")]
    [InlineData(10, 10, "ROLES SELECTED:\n10/10")]
    public void The_selected_line_shows_the_sum_over_the_players(int selected, int players, string text)
    {
        Assert.Equal(text, RoleCountRules.SelectedText(selected, players));
    }

    // players, neutral, neutral pool, then the mafia counts the limits allow
    [Theory]
    // The smallest table: one mafia against three town, or two town beside a neutral.
    [InlineData(4, 0, 0, new[] { 1 })]
    [InlineData(4, 1, 1, new[] { 1 })]
    // Five players: two mafia still leave more town.
    [InlineData(5, 0, 0, new[] { 1, 2 })]
    // Twelve with one neutral: eleven seats, town above mafia up to five.
    [InlineData(12, 1, 1, new[] { 1, 2, 3, 4, 5 })]
    // More neutrals than enabled: no count is allowed.
    [InlineData(12, 2, 1, new int[0])]
    // The largest table, every seat town or mafia.
    [InlineData(24, 0, 6, new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11 })]
    public void The_mafia_counts_allowed_keep_town_above_mafia_beside_the_neutrals(int players, int neutral, int pool, int[] allowed)
    {
        Assert.Equal(allowed, RoleCountRules.MafiaCounts(players, neutral, pool));
    }
}
