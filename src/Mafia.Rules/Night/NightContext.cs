using System.Runtime.CompilerServices;
using Mafia.Rules.Game;

namespace Mafia.Rules.Night;

/// <summary>
/// What the rules of one night's resolution work on: the state, the random source and the events
/// so far, in the game's own list, which every night empties and fills again. A value holding
/// only references: every copy handed to the roles adds to the same list. A night nobody is told
/// of keeps no events either: they are the record's, and the rules decide by the players' facts.
/// </summary>
internal readonly struct NightContext(GameState state, IRandom random)
{
    public GameState State { get; } = state;
    public IRandom Random { get; } = random;
    public List<NightEvent> Events { get; } = state.NightEvents;

    /// <summary>Whether anybody reads the night's events and private results: the screens and a kept record do, an estimate's game does not.</summary>
    public bool Told { get; } = state.Record.Keeping;

    public void Add(NightEventKind kind, Player actor, Player? subject = null, string detail = "")
    {
        if (Told) Events.Add(new NightEvent(kind, actor, subject, detail));
    }

    /// <summary>The player's result becomes the text, when the night is told.</summary>
    public void Tell(Player player, string text)
    {
        if (Told) player.Outcome.Tell(text);
    }

    /// <inheritdoc cref="Tell(Player, string)"/>
    public void Tell(Player player, [InterpolatedStringHandlerArgument("")] ref NightText text)
    {
        if (Told) player.Outcome.Tell(text.ToStringAndClear());
    }

    /// <summary>The paragraph is added to the player's result, when the night is told.</summary>
    public void TellMore(Player player, string paragraph)
    {
        if (Told) player.Outcome.TellMore(paragraph);
    }

    /// <inheritdoc cref="TellMore(Player, string)"/>
    public void TellMore(Player player, [InterpolatedStringHandlerArgument("")] ref NightText paragraph)
    {
        if (Told) player.Outcome.TellMore(paragraph.ToStringAndClear());
    }
}
