namespace Mafia.Rules.Dealing;

/// <summary>
/// The faction counts the roles screen proposes for a number of players.
/// <see cref="NeutralLabelSet"/> tells whether the neutral label is written at all; otherwise it
/// keeps its initial text, which reads 0.
/// </summary>
public sealed record RoleCountDefaults(int Mafia, int Town, int Neutral, bool NeutralLabelSet)
{
    /// <param name="players">Number of players, 4 to 24.</param>
    /// <param name="neutralPoolSize">Number of enabled neutral roles.</param>
    public static RoleCountDefaults For(int players, int neutralPoolSize)
    {
        bool neutralLabelSet = players >= 12 && neutralPoolSize > 0;
        int neutral = neutralLabelSet ? NeutralFor(players, neutralPoolSize) : 0;

        // The proposed mafia count is defined on the single-precision quotient.
        float quotient = players / 3.33f;
        int mafia = (int)MathF.Floor(quotient);

        return new RoleCountDefaults(mafia, players - neutral - mafia, neutral, neutralLabelSet);
    }

    /// <summary>Four or more neutral roles propose none: the user picks which to play.</summary>
    private static int NeutralFor(int players, int neutralPoolSize) => neutralPoolSize switch
    {
        1 => 1,
        2 => Math.Min(2, (int)Math.Floor(players * 0.125)),
        3 => 3,
        _ => 0,
    };
}
