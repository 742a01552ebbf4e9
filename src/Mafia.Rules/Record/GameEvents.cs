using System.Text.Json.Serialization;
using Mafia.Rules.Game;
using Mafia.Rules.Night;

namespace Mafia.Rules.Record;

/// <summary>
/// One event of a game's record. Events name players and roles by their names, which are unique
/// within a game, so the record is plain data that a saved game keeps as it is. An event that
/// the debug log shows gives its line.
/// </summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "event")]
[JsonDerivedType(typeof(Dealt), "dealt")]
[JsonDerivedType(typeof(NightBegan), "night")]
[JsonDerivedType(typeof(Chose), "chose")]
[JsonDerivedType(typeof(NightAction), "action")]
[JsonDerivedType(typeof(PrivateResult), "result")]
[JsonDerivedType(typeof(DayBegan), "day")]
[JsonDerivedType(typeof(Announced), "announced")]
[JsonDerivedType(typeof(Died), "died")]
[JsonDerivedType(typeof(Promoted), "promoted")]
[JsonDerivedType(typeof(Voted), "voted")]
[JsonDerivedType(typeof(Judged), "verdict")]
[JsonDerivedType(typeof(CoWon), "cowon")]
[JsonDerivedType(typeof(Won), "won")]
public abstract record GameEvent
{
    /// <summary>The debug log's line for this event, or none.</summary>
    [JsonIgnore]
    public virtual string? LogLine => null;
}

/// <summary>A player's role at the deal, and a stalker's target.</summary>
internal sealed record Dealt(string Player, string Role, string? Target) : GameEvent
{
    public override string LogLine => Player + " | Role: " + Role + (Target is null ? "" : " | Target: " + Target);
}

/// <summary>Night <paramref name="Night"/> begins: its turns follow.</summary>
internal sealed record NightBegan(int Night) : GameEvent;

/// <summary>What a player chose at night: a player (the target), or to stay awake or to hide.</summary>
internal sealed record Chose(string Player, string Role, ChoiceKind Kind, string? Target) : GameEvent
{
    public override string LogLine => Kind switch
    {
        ChoiceKind.StayAwake => Player + " HAS DECIDED TO STAY AWAKE!",
        ChoiceKind.Hide => Player + " HAS DECIDED TO HIDE!",
        _ => Player + " HAS TARGETED " + Target,
    };
}

/// <summary>What one step of the night's resolution did.</summary>
public sealed record NightAction(NightEventKind Kind, string Actor, string? Subject, string Detail) : GameEvent;

/// <summary>The private text a player read after the night.</summary>
internal sealed record PrivateResult(string Player, string Text) : GameEvent;

/// <summary>Day <paramref name="Day"/> begins with the dawn.</summary>
internal sealed record DayBegan(int Day) : GameEvent;

/// <summary>The dawn's public announcement.</summary>
public sealed record Announced(string Text) : GameEvent;

/// <summary>How a player came to die.</summary>
public enum DeathCause
{
    Night,
    Executed,
    Followed,
}

public sealed record Died(string Player, string Role, DeathCause Cause) : GameEvent
{
    public override string LogLine => Player + " DEAD";
}

/// <summary>A mafia member who took the boss's or the hitman's post.</summary>
internal sealed record Promoted(string Player, string Role) : GameEvent
{
    public override string LogLine => Player + " was promoted to " + Role + ".";
}

/// <summary>A secret vote, or an abstention (none).</summary>
internal sealed record Voted(string Voter, string? For) : GameEvent
{
    public override string LogLine => For is null ? Voter + " CHOSE NOT TO VOTE." : Voter + " HAS VOTED FOR " + For;
}

/// <summary>The vote's outcome: the executed player, or none on a tie, and the public text.</summary>
public sealed record Judged(string? Executed, string Text) : GameEvent;

/// <summary>A fool's or a stalker's win during play.</summary>
internal sealed record CoWon(string Player, string Role) : GameEvent
{
    public override string LogLine => Role.ToUpperInvariant() + " WINS!";
}

/// <summary>The game-ending win, with the outcast's share in the code.</summary>
internal sealed record Won(string Code) : GameEvent
{
    public override string LogLine => Code.ToUpperInvariant() + " WINS!";
}
