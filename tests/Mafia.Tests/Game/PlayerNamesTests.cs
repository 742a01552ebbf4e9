using Mafia.Rules.Dealing;

namespace Mafia.Tests.Game;

public class PlayerNamesTests
{
    public static TheoryData<string, string, bool> Pairs => new()
    {
        // two names, whether they are the same name
        { "Bob", "bob", true },
        { "Zo\u00EB", "Zoe\u0308", true },      // one letter, or e and a combining diaeresis
        { "ZOE\u0308", "zo\u00EB", true },      // both at once
        { "\u0141ukasz", "\u0142UKASZ", true },
        { "\u03C3\u03BF\u03C6\u03AF\u03B1", "\u03A3\u039F\u03A6\u038A\u0391", true }, // the accent kept in capitals
        { "\u0418\u0432\u0430\u043D", "\u0438\u0412\u0410\u041D", true },
        { "Zoe", "Zo\u00EB", false },
        { " Ann", "Ann", false },
        { "Player 1", "Player 2", false },
        { "\u674E", "\u674E\u674E", false },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Names_that_differ_only_in_case_or_in_how_a_letter_is_composed_are_the_same(string a, string b, bool same)
    {
        Assert.Equal(same, PlayerNames.Same.Equals(a, b));
        Assert.Equal(same, PlayerNames.AnyTwoSame(["Ann Other", a, b]));
        if (same) Assert.Equal(PlayerNames.Same.GetHashCode(a), PlayerNames.Same.GetHashCode(b));
    }
}
