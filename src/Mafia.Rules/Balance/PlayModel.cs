using Mafia.Rules.Balance.Table;
using Mafia.Rules.Game;

namespace Mafia.Rules.Balance;

/// <summary>How the simulated players choose.</summary>
public enum PlayModel
{
    /// <summary>Every role plays as a thoughtful table tends to: claims, suspicion, a day that converges.</summary>
    Table,

    /// <summary>One uniform execution a day and one uniform mafia kill a night, every power switched off.</summary>
    Elimination,

    /// <summary>Every player picks uniformly among what the rules offer; the town scatters its votes.</summary>
    Random,
}

public static class PlayModels
{
    public static readonly IReadOnlyList<PlayModel> All = [.. Enum.GetValues<PlayModel>()];

    /// <summary>The word of <c>--play</c>, in lower case.</summary>
    public static string Word(PlayModel model) => model.ToString().ToLowerInvariant();

    public static PlayModel? Parse(string? word) =>
        All.Where(m => Word(m) == word).Select(m => (PlayModel?)m).FirstOrDefault();

    /// <summary>How a report names the games: "games of table play".</summary>
    public static string Games(PlayModel model) => model switch
    {
        PlayModel.Table => "games of table play",
        PlayModel.Elimination => "games of plain elimination",
        _ => "games with random play",
    };

    /// <summary>The players of one game of this model.</summary>
    internal static ISeat Seat(PlayModel model, IRandom random) => model switch
    {
        PlayModel.Table => new TablePlay(random),
        PlayModel.Elimination => new EliminationPlay(random),
        _ => new RandomChoices(random),
    };

    /// <summary>
    /// The players of the games one thread plays one after another, one game's at a time: table
    /// play's seats of the first game are renewed for each game after it.
    /// </summary>
    internal static Func<IRandom, ISeat> Seats(PlayModel model)
    {
        if (model != PlayModel.Table) return random => Seat(model, random);
        TablePlay? last = null;
        return random => last = last?.Renewed(random) ?? new TablePlay(random);
    }
}
